/*
 * Checks the mixer without a sound device: Hear calls Fill, as a device would, and time passes for
 * the mixer only by the samples asked for. Steady makes a clip at a constant level of 0.9, so a
 * gap, a fade or an overload shows directly in the numbers. Each call gives a clip of its own,
 * which matters because copies of one clip are limited.
 */
namespace Kelvorin.Engine.Tests;

public class MixerTests
{
    readonly Mixer mixer = new();

    static AudioClip Steady(float seconds = 1, bool ready = true)
    {
        var clip = new AudioClip("steady", () => [.. Enumerable.Repeat(0.9f, AudioClip.Channels * (int)(seconds * AudioClip.SampleRate))]);
        if (ready)
            clip.Prepare();
        return clip;
    }

    float[] Hear(float seconds)
    {
        var buffer = new float[AudioClip.Channels * (int)(seconds * AudioClip.SampleRate)];
        mixer.Fill(buffer);
        return buffer;
    }

    [Fact]
    public void SixtySoundsAtOnceNeitherClipNorShutTheMusicOut()
    {
        var voices = Enumerable.Range(0, 60).Select(_ => mixer.Play(Steady())).ToList();

        Assert.InRange(voices.Count(voice => voice.IsPlaying), 16, Mixer.MaxVoices);
        Assert.True(mixer.Play(Steady(), loop: true).IsPlaying);
        // Added up plainly, the voices would reach many times full level, so the mixer must hold
        // them below 1 without making them faint.
        Assert.InRange(Hear(0.1f).Max(), 0.7f, 0.99f);
    }

    [Fact]
    public void CopiesOfOneClipMustStartApart()
    {
        var clip = Steady();
        mixer.Play(clip);

        // No samples were asked for since the first start, so both would sound at the same moment.
        // A tenth of a second later the clip may start again.
        Assert.False(mixer.Play(clip).IsPlaying);
        Hear(0.1f);
        Assert.True(mixer.Play(clip).IsPlaying);
    }

    [Fact]
    public void ALoopWaitsForItsClipAndOutlastsItWhileAOneShotIsDropped()
    {
        var clip = Steady(0.01f, ready: false);
        Assert.False(mixer.Play(clip).IsPlaying);
        mixer.Play(clip, loop: true);
        Assert.Equal(0, Hear(0.1f).Max());
        // Filling the buffer must not prepare the clip itself; the loop stays silent until someone
        // else does.
        Assert.False(clip.IsReady);

        clip.Prepare();
        var oneShot = mixer.Play(Steady(0.01f));
        // The buffer is ten times as long as the clip, so a lowest sample above 0 means that the
        // loop began at once and repeats without a gap.
        Assert.True(Hear(0.1f).Min() > 0);
        Assert.False(oneShot.IsPlaying);
    }

    [Fact]
    public void AStopFadesOutWithoutAStep()
    {
        var voice = mixer.Play(Steady());
        var before = Hear(0.1f);
        voice.Stop();
        // The last sample before the stop is put in front, so that a jump at the stop itself is
        // measured too.
        float[] after = [before[^1], .. Hear(0.05f)];

        Assert.Equal(0, after[^1]);
        Assert.True(after.Zip(after.Skip(1), (a, b) => MathF.Abs(a - b)).Max() < 0.01f);
    }

    [Fact]
    public void WithoutADeviceStoppedVoicesMakeRoomAndRepeatsAllocateNothing()
    {
        var clip = Steady();
        // Fill is not called here, so no voice gets to fade out. Stopped voices must give up their
        // places all the same, or the mixer would be full halfway through.
        for (var i = 0; i < 2 * Mixer.MaxVoices; i++)
            mixer.Play(clip, loop: true).Stop();
        Assert.True(mixer.Play(clip).IsPlaying);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++)
            mixer.Play(clip);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}

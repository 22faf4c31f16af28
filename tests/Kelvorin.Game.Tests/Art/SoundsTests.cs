/*
 * Checks the samples of each sound for level, length and clean ends. Effects must be short and
 * begin and end near silence, while tunes must be long and join up with their own start.
 */
using Kelvorin.Art;

namespace Kelvorin.Game.Tests;

public class SoundsTests
{
    public static TheoryData<string> Names => [.. Sounds.All.Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void IsFoundByItsIndexAndIsAudibleWithoutClippingOrClicking(string name)
    {
        // The name is that of a constant in Tune or Sfx, whose value is the clip's index in the
        // matching list.
        var tune = typeof(Tune).GetField(name);
        var clip = (tune != null ? Sounds.Music : Sounds.Effects)[(int)(tune ?? typeof(Sfx).GetField(name)!).GetRawConstantValue()!];
        var samples = Array.ConvertAll(clip.Samples(), sample => sample / AudioClip.FullScale);
        // Channels are interleaved, so each Channels-th sample belongs to the left.
        var left = samples.Where((_, i) => i % AudioClip.Channels == 0).ToArray();

        Assert.Equal(name, clip.Name);
        Assert.InRange(samples.Max(MathF.Abs), 0.2f, 0.9f);
        Assert.InRange(MathF.Sqrt(left.Average(sample => sample * sample)), 0.015f, 0.3f);
        if (tune == null)
        {
            Assert.InRange(left.Length, 1, 3 * AudioClip.SampleRate);
            Assert.InRange(MathF.Abs(left[0]) + MathF.Abs(left[^1]), 0, 0.005f);
            return;
        }

        // The step across the seam is no greater than the steps that lead up to it.
        var ending = left[^200..];
        Assert.True(left.Length >= 30 * AudioClip.SampleRate);
        Assert.InRange(MathF.Abs(left[0] - left[^1]), 0, 1.5f * ending.Zip(ending.Skip(1), (a, b) => MathF.Abs(a - b)).Max());
    }
}

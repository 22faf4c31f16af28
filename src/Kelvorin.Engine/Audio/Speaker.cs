namespace Kelvorin.Engine;

/// <summary>Plays one clip at a time; a new one cuts the old. It falls silent with its object.</summary>
public sealed class Speaker : Component
{
    Voice? voice;

    public AudioClip? Clip { get; set; }
    public bool Loops { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            if (voice is { } playing)
                playing.Volume = value;
        }
    } = 1;

    public void Play()
    {
        Stop();
        if (Clip is not null)
            voice = World.Current.Mixer.Play(Clip, Loops, Volume);
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    protected override void OnDisabled() => Stop();
}

namespace Kelvorin.Engine;

/// <summary>Plays one clip at a time and fades over from the one before. It only keeps time; poses are worked out when drawn.</summary>
public sealed class ClipPlayer(IReadOnlyList<Clip> clips)
{
    const float FadeSeconds = 0.12f;

    [ThreadStatic] static Pose? shown, fadingOut;

    (Clip Clip, float Time, bool Loops)? previous;
    (string Name, bool? Loop)? queued;
    float fadeLeft;
    bool loops;

    public Clip? Current { get; private set; }
    public float Time { get; private set; }
    public float Speed { get; set; } = 1;

    /// <summary>Goes on undisturbed when that clip is playing already.</summary>
    public void Play(string name, bool? loop = null)
    {
        if (Current?.Name != name)
            Restart(name, loop);
    }

    /// <param name="loop">Overrides the clip's own setting.</param>
    public void Restart(string name, bool? loop = null)
    {
        previous = Current is null ? null : (Current, Time, loops);
        Current = Find(name);
        (Time, fadeLeft, loops, queued) = (0, FadeSeconds, loop ?? Current.Loops, null);
    }

    /// <summary>Plays a clip when the present one has run through.</summary>
    public void Queue(string name, bool? loop = null) => queued = (name, loop);

    /// <summary>Drops the fade, for a model that has just appeared.</summary>
    public void Cut() => previous = null;

    public Clip Find(string name)
    {
        for (int i = 0; i < clips.Count; i++)
        {
            if (clips[i].Name == name)
                return clips[i];
        }
        throw new KeyNotFoundException($"There is no clip named {name}.");
    }

    public void Advance(float seconds)
    {
        Time += seconds * Speed;
        fadeLeft -= seconds;
        if (queued is var (name, loop) && Time >= (Current?.Duration ?? 0))
            Restart(name, loop);
    }

    /// <summary>Good until the next call on this thread.</summary>
    public Pose Sample()
    {
        var pose = shown ??= new();
        if (Current is null)
            pose.Reset();
        else
            Current.Sample(Time, loops, pose);

        if (fadeLeft > 0 && previous is var (clip, time, looped))
        {
            clip.Sample(time, looped, fadingOut ??= new());
            pose.BlendTowards(fadingOut, fadeLeft / FadeSeconds);
        }
        return pose;
    }
}

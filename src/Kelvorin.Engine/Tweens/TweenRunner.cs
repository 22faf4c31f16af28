/*
 * Holds the world's tweens, moves the running ones once per Advance in the order they were added,
 * then drops those that have ended.
 */
namespace Kelvorin.Engine;

sealed class TweenRunner(World world)
{
    readonly List<Tween> tweens = [];

    public Tween Add(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    /// <summary>No target stands for every target.</summary>
    public void Kill(object? target)
    {
        foreach (var tween in tweens)
        {
            if (target is null || tween.Target == target)
                tween.Kill();
        }
    }

    public void Advance(float delta)
    {
        // The count is taken first, so a tween added by a completion callback waits for the next
        // Advance.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                if (tweens[i].IsRunning)
                    tweens[i].Advance(delta);
            }
            catch (Exception exception) when (world.Survives(exception))
            {
                tweens[i].Kill();
            }
        }
        // Closes the gaps in order, so of two tweens writing one value the later added still wins.
        int kept = 0;
        for (int i = 0; i < tweens.Count; i++)
        {
            if (tweens[i] is { IsRunning: true } tween)
                tweens[kept++] = tween;
        }
        tweens.RemoveRange(kept, tweens.Count - kept);
    }
}

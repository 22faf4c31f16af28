namespace Kelvorin.Game;

/// <summary>Something that must tidy up when the pool takes everything back at the end of a battle.</summary>
public interface IClearedFromPool
{
    void OnPoolCleared();
}

/// <summary>Hands out objects made from templates, and takes them back to hand them out again.</summary>
public sealed class PoolManager : Component
{
    static readonly PerRun<PoolManager?> _instance = new();

    readonly Dictionary<string, MyPool> myPools = new(StringComparer.OrdinalIgnoreCase);
    readonly Dictionary<SceneObject, Loan> loans = [];
    int lastUse;

    public static PoolManager instance => _instance.Value is { IsDestroyed: false } pool
        ? pool
        : _instance.Value = World.Current.SceneRoot.Adopt(new SceneObject(nameof(PoolManager))).Add<PoolManager>();

    public int InUse => loans.Count;

    /// <summary>The object comes switched off, for the caller to place and switch on.</summary>
    public SceneObject Spawn(Template template, SceneObject? parent = null, bool AutoDespawn = false, float time = 0)
    {
        if (!myPools.TryGetValue(template.Name, out var pool))
            myPools[template.Name] = pool = new();
        if (!pool.Idle.TryDequeue(out var spawned))
        {
            spawned = template.Build().Named($"{template.Name} {pool.Made.Count}").Inactive();
            pool.Made.Add(spawned);
        }

        spawned.SetActive(false);
        spawned.SetParent(parent ?? Object);
        loans[spawned] = new(pool, ++lastUse);
        if (AutoDespawn)
            DespawnAfter(spawned, time);
        return spawned;
    }

    /// <summary>The timer belongs to this use of the object: it leaves alone one that has been handed out again.</summary>
    public void DespawnAfter(SceneObject spawned, float seconds)
    {
        if (loans.TryGetValue(spawned, out var loan))
            StartRoutine(Return(spawned, loan.Use, seconds));
    }

    public void Despawn(SceneObject? spawned)
    {
        if (spawned is null || !loans.Remove(spawned, out var loan))
            return;
        spawned.SetActive(false);
        spawned.SetParent(Object);
        loan.Pool.Idle.Enqueue(spawned);
    }

    /// <summary>
    /// Takes back everything ever made. Units leave quietly: their death would leave clouds, hatch eggs and count for the tutorial,
    /// all of which would outlive the clearing. Each pool then hands out its objects from the last made to the first.
    /// </summary>
    public void ClearPool()
    {
        foreach (var pool in myPools.Values)
        {
            pool.Idle.Clear();
            foreach (var made in Enumerable.Reverse(pool.Made))
            {
                if (loans.Remove(made))
                    made.Get<IClearedFromPool>()?.OnPoolCleared();
                made.SetActive(false);
                made.SetParent(Object);
                pool.Idle.Enqueue(made);
            }
        }
    }

    IEnumerator<Wait> Return(SceneObject spawned, int use, float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (loans.TryGetValue(spawned, out var loan) && loan.Use == use)
            Despawn(spawned);
    }

    readonly record struct Loan(MyPool Pool, int Use);

    sealed class MyPool
    {
        public List<SceneObject> Made { get; } = [];
        public Queue<SceneObject> Idle { get; } = [];
    }
}

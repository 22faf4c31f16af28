namespace Kelvorin.Engine;

/// <summary>The answer of a service: a value, or why there is none. Services answer on the main thread, and never inside the asking call.</summary>
public readonly record struct Outcome<T>(T? Value, string? Error = null)
{
    public bool Failed => Error is not null;
}

public static class Outcomes
{
    /// <summary>Runs slow work off the main thread and hands its result, or its failure, to the world's next step.</summary>
    public static Task RunInBackground<T>(this World world, Func<Task<T>> work, Action<Outcome<T>> done) => Task.Run(async () =>
    {
        Outcome<T> outcome;
        try
        {
            outcome = new(await work());
        }
        catch (Exception exception)
        {
            outcome = new(default, exception.Message);
        }
        world.RunNextStep(() => done(outcome));
    });
}

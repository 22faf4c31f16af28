namespace Kelvorin.Engine;

/// <summary>Stands in for a mutable static: it survives the loading of scenes, but each world has a value of its own.</summary>
public sealed class PerRun<T>(Func<T>? initial = null)
{
    // Each thread remembers the last cell it used, which spares the hot statics a dictionary look-up.
    [ThreadStatic] static Cell? last;

    public T Value
    {
        get => CellOf(World.Current).Value;
        set => CellOf(World.Current).Value = value;
    }

    Cell CellOf(World world)
    {
        if (last is { } cell && cell.Owner == this && cell.World == world)
            return cell;
        if (!world.PerRunValues.TryGetValue(this, out object? found))
            world.PerRunValues[this] = found = new Cell(this, world) { Value = initial is null ? default! : initial() };
        return last = (Cell)found!;
    }

    sealed record Cell(PerRun<T> Owner, World World)
    {
        public required T Value { get; set; }
    }
}

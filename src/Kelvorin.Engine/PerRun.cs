namespace Kelvorin.Engine;

/// <summary>Stands in for a mutable static: it survives the loading of scenes, but each world has a value of its own.</summary>
public sealed class PerRun<T>(Func<T>? initial = null)
{
    // The last cell that was used, which spares the hot statics a dictionary look-up. Worlds on other threads may take its
    // place at any time; a cell of another world is merely not used.
    Cell? last;

    public T Value
    {
        get => CellOf(World.Current).Value;
        set => CellOf(World.Current).Value = value;
    }

    Cell CellOf(World world)
    {
        if (last is { } cell && cell.World == world)
            return cell;
        if (!world.PerRunValues.TryGetValue(this, out object? found))
            world.PerRunValues[this] = found = new Cell(world) { Value = initial is null ? default! : initial() };
        return last = (Cell)found!;
    }

    sealed record Cell(World World)
    {
        public required T Value { get; set; }
    }
}

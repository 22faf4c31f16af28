namespace Kelvorin.Engine;

/// <summary>The root of a tree of widgets. It keeps its own widget as large as the window.</summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 DesignSize = new(1920, 1080);

    /// <summary>As <see cref="DrawOrder.Order"/>, for the whole tree.</summary>
    public int Order { get; init; }

    public static Widget Create(string name, int order = 0) =>
        new Widget(name) { ExtraSize = World.Current.CanvasSize }.With(new Canvas { Order = order });

    protected override void OnEnabled() => World.Current.Canvases.Roots.Add(this);

    protected override void OnDisabled() => World.Current.Canvases.Roots.Remove(this);

    protected override void OnLayout() => Widget.Size = World.Current.CanvasSize;
}

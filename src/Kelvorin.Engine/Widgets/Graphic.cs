namespace Kelvorin.Engine;

/// <summary>Something that a widget shows.</summary>
public abstract class Graphic : CanvasElement
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Keeps presses from whatever lies behind it.</summary>
    public bool BlocksPointer { get; set; }

    protected internal override bool Catches(Vector2 point) => BlocksPointer && Widget.Contains(point);

    /// <param name="draw">A plain rectangle with the widget's place, size, colour and clip, to be made into what this graphic shows.</param>
    protected internal abstract void Paint(Frame frame, in CanvasDraw draw);
}

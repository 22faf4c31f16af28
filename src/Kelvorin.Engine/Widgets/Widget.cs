namespace Kelvorin.Engine;

/// <summary>
/// A rectangle on the canvas. Its anchors are shares of its parent's rectangle, from (0, 0) at the bottom left to (1, 1):
/// together they pin it to a point, apart they stretch it.
/// </summary>
public sealed class Widget(string name) : SceneObject(name)
{
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Centre;
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>The point of its own rectangle that it is placed by, and turns and scales about.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>What it measures beyond the span between its anchors.</summary>
    public Vector2 ExtraSize { get; set => Change(ref field, value); }

    public Vector2 Size
    {
        get => AnchorSpan + ExtraSize;
        set => ExtraSize = value - AnchorSpan;
    }

    public override Vector3 LocalPosition
    {
        get => (AnchorPoint + AnchoredPosition).WithZ();
        set => AnchoredPosition = value.XY() - AnchorPoint;
    }

    /// <summary>Around the pivot, before turning and scaling.</summary>
    public Rect LocalRect
    {
        get
        {
            var size = Size;
            return new(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>The upright rectangle that it covers on the canvas.</summary>
    public Rect CanvasRect
    {
        get
        {
            var local = LocalRect;
            var bounds = new Bounds(local.Min.WithZ(), local.Max.WithZ()).Transformed(WorldMatrix);
            return new(bounds.Min.XY(), bounds.Max.XY());
        }
    }

    Vector2 AnchorSpan => AnchorMin != AnchorMax && Parent is Widget parent ? (AnchorMax - AnchorMin) * parent.Size : default;

    Vector2 AnchorPoint => Parent is Widget parent ? (AnchorMin + (AnchorMax - AnchorMin) * Pivot - parent.Pivot) * parent.Size : default;

    public bool Contains(Vector2 point) =>
        Matrix3x2.Invert(Flatten(WorldMatrix), out var inverse) && LocalRect.Contains(Vector2.Transform(point, inverse));

    public Widget Sized(float width, float height)
    {
        ExtraSize = new(width, height);
        return this;
    }

    /// <summary>Its middle lies this far from its parent's middle; y points up.</summary>
    public Widget At(float x, float y) => At(Anchor.Centre, x, y);

    /// <summary>Its middle lies this far from a point of its parent.</summary>
    public Widget At(Vector2 anchor, float x, float y)
    {
        (AnchorMin, AnchorMax, AnchoredPosition) = (anchor, anchor, new(x, y));
        return this;
    }

    /// <summary>Sits inside a corner or against an edge of its parent, a margin away. Give it its size first.</summary>
    public Widget In(Vector2 anchor, float marginX = 0, float marginY = 0)
    {
        var inward = Vector2.One - 2 * anchor;
        var margin = new Vector2(inward.X == 0 ? marginX : marginX * inward.X, inward.Y == 0 ? marginY : marginY * inward.Y);
        var place = (Pivot - anchor) * ExtraSize + margin;
        return At(anchor, place.X, place.Y);
    }

    /// <summary>Stretches over its parent.</summary>
    public Widget Fill(Insets margin = default) => Stretch(Vector2.Zero, Vector2.One, margin);

    /// <summary>A strip along the whole top of its parent.</summary>
    public Widget AlongTop(float height, Insets margin = default) =>
        Stretch(Anchor.TopLeft, Anchor.TopRight, margin with { Bottom = -margin.Top - height });

    public Widget AlongBottom(float height, Insets margin = default) =>
        Stretch(Anchor.BottomLeft, Anchor.BottomRight, margin with { Top = -margin.Bottom - height });

    public Widget AlongRight(float width, Insets margin = default) =>
        Stretch(Anchor.BottomRight, Anchor.TopRight, margin with { Left = -margin.Right - width });

    public Widget Stretch(Vector2 anchorMin, Vector2 anchorMax, Insets margin = default)
    {
        var (low, high) = (new Vector2(margin.Left, margin.Bottom), new Vector2(-margin.Right, -margin.Top));
        (AnchorMin, AnchorMax, ExtraSize, AnchoredPosition) = (anchorMin, anchorMax, high - low, low + (high - low) * Pivot);
        return this;
    }

    /// <summary>Moves the pivot and leaves the rectangle where it is.</summary>
    public Widget Pivoted(Vector2 pivot)
    {
        AnchoredPosition += (pivot - Pivot) * ExtraSize;
        Pivot = pivot;
        return this;
    }

    internal static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
}

/// <summary>The nine named points of a rectangle.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Centre = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

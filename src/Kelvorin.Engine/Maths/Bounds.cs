namespace Kelvorin.Engine;

/// <summary>A box along the world's axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Size => Max - Min;
    public Vector3 Centre => (Min + Max) / 2;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public bool Overlaps(in Bounds other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X &&
        Min.Z <= other.Max.Z && Max.Z >= other.Min.Z &&
        Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Bounds Including(in Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>False when the whole box lies beyond one side of a view, given as its view and projection for row vectors.</summary>
    public bool IsInView(in Matrix4x4 viewProjection)
    {
        var m = Matrix4x4.Transpose(viewProjection);
        Vector4 centre = new(Centre, 1), half = new(Size / 2, 0);
        foreach (var plane in (ReadOnlySpan<Vector4>)[m.W + m.X, m.W - m.X, m.W + m.Y, m.W - m.Y])
        {
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), half) < 0)
                return false;
        }
        return true;
    }

    /// <summary>The smallest such box around this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var half = Size / 2;
        var reach = Vector3.Abs(new(m.M11, m.M12, m.M13)) * half.X
            + Vector3.Abs(new(m.M21, m.M22, m.M23)) * half.Y
            + Vector3.Abs(new(m.M31, m.M32, m.M33)) * half.Z;
        var centre = Vector3.Transform(Centre, m);
        return new(centre - reach, centre + reach);
    }
}

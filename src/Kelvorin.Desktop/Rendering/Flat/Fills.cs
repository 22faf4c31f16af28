namespace Kelvorin.Desktop;

/// <summary>The geometry of partly filled sprites.</summary>
static class Fills
{
    /// <summary>Room for a rectangle after two cuts.</summary>
    public const int MostCorners = 8;

    public static Rect Straight(Rect area, FillMode mode, float amount)
    {
        var hidden = area.Size * (1 - amount);
        return mode switch
        {
            FillMode.FromLeft => area with { Max = area.Max - hidden * Vector2.UnitX },
            FillMode.FromRight => area with { Min = area.Min + hidden * Vector2.UnitX },
            FillMode.FromBottom => area with { Max = area.Max - hidden * Vector2.UnitY },
            FillMode.FromTop => area with { Min = area.Min + hidden * Vector2.UnitY },
            _ => area,
        };
    }

    /// <summary>What lies between two hands of a clock, given in turns and at most half a turn apart.</summary>
    public static Span<Vector2> Sector(ReadOnlySpan<Vector2> polygon, Vector2 centre, float from, float to, Span<Vector2> room)
    {
        var afterFirst = Cut(polygon, centre, Clockwise(from), stackalloc Vector2[MostCorners]);
        return room[..Cut(afterFirst, centre, -Clockwise(to), room).Length];
    }

    /// <summary>The way in which the tip of a hand moves.</summary>
    static Vector2 Clockwise(float turns) => new(float.CosPi(2 * turns), -float.SinPi(2 * turns));

    /// <summary>Keeps the side of a line that the normal points to.</summary>
    static Span<Vector2> Cut(ReadOnlySpan<Vector2> polygon, Vector2 through, Vector2 normal, Span<Vector2> room)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            Vector2 a = polygon[i], b = polygon[(i + 1) % polygon.Length];
            float sideA = Vector2.Dot(a - through, normal), sideB = Vector2.Dot(b - through, normal);
            if (sideA >= 0)
                room[count++] = a;
            if (sideA * sideB < 0)
                room[count++] = Vector2.Lerp(a, b, sideA / (sideA - sideB));
        }
        return room[..count];
    }
}

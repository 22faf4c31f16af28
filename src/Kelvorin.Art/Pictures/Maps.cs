namespace Kelvorin.Art;

/// <summary>A page of the level map. Places are in canvas units around the page's middle, with y up.</summary>
/// <param name="Stops">Where the ten levels stand. The fifth and the tenth are for bosses.</param>
/// <param name="Road">The middle of the road from the left edge to the right, through every stop.</param>
public sealed record MapPage(Sprite Sprite, IReadOnlyList<Vector2> Stops, IReadOnlyList<Vector2> Road)
{
    public const int PointsPerLeg = 12;

    /// <summary>The part of the page that <see cref="Trail"/> covers.</summary>
    public static readonly Rect TrailArea = new(new(-960, -360), new(960, 220));

    /// <summary>A row of beads along the road.</summary>
    public Sprite Trail(Color color, bool outlined)
    {
        string outline = outlined ? Palette.Ink.ToHex() : "none";
        var beads = Road.Where((_, index) => index % 2 == 0).Select(point =>
            $"""<circle cx="{point.X - TrailArea.Min.X:0}" cy="{TrailArea.Max.Y - point.Y:0}" r="{(outlined ? 12 : 8)}"/>""");
        return SvgLibrary.FromMarkup("Trail", $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {TrailArea.Size.X} {TrailArea.Size.Y}">
              <g fill="{color.ToHex()}" fill-opacity="{color.A}" stroke="{outline}" stroke-width="4">{string.Concat(beads)}</g>
            </svg>
            """);
    }

    /// <summary>The index in <see cref="Road"/> of the point at which a stop lies.</summary>
    public static int RoadIndexOf(int stop) => (stop + 1) * PointsPerLeg;
}

/// <summary>The level map, one page to a chapter. The road leaves each page where it enters the next.</summary>
public static class Maps
{
    /// <summary>How far a bend reaches towards its neighbours. The drawings' roads are the same curves.</summary>
    const float Roundness = 0.19f;

    static readonly Vector2 Entrance = new(-960, -80);
    static readonly Vector2 Exit = new(960, -80);

    public static IReadOnlyList<MapPage> Pages { get; } =
    [
        Page("Playroom",
            new(-800, -60), new(-670, 130), new(-450, 140), new(-360, -90), new(-200, -290),
            new(30, -230), new(140, 0), new(350, 140), new(550, -20), new(770, -160)),
        Page("Kitchen",
            new(-790, -140), new(-610, -290), new(-400, -190), new(-330, 50), new(-110, 160),
            new(110, 40), new(210, -200), new(440, -290), new(600, -110), new(770, 40)),
        Page("Garden",
            new(-800, -30), new(-620, 130), new(-410, 30), new(-370, -210), new(-140, -300),
            new(70, -180), new(130, 70), new(360, 150), new(530, -60), new(760, -190)),
    ];

    static MapPage Page(string name, params Vector2[] stops) => new(SvgLibrary.Get($"Maps/{name}"), stops, [.. Trace([Entrance, .. stops, Exit])]);

    static IEnumerable<Vector2> Trace(Vector2[] knots)
    {
        for (int leg = 0; leg < knots.Length - 1; leg++)
        {
            Vector2 from = knots[leg], to = knots[leg + 1];
            Vector2 leaving = from + Heading(leg), arriving = to - Heading(leg + 1);
            for (int step = 0; step < MapPage.PointsPerLeg; step++)
            {
                float t = (float)step / MapPage.PointsPerLeg, u = 1 - t;
                yield return u * u * u * from + 3 * u * t * (u * leaving + t * arriving) + t * t * t * to;
            }
        }

        yield return knots[^1];

        // The road crosses the page's edges level.
        Vector2 Heading(int knot) => knot == 0 || knot == knots.Length - 1 ? new(50, 0) : Roundness * (knots[knot + 1] - knots[knot - 1]);
    }
}

/*
 * Places a canvas draw on the pixel grid, picks the picture and uv range that its fit calls for,
 * and hands the visible polygons to the batch. Add keeps the current draw, its area, colour and uv
 * in fields that the other methods read, so one instance handles one draw at a time. For a sprite,
 * Show has to come before AddPiece, since it selects the batch's state and sets the uv region that
 * the vertices are mapped into.
 */
namespace Kelvorin.Desktop;

/// <summary>Turns a sprite on the canvas into triangles: fits it to its rectangle, then cuts it down to its fill.</summary>
sealed class SpriteBrush(FlatBatch batch, PictureCache pictures)
{
    static readonly Rect WholePicture = new(Vector2.Zero, Vector2.One);

    CanvasDraw draw;
    Rect area, uv;
    uint rgba;

    public void Add(in CanvasDraw next, in CanvasSpace space)
    {
        if (next.Size.X <= 0 || next.Size.Y <= 0 || (next.Fill != FillMode.None && next.FillAmount <= 0))
            return;
        draw = next;
        rgba = FlatBatch.Premultiply(draw.Color, draw.IsAdditive);
        area = Place(space);
        if (draw.Sprite is not { } sprite)
        {
            batch.Use(new(Brush.Plain, 0, draw.Clip));
            AddPiece(area, WholePicture);
            return;
        }

        float density = space.Density(draw.Transform);
        switch (draw.Fit)
        {
            case SpriteFit.Cover:
                // The larger ratio fills both sides and the overhang is cut by the uv. A sprite of
                // 100 by 50 in an area of 100 by 100 scales by 2 to 200 by 100, and its middle
                // half, from 0.25 to 0.75 across, is shown.
                var covering = sprite.Size * MathF.Max(area.Size.X / sprite.Size.X, area.Size.Y / sprite.Size.Y);
                Show(sprite, covering * density);
                AddPiece(area, Rect.Around(WholePicture.Centre, area.Size / covering));
                break;
            case SpriteFit.Tiled:
                Show(sprite, sprite.Size * density, Sampling.Repeats);
                // The share may exceed one, which is what repeats the picture: an area 250 wide
                // shows a sprite 100 wide two and a half times.
                AddPiece(area, new(Vector2.Zero, area.Size / sprite.Size));
                break;
            // A sprite without a border falls through to the default and is stretched whole.
            case SpriteFit.Sliced when sprite.Border != default:
                AddSliced(sprite, density);
                break;
            default:
                Show(sprite, area.Size * density);
                AddPiece(area, WholePicture);
                break;
        }
    }

    /// <summary>The rectangle that the sprite takes up, on whole pixels unless it is turned or scaled.</summary>
    Rect Place(in CanvasSpace space)
    {
        var size = draw.Size;
        // The smaller ratio keeps the whole sprite inside the rectangle, in its own proportions.
        if (draw is { Fit: SpriteFit.Contain, Sprite.Size: var natural })
            size = natural * MathF.Min(size.X / natural.X, size.Y / natural.Y);
        if (!CanvasSpace.OnlyMoves(draw.Transform))
            return Rect.Around(Vector2.Zero, size);

        var middle = draw.Transform.Translation;
        var min = space.Snap(middle - size / 2);
        // Both edges may snap to the same pixel corner, so a thin sprite is kept at least one
        // pixel wide and high.
        var max = Vector2.Max(space.Snap(middle + size / 2), min + Vector2.One / space.PixelsPerUnit);
        // Relative to the middle, because AddPolygon applies the transform, translation included,
        // afterwards.
        return new(min - middle, max - middle);
    }

    void Show(Sprite sprite, Vector2 pixels, Sampling sampling = Sampling.Plain)
    {
        var region = pictures.Get(sprite.Picture, pixels, sampling);
        batch.Use(RunState.Showing(region, draw.IsGreyed || sprite.IsGreyed, draw.Clip));
        uv = region.Uv;
    }

    void AddSliced(Sprite sprite, float density)
    {
        var (left, top, right, bottom) = sprite.Border;
        // Borders too big for the area shrink together: 30 and 30 in a width of 40 scale by two
        // thirds to 20 each, and the empty middle is dropped by AddPiece. An axis without borders
        // divides to infinity, which the minimum passes over.
        float shrink = MathF.Min(1, MathF.Min(area.Size.X / (left + right), area.Size.Y / (top + bottom)));
        Show(sprite, sprite.Size * shrink * density);
        ReadOnlySpan<float> xs = [area.Min.X, area.Min.X + left * shrink, area.Max.X - right * shrink, area.Max.X];
        // Runs from top to bottom, to match the rows of the picture in vs.
        ReadOnlySpan<float> ys = [area.Max.Y, area.Max.Y - top * shrink, area.Min.Y + bottom * shrink, area.Min.Y];
        ReadOnlySpan<float> us = [0, left / sprite.Size.X, 1 - right / sprite.Size.X, 1];
        ReadOnlySpan<float> vs = [0, top / sprite.Size.Y, 1 - bottom / sprite.Size.Y, 1];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                AddPiece(
                    new(new(xs[column], ys[row + 1]), new(xs[column + 1], ys[row])),
                    new(new(us[column], vs[row]), new(us[column + 1], vs[row + 1])));
            }
        }
    }

    /// <param name="share">The part of the picture that the piece shows, from its top left.</param>
    void AddPiece(Rect piece, Rect share)
    {
        // The fill is measured on the whole area, not on the piece, so that it sweeps evenly
        // across all nine pieces of a sliced sprite.
        var shown = piece.Intersect(Fills.Straight(area, draw.Fill, draw.FillAmount));
        if (shown.IsEmpty)
            return;
        ReadOnlySpan<Vector2> corners = [shown.Min, new(shown.Max.X, shown.Min.Y), shown.Max, new(shown.Min.X, shown.Max.Y)];
        if (draw.Fill != FillMode.Radial || draw.FillAmount >= 1)
        {
            AddPolygon(corners, piece, share);
            return;
        }

        // A sector is convex only up to half a turn.
        Span<Vector2> room = stackalloc Vector2[Fills.MostCorners];
        // A fill of 0.75 gives two sectors, 0 to 0.5 and 0.5 to 0.75. Both turn about the centre
        // of the whole area, so sliced pieces share one clock.
        for (float from = 0; from < draw.FillAmount; from += 0.5f)
            AddPolygon(Fills.Sector(corners, area.Centre, from, MathF.Min(draw.FillAmount, from + 0.5f), room), piece, share);
    }

    void AddPolygon(ReadOnlySpan<Vector2> corners, Rect piece, Rect share)
    {
        Span<FlatVertex> vertices = stackalloc FlatVertex[corners.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            // Canvas Y points up while the picture's runs down, so the height is taken from the
            // top of the piece. Corners moved by a fill keep their place in the picture, which is
            // therefore cut and not squeezed.
            var inPiece = new Vector2(corners[i].X - piece.Min.X, piece.Max.Y - corners[i].Y) / piece.Size;
            var inPicture = share.Min + inPiece * share.Size;
            vertices[i] = new(Vector2.Transform(corners[i], draw.Transform).WithZ(), uv.Min + inPicture * uv.Size, rgba);
        }
        batch.AddPolygon(vertices);
    }
}

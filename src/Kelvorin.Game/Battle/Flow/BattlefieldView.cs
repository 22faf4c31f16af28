namespace Kelvorin.Game;

/// <summary>Draws a diorama, without a scene object for each of its many pieces.</summary>
public sealed class BattlefieldView(Battlefield field) : Component
{
    readonly (SceneryPiece Piece, Matrix4x4 World)[] pieces = [.. field.Pieces.Select(piece => (piece, piece.World))];

    /// <summary>Where each piece lies in the world, found when the field is first drawn, so that a game without a window never builds the meshes.</summary>
    Bounds[]? places;

    protected override void OnDraw(Frame frame)
    {
        frame.Background = field.Background;
        places ??= [.. pieces.Select(Place)];
        // Most of the diorama lies outside the view at any moment: what the camera cannot see is not handed on.
        var seenThrough = frame.Viewpoint?.ViewProjection;
        for (int i = 0; i < pieces.Length; i++)
        {
            var (piece, world) = pieces[i];
            if (seenThrough is { } view && !places[i].IsInView(view))
                continue;
            frame.Meshes.Add(new(piece.Figure.Mesh, world) { IsStill = true });
            if (piece.Figure.ShadowRadius > 0)
                frame.Decals.Add(Shadow(piece));
        }
    }

    static QuadDraw Shadow(SceneryPiece piece) =>
        ModelView.Shadow(piece.Position with { Y = Lane.GroundY }, piece.Figure.ShadowRadius * piece.Scale);

    /// <summary>The box around a piece and the shadow that it casts.</summary>
    static Bounds Place((SceneryPiece Piece, Matrix4x4 World) placed)
    {
        var box = placed.Piece.Figure.Mesh.Bounds.Transformed(placed.World);
        if (placed.Piece.Figure.ShadowRadius <= 0)
            return box;
        var shadow = Shadow(placed.Piece);
        return box.Including(Bounds.Around(shadow.Centre, 2 * (Vector3.Abs(shadow.HalfRight) + Vector3.Abs(shadow.HalfUp))));
    }
}

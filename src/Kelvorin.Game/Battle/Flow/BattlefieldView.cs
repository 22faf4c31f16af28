namespace Kelvorin.Game;

/// <summary>Draws a diorama, without a scene object for each of its many pieces.</summary>
public sealed class BattlefieldView(Battlefield field) : Component
{
    readonly (SceneryPiece Piece, Matrix4x4 World)[] pieces = [.. field.Pieces.Select(piece => (piece, piece.World))];

    protected override void OnDraw(Frame frame)
    {
        frame.Background = field.Background;
        foreach (var (piece, world) in pieces)
        {
            frame.Meshes.Add(new(piece.Figure.Mesh, world) { IsStill = true });
            if (piece.Figure.ShadowRadius > 0)
                frame.Decals.Add(ModelView.Shadow(piece.Position with { Y = Lane.GroundY }, piece.Figure.ShadowRadius * piece.Scale));
        }
    }
}

namespace Kelvorin.Art;

/// <summary>A diorama around the lane, in pieces small enough for the renderer to skip those out of view.</summary>
public sealed record Battlefield(string Name, Color Background, IReadOnlyList<SceneryPiece> Pieces);

/// <param name="Position">In world coordinates.</param>
public readonly record struct SceneryPiece(Figure Figure, Vector3 Position, float Yaw = 0, float Scale = 1)
{
    public Matrix4x4 World =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateRotationY(float.DegreesToRadians(Yaw)) * Matrix4x4.CreateTranslation(Position);
}

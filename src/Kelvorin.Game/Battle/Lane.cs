namespace Kelvorin.Game;

/// <summary>The strip of floor that every battle is fought on. It runs along x, with the player on the left.</summary>
public static class Lane
{
    public const float GroundY = -1.9f;
    public const float NearZ = -0.5f, MiddleZ = 3.5f, FarZ = 7.5f;
    public const float PlayerCastleX = -7, EnemyCastleX = 70;

    /// <summary>From one attack-mode castle to the next.</summary>
    public const float CastleSpacing = 45;

    public static Vector3 At(float x, float z = MiddleZ) => new(x, GroundY, z);
}

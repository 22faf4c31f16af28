namespace Kelvorin.Game;

/// <summary>What a trigger is, to whoever touches it.</summary>
public static class Tags
{
    public const string HitBox = "hitbox", Castle = "castle", Shield = "ShieldOfPurification";
}

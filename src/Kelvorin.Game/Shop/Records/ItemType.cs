namespace Kelvorin.Game;

/// <summary>A section of the shop, and the kind of a reward; <see cref="GaCha"/> is a chest.</summary>
public enum ItemType
{
    Special,
    GaCha,
    Coin,
    Gem,
}

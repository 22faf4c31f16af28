namespace Kelvorin.Art;

/// <summary>The art on the cards of the game modes.</summary>
public static class Modes
{
    public static Sprite Campaign => SvgLibrary.Get("Modes/Campaign");
    public static Sprite Attack => SvgLibrary.Get("Modes/Attack");
}

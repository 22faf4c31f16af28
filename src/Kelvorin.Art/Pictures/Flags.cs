namespace Kelvorin.Art;

/// <summary>The flags of the language menu, by the language's English name.</summary>
public static class Flags
{
    public static Sprite For(string languageName) => SvgLibrary.Get($"Flags/{languageName}");
}

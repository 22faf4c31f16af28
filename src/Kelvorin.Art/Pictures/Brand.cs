namespace Kelvorin.Art;

/// <summary>The game's name and face.</summary>
public static class Brand
{
    public static Sprite Logo => SvgLibrary.Get("Brand/Logo");
    public static Sprite Icon => SvgLibrary.Get("Brand/Icon");
}

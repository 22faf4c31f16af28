namespace Kelvorin.Art;

/// <summary>The small pictures of the menus.</summary>
public static class Icons
{
    public static Sprite Close => SvgLibrary.Get("Icons/Close");
    public static Sprite Back => SvgLibrary.Get("Icons/Back");
    public static Sprite Check => SvgLibrary.Get("Icons/Check");
    public static Sprite Plus => SvgLibrary.Get("Icons/Plus");
    public static Sprite Minus => SvgLibrary.Get("Icons/Minus");
    public static Sprite Lock => SvgLibrary.Get("Icons/Lock");
    public static Sprite Coin => SvgLibrary.Get("Icons/Coin");
    public static Sprite Gem => SvgLibrary.Get("Icons/Gem");
    public static Sprite Cup => SvgLibrary.Get("Icons/Cup");
    public static Sprite Exp => SvgLibrary.Get("Icons/Exp");
    public static Sprite Star => SvgLibrary.Get("Icons/Star");
    public static Sprite StarEmpty => SvgLibrary.Get("Icons/StarEmpty");
    public static Sprite Settings => SvgLibrary.Get("Icons/Settings");
    public static Sprite Info => SvgLibrary.Get("Icons/Info");
    public static Sprite Warning => SvgLibrary.Get("Icons/Warning");
    public static Sprite Success => SvgLibrary.Get("Icons/Success");
    public static Sprite Failure => SvgLibrary.Get("Icons/Failure");
    public static Sprite Video => SvgLibrary.Get("Icons/Video");
    public static Sprite Clock => SvgLibrary.Get("Icons/Clock");
    public static Sprite Play => SvgLibrary.Get("Icons/Play");
}

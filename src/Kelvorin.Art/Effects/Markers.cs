namespace Kelvorin.Art;

/// <summary>Signs that lie on the ground. They carry their own colours, and the two sides differ in shape as well.</summary>
public static class Markers
{
    public static Sprite Player => SvgLibrary.Get("Markers/Player");
    public static Sprite Enemy => SvgLibrary.Get("Markers/Enemy");
}

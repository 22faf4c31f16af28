/*
 * Holds one shared sprite drawn from inline SVG: solid white to 0.45 of its radius (14.4 of 32
 * units), then thinning through 0.45 opacity at 0.75 to nothing at the rim.
 */
namespace Kelvorin.Engine;

public static class BuiltInSprites
{
    /// <summary>A white disc that fades out towards its rim.</summary>
    public static readonly Sprite SoftDot = new("SoftDot", new VectorPicture(new(64), () => """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <radialGradient id="fade">
            <stop offset="0.45" stop-color="#fff"/>
            <stop offset="0.75" stop-color="#fff" stop-opacity="0.45"/>
            <stop offset="1" stop-color="#fff" stop-opacity="0"/>
          </radialGradient>
          <circle cx="32" cy="32" r="32" fill="url(#fade)"/>
        </svg>
        """));
}

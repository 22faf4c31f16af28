namespace Kelvorin.Engine;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    string Version { get; }

    /// <summary>The same on every start on one machine, and different from machine to machine.</summary>
    string Identifier { get; }

    /// <summary>For files that may be thrown away, such as a screenshot to share.</summary>
    string CacheFolder { get; }

    /// <summary>Opens a web address in the player's browser, or a folder in the file manager.</summary>
    void Open(Uri address);

    /// <summary>Hands over a PNG of the next picture drawn.</summary>
    void CaptureScreen(Action<byte[]> done);
}

/*
 * Answers every IDevice request inside the process: addresses to open only join the Opened list,
 * and a capture yields a constant PNG.
 */
namespace Kelvorin.Engine;

/// <summary>A machine without a screen. It remembers what it was asked to open.</summary>
public sealed class HeadlessDevice : IDevice
{
    const string OnePixelPng = "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mNgYGD4DwABBAEAgLvRWwAAAABJRU5ErkJggg==";

    public string Version { get; init; } = typeof(World).Assembly.GetName().Version!.ToString(3);
    public string Identifier { get; init; } = "headless";
    public string CacheFolder { get; init; } = Path.Combine(Path.GetTempPath(), "Kelvorin");
    public List<Uri> Opened { get; } = [];

    public void Open(Uri address) => Opened.Add(address);

    /// <summary>
    /// The callback runs before this method returns, and each call decodes a new array.
    /// </summary>
    public void CaptureScreen(Action<byte[]> done) => done(Convert.FromBase64String(OnePixelPng));
}

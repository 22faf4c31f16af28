namespace Kelvorin.Game;

/// <summary>Files from outside the game, read only up to a size; a device that never ends is refused as soon as it has given too much.</summary>
static class LimitedFile
{
    public static byte[] Read(string path, int largest)
    {
        using var stream = File.OpenRead(path);
        var bytes = new MemoryStream();
        var buffer = new byte[1 << 16];
        for (int read; (read = stream.Read(buffer)) > 0;)
        {
            if (bytes.Length + read > largest)
                throw new IOException($"{path} is larger than {largest} bytes.");
            bytes.Write(buffer, 0, read);
        }
        return bytes.ToArray();
    }
}

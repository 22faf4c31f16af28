using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kelvorin.Desktop;

/// <summary>Owns every texture. Small pictures share sheets; beyond the budget, the sheets that have rested longest are let go.</summary>
sealed class Atlas(GL gl, RenderStats stats)
{
    const int SharedSide = 1024, LargestShared = 320;
    const long Budget = 72 << 20;

    readonly List<Sheet> sheets = [];
    readonly List<Sheet> shared = [];
    long frame;

    /// <summary>Those who keep regions must now forget the ones whose sheet is disposed.</summary>
    public event Action? Trimmed;

    public long Bytes { get; private set; }

    public Region Add(SKBitmap bitmap, Sampling sampling = Sampling.Plain)
    {
        var size = bitmap.Size();
        stats.MadePicture();
        if (sampling != Sampling.Plain || size.Longest > LargestShared)
            return new(Keep(new(gl, size, sampling, bitmap.Texels())), new(Vector2.Zero, Vector2.One), size);

        // Only the newest sheets are filled up, so that old ones can fall out of use.
        foreach (var sheet in shared.TakeLast(2))
        {
            if (sheet.TryAdd(size, bitmap.Texels()) is { } region)
                return Use(region);
        }
        shared.Add(Keep(new(gl, new(SharedSide, SharedSide), Sampling.Plain, [])));
        return shared[^1].TryAdd(size, bitmap.Texels())!.Value;
    }

    public Region Use(Region region)
    {
        region.Sheet.LastUsed = frame;
        return region;
    }

    /// <summary>Keeps a picture however long it rests: one made ahead of its time must still be there when it comes.</summary>
    public void Pin(Region region) => region.Sheet.IsPinned = true;

    /// <summary>What the frame has just shown always stays.</summary>
    public void EndFrame()
    {
        long before = Bytes;
        while (Bytes > Budget && sheets.Where(sheet => !sheet.IsPinned).MinBy(sheet => sheet.LastUsed) is { } oldest && oldest.LastUsed < frame)
        {
            oldest.Dispose();
            sheets.Remove(oldest);
            shared.Remove(oldest);
            Bytes -= oldest.Bytes;
        }
        if (Bytes < before)
            Trimmed?.Invoke();
        frame++;
    }

    Sheet Keep(Sheet sheet)
    {
        sheet.LastUsed = frame;
        sheets.Add(sheet);
        Bytes += sheet.Bytes;
        return sheet;
    }
}

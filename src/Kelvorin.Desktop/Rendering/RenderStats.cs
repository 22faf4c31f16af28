using System.Diagnostics;

namespace Kelvorin.Desktop;

/// <summary>What drawing the last frame cost, and what the renderer has made since it began, for the bench and the tests.</summary>
public sealed class RenderStats
{
    long mark;

    /// <summary>Handing the frame's pictures, text and quads to the batch, and the batch to the driver.</summary>
    public double GatherMs { get; private set; }
    public double WorldMs { get; private set; }
    public double CanvasMs { get; private set; }

    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    /// <summary>Textures and glyphs painted, since the renderer began.</summary>
    public int PicturesMade { get; private set; }

    /// <summary>Meshes copied into the driver's memory, since the renderer began.</summary>
    public int MeshesMade { get; private set; }

    /// <summary>Shaders compiled for lit meshes, since the renderer began. The flat ones are all compiled at its start.</summary>
    public int ProgramsMade { get; private set; }

    internal void BeginFrame()
    {
        (DrawCalls, Triangles) = (0, 0);
        mark = Stopwatch.GetTimestamp();
    }

    internal void EndGathering() => GatherMs = Lap();

    internal void EndWorld() => WorldMs = Lap();

    internal void EndCanvas() => CanvasMs = Lap();

    internal void Drew(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }

    internal void MadePicture() => PicturesMade++;

    internal void MadeMesh() => MeshesMade++;

    internal void MadeProgram() => ProgramsMade++;

    double Lap()
    {
        long now = Stopwatch.GetTimestamp();
        double ms = Stopwatch.GetElapsedTime(mark, now).TotalMilliseconds;
        mark = now;
        return ms;
    }
}

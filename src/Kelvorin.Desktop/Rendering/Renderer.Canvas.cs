/*
 * Draws the flat canvas over the world in two steps. GatherCanvas passes each visible entry, in
 * the frame's order, to the brush for its kind, and these fill the shared batch. Once Draw has
 * uploaded the batch, DrawCanvas replays its runs, each under its own scissor. A run with a mesh
 * tint goes to the MeshRenderer instead, after which the batch has to be begun again for the runs
 * that follow.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Kelvorin.Desktop;

/// <param name="Scale">The share of its style's size at which the text is shown.</param>
public readonly record struct CrampedText(string Text, float Scale);

public sealed partial class Renderer
{
    const float CanvasDepth = 8000, CrampedScale = 0.6f;

    /// <summary>Outlines and accents reach this far beyond a text's rectangle at most.</summary>
    const float Overhang = 40;

    readonly List<CrampedText> crampedTexts = [];

    /// <summary>The texts of the last frame that had to shrink so far that their layout wants mending.</summary>
    public IReadOnlyList<CrampedText> CrampedTexts => crampedTexts;

    void GatherCanvas(Frame frame, in CanvasSpace space)
    {
        crampedTexts.Clear();
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(frame.Canvas))
        {
            if (!Shows(draw, space))
                continue;
            switch (draw.Kind)
            {
                case CanvasDrawKind.Sprite:
                    sprites.Add(draw, space);
                    break;
                case CanvasDrawKind.Text:
                    // Matches only below 0.6, so a text shown at exactly that share is not
                    // reported.
                    if (texts.Add(draw, space) is < CrampedScale and var scale)
                        crampedTexts.Add(new(draw.Text ?? "", scale));
                    break;
                case CanvasDrawKind.Shade:
                    Shades.Add(batch, draw, CollectionsMarshal.AsSpan(frame.Holes));
                    break;
                case CanvasDrawKind.Mesh:
                    batch.AddMeshes(draw.Items, draw.Color, draw.Clip);
                    break;
            }
        }
    }

    static bool Shows(in CanvasDraw draw, in CanvasSpace space)
    {
        var visible = draw.Clip.Intersect(space.Whole);
        if (draw.Color.A <= 0 || visible.IsEmpty)
            return false;
        var covered = CanvasSpace.Covered(draw);
        // Meshes pass on their clip and colour alone. Anything else must cover some area that,
        // grown by 40 on every side, touches the visible part: a width of 100 is tested as 180.
        return draw.Kind == CanvasDrawKind.Mesh
            || (!covered.IsEmpty && visible.Overlaps(Rect.Around(covered.Centre, covered.Size + new Vector2(2 * Overhang))));
    }

    void DrawCanvas(Frame frame, in CanvasSpace space, ReadOnlySpan<Run> runs)
    {
        var stage = Stage.Showcase(space.Size, CanvasDepth) with { OutlineWeight = 0.45f };
        if (frame.CanvasMeshes.Count > 0)
        {
            // A depth clear does nothing while depth writes are off. It also comes before the
            // scissor test is enabled, which would confine it to one clip.
            gl.DepthMask(true);
            gl.Clear(ClearBufferMask.DepthBufferBit);
        }
        gl.Enable(EnableCap.ScissorTest);
        batch.Begin(stage.ViewProjection, testsDepth: false);
        int layer = 0;
        foreach (ref readonly var run in runs)
        {
            // A clip may be as wide as Rect.Everything, so it is cut to the canvas before it
            // becomes whole pixels.
            var clip = run.State.Clip.Intersect(space.Whole);
            Vector2 min = space.ToPixel(clip.Min), max = space.ToPixel(clip.Max);
            gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
            if (run.State.MeshTint is not { } tint)
                batch.Draw(run, CollectionsMarshal.AsSpan(frame.Holes));
            else if (run.State.Items.Count > 0)
                DrawCanvasMeshes(frame, stage, run.State.Items, tint, layer++);
        }
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Each layer has its own band of depth, in front of all earlier ones, which saves clearing the buffer between them.</summary>
    void DrawCanvasMeshes(Frame frame, in Stage stage, Slice items, Color tint, int layer)
    {
        // The count of meshes stands in for the count of layers. With four meshes, layer 0 gets
        // depths 0.75 to 1 and layer 1 gets 0.5 to 0.75.
        double band = 1.0 / frame.CanvasMeshes.Count;
        gl.DepthRange(1 - (layer + 1) * band, 1 - layer * band);
        meshes.Begin(stage);
        var draws = CollectionsMarshal.AsSpan(frame.CanvasMeshes).Slice(items.Start, items.Count);
        var bones = CollectionsMarshal.AsSpan(frame.Bones);
        meshes.SendPoses(draws, bones);
        // The index counts within this slice, as do the poses just sent, and not within the whole
        // frame's list.
        for (int i = 0; i < draws.Length; i++)
            meshes.Draw(draws[i] with { Tint = draws[i].Tint * tint }, bones, i);
        // Later drawing expects the full range of depth, and the batch to be the one that has
        // begun.
        gl.DepthRange(0.0, 1.0);
        batch.Begin(stage.ViewProjection, testsDepth: false);
    }
}

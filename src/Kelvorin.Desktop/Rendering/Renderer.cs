using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Kelvorin.Desktop;

/// <summary>Draws a <see cref="Frame"/> with OpenGL 3.3. What it makes lives as long as the context does.</summary>
public sealed partial class Renderer
{
    /// <summary>Decals are lifted a little, so that they never flicker against the floor.</summary>
    static readonly Vector3 DecalLift = new(0, 0.015f, 0);

    /// <summary>How finely the camera is told apart when the kept picture of the scenery is checked.</summary>
    const float SteadyPerUnit = 65536;

    /// <summary>
    /// A rasteriser that runs on the processor starts on the pixels only when it is handed what has been drawn. Handing it
    /// over every so many triangles lets it fill pixels while the rest of the frame is still being sent.
    /// </summary>
    const int TrianglesPerHandOver = 30000;

    readonly GL gl;
    readonly Atlas atlas;
    readonly PictureCache pictures;
    readonly MeshRenderer meshes;
    readonly FlatBatch batch;
    readonly SpriteBrush sprites;
    readonly TextBrush texts;
    readonly StillScenery still;
    readonly List<(float Depth, int Index)> solids = [];
    readonly bool isSoftware;
    int handedOver;

    public Renderer(GL gl)
    {
        this.gl = gl;
        isSoftware = gl.IsSoftware();
        atlas = new(gl, Stats);
        meshes = new(gl, TextureOf, Stats);
        pictures = new(atlas, new(gl, meshes));
        batch = new(gl, Stats);
        sprites = new(batch, pictures);
        texts = new(batch, new(atlas));
        still = new(gl);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Dither);
    }

    public long TextureBytes => atlas.Bytes;

    public RenderStats Stats { get; } = new();

    public void Draw(Frame frame, uint framebuffer, PixelSize size)
    {
        var space = new CanvasSpace(frame.CanvasSize, size);
        Stats.BeginFrame();
        batch.Clear();
        if (frame.Viewpoint is { } seenFrom)
            GatherWorld(frame, Stage.World(seenFrom));
        batch.Layer(Matrix4x4.Identity);
        int worldRuns = batch.Runs.Length;
        GatherCanvas(frame, space);
        batch.Upload();
        Stats.EndGathering();

        gl.Clear(framebuffer, size, frame.Background.WithAlpha(1), withDepth: frame.Viewpoint != null);
        if (frame.Viewpoint is { } viewpoint)
            DrawWorld(frame, Stage.World(viewpoint), batch.Runs[..worldRuns], framebuffer, size);
        Stats.EndWorld();
        DrawCanvas(frame, space, batch.Runs[worldRuns..]);
        atlas.EndFrame();
        Stats.EndCanvas();
    }

    /// <param name="always">For a pass over many pixels, which the rasteriser may as well start on at once.</param>
    void HandOver(bool always = false)
    {
        if (!isSoftware || (!always && Stats.Triangles - handedOver < TrianglesPerHandOver))
            return;
        gl.Flush();
        handedOver = Stats.Triangles;
    }

    /// <summary>What the kept picture of the scenery must show, or 0 where no picture is to be kept.</summary>
    int StillScene(Frame frame, PixelSize size)
    {
        // Depth cannot be copied into a framebuffer with samples, and a machine that has them draws fast enough anyway.
        if (gl.GetInteger(GetPName.Samples) > 0)
            return 0;
        var scene = new HashCode();
        if (frame.Viewpoint is { } view)
        {
            // A camera that glides to a halt creeps on by ever smaller steps: what moves a few hundredths of a pixel
            // is at rest.
            scene.Add(Vector3.Round(view.Eye * SteadyPerUnit));
            scene.Add(Vector4.Round(view.Rotation.AsVector4() * SteadyPerUnit));
            scene.Add(MathF.Round(view.FieldOfView * SteadyPerUnit));
            scene.Add(MathF.Round(view.OrthographicHalfHeight * SteadyPerUnit));
            scene.Add(view.Aspect);
        }
        scene.Add(size);
        scene.Add(frame.Background);
        int count = 0;
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(frame.Meshes))
        {
            if (!IsKept(draw))
                continue;
            scene.Add(draw);
            count++;
        }
        return count == 0 ? 0 : scene.ToHashCode() | 1;
    }

    static bool IsKept(in MeshDraw draw) => draw.IsStill && draw.Tint.A >= 1 && draw.Bones.Count == 0;

    uint TextureOf(Sprite sprite) => pictures.ForMesh(sprite.Picture).Sheet.Handle;

    void GatherWorld(Frame frame, in Stage stage)
    {
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(frame.Meshes))
        {
            if (draw.Mesh.Texture is { } texture)
                TextureOf(texture);
        }
        batch.Layer(stage.ViewProjection);
        GatherQuads(frame.Decals, stage, DecalLift);
        GatherQuads(frame.Quads, stage, Vector3.Zero);
    }

    void GatherQuads(List<QuadDraw> quads, in Stage stage, Vector3 lift)
    {
        foreach (var (sprite, centre, halfRight, halfUp, color, isAdditive) in quads)
        {
            if (color.A <= 0 || !stage.Sees(Bounds.Around(centre, 2 * (Vector3.Abs(halfRight) + Vector3.Abs(halfUp)))))
                continue;
            var region = pictures.ForWorld(sprite.Picture);
            batch.Use(RunState.Showing(region, sprite.IsGreyed, Rect.Everything));
            batch.AddQuad(centre + lift - halfRight - halfUp, 2 * halfRight, 2 * halfUp, region.Uv, FlatBatch.Premultiply(color, isAdditive));
        }
    }

    void DrawWorld(Frame frame, in Stage stage, ReadOnlySpan<Run> runs, uint framebuffer, PixelSize size)
    {
        // What is solid goes from near to far, so that the rasteriser can pass over whatever is hidden. What fades comes
        // last, in the game's order, so that all else shows through it.
        var draws = CollectionsMarshal.AsSpan(frame.Meshes);
        var bones = CollectionsMarshal.AsSpan(frame.Bones);
        solids.Clear();
        for (int i = 0; i < draws.Length; i++)
        {
            if (draws[i].Tint.A >= 1)
                solids.Add((Vector4.Transform(new Vector4(draws[i].World.Translation, 1), stage.ViewProjection).W, i));
        }
        solids.Sort();

        meshes.SendPoses(draws, bones);

        int scene = StillScene(frame, size);
        if (scene != 0 && !still.Shows(scene) && still.TryBegin(scene, size, frame.Background.WithAlpha(1)))
        {
            meshes.Begin(stage);
            foreach (var (_, index) in solids)
            {
                if (IsKept(draws[index]))
                    meshes.Draw(draws[index], bones, index);
            }
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        }
        bool isKept = scene != 0 && still.Shows(scene);
        handedOver = 0;
        if (isKept)
        {
            still.Show();
            HandOver(always: true);
        }
        meshes.Begin(stage);
        foreach (var (_, index) in solids)
        {
            if (!isKept || !IsKept(draws[index]))
                meshes.Draw(draws[index], bones, index);
            HandOver();
        }
        HandOver(always: true);
        for (int i = 0; i < draws.Length; i++)
        {
            if (draws[i].Tint.A < 1)
                meshes.Draw(draws[i], bones, i);
        }
        batch.Begin(stage.ViewProjection, testsDepth: true);
        foreach (ref readonly var run in runs)
            batch.Draw(run, []);
    }
}

using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Kelvorin.Desktop;

/// <summary>Draws lit meshes, each part with the cheapest shader that will do.</summary>
sealed class MeshRenderer(GL gl, Func<Sprite, uint> textureOf, RenderStats stats)
{
    /// <summary>A pose may reach this far beyond the mesh at rest, as a share of its diagonal.</summary>
    const float PoseReach = 0.6f;

    /// <summary>How far an outline is tinted with its figure's side.</summary>
    const float TeamInInk = 0.16f;

    readonly record struct Variant(bool IsSkinned, bool IsTextured, bool IsPolished);

    readonly Dictionary<Variant, ShaderProgram> programs = [];
    readonly Dictionary<ShaderProgram, Stage> staged = [];
    readonly ConditionalWeakTable<Mesh, GpuMesh> uploaded = [];
    readonly List<(WeakReference<Mesh> Owner, GpuMesh Copy)> copies = [];
    readonly Palettes palettes = new(gl);
    ShaderProgram? outline;
    Stage stage;

    public GpuMesh Upload(Mesh mesh)
    {
        if (uploaded.TryGetValue(mesh, out var copy))
            return copy;
        FreeOrphans();
        uploaded.Add(mesh, copy = new(gl, mesh, stats));
        stats.MadeMesh();
        copies.Add((new(mesh), copy));
        return copy;
    }

    public void Begin(in Stage stage)
    {
        this.stage = stage;
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.DepthMask(true);
    }

    /// <summary>Sends the placements of all the posed figures among the draws that follow, by their place in the list.</summary>
    public void SendPoses(ReadOnlySpan<MeshDraw> draws, ReadOnlySpan<Matrix4x4> bones) => palettes.Send(draws, bones);

    /// <summary>Draws one mesh on its own, posing it first.</summary>
    /// <param name="bones">The list that the draw's slice refers to.</param>
    public void Draw(in MeshDraw draw, ReadOnlySpan<Matrix4x4> bones)
    {
        if (draw.Bones.Count > 0)
            SendPoses(new(in draw), bones);
        Draw(draw, bones, posed: 0);
    }

    /// <param name="bones">The list that the draw's slice refers to.</param>
    /// <param name="posed">Where the draw stands in the list last given to <see cref="SendPoses"/>, if it has bones.</param>
    public void Draw(in MeshDraw draw, ReadOnlySpan<Matrix4x4> bones, int posed)
    {
        var bounds = draw.Mesh.Bounds;
        bool isSkinned = draw.Bones.Count > 0;
        if (isSkinned)
            bounds = Bounds.Around(bounds.Centre, bounds.Size + new Vector3(2 * PoseReach * bounds.Size.Length()));
        if (draw.Tint.A <= 0 || !stage.Sees(bounds.Transformed(draw.World)))
            return;

        // A rigid mesh has a single placement, which goes with its draw; a posed figure's were sent with all the others.
        Span<Vector4> placements = stackalloc Vector4[isSkinned ? 0 : 3];
        if (isSkinned)
            palettes.Bind(posed);
        else
            Palettes.Place(draw, bones, placements);

        var mesh = Upload(draw.Mesh);
        if (draw.Mesh.Texture is { } texture)
            gl.BindTexture(TextureTarget.Texture2D, textureOf(texture));
        gl.FrontFace(draw.World.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.Switch(EnableCap.Blend, draw.Tint.A < 1);

        // A figure is small on the screen, so drawing its dull part with the dearer shader costs less than a second draw.
        bool isWhole = isSkinned && mesh.Polished.Count > 0;
        foreach (bool isPolished in (ReadOnlySpan<bool>)[true, false])
        {
            var part = isWhole ? mesh.Whole : isPolished ? mesh.Polished : mesh.Dull;
            if (part.Count == 0 || (isWhole && !isPolished))
                continue;
            var program = Use(new(isSkinned, draw.Mesh.Texture != null, isPolished));
            if (!isSkinned)
                program.Set("placements", placements);
            program.Set("team", draw.Team);
            program.Set("tint", draw.Tint);
            program.Set("opacity", draw.Tint.A);
            program.Set("flash", draw.Flash);
            mesh.Draw(part);
        }
        if (isSkinned && stage.OutlineWeight > 0 && draw.Tint.A >= 1)
            DrawOutline(mesh, draw);
    }

    void DrawOutline(GpuMesh mesh, in MeshDraw draw)
    {
        if (outline is null)
        {
            outline = new(gl, "outline", $"BONES {Pose.MaxBones}");
            stats.MadeProgram();
        }
        outline.Use();
        outline.Set("viewProjection", stage.ViewProjection);
        outline.Set("weight", stage.OutlineWeight);
        outline.Set("ink", Color.Lerp(Palette.Ink, draw.Team, TeamInInk));
        gl.CullFace(TriangleFace.Front);
        mesh.DrawHull(draw.Mesh);
        gl.CullFace(TriangleFace.Back);
    }

    ShaderProgram Use(Variant variant)
    {
        if (!programs.TryGetValue(variant, out var program))
        {
            programs[variant] = program = new(gl, "mesh",
                $"BONES {(variant.IsSkinned ? Pose.MaxBones : 1)}",
                variant.IsTextured ? "TEXTURED" : "UNTEXTURED",
                variant.IsPolished ? "POLISHED" : "DULL");
            stats.MadeProgram();
        }
        program.Use();
        if (staged.GetValueOrDefault(program) != stage)
        {
            staged[program] = stage;
            program.Set("viewProjection", stage.ViewProjection);
            program.Set("toKey", stage.ToKey);
            program.Set("toSky", stage.ToSky);
            program.Set("toEye", stage.ToEye);
            program.Set("halfway", stage.Halfway);
        }
        return program;
    }

    void FreeOrphans()
    {
        for (int i = copies.Count - 1; i >= 0; i--)
        {
            if (copies[i].Owner.TryGetTarget(out _))
                continue;
            copies[i].Copy.Dispose();
            copies.RemoveAt(i);
        }
    }
}

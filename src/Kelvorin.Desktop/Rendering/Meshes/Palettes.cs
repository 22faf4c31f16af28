using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Kelvorin.Desktop;

/// <summary>
/// The bone placements of every posed figure in a list of draws, sent to the driver in one go. Each figure's share is
/// then bound for its lit parts and for its outline alike, instead of being sent again for every draw.
/// </summary>
sealed unsafe class Palettes(GL gl)
{
    /// <summary>Where the mesh and outline shaders find the placements of the figure that they draw.</summary>
    public const uint Binding = 0;

    /// <summary>Three rows for each bone, leading straight into the world.</summary>
    const int RowsPerFigure = 3 * Pose.MaxBones;

    readonly uint buffer = gl.GenBuffer();
    readonly int stride = Aligned(RowsPerFigure * sizeof(Vector4), gl.GetInteger(GetPName.UniformBufferOffsetAlignment));
    readonly List<int> shares = [];
    byte[] staging = [];

    /// <summary>Works out the placements of each draw with bones, and sends them all.</summary>
    public void Send(ReadOnlySpan<MeshDraw> draws, ReadOnlySpan<Matrix4x4> bones)
    {
        shares.Clear();
        int count = 0;
        foreach (ref readonly var draw in draws)
            shares.Add(draw.Bones.Count > 0 ? count++ : -1);
        if (count == 0)
            return;
        if (staging.Length < count * stride)
            staging = new byte[count * stride * 2];
        for (int i = 0; i < draws.Length; i++)
        {
            if (shares[i] >= 0)
                Place(draws[i], bones, MemoryMarshal.Cast<byte, Vector4>(staging.AsSpan(shares[i] * stride, stride)));
        }
        gl.BindBuffer(BufferTargetARB.UniformBuffer, buffer);
        fixed (byte* first = staging)
            gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)(count * stride), first, BufferUsageARB.StreamDraw);
    }

    /// <summary>Has the shaders read the placements of the draw at this place in the list last posed.</summary>
    public void Bind(int index) =>
        gl.BindBufferRange(BufferTargetARB.UniformBuffer, Binding, buffer, shares[index] * stride, (nuint)stride);

    /// <summary>The rows that take a mesh's points into the world: one bone's worth for a rigid mesh.</summary>
    public static void Place(in MeshDraw draw, ReadOnlySpan<Matrix4x4> bones, Span<Vector4> placements)
    {
        bool isSkinned = draw.Bones.Count > 0;
        for (int bone = 0; bone < Math.Max(1, draw.Bones.Count); bone++)
        {
            var rows = Matrix4x4.Transpose(isSkinned ? bones[draw.Bones.Start + bone] * draw.World : draw.World);
            (placements[3 * bone], placements[3 * bone + 1], placements[3 * bone + 2]) = (rows.X, rows.Y, rows.Z);
        }
    }

    static int Aligned(int size, int alignment) => (size + alignment - 1) / alignment * alignment;
}

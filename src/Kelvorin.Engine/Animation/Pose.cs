namespace Kelvorin.Engine;

/// <param name="Parent">An earlier bone, or -1.</param>
/// <param name="Pivot">The point that the bone turns about, where the model stands at rest.</param>
public readonly record struct Bone(string Name, int Parent, Vector3 Pivot);

/// <summary>How far a bone is from rest.</summary>
public struct BonePose
{
    public static readonly BonePose Rest = new() { Scale = Vector3.One, Alpha = 1 };

    public Vector3 Move;

    /// <summary>Degrees, as in <see cref="Geometry.Euler(Vector3)"/>.</summary>
    public Vector3 Turn;
    public Vector3 Scale;

    /// <summary>Only puppets fade.</summary>
    public float Alpha;
}

/// <summary>The place of every bone of a figure or puppet at one instant.</summary>
public sealed class Pose
{
    public const int MaxBones = 24;

    readonly BonePose[] bones = new BonePose[MaxBones];

    public Pose() => Reset();

    public ref BonePose this[int bone] => ref bones[bone];

    public void Reset() => Array.Fill(bones, BonePose.Rest);

    public void BlendTowards(Pose other, float weight)
    {
        for (int i = 0; i < MaxBones; i++)
        {
            ref var bone = ref bones[i];
            bone.Move = Vector3.Lerp(bone.Move, other[i].Move, weight);
            bone.Turn = Vector3.Lerp(bone.Turn, other[i].Turn, weight);
            bone.Scale = Vector3.Lerp(bone.Scale, other[i].Scale, weight);
            bone.Alpha = float.Lerp(bone.Alpha, other[i].Alpha, weight);
        }
    }

    /// <summary>For each bone, the matrix that takes its vertices from rest to this pose.</summary>
    public void Solve(IReadOnlyList<Bone> skeleton, Span<Matrix4x4> matrices)
    {
        for (int i = 0; i < skeleton.Count; i++)
        {
            var (_, parent, pivot) = skeleton[i];
            var own = Matrix4x4.CreateTranslation(-pivot)
                * Matrix4x4.CreateScale(bones[i].Scale)
                * Matrix4x4.CreateFromQuaternion(Geometry.Euler(bones[i].Turn))
                * Matrix4x4.CreateTranslation(pivot + bones[i].Move);
            matrices[i] = parent < 0 ? own : own * matrices[parent];
        }
    }
}

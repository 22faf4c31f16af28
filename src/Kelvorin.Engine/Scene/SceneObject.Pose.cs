namespace Kelvorin.Engine;

public partial class SceneObject
{
    Vector3 localPosition;
    Matrix4x4 worldMatrix;
    Quaternion rotation;
    bool isStale = true, isRotationStale = true;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;
    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Geometry.Euler(value);
    }

    /// <summary>In the world or, for a widget, in canvas units from the middle of the window.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (isRotationStale)
                (rotation, isRotationStale) = (Parent is null ? LocalRotation : Parent.Rotation * LocalRotation, false);
            return rotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>With the scales of all parents.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (isStale)
                Recompute();
            return ref worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>An object that is scaled to nothing has only its origin.</summary>
    public Vector3 ToLocal(Vector3 world)
    {
        ref readonly var matrix = ref WorldMatrix;
        return matrix.IsIdentity ? world : Matrix4x4.Invert(matrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;
    }

    /// <summary>Turns to face a point; nothing happens when it is already there.</summary>
    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Rotation = Geometry.Facing(point - Position);
    }

    protected void Change<T>(ref T storage, T value) where T : IEquatable<T>
    {
        if (storage.Equals(value))
            return;
        storage = value;
        Invalidate();
    }

    // A stale object has only stale children, so a second change in a frame costs nothing. The same holds for the turn in the
    // world, which is kept apart from the matrix since it is asked for without it.
    void Invalidate()
    {
        if (isStale && isRotationStale)
            return;
        isStale = isRotationStale = true;
        foreach (var child in children)
            child.Invalidate();
    }

    /// <summary>For an object that has lost its parent without moving: its matrix stays as it was, but its turn is its own.</summary>
    void ForgetRotation()
    {
        isRotationStale = true;
        foreach (var child in children)
            child.ForgetRotation();
    }

    void Recompute()
    {
        var local = Matrix4x4.CreateFromQuaternion(LocalRotation);
        if (LocalScale != Vector3.One)
            local = Matrix4x4.CreateScale(LocalScale) * local;
        local.Translation = LocalPosition;
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        isStale = false;
    }

    void SetWorldPose(in Matrix4x4 world)
    {
        Position = world.Translation;
        if (Matrix4x4.Invert(Parent!.WorldMatrix, out var inverse) && Matrix4x4.Decompose(world * inverse, out var scale, out var rotation, out _))
            (LocalScale, LocalRotation) = (scale, rotation);
    }
}

namespace Kelvorin.Engine;

/// <summary>A sprite that lies flat on the ground at its object, with its top towards the object's +z.</summary>
public sealed class DecalView : Component
{
    const float Lift = 0.05f;

    public Sprite? Sprite { get; set; }
    public float Radius { get; set; } = 1;
    public Color Color { get; set; } = Color.White;

    protected override void OnDraw(Frame frame)
    {
        if (Sprite is null)
            return;
        ref readonly var world = ref Object.WorldMatrix;
        frame.Decals.Add(new(Sprite, Position + Vector3.UnitY * Lift,
            Vector3.TransformNormal(Vector3.UnitX * Radius, world).Flat(), Vector3.TransformNormal(Vector3.UnitZ * Radius, world).Flat(), Color));
    }
}

using System.Runtime.InteropServices;

namespace Kelvorin.Engine;

/// <summary>Eases the enabled agents apart, and holds them on the ground.</summary>
sealed class Crowd
{
    // Slower than any unit walks, so that a crowd gives way and never holds a unit back for good.
    const float FastestNudge = 1.8f;
    const float Stiffness = 6;

    readonly List<(Vector2 Place, float Radius, Vector2 Push)> discs = [];

    public List<NavAgent> Agents { get; } = [];
    public Bounds? Ground { get; set; }
    public Bounds[] Blocked { get; set; } = [];

    public void Settle(float delta)
    {
        if (delta == 0)
            return;
        discs.Clear();
        foreach (var agent in Agents)
            discs.Add((new(agent.Position.X, agent.Position.Z), agent.Radius, default));

        var all = CollectionsMarshal.AsSpan(discs);
        for (int i = 0; i < all.Length; i++)
        {
            for (int j = i + 1; j < all.Length; j++)
            {
                var apart = all[i].Place - all[j].Place;
                float reach = all[i].Radius + all[j].Radius;
                if (apart.LengthSquared() >= reach * reach)
                    continue;
                float distance = apart.Length();
                var push = (distance > 1e-4f ? apart / distance : Vector2.UnitY) * (reach - distance);
                all[i].Push += push;
                all[j].Push -= push;
            }

            var speed = new Vector3(all[i].Push.X, 0, all[i].Push.Y) * Stiffness;
            var before = Agents[i].Position;
            var after = Confine(before + Geometry.MoveTowards(Vector3.Zero, speed, FastestNudge) * delta);
            if (after != before)
                Agents[i].Position = after;
        }
    }

    Vector3 Confine(Vector3 point)
    {
        foreach (var box in Blocked)
        {
            var depth = box.Size / 2 - Vector3.Abs(point - box.Centre);
            if (depth.X <= 0 || depth.Z <= 0)
                continue;
            if (depth.X < depth.Z)
                point.X += MathF.CopySign(depth.X, point.X - box.Centre.X);
            else
                point.Z += MathF.CopySign(depth.Z, point.Z - box.Centre.Z);
        }
        return Ground is { } ground ? ground.ClosestPoint(point) with { Y = point.Y } : point;
    }
}

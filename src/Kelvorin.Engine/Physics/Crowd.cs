/*
 * Settles crowding in three stages: it takes a snapshot of where agents stand and how far each
 * went by itself since the last call, sums the pushes of overlapping pairs on that snapshot, then
 * moves each agent by a capped nudge. The result is confined and kept in Settled, from which the
 * next call measures the agent's own step.
 */
using System.Runtime.InteropServices;

namespace Kelvorin.Engine;

/// <summary>Eases the enabled agents apart, and holds them on the ground.</summary>
sealed class Crowd
{
    const float FastestNudge = 1.8f, Stiffness = 6;

    // The most of its own step that an agent loses to a crowd, so that even the slowest gets through.
    const float MostHeldBack = 0.4f;

    readonly List<(Vector2 Place, float Radius, Vector2 Step, Vector2 Push)> discs = [];

    public List<NavAgent> Agents { get; } = [];
    public Bounds? Ground { get; set; }
    public Bounds[] Blocked { get; set; } = [];

    public void Settle(float delta)
    {
        // Settled is left alone too, so what an agent walks meanwhile still counts in its next
        // step.
        if (delta == 0)
            return;
        discs.Clear();
        foreach (var agent in Agents)
            discs.Add((OnGround(agent.Position), agent.Radius, OnGround(agent.Position - agent.Settled), default));

        var all = CollectionsMarshal.AsSpan(discs);
        // Earlier rounds have already added their pushes to this agent, so its sum is complete
        // after the inner loop.
        for (int i = 0; i < all.Length; i++)
        {
            for (int j = i + 1; j < all.Length; j++)
            {
                var apart = all[i].Place - all[j].Place;
                float reach = all[i].Radius + all[j].Radius;
                if (apart.LengthSquared() >= reach * reach)
                    continue;
                float distance = apart.Length();
                // As long as the overlap is deep. Two on the same spot have no direction between
                // them and part along z.
                var push = (distance > 1e-4f ? apart / distance : Vector2.UnitY) * (reach - distance);
                all[i].Push += IsStep(all[i].Step) ? push : Aside(push, all[j].Step);
                all[j].Push -= IsStep(all[j].Step) ? push : Aside(push, all[i].Step);
            }

            var speed = all[i].Push * Stiffness;
            // An overlap of 0.5 asks for a speed of 3 and gets 1.8.
            var nudge = Relent(speed * (FastestNudge / MathF.Max(FastestNudge, speed.Length()) * delta), all[i].Step);
            var before = Agents[i].Position;
            var after = Agents[i].Settled = Confine(before + new Vector3(nudge.X, 0, nudge.Y));
            if (after != before)
                Agents[i].Position = after;
        }
    }

    static Vector2 OnGround(Vector3 point) => new(point.X, point.Z);

    static bool IsStep(Vector2 step) => step.LengthSquared() > 1e-8f;

    static float StepsAlong(Vector2 push, Vector2 step) => IsStep(step) ? Vector2.Dot(push, step) / step.LengthSquared() : 0;

    // One who stands steps aside for one who walks, and is not shoved down the lane ahead of them.
    static Vector2 Aside(Vector2 push, Vector2 step) => push - step * StepsAlong(push, step);

    /// <summary>
    /// A nudge that undoes the whole step lies -1 steps along it, so 0.6 of the step is given back.
    /// </summary>
    static Vector2 Relent(Vector2 nudge, Vector2 step) => nudge + step * MathF.Max(0, -StepsAlong(nudge, step) - MostHeldBack);

    Vector3 Confine(Vector3 point)
    {
        foreach (var box in Blocked)
        {
            var depth = box.Size / 2 - Vector3.Abs(point - box.Centre);
            if (depth.X <= 0 || depth.Z <= 0)
                continue;
            // Out by the nearer side; height plays no part.
            if (depth.X < depth.Z)
                point.X += MathF.CopySign(depth.X, point.X - box.Centre.X);
            else
                point.Z += MathF.CopySign(depth.Z, point.Z - box.Centre.Z);
        }
        return Ground is { } ground ? ground.ClosestPoint(point) with { Y = point.Y } : point;
    }
}

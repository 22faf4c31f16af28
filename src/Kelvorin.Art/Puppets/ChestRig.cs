/*
 * Builds a treasure chest into a puppet and supplies the motions its clips play. The constructor
 * adds the pieces from back to front and keeps their bone indices; a motion takes a pose and a
 * progress from 0 to 1 and writes to those bones. Shut and Shine set the closed and the open look,
 * and the other motions start from one of them and write over it. No motion sets the closed lid's
 * alpha back to 1, so each needs a pose that starts at rest.
 */
using static Kelvorin.Art.Beat;

namespace Kelvorin.Art;

/// <summary>A chest on a puppet, and its motions. Distances are fractions of the puppet's width.</summary>
sealed class ChestRig
{
    /// <summary>The drawing of the rays repeats after this many degrees.</summary>
    const float RayPeriod = 30;

    static readonly Vector2[] SparklePlaces = [new(-0.3f, 0.16f), new(0.27f, 0.3f), new(-0.12f, 0.36f), new(0.36f, 0.06f), new(0.06f, 0.14f)];

    readonly float width;
    readonly int rays;
    readonly int body;
    readonly int openLid;
    readonly int treasure;
    readonly int lid;
    readonly int flash;
    readonly int[] sparkles;

    public ChestRig(PuppetRig rig, string path, Color light)
    {
        width = rig.Size.X;
        var mouth = new Vector2(0, -0.07f) * width;
        rays = rig.Rays(PuppetRig.NoParent, default, width * 1.6f, light);
        // The pivot lies near the base, so the chest squashes and rocks on its foot, while lids,
        // treasure and flash pivot at the mouth.
        body = rig.Joint(new(0, -0.4f * width));
        openLid = rig.Piece(Layers.Of(path, "open-lid"), body, mouth);
        treasure = rig.Piece(Layers.Of(path, "treasure"), body, mouth);
        rig.Piece(Layers.Of(path, "box"), body);
        lid = rig.Piece(Layers.Of(path, "lid"), body, mouth);
        flash = rig.Glow(body, mouth, width * 1.3f, light);
        sparkles = [.. SparklePlaces.Select(place => rig.Sparkle(PuppetRig.NoParent, place * width, width * 0.14f))];
    }

    public void Shut(Pose pose)
    {
        pose[rays].Alpha = pose[openLid].Alpha = pose[treasure].Alpha = pose[flash].Alpha = 0;
        foreach (int sparkle in sparkles)
            pose[sparkle].Alpha = 0;
    }

    /// <summary>Shut, with something inside that wants out.</summary>
    public void Wait(Pose pose, float t)
    {
        Shut(pose);
        pose[body].Scale = Squash(0.05f * Bump(t, 0, 0.12f) - 0.04f * Bump(t, 0.12f, 0.3f) + 0.03f * Bump(t, 0.3f, 0.45f));
        pose[body].Move.Y = 0.03f * width * Bump(t, 0.12f, 0.3f);
        pose[body].Turn.Z = 2.5f * Shake(t, 0.1f, 0.5f, 2);
    }

    /// <summary>Crouches and trembles, then leaps and throws its lid back.</summary>
    public void Burst(Pose pose, float t)
    {
        const float Release = 0.52f;
        const float LidBack = 0.66f;
        // Strain falls from nearly 1 straight to 0 at Release, so the crouch lets go at once.
        float strain = t < Release ? Ramp(t, 0, Release) : 0;
        if (t < LidBack)
            Shut(pose);
        else
            Shine(pose, 0);

        // Shut or Shine must run before these lines, which overwrite the flash and the body's
        // scale. At progress 1 the chest looks as it does in Shine at 0, so the two join without a
        // jump.
        float flight = Ramp(t, Release, LidBack);
        pose[body].Scale = Squash(0.18f * strain - 0.16f * Bump(t, Release, 0.8f) + 0.07f * Bump(t, 0.8f, 0.94f));
        pose[body].Turn.Z = 5 * strain * Wave(t, 9);
        pose[body].Move.Y = 0.1f * width * Bump(t, Release, 0.82f);
        pose[lid].Move.Y = 0.3f * width * flight;
        pose[lid].Turn.Z = 12 * flight;
        pose[lid].Scale.Y = 1 - 0.5f * flight;
        pose[openLid].Scale.Y = 1 + 0.25f * Bump(t, LidBack, 0.9f);
        pose[treasure].Alpha = t < Release ? 0 : 1;
        pose[rays].Scale = new(Pop(t, LidBack, 0.94f));
        pose[flash].Alpha = 0.3f * strain + Bump(t, Release, 0.94f);
    }

    public void Shine(Pose pose, float t)
    {
        pose[lid].Alpha = 0;
        // Two whole ray periods, 60 degrees, pass in one run, so the drawing ends as it began.
        pose[rays].Turn.Z = -2 * RayPeriod * t;
        pose[flash].Alpha = 0.2f * MathF.Abs(Wave(t, 1));
        pose[body].Scale = Squash(0.012f * Wave(t, 2));
        for (int i = 0; i < sparkles.Length; i++)
        {
            // Each sparkle lives twice per run, a fifth of a life apart: number 1 at t = 0.5 has
            // life 1.2 % 1 = 0.2. Its scale is 0 from life 0.6 on, which hides the drop back to
            // its start.
            float life = (2 * t + (float)i / sparkles.Length) % 1;
            pose[sparkles[i]].Scale = new(Bump(life, 0, 0.6f));
            pose[sparkles[i]].Move.Y = 0.1f * width * life;
        }
    }

    /// <summary>The lid drops and the chest bounces under it.</summary>
    public void Slam(Pose pose, float t)
    {
        const float LidForward = 0.25f;
        const float Impact = 0.45f;
        if (t < LidForward)
        {
            Shine(pose, 0);
            pose[rays].Alpha = 1 - t / LidForward;
            pose[openLid].Scale.Y = 1 - 0.4f * t / LidForward;
            return;
        }

        Shut(pose);
        // The closed lid takes over 0.12 of the width up and lands at Impact, when the bounce
        // starts.
        pose[lid].Move.Y = 0.12f * width * (1 - Ramp(t, LidForward, Impact));
        pose[body].Scale = Squash(0.15f * Bump(t, Impact, 0.72f) - 0.05f * Bump(t, 0.72f, 1));
    }
}

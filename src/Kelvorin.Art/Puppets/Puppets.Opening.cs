/*
 * Builds the layers of a level's opening, which share one clip name and length so that they can
 * run side by side. Each method assembles a rig and writes a motion for its bones, and Opening
 * adds the common fade and finishes the puppet. Both emblems time their entrance to Clash and
 * leave the rays and the flash to Radiate.
 */
using static Kelvorin.Art.Beat;

namespace Kelvorin.Art;

public static partial class Puppets
{
    /// <summary>
    /// With Clash at 0.2, the impact comes 0.5 seconds in.
    /// </summary>
    const float OpeningSeconds = 2.5f;

    /// <summary>The progress at which the swords meet or the boss lands.</summary>
    const float Clash = 0.2f;

    /// <summary>
    /// Canvas-sized layers with the clip "abc", back to front: the band behind every opening, the emblem and the ribbon of a
    /// normal level, and the emblem and the ribbon of a boss level.
    /// </summary>
    public static IReadOnlyList<Puppet> OpeningBanners { get; } =
    [
        Band(),
        CrossedSwords(),
        Ribbon("BattleRibbon", "banner_battle"),
        BossHead(),
        Ribbon("BossRibbon", "banner_boss"),
    ];

    /// <summary>
    /// These are computed at each use because OpeningBanners above is initialised first; static
    /// fields down here would still be zero when its puppets are built.
    /// </summary>
    static Vector2 CanvasSize => new(1920, 1080);
    static Vector2 EmblemCentre => new(0, 110);

    static Puppet Band()
    {
        var rig = new PuppetRig("Band", CanvasSize);
        int band = rig.Piece(SvgLibrary.Get("Banners/Band"), PuppetRig.NoParent, area: Rect.Around(default, new(3900, 560)));
        // The band opens to full height by 0.12 and closes again during the common fade-out.
        return Opening(rig, band, (pose, t) => pose[band].Scale.Y = Pop(t, 0, 0.12f) * (1 - Ramp(t, 0.92f, 1)));
    }

    static Puppet CrossedSwords()
    {
        var rig = new PuppetRig("CrossedSwords", CanvasSize);
        int emblem = rig.Joint(EmblemCentre);
        int rays = rig.Rays(emblem, EmblemCentre, 1000, Palette.Gold);
        var blade = Rect.Around(EmblemCentre, new(250, 600));
        // The swords are made before the shield so that it covers their crossing.
        int[] swords = [Sword(), Sword()];
        int shield = rig.Piece(SvgLibrary.Get("Banners/Shield"), emblem, EmblemCentre, Rect.Around(EmblemCentre, new(240, 280)));
        int flash = rig.Glow(emblem, EmblemCentre, 900, Palette.Cream);
        return Opening(rig, emblem, (pose, t) =>
        {
            // Squaring the ramp makes the swords speed up until they meet. At t = 0.12 the ramp is
            // 0.5 and away is 0.75, which puts them 675 units out; at Clash away is 0 and they
            // rest at 50 degrees to either side.
            float away = 1 - MathF.Pow(Ramp(t, 0.04f, Clash), 2);
            for (int i = 0; i < swords.Length; i++)
            {
                float side = 2 * i - 1;
                pose[swords[i]].Move = new(side * 900 * away, 20, 0);
                pose[swords[i]].Turn.Z = side * (50 - 170 * away + 5 * Shake(t, Clash, 0.4f, 3));
            }

            pose[shield].Scale = new(Pop(t, Clash, 0.32f));
            Radiate(pose, t, rays, flash);
        });

        int Sword() => rig.Piece(SvgLibrary.Get("Banners/Sword"), emblem, EmblemCentre, blade);
    }

    static Puppet BossHead()
    {
        var rig = new PuppetRig("BossHead", CanvasSize);
        int emblem = rig.Joint(EmblemCentre);
        int rays = rig.Rays(emblem, EmblemCentre, 1200, Palette.Danger);
        var area = Rect.Around(EmblemCentre + new Vector2(0, 70), new(546, 494));
        int head = rig.Piece(SvgLibrary.Get("Banners/BossHead"), emblem, EmblemCentre, area);
        int flash = rig.Glow(emblem, EmblemCentre, 1200, Palette.Enemy);
        return Opening(rig, emblem, (pose, t) =>
        {
            // The head starts at 3.5 times its size and unseen, then shrinks and appears as near
            // falls to 0 at Clash.
            float near = 1 - MathF.Pow(Ramp(t, 0.04f, Clash), 2);
            float roar = Bump(t, 0.45f, 0.8f);
            pose[head].Scale = new(1 + 2.5f * near + 0.12f * roar);
            pose[head].Alpha = 1 - near;
            pose[head].Turn.Z = 3 * roar * Wave(t, 22);
            // The jolt moves the whole emblem, so the rays and the flash shake with the head.
            pose[emblem].Move.Y = 22 * Shake(t, Clash, 0.36f, 4);
            Radiate(pose, t, rays, flash);
        });
    }

    /// <summary>
    /// The name picks the drawing as well as naming the puppet, so it has to match one under
    /// Banners.
    /// </summary>
    static Puppet Ribbon(string name, string term)
    {
        var rig = new PuppetRig(name, CanvasSize);
        var centre = new Vector2(0, -140);
        int ribbon = rig.Piece(SvgLibrary.Get($"Banners/{name}"), PuppetRig.NoParent, centre, Rect.Around(centre, new(1200, 230)));
        int words = rig.Words(term, ribbon, Rect.Around(centre + new Vector2(0, 24), new(860, 140)), 96);
        return Opening(rig, ribbon, (pose, t) =>
        {
            pose[ribbon].Scale.X = Pop(t, 0.14f, 0.28f);
            // The words hang from the ribbon and take its stretch too, so they wait until it is
            // almost settled.
            pose[words].Scale = new(Pop(t, 0.24f, 0.36f));
        });
    }

    static void Radiate(Pose pose, float t, int rays, int flash)
    {
        // Pop is 0 up to Clash, which keeps the rays hidden until the impact.
        pose[rays].Scale = new(Pop(t, Clash, 0.36f));
        pose[rays].Turn.Z = -50 * t;
        pose[flash].Alpha = Bump(t, Clash - 0.02f, 0.34f);
    }

    /// <summary>
    /// The fade runs after the motion and sets the root's alpha outright, so a motion can't use
    /// that alpha itself. Pieces below the root can, as the boss head does.
    /// </summary>
    static Puppet Opening(PuppetRig rig, int root, Action<Pose, float> motion) =>
        rig.Finish(new Clip("abc", OpeningSeconds, false, motion + ((pose, t) => pose[root].Alpha = Ramp(t, 0, 0.08f) - Ramp(t, 0.9f, 1))));
}

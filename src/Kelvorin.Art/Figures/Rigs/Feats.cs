using static Kelvorin.Art.Motion;
using static Kelvorin.Art.Posture;

namespace Kelvorin.Art;

/// <summary>The motions of skills. Each reaches its height at the moment when the skills that play it take effect.</summary>
static class Feats
{
    public static readonly Posture Crouch = Squash(0.2f) + Lean(12) + Arms(-25);

    static readonly Posture Triumph = Wield(115, -30) + Ward(115) + Spread(-18) + Nod(-16) + Squash(-0.14f) + Trail(20);
    static readonly Posture Gathered = Arms(45) + Lean(10) + Nod(12) + Squash(0.1f) + Squint(0.85f);
    static readonly Posture Braced = Ward(45) + Turn(Joint.LeftArm, y: 35) + Swell(Joint.Offhand, 0.5f) + Lean(14) + Squash(0.12f)
        + Step(-26);
    static readonly Posture Swung = Spread(45) + Wield(20, 45) + Trail(35);

    /// <summary>A jump for joy with the weapon held high, for auras and summons.</summary>
    public static readonly Motion Rally = Keys(
        (0.16f, Crouch), (0.36f, Triumph + Hop(0.4f)), (0.5f, Triumph + Squash(0.24f)), (0.62f, Triumph), (0.85f, Rest));

    /// <summary>A long, trembling spell that is let go after a second.</summary>
    public static readonly Motion Channel = Keys(
        (0.25f, Gathered), (0.8f, Gathered * 1.3f + Swell(Joint.Weapon, 0.3f)), (1.02f, Triumph + Hop(0.3f)), (1.2f, Triumph), (1.5f, Rest))
        + Wave(Rock(2), 8);

    public static readonly Motion ShieldUp = Keys(
        (0.14f, Hop(0.2f) + Ward(70) + Squash(-0.1f)), (0.3f, Braced * 1.15f), (0.4f, Braced), (0.8f, Braced), (1.05f, Rest));

    /// <summary>A leap that brings the weapon down on the floor.</summary>
    public static readonly Motion Quake = Keys(
        (0.2f, Crouch), (0.48f, FightingStyle.Heaved + Hop(0.7f)), (0.56f, FightingStyle.Heaved * 1.1f + Hop(0.7f)),
        (0.68f, FightingStyle.Slammed + Squash(0.1f)), (0.85f, FightingStyle.Slammed), (1.3f, FightingStyle.Slammed), (1.9f, Rest));

    /// <summary>A full turn with the weapon held out. The turn is forgotten once made, so that no later clip unwinds it.</summary>
    public static readonly Motion Whirl = Keys((0.35f, Spin(50)), (0.86f, Spin(-375)), (1.05f, Spin(-360)), (1.05f, Rest), (1.2f, Rest))
        + Keys((0.35f, Crouch), (0.55f, Swung + Hop(0.15f)), (0.86f, Swung + Squash(0.1f)), (1.2f, Rest));
}

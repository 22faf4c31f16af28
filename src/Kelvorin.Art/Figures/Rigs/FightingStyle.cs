using static Kelvorin.Art.Motion;
using static Kelvorin.Art.Posture;

namespace Kelvorin.Art;

/// <summary>How a toy holds its weapon and strikes with it. The key poses are departures from the guard.</summary>
/// <param name="Flourish">The pose that it strikes for its portrait.</param>
sealed record FightingStyle(Posture Guard, Motion First, Motion Second, Motion Critical, Posture Flourish)
{
    /// <summary>Seconds from the start of an attack until the battle deals a blow's damage, and until it lets a shot fly.</summary>
    public const float BlowLands = 0.2f, ShotLeaves = 0.5f;

    static readonly Posture Overhead = Wield(115, -85) + Lean(-14) + Twist(22) + Ward(20) + Squash(-0.09f) + Trail(-12);
    static readonly Posture Chopped = Wield(22, 72) + Reach(0.12f) + Lean(20) + Twist(-26) + Ward(-25) + Lunge(0.3f) + Step(24) + Trail(22);
    static readonly Posture Coiled = Wield(-38, 56) + Reach(-0.18f) + Twist(16) + Lean(-9) + Lunge(-0.12f) + Squash(0.07f);
    static readonly Posture Jabbed = Wield(36, 52) + Reach(0.3f) + Twist(-12) + Lean(16) + Lunge(0.34f) + Step(28) + Trail(24);
    static readonly Posture Heaved = Wield(125, -95) + Ward(115, -60) + Lean(-18) + Squash(-0.12f) + Trail(-12);
    static readonly Posture Slammed = Wield(28, 62) + Ward(28, 30) + Lean(28) + Nod(-14) + Lunge(0.2f) + Squash(0.14f) + Trail(20);
    static readonly Posture Reared = Lean(-24) + Nod(-14) + Arms(70) + Spread(25) + Lunge(-0.18f) + Squash(-0.1f);
    static readonly Posture Snapped = Lean(16) + Nod(14) + Arms(-10) + Swell(Joint.Head, 0.12f) + Lunge(0.5f) + Squash(0.1f) + Trail(22);
    static readonly Posture Brandished = Wield(38, -22) + Turn(Joint.Weapon, y: 50) + Turn(Joint.RightArm, z: 6) + Ward(8) + Step(12);

    public static readonly FightingStyle Slash = Melee(
        Wield(0, 26), (Overhead, Chopped),
        (Wield(35, 45) + Turn(Joint.RightArm, y: 60) + Twist(42) + Squash(0.07f),
            Wield(38, 62) + Turn(Joint.RightArm, y: -30) + Twist(-42) + Lean(10) + Lunge(0.28f) + Step(22)));

    public static readonly FightingStyle Thrust = Melee(Wield(0, 20), (Coiled, Jabbed), (Coiled + Wield(110, 8), Jabbed + Wield(25, 12)));

    public static readonly FightingStyle Smash = Melee(Wield(8, 20), (Heaved, Slammed), (Overhead, Chopped + Squash(0.1f)));

    /// <summary>For toys whose fists are their weapons.</summary>
    public static readonly FightingStyle Punch = Melee(
        Rest, (Wield(-45, 45) + Twist(34) + Lean(-8), Wield(70, -70) + Reach(0.25f) + Swell(Joint.Weapon, 0.25f) + Twist(-34) + Lean(14) + Lunge(0.25f)),
        (Heaved, Slammed)) with
    {
        Flourish = Wield(62, -70) + Ward(20, -20) + Step(10),
    };

    public static readonly FightingStyle Bite = Melee(Rest, (Reared, Snapped), (Reared + Twist(18), Snapped + Twist(-18))) with
    {
        Flourish = Arms(25) + Lean(-6),
    };

    public static readonly FightingStyle Ram = Melee(
        Rest, (Move(Joint.Head, z: -0.3f) + Lean(-3), Move(Joint.Head, z: 0.55f) + Lean(3) + Lunge(0.12f) + Trail(18)),
        (Move(Joint.Head, z: -0.2f) + Nod(16) + Lunge(-0.1f), Move(Joint.Head, z: 0.45f) + Nod(-20) + Lean(-5) + Lunge(0.2f))) with
    {
        Flourish = Rest,
    };

    public static readonly FightingStyle Bow = Ranged(
        Ward(8, 10),
        aim: Ward(42, -16) + Wield(50) + Turn(Joint.RightArm, y: -50) + Twist(34) + Turn(Joint.Offhand, y: -34) + Step(-14),
        strain: Reach(-0.2f) + Move(Joint.Arrow, z: -0.22f) + Grow(Joint.Offhand, y: -0.1f, z: 0.35f) + Lean(-9) + Squint(0.4f),
        release: Reach(-0.28f) + Swell(Joint.Arrow, -1) + Grow(Joint.Offhand, y: 0.1f) + Lean(7) + Trail(18),
        flourish: Ward(30, -14) + Turn(Joint.Offhand, y: -62) + Move(Joint.LeftArm, x: 0.06f) + Wield(20) + Step(-12));

    public static readonly FightingStyle Gun = Ranged(
        Wield(6, -24) + Ward(14) + Turn(Joint.LeftArm, y: 40),
        aim: Wield(30, 22) + Ward(22) + Turn(Joint.Head, z: -8) + Step(-12),
        strain: Lean(5) + Squash(0.05f) + Squint(0.45f),
        release: Wield(10, -26) + Reach(-0.2f) + Lean(-13) + Lunge(-0.16f) + Squash(-0.05f) + Trail(-24),
        flourish: Wield(14, -38) + Turn(Joint.RightArm, y: 34) + Step(-10));

    public static readonly FightingStyle Cast = Ranged(
        Wield(4, 8),
        aim: Wield(70, -20) + Ward(55) + Spread(12) + Lean(-8) + Nod(-8),
        strain: Wield(25, -18) + Swell(Joint.Weapon, 0.18f) + Hop(0.12f) + Lean(-7) + Squash(-0.1f),
        release: Wield(-32, 72) + Reach(0.16f) + Ward(-70) + Lean(26) + Lunge(0.14f) + Squash(0.08f) + Trail(24),
        flourish: Wield(26, -16) + Ward(50) + Spread(6));

    static FightingStyle Melee(Posture guard, (Posture WindUp, Posture Hit) first, (Posture WindUp, Posture Hit) second) => new(
        guard, Blow(first.WindUp, first.Hit), Blow(second.WindUp, second.Hit),
        Blow(first.WindUp * 1.15f + Hop(0.45f), first.Hit * 1.15f + Swell(Joint.Weapon, 0.3f) + Squash(0.08f)), Brandished);

    static Motion Blow(Posture windUp, Posture hit) =>
        Keys((0.1f, windUp), (0.13f, windUp * 1.05f), (BlowLands + 0.01f, hit), (0.28f, hit * 1.1f), (0.38f, hit * 0.95f), (0.7f, Rest));

    static FightingStyle Ranged(Posture guard, Posture aim, Posture strain, Posture release, Posture flourish)
    {
        Motion Shot(Posture held, Posture loosed) => Keys(
            (0.18f, aim), (ShotLeaves - 0.08f, aim + held), (ShotLeaves - 0.03f, aim + held), (ShotLeaves + 0.03f, aim + loosed),
            (0.68f, aim + loosed), (0.95f, Rest));
        var shot = Shot(strain, release);
        return new(guard, shot, shot, Shot(strain * 1.3f + Hop(0.3f), release + Lunge(-0.15f) + Squash(0.1f)), flourish);
    }
}

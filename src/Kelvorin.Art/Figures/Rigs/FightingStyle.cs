/*
 * Builds the attack motions for each way of fighting out of a few named key poses. A style hands
 * its guard and poses to Melee or Ranged, which time them around the moment when damage falls or a
 * shot leaves, so the constants below have to agree with the battle. Rig lays the guard beneath
 * each clip, so a pose holds only its difference from the guard, and Rest means a return to it.
 * Static fields are filled from top to bottom, so a pose must stand above the styles that use it.
 */
using static Kelvorin.Art.Motion;
using static Kelvorin.Art.Posture;

namespace Kelvorin.Art;

/// <summary>How a toy holds its weapon and strikes with it. The key poses are departures from the guard.</summary>
/// <param name="Special">The attack of a skill.</param>
/// <param name="Flourish">The pose that it strikes for its portrait.</param>
sealed record FightingStyle(Posture Guard, Motion First, Motion Second, Motion Critical, Motion Special, Posture Flourish)
{
    /// <summary>Seconds from the start of an attack until the battle deals a blow's damage or lets a shot fly.</summary>
    const float BlowLands = 0.2f, SkillBlowLands = 0.3f, ShotLeaves = 0.5f;

    /// <summary>
    /// The second number of Wield is the weapon's own pitch once the arm's lift is undone. Here the
    /// arm lifts 125 and the weapon turns 125 - 105 = 20 on it, which leaves it 105 further back
    /// than in the guard. Feats.Quake plays this pose and Slammed too, so a change to either alters
    /// that skill.
    /// </summary>
    public static readonly Posture Heaved = Wield(125, -105) + Ward(115, -60) + Lean(-18) + Squash(-0.12f) + Trail(-12);
    public static readonly Posture Slammed = Wield(34, 24) + Ward(34, 20) + Lean(26) + Nod(-14) + Lunge(0.2f) + Squash(0.14f) + Trail(20);

    static readonly Posture Overhead = Wield(115, -98) + Lean(-14) + Twist(22) + Ward(20) + Squash(-0.09f) + Trail(-12);
    static readonly Posture Chopped = Wield(26, 40) + Reach(0.12f) + Lean(20) + Twist(-20) + Ward(-25) + Lunge(0.3f) + Step(24) + Trail(22);
    /// <summary>
    /// The arm's sideways turn goes from 60 here to -8 in Swept while the body untwists from 42 to
    /// -28, so the weapon sweeps across instead of chopping down.
    /// </summary>
    static readonly Posture Wound = Wield(35, 32) + Turn(Joint.RightArm, y: 60) + Twist(42) + Squash(0.07f);
    static readonly Posture Swept = Wield(38, 42) + Turn(Joint.RightArm, y: -8) + Twist(-28) + Lean(10) + Lunge(0.3f) + Step(22);
    /// <summary>
    /// The arm goes from 0.18 behind the guard to 0.3 before it in Jabbed; that reach, added to the
    /// lunge, makes the thrust.
    /// </summary>
    static readonly Posture Coiled = Wield(-38, 48) + Reach(-0.18f) + Twist(16) + Lean(-9) + Lunge(-0.12f) + Squash(0.07f);
    static readonly Posture Jabbed = Wield(36, 40) + Reach(0.3f) + Twist(-12) + Lean(16) + Lunge(0.34f) + Step(28) + Trail(24);
    static readonly Posture Cocked = Wield(-45, 45) + Twist(34) + Lean(-8);
    /// <summary>
    /// Lift and pitch cancel, as they do in Cocked, so whatever is in the hand keeps its angle to
    /// the arm throughout the punch.
    /// </summary>
    static readonly Posture Punched = Wield(62, -62) + Reach(0.25f) + Swell(Joint.Weapon, 0.25f) + Twist(-30) + Lean(14) + Lunge(0.25f);
    static readonly Posture Pounded = Wield(62, -50) + Ward(62, -50) + Lean(28) + Nod(-14) + Lunge(0.2f) + Squash(0.14f);
    static readonly Posture Reared = Lean(-20) + Nod(-14) + Arms(70) + Spread(25) + Lunge(-0.18f) + Squash(-0.1f);
    static readonly Posture Snapped = Lean(10) + Nod(10) + Arms(-10) + Swell(Joint.Head, 0.12f) + Lunge(0.5f) + Squash(0.1f) + Trail(14);

    /// <summary>The weapon upright beside the face, with its broad side to the viewer.</summary>
    static readonly Posture Presented = Wield(0, -21) + Turn(Joint.Weapon, y: 105) + Move(Joint.RightArm, 0.07f, 0, -0.04f) + Step(12);

    static readonly Posture ShieldShown = Turn(Joint.LeftArm, y: 24) + Turn(Joint.Offhand, y: 6) + Move(Joint.Offhand, y: -0.12f);

    public static readonly FightingStyle Slash = Melee(Wield(0, 40), (Overhead, Chopped), (Wound, Swept), Presented + ShieldShown);

    public static readonly FightingStyle Thrust = Melee(
        Wield(0, 32), (Coiled, Jabbed), (Coiled + Wield(110, 8), Jabbed + Wield(25, 10)),
        Presented + ShieldShown + Move(Joint.Weapon, -0.04f, -0.22f) + Wield(0, 4));

    public static readonly FightingStyle Smash = Melee(Wield(0, 36), (Heaved, Slammed), (Overhead, Chopped + Wield(8, -10)), Presented);

    public static readonly FightingStyle Punch = Melee(Arms(10), (Cocked, Punched), (Heaved, Pounded), Ward(14) + Lean(5) + Step(10));

    public static readonly FightingStyle Bite = Melee(Rest, (Reared, Snapped), (Reared + Twist(18), Snapped + Twist(-18)), Spread(18));

    public static readonly FightingStyle Ram = Melee(
        Rest, (Drive(-0.3f) + Lean(-3), Drive(0.55f) + Lean(3) + Lunge(0.12f) + Trail(18)),
        (Drive(-0.2f) + Nod(16) + Lunge(-0.1f), Drive(0.45f) + Nod(-20) + Lean(-5) + Lunge(0.2f)), Rest);

    /// <summary>The bow is carried well out in front, where it shows from either side.</summary>
    public static readonly FightingStyle Bow = Ranged(
        Ward(22, 6) + Turn(Joint.LeftArm, y: 34) + Turn(Joint.Offhand, y: -34)
            + Move(Joint.LeftArm, 0.08f, 0, 0.2f) + Move(Joint.Offhand, z: 0.1f),
        aim: Ward(16, -10) + Wield(45) + Turn(Joint.RightArm, y: -60) + Twist(22) + Turn(Joint.Offhand, y: -22) + Step(-14),
        strain: Reach(-0.2f) + Move(Joint.Arrow, z: -0.22f) + Grow(Joint.Offhand, y: -0.1f, z: 0.35f) + Lean(-9) + Squint(0.4f),
        release: Reach(-0.28f) + Swell(Joint.Arrow, -1) + Grow(Joint.Offhand, y: 0.1f) + Lean(7) + Trail(18),
        flourish: Turn(Joint.LeftArm, y: -12) + Turn(Joint.Offhand, y: -44) + Move(Joint.LeftArm, -0.06f, 0, -0.1f) + Swell(Joint.Arrow, -1)
            + Wield(20) + Step(-12));

    public static readonly FightingStyle Gun = Ranged(
        Wield(0, -14) + Ward(14) + Turn(Joint.LeftArm, y: 40),
        aim: Wield(36, 12) + Ward(22) + Turn(Joint.Head, z: -8) + Step(-12),
        strain: Lean(5) + Squash(0.05f) + Squint(0.45f),
        release: Wield(10, -26) + Reach(-0.2f) + Lean(-13) + Lunge(-0.16f) + Squash(-0.05f) + Trail(-24),
        flourish: Turn(Joint.Weapon, -2, -62) + Move(Joint.RightArm, 0.02f, -0.14f, 0.2f) + Ward(-22) + Step(-10)) with
    {
        AtEase = Turn(Joint.Weapon, y: -24) + Reach(0.1f),
    };

    /// <summary>
    /// Everything but the flourish comes from Gun, AtEase included. The turns add to Gun's own:
    /// about y the weapon has -62 + 8 = -54.
    /// </summary>
    public static readonly FightingStyle Crossbow = Gun with { Flourish = Gun.Flourish + Turn(Joint.Weapon, 8, 8, -38) };

    public static readonly FightingStyle Cast = Ranged(
        Wield(0, 26),
        aim: Wield(70, -36) + Ward(55) + Spread(12) + Lean(-8) + Nod(-8),
        strain: Wield(25, -18) + Swell(Joint.Weapon, 0.18f) + Hop(0.12f) + Lean(-7) + Squash(-0.1f),
        release: Wield(-32, 58) + Reach(0.16f) + Ward(-70) + Lean(26) + Lunge(0.14f) + Squash(0.08f) + Trail(24),
        flourish: Presented + Wield(0, 5) + Ward(40) + Turn(Joint.LeftArm, y: 20));

    /// <summary>While it waits, a toy holds its weapon clear of its face.</summary>
    public Posture AtEase { get; init; } = Turn(Joint.RightArm, y: 6) + Turn(Joint.Weapon, z: -20);

    /// <summary>
    /// Head and beam each hang from the body, so moving one does not carry the other; the same
    /// distance for both keeps the log behind the head.
    /// </summary>
    static Posture Drive(float distance) => Move(Joint.Head, z: distance) + Move(Joint.Beam, z: distance);

    static FightingStyle Melee(Posture guard, (Posture WindUp, Posture Hit) first, (Posture WindUp, Posture Hit) second, Posture flourish)
    {
        // The critical and the special both grow out of the first pair, so a change to that pair
        // shows in three attacks. Only the wind-up hops, which brings the toy down with its blow;
        // the special adds 0.2 to the 0.35 and lands later.
        var (leap, crash) = (first.WindUp * 1.15f + Hop(0.35f), first.Hit + Swell(Joint.Weapon, 0.3f) + Lunge(0.1f) + Squash(0.08f));
        return new(guard, Blow(first.WindUp, first.Hit, BlowLands), Blow(second.WindUp, second.Hit, BlowLands),
            Blow(leap, crash, BlowLands), Blow(leap + Hop(0.2f), crash, SkillBlowLands), flourish);
    }

    /// <summary>
    /// For a blow that lands at 0.2 the wind-up is complete at 0.1, the hit at 0.21, its overshoot
    /// at 0.28 and the guard at 0.7. At 0.2 itself the toy is about 96% of the way into the hit.
    /// The time must stay above 0.1, because Keys starts from Rest only when its first key is later
    /// than zero.
    /// </summary>
    static Motion Blow(Posture windUp, Posture hit, float lands) => Keys(
        (lands - 0.1f, windUp), (lands - 0.07f, windUp * 1.05f), (lands + 0.01f, hit), (lands + 0.08f, hit * 1.1f),
        (lands + 0.18f, hit * 0.95f), (lands + 0.5f, Rest));

    static FightingStyle Ranged(Posture guard, Posture aim, Posture strain, Posture release, Posture flourish)
    {
        // Both postures are added to the aim, so they hold only what differs from it. The change
        // between them runs from 0.47 to 0.53 and is half done at 0.5, as the shot leaves. A
        // release that swells the arrow by -1 hides it until it grows back on the way to Rest.
        Motion Shot(Posture held, Posture loosed) => Keys(
            (0.18f, aim), (ShotLeaves - 0.08f, aim + held), (ShotLeaves - 0.03f, aim + held), (ShotLeaves + 0.03f, aim + loosed),
            (0.68f, aim + loosed), (0.95f, Rest));
        var shot = Shot(strain, release);
        // The strain alone is scaled, before the hop is added: for Cast the height becomes 0.12 *
        // 1.3 + 0.3 = 0.456.
        var mighty = Shot(strain * 1.3f + Hop(0.3f), release + Lunge(-0.15f) + Squash(0.1f));
        return new(guard, shot, shot, mighty, mighty, flourish);
    }
}

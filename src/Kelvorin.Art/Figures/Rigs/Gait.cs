using static Kelvorin.Art.Motion;
using static Kelvorin.Art.Posture;

namespace Kelvorin.Art;

/// <summary>How a kind of toy gets about, and how it falls over.</summary>
/// <param name="Travel">One cycle on the move, given its vigour: 1 for a run.</param>
/// <param name="RunSeconds">The length of that cycle at a run.</param>
/// <param name="Fallen">The toy on the floor, given its girth.</param>
sealed record Gait(Func<float, Motion> Travel, float RunSeconds, Func<float, Posture> Fallen)
{
    const float WingbeatsPerSecond = 5;

    public static readonly Gait Walker = new(
        vigour => Wave(Step(48 * vigour) + (Wield(-18, 4) + Ward(24) + Twist(9) + Rock(3)) * vigour)
            + Bounce(Hop(0.13f * vigour) + Squash(-0.05f), 2)
            + Wave(Trail(12) + Nod(3), 2, lag: 0.15f)
            + (Lean(9) + Nod(-9) + Wield(0, -8) + Trail(16)) * vigour,
        RunSeconds: 0.56f, OnItsBack);

    /// <summary>A walker too heavy to leave the ground.</summary>
    public static readonly Gait Stomper = new(
        vigour => Wave(Step(34 * vigour) + (Wield(-20, 8) + Ward(20, -14) + Twist(13)) * vigour)
            + Wave(Rock(5), lag: 0.25f)
            + Bounce(Hop(0.05f) + Squash(-0.05f), 2)
            + Wave(Trail(7) + Nod(4), 2, lag: 0.15f)
            + (Lean(9) + Nod(-9)) * vigour,
        RunSeconds: 0.95f, OnItsBack);

    /// <summary>Feet moulded to a base: it rocks from edge to edge, as a child would walk it.</summary>
    public static readonly Gait Waddler = new(
        vigour => Wave((Rock(11) + Spin(13) + Wield(-10) + Ward(10)) * vigour)
            + Bounce(Hop(0.2f * vigour) + Tip(5), 2)
            + Wave(Trail(12) + Nod(4), 2, lag: 0.15f)
            + Trail(10),
        RunSeconds: 0.6f, OnItsBack);

    public static readonly Gait Hopper = new(
        vigour => Bounce(Hop(0.42f * vigour) + Squash(-0.24f) + Arms(25))
            + Wave(Kick(-40) + Tip(7) + Trail(24))
            + (Squash(0.15f) + Lean(6) + Trail(12)),
        RunSeconds: 0.42f, OnItsBack);

    public static readonly Gait Flyer = new(
        vigour => Wave(Hop(0.1f)) + Wave(Trail(10) + Kick(12), lag: 0.2f) + (Tip(18) + Nod(-16) + Kick(-30) + Trail(16)) * vigour,
        RunSeconds: 0.8f, OnItsBack)
    {
        Flies = true,
    };

    public static readonly Gait Crawler = new(
        vigour => Wave(Move(Joint.RightLeg, z: 0.22f * vigour) + Move(Joint.LeftLeg, z: -0.22f * vigour) + Twist(4))
            + Keys((0.25f, Rest), (0.5f, Move(Joint.LeftLeg, y: 0.18f)), (0.75f, Rest), (1, Rest))
            + Keys((0, Move(Joint.RightLeg, y: 0.18f)), (0.25f, Rest), (0.75f, Rest), (1, Move(Joint.RightLeg, y: 0.18f)))
            + Wave(Move(Joint.Body, y: 0.03f) + Trail(4) + Arms(10), 2),
        RunSeconds: 0.5f, girth => Rock(180) + Hop(girth * 3.1f) + Grow(Joint.RightLeg, -0.3f) + Grow(Joint.LeftLeg, -0.3f));

    public static readonly Gait Wheeled = new(
        vigour => Steadily(Kick(-360)) + Wave(Move(Joint.Body, y: 0.012f) + Trail(4 * vigour), 4) + Wave(Lean(0.8f) + Nod(3), 2),
        RunSeconds: 1.6f,
        _ => Move(Joint.Body, y: -0.24f) + Turn(Joint.Body, 9, 0, 11) + Nod(24) + Trail(-40)
            + Move(Joint.RightLeg, z: 0.6f) + Turn(Joint.RightLeg, 160, 24)
            + Move(Joint.LeftLeg, z: -0.5f) + Turn(Joint.LeftLeg, -120, -18))
    {
        IsRigid = true,
    };

    public bool Flies { get; init; }

    /// <summary>A machine neither breathes nor slouches.</summary>
    public bool IsRigid { get; init; }

    /// <summary>What goes on beneath any clip of that length for as long as the toy is up.</summary>
    public Motion Undertone(float seconds) => Flies ? Wave(Flap(30), (int)MathF.Ceiling(seconds * WingbeatsPerSecond)) : Rest;

    static Posture OnItsBack(float girth) =>
        Tip(-86) + Hop(girth) + Lunge(0.35f) + Spread(45) + Wield(10, -34) + Step(16) + Kick(18);
}

/*
 * Turns a toy's build, gait and fighting style into the named clips that it plays. Clips gathers
 * motions from the gait, the style, Feats and the poses below, and passes each to Make, which adds
 * the guard and brings distances to the toy's size. Motions are therefore written for an unscaled
 * toy, as departures from its guard. Glance works apart from the clips and adds head turns
 * straight to a pose.
 */
using static Kelvorin.Art.Motion;
using static Kelvorin.Art.Posture;

namespace Kelvorin.Art;

/// <summary>A build, a gait and a way of fighting: together they give a toy its bones and all nineteen clips.</summary>
sealed record Rig(Physique Physique, Gait Gait, FightingStyle Style)
{
    /// <summary>How freely a wagon's figurehead turns, beside a neck.</summary>
    const float FigureheadPlay = 0.35f;

    /// <summary>The battle is seen from above, so everyone keeps their chin up.</summary>
    static readonly Posture ChinUp = Nod(-9);

    static readonly Posture TurnedAside = Turn(Joint.Head, y: 37, z: 4);

    static readonly Posture Slouch = Lean(16) + Nod(14) + Wield(-18, 8) + Ward(-22) + Squint(0.4f) + Turn(Joint.Crest, x: 22);
    /// <summary>
    /// The swell of -1 hides the weapon while the arms are full.
    /// </summary>
    static readonly Posture Laden = Arms(34) + Swell(Joint.Weapon, -1) + Lean(-12) + Nod(6);
    static readonly Posture Flinch = Lean(-18) + Nod(-14) + Arms(25) + Lunge(-0.14f) + Squash(0.1f) + Squint(0.85f) + Trail(-22);

    /// <summary>
    /// Keys stretch with the clip they are layered into, so these times are fractions of it: in the
    /// idle of 2.6 seconds the eyes shut at about 2.16.
    /// </summary>
    static readonly Motion Blink = Keys((0.8f, Rest), (0.83f, Squint(0.9f)), (0.87f, Rest), (1, Rest));
    static readonly Motion Breath = Wave(Squash(0.022f), 2) + Wave(Arms(4) + Nod(2) + Trail(5), 2, lag: 0.15f)
        + Wave(Turn(Joint.Head, y: 9));

    /// <summary>
    /// The two waves are a quarter of a cycle apart, so the toy sways in a circle and not along a
    /// line.
    /// </summary>
    static readonly Motion Reeling = Wave(Turn(Joint.Body, z: 11) + Turn(Joint.Head, z: 13)) + Wave(Lean(9) + Nod(11), lag: 0.25f) + Slouch;

    static readonly Motion Digging = Keys(
        (0.22f, Wield(95, -80) + Ward(70) + Lean(-10) + Squash(-0.07f)),
        (0.32f, Wield(10, 28) + Ward(10) + Lean(32) + Squash(0.1f) + Trail(20)),
        (0.42f, Wield(5, 24) + Lean(26)), (0.57f, Rest));

    public Motion Ability1 { get; init; } = Feats.Rally;
    /// <summary>
    /// Set once, on construction: a copy made with another Style keeps this motion unless Ability2
    /// is given too.
    /// </summary>
    public Motion Ability2 { get; init; } = Style.Special;

    public Clip[] Clips(float scale)
    {
        var idle = Gait.IsRigid ? Wave(Trail(5), 2) + Blink : Breath + Blink + Style.AtEase;
        var hurt = Gait.IsRigid ? Rest : Slouch;
        // The girth goes in unscaled because Make scales every move later.
        var down = Gait.Fallen(Physique.Girth) + Squint(0.88f);
        float run = Gait.RunSeconds;

        // The length is set first, since the undertone fits whole wingbeats into it: 1.12 seconds
        // give 5.6, rounded up to 6, and the loop closes.
        Clip Loop(string name, float seconds, Motion motion) => Make(name, motion.Lasting(seconds) + Gait.Undertone(seconds), true, scale);
        // Falls go straight to Make instead, so a flyer's wings stop beating.
        Clip Once(string name, Motion motion) => Make(name, motion + Gait.Undertone(motion.Seconds), false, scale);
        return
        [
            Loop("clipIdle", 2.6f, idle),
            Loop("clipIdleInjured", 1.6f, idle + hurt),
            Loop("clipWalk", run * 1.4f, Gait.Travel(0.6f)),
            Loop("clipWalkInjured", run * 1.3f, Gait.Travel(0.6f) + Bounce(Rock(5)) + hurt),
            Loop("clipRun", run, Gait.Travel(1)),
            Once("clipHit", Keys((0.06f, Flinch), (0.2f, Flinch * -0.2f), (0.35f, Rest))),
            Once("clipAttack1", Style.First),
            Once("clipAttack2", Style.Second),
            Once("clipCritical", Style.Critical),
            Make("clipKnockdown", Topple(down), false, scale),
            Once("clipStandup", SpringUp(down)),
            Make("clipDeath", Topple(Gait.Flies ? down + Hop(-Figures.FlyingHeight / scale) : down), false, scale),
            Once("clipAbility1", Ability1),
            Once("clipAbility2", Ability2),
            Once("clipAbility3", Feats.Channel),
            Loop("clipStunned", 1.1f, Reeling),
            Loop("clipCollectResource", Digging.Seconds, Digging),
            Loop("clipCarryResource", run * 1.15f, Gait.Travel(0.6f) + Laden),
            Loop("clipCarryIdle", 2.6f, idle + Laden),
        ];
    }

    /// <summary>Like an actor, a toy seen from the side turns its head towards its audience, so that its face shows.</summary>
    public void Glance(Pose pose, Vector3 toViewer)
    {
        // The sign picks the side to turn to, while the chin rises for both: -0.5 turns the head
        // by -18.5 and lifts it by 4.5.
        float side = Gait.IsRigid ? toViewer.X * FigureheadPlay : toViewer.X;
        TurnedAside.AddTo(pose, side);
        ChinUp.AddTo(pose, MathF.Abs(side));
    }

    /// <summary>
    /// The flourish stands at progress 0. Keys needs a second key to ease towards, hence the Rest.
    /// </summary>
    public Clip Portrait(float scale) => Make("portrait", Keys((0, Style.Flourish + Turn(Joint.Head, 9, 6, -5)), (1, Rest)), false, scale);

    static Motion Topple(Posture down) => Keys(
        (0.08f, Flinch), (0.24f, down * 0.5f + Hop(0.35f) + Arms(50)), (0.4f, down), (0.52f, down * 0.94f + Hop(0.14f) + Kick(25)),
        (0.64f, down), (0.8f, down));

    /// <summary>
    /// Starts at time 0 in the pose where Topple ends, so the two clips join without a jump.
    /// </summary>
    static Motion SpringUp(Posture down) =>
        Keys((0, down), (0.15f, down + Squash(0.1f)), (0.48f, Hop(0.35f) + Arms(60)), (0.64f, Feats.Crouch), (0.9f, Rest));

    Clip Make(string name, Motion motion, bool loops, float scale)
    {
        var whole = motion + (Style.Guard + ChinUp);
        return new(name, motion.Seconds, loops, (pose, progress) =>
        {
            whole.AddTo(pose, progress);
            // LeftLeg is the last joint; one added after it would go unscaled.
            for (int bone = 0; bone <= (int)Joint.LeftLeg; bone++)
            {
                // A move that is already in final units must be divided by the scale beforehand,
                // as the flyer's drop in clipDeath is: at scale 2, -0.75 becomes -1.5.
                pose[bone].Move *= scale;

                // A part is hidden by shrinking it, but never to nothing: its normals would have no direction.
                pose[bone].Scale = Vector3.Max(pose[bone].Scale, new(0.001f));
            }
        });
    }
}

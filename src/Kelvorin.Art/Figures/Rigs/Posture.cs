namespace Kelvorin.Art;

/// <summary>A departure from rest. Postures add up and scale, so a key pose reads as a sum: <c>Lean(20) + Squash(0.1f)</c>.</summary>
sealed class Posture
{
    readonly record struct Nudge(Joint Joint, Vector3 Move = default, Vector3 Turn = default, Vector3 Grow = default);

    public static readonly Posture Rest = new();

    readonly Nudge[] nudges;

    Posture(params Nudge[] nudges) => this.nudges = nudges;

    public static Posture operator +(Posture a, Posture b) => new([.. a.nudges, .. b.nudges]);

    public static Posture operator *(Posture posture, float weight) =>
        new([.. posture.nudges.Select(n => new Nudge(n.Joint, n.Move * weight, n.Turn * weight, n.Grow * weight))]);

    public static Posture Move(Joint joint, float x = 0, float y = 0, float z = 0) => new(new Nudge(joint, Move: new(x, y, z)));

    public static Posture Turn(Joint joint, float x = 0, float y = 0, float z = 0) => new(new Nudge(joint, Turn: new(x, y, z)));

    public static Posture Grow(Joint joint, float x = 0, float y = 0, float z = 0) => new(new Nudge(joint, Grow: new(x, y, z)));

    public static Posture Swell(Joint joint, float amount) => Grow(joint, amount, amount, amount);

    public static Posture Hop(float height) => Move(Joint.Root, y: height);

    public static Posture Lunge(float distance) => Move(Joint.Root, z: distance);

    /// <summary>Shorter and wider; a negative amount stretches.</summary>
    public static Posture Squash(float amount) => Grow(Joint.Root, amount * 0.6f, -amount, amount * 0.6f);

    /// <summary>The whole toy pitches forward over its feet.</summary>
    public static Posture Tip(float degrees) => Turn(Joint.Root, x: degrees);

    public static Posture Rock(float degrees) => Turn(Joint.Root, z: degrees);

    public static Posture Spin(float degrees) => Turn(Joint.Root, y: degrees);

    public static Posture Lean(float degrees) => Turn(Joint.Body, x: degrees);

    /// <summary>Draws the right shoulder back.</summary>
    public static Posture Twist(float degrees) => Turn(Joint.Body, y: degrees) + Turn(Joint.Head, y: -degrees * 0.8f);

    public static Posture Nod(float degrees) => Turn(Joint.Head, x: degrees);

    public static Posture Squint(float amount) => Grow(Joint.Eyes, y: -amount);

    /// <summary>Crest and tail stream backwards.</summary>
    public static Posture Trail(float degrees) => Turn(Joint.Crest, x: -degrees) + Turn(Joint.Tail, x: degrees);

    /// <summary>Lifts the right arm, and pitches its weapon forward from wherever it pointed before.</summary>
    public static Posture Wield(float lift, float pitch = 0) => Turn(Joint.RightArm, x: -lift) + Turn(Joint.Weapon, x: lift + pitch);

    /// <summary>The same for the left arm and what it holds.</summary>
    public static Posture Ward(float lift, float pitch = 0) => Turn(Joint.LeftArm, x: -lift) + Turn(Joint.Offhand, x: lift + pitch);

    public static Posture Arms(float lift) => Wield(lift) + Ward(lift);

    public static Posture Spread(float degrees) => Turn(Joint.RightArm, z: degrees) + Turn(Joint.LeftArm, z: -degrees);

    public static Posture Reach(float distance) => Move(Joint.RightArm, z: distance);

    /// <summary>The right foot forward and the left one back.</summary>
    public static Posture Step(float degrees) => Turn(Joint.RightLeg, x: -degrees) + Turn(Joint.LeftLeg, x: degrees);

    public static Posture Kick(float degrees) => Turn(Joint.RightLeg, x: -degrees) + Turn(Joint.LeftLeg, x: -degrees);

    public static Posture Flap(float degrees) => Turn(Joint.RightWing, z: degrees) + Turn(Joint.LeftWing, z: -degrees);

    public void AddTo(Pose pose, float weight)
    {
        foreach (var nudge in nudges)
        {
            ref var bone = ref pose[(int)nudge.Joint];
            bone.Move += nudge.Move * weight;
            bone.Turn += nudge.Turn * weight;
            bone.Scale += nudge.Grow * weight;
        }
    }
}

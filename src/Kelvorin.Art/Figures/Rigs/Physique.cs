namespace Kelvorin.Art;

/// <summary>Where a toy's joints lie before it is scaled to its size. Paired joints are given for the right side, which is +x.</summary>
sealed record Physique
{
    public static readonly Physique Doll = new();

    /// <summary>All chest and arms, with a small head sunk between the shoulders.</summary>
    public static readonly Physique Brute = new()
    {
        Hip = new(0.26f, 0.42f, 0),
        Shoulder = new(0.62f, 1.2f, 0),
        Hand = new(0.84f, 0.7f, 0.34f),
        Head = new(0, 1.6f, 0.22f),
        HeadRadius = 0.43f,
        Girth = 0.5f,
        Footprint = 1.1f,
    };

    /// <summary>One big head on feet.</summary>
    public static readonly Physique Ball = new()
    {
        Hip = new(0.26f, 0.3f, 0),
        Shoulder = new(0.6f, 0.72f, 0),
        Hand = new(0.78f, 0.58f, 0.32f),
        Head = new(0, 0.88f, 0),
        HeadRadius = 0.64f,
        Girth = 0.6f,
        Footprint = 0.95f,
    };

    public Vector3 Hip { get; init; } = new(0.17f, 0.42f, 0);
    public Vector3 Shoulder { get; init; } = new(0.31f, 0.88f, 0);
    public Vector3 Hand { get; init; } = new(0.54f, 0.68f, 0.28f);

    /// <summary>The middle of the head.</summary>
    public Vector3 Head { get; init; } = new(0, 1.42f, 0.02f);
    public float HeadRadius { get; init; } = 0.48f;

    /// <summary>How far the toy's axis is from the floor when it lies on its back.</summary>
    public float Girth { get; init; } = 0.4f;

    /// <summary>The radius of its shadow.</summary>
    public float Footprint { get; init; } = 0.8f;

    /// <summary>Set for a wagon, whose "legs" are axles that lie <see cref="Hip"/>.Z before and behind its middle.</summary>
    public bool HasAxles { get; init; }

    public Vector3 LeftHand => Mirrored(Hand);

    public Bone[] Skeleton(float scale)
    {
        Bone At(Joint joint, Joint? parent, Vector3 pivot) => new(joint.ToString(), (int?)parent ?? -1, pivot * scale);
        var back = new Vector3(0, Shoulder.Y, -Girth / 2);
        return
        [
            At(Joint.Root, null, Vector3.Zero),
            At(Joint.Body, Joint.Root, new(0, Hip.Y, 0)),
            At(Joint.Head, Joint.Body, Head - Vector3.UnitY * HeadRadius * 0.75f),
            At(Joint.Eyes, Joint.Head, Head),
            At(Joint.Crest, Joint.Head, Head + Vector3.UnitY * HeadRadius * 0.9f),
            At(Joint.Tail, Joint.Body, back),
            At(Joint.RightArm, Joint.Body, Shoulder),
            At(Joint.LeftArm, Joint.Body, Mirrored(Shoulder)),
            At(Joint.Weapon, Joint.RightArm, Hand),
            At(Joint.Offhand, Joint.LeftArm, LeftHand),
            At(Joint.Arrow, Joint.Offhand, LeftHand),
            At(Joint.Beam, Joint.Body, Head),
            At(Joint.RightWing, Joint.Body, back),
            At(Joint.LeftWing, Joint.Body, back),
            At(Joint.RightLeg, Joint.Root, Hip),
            At(Joint.LeftLeg, Joint.Root, HasAxles ? Hip with { Z = -Hip.Z } : Mirrored(Hip)),
        ];
    }

    static Vector3 Mirrored(Vector3 point) => point with { X = -point.X };
}

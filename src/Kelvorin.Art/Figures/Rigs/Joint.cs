namespace Kelvorin.Art;

/// <summary>The bones that every toy has, parents first. A toy hangs nothing on those that it has no use for.</summary>
enum Joint
{
    Root,
    Body,
    Head,
    Eyes,

    /// <summary>Whatever flops about on top of the head: a plume, ears, a sprout.</summary>
    Crest,

    /// <summary>Whatever trails behind the body: a cape, a sting, a banner.</summary>
    Tail,
    RightArm,
    LeftArm,
    Weapon,
    Offhand,

    /// <summary>The arrow on a bow's string.</summary>
    Arrow,

    /// <summary>The log behind a battering ram's head.</summary>
    Beam,
    RightWing,
    LeftWing,

    /// <summary>Half of a crawler's legs, or a wagon's front wheels.</summary>
    RightLeg,

    /// <summary>The other half of a crawler's legs, or a wagon's back wheels.</summary>
    LeftLeg,
}

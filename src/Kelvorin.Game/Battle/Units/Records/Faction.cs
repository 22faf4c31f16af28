using System.ComponentModel;

namespace Kelvorin.Game;

/// <summary>What a toy is made of.</summary>
public enum Faction
{
    Wood,
    Plastic,
    Clay,
    [Description("Origami")] Paper,
    Cloth,
}

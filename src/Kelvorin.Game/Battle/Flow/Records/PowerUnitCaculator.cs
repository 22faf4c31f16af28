namespace Kelvorin.Game;

/// <summary>A zone's tally of the enemy units that it has counted, and the sum of their power.</summary>
public sealed class PowerUnitCaculator
{
    public float Power;
    public List<UnitType> unitTypes = [];
}

namespace Kelvorin.Game;

/// <summary>A unit that the bot may buy, at the level of its name's first entry in the rotation.</summary>
public sealed class SpawnData(UnitNameEnum unitNameEnum, string UnitName, UnitData unitData, bool isHero)
{
    public UnitNameEnum unitNameEnum = unitNameEnum;
    public string UnitName = UnitName;
    public UnitData unitData = unitData;
    public bool isHero = isHero;
}

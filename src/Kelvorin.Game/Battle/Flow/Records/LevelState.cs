namespace Kelvorin.Game;

/// <summary>A campaign level: a battle against a castle or a boss.</summary>
public sealed class LevelState : BotPlan
{
    public int Level;
    public string MapName = "";
    public bool isBoss;
    public BoosType bossModelType;
    public Boss bossTypeMoving = new();
    public int PlayerResource;
    public List<DefaultUnit> playerUnitDefault = [];

    public override IEnumerable<UnitNameEnum> NamedUnits() =>
        base.NamedUnits().Concat(playerUnitDefault.Select(unit => unit.UnitName));
}

namespace Kelvorin.Game;

/// <summary>A card on the battle screen that brings its unit onto the field.</summary>
public abstract class UISpawn : Component
{
    public Button btnSpawn = null!;
    public CardFace Face = null!;

    public string UnitName { get; private set; } = "";
    public UnitNameEnum Unit { get; private set; }
    public UnitTypeEnum SpawnType { get; private set; }

    Sprite? spOn, spOff;

    public virtual void OnSpawnUnit() => btnSpawn.ScaleAnimation(Object);

    protected override void OnCreated() => btnSpawn.Clicked += OnSpawnUnit;

    protected void SetUnit(string unitName)
    {
        var data = Hub.Refs.gameData[unitName];
        (UnitName, Unit, SpawnType, spOn, spOff) = (unitName, data.UnitName, data.uniType, null, null);
        SetIcon(greyed: false);
    }

    /// <summary>Each look of the card is asked of the hub when it is first needed, so a missing picture is reported and stood in for.</summary>
    protected void SetIcon(bool greyed)
    {
        var (table, scene) = (Hub.Refs.gameData, Hub.Scene);
        var faction = table.FindFactionByName(Unit);
        var portrait = greyed ? spOff ??= scene.GetDisableUnitByFaction(faction, UnitName) : spOn ??= scene.GetEneableUnitByFaction(faction, UnitName);
        Face.Show(portrait, table.FindRarityByUniName(Unit));
    }
}

namespace Kelvorin.Game;

/// <summary>A card on the battle screen that brings its unit onto the field.</summary>
public abstract class UISpawn : Component
{
    public Button btnSpawn = null!;
    public CardFace Face = null!;

    public string UnitName { get; private set; } = "";
    public UnitNameEnum Unit { get; private set; }
    public UnitTypeEnum SpawnType { get; private set; }

    public virtual void OnSpawnUnit() => btnSpawn.ScaleAnimation(Object);

    protected override void OnCreated() => btnSpawn.Clicked += OnSpawnUnit;

    protected void SetUnit(string unitName)
    {
        var data = Hub.Refs.gameData[unitName];
        (UnitName, Unit, SpawnType) = (unitName, data.UnitName, data.uniType);
        SetIcon(greyed: false);
    }

    protected void SetIcon(bool greyed) => Face.Show(Unit, Hub.Refs.gameData.FindRarityByUniName(Unit), greyed);
}

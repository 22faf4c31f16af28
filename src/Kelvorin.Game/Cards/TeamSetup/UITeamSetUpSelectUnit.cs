/*
 * Steps the bought count of one troop up and down in the attack panel. It keeps only the troop's
 * name; the count is looked up in the panel's PlayerUnitDefault. Each change ends in the panel's
 * SetText, which refreshes all the steppers, because one purchase alters what the others can still
 * afford.
 */
namespace Kelvorin.Game;

/// <summary>How many of one troop set out in attack mode.</summary>
public sealed class UITeamSetUpSelectUnit : Component
{
    public Button btnMoreUnit = null!, btnLeftUnit = null!;
    public Label txtCount = null!;

    public UnitNameEnum uname { get; private set; }
    public int CurrentCount => Bought?.Count ?? 0;

    static UITeamSetUpAttackMode Panel => Hub.Refs.uiTeamSetUP.refs.AttackMode;

    DefaultUnit? Bought => Panel.PlayerUnitDefault.Find(bought => bought.UnitName == uname);

    public void InitData(UnitNameEnum unitName)
    {
        uname = unitName;
        SetActive(unitName != UnitNameEnum.None);
    }

    public void CheckCanVisibleBuyMore()
    {
        if (uname == UnitNameEnum.None)
            return;
        var unit = Hub.Refs.gameData[uname];
        btnMoreUnit.Interactable = !Panel.OverLoadCapcity(unit.Slot) && !Panel.OverLoadResource((int)unit.Cost);
        btnLeftUnit.Interactable = CurrentCount > 0;
        txtCount.Text = $"{CurrentCount}";
    }

    public void BuyMore() => AddUnit(true);

    /// <summary>Nothing happens at a count of 0.</summary>
    public void BuyLeft()
    {
        if (CurrentCount > 0)
            AddUnit(false);
    }

    public void AddUnit(bool Add)
    {
        // The first purchase adds an entry with a count of 1, and later ones change that entry.
        // Stepping back from 1 leaves 0, and the entry is removed below, so CurrentCount then
        // finds none and gives 0.
        if (Bought is { } bought)
            bought.Count += Add ? 1 : -1;
        else if (Add)
            Panel.PlayerUnitDefault.Add(new(uname, 0, 1));
        Panel.PlayerUnitDefault.RemoveAll(entry => entry.Count == 0);
        Panel.SetText();
    }

    protected override void OnCreated()
    {
        btnMoreUnit.Bind("btnMoreUnit", BuyMore);
        btnLeftUnit.Bind("btnLeftUnit", BuyLeft);
    }
}

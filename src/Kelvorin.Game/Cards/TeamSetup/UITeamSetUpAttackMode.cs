/*
 * Lets the player buy troops for an attack-mode level within its resource and a capacity of 30.
 * Enabling the panel empties the purchases, offers the current party's troops and pairs each card
 * tile with the stepper at the same index. The steppers write into PlayerUnitDefault, from which
 * the totals are summed on demand, and SetText redraws totals and buttons after a change. Fight
 * hands the list and the unspent resource to the battle.
 */
namespace Kelvorin.Game;

/// <summary>Spends an attack-mode level's budget on the units that set out with the siege model.</summary>
public sealed class UITeamSetUpAttackMode : SetUpPanel
{
    public const int MaxCapCity = 30;

    public List<UITeamSetUpSelectUnit> selectUnits = [];
    public Label txtResourceLeft = null!, txtCapcity = null!, txtCurrentParty = null!, txtDiffLevel = null!, txtCoin = null!, txtGem = null!, txtChest = null!;

    public List<DefaultUnit> PlayerUnitDefault { get; } = [];
    public int TotalResource => Hub.Refs.levelManager.levelAttackMode.PlayerResource;
    /// <summary>
    /// The cast is applied to the cost of one unit before multiplying, as in the stepper's check
    /// for one more, so both count a cost alike.
    /// </summary>
    public int CurrentResource => PlayerUnitDefault.Sum(bought => bought.Count * (int)Hub.Refs.gameData.FindUnitCost(bought.UnitName));
    public int CurrentCapcity => PlayerUnitDefault.Sum(bought => bought.Count * Hub.Refs.gameData.FindUnitSlot(bought.UnitName));

    public bool OverLoadResource(int more) => CurrentResource + more > TotalResource;

    /// <summary>
    /// Filling the last place is allowed: with 28 taken, a unit of 2 slots gives 30 and passes, one
    /// of 3 gives 31 and is refused.
    /// </summary>
    public bool OverLoadCapcity(int more) => CurrentCapcity + more > MaxCapCity;

    public void Fight()
    {
        // The remainder and the list are taken before the screen is hidden, because OnDisabled
        // clears PlayerUnitDefault. For the same reason the battle gets a new list.
        Hub.Refs.levelManager.levelAttackMode.PlayerResourceToPlay = TotalResource - CurrentResource;
        Hub.Refs.gameManager.managerModeAttack.defaultUnit = [.. PlayerUnitDefault];
        Hub.Refs.uiMainMenu.CheckToPlayAttackMode(false);
        Screen.SetVisible(false);
    }

    public void OnRefeshData()
    {
        PlayerUnitDefault.Clear();
        noticeNewCard.SetActive(Hub.User.newCardNotices.Count > 0);
        DisableAllUnit();
        SetDataForUnit();
    }

    public void DisableAllUnit()
    {
        playerArrange.SetDataToHero(false, true, UnitNameEnum.None, null);
        foreach (var (tile, counter) in playerCards.Zip(selectUnits))
        {
            tile.SetVisible(false, true, null);
            counter.InitData(UnitNameEnum.None);
        }
    }

    public void CheckCanVisibleBuyMore() => selectUnits.ForEach(counter => counter.CheckCanVisibleBuyMore());

    /// <summary>Farmers are not offered, and the tiles close up over them. What has been bought stays bought.</summary>
    public void SetDataForUnit()
    {
        ShowHero();
        // With slots A, farmer, B the list is A, B: tile 0 shows A, tile 1 shows B, and the later
        // tiles get null and are hidden.
        var offered = Hub.User.CurrentParty.PartyOrderData
            .Where(slot => slot.isUsed && Hub.Refs.gameData.FindUnitTypeByName(slot.CardName) != UnitTypeEnum.Famer)
            .Select(slot => Inventory.RecordOf(slot.CardName)).ToList();
        foreach (var (index, (tile, counter)) in playerCards.Zip(selectUnits).Index())
        {
            var card = offered.ElementAtOrDefault(index);
            tile.SetVisible(card is not null, true, card);
            counter.InitData(card?.CardName ?? UnitNameEnum.None);
        }
        // Comes last, because the steppers' buttons are judged by the names that InitData has just
        // set.
        SetText();
    }

    public void SetText()
    {
        txtCurrentParty.ShowTerm(Inventory.PartyTerm);
        (txtResourceLeft.Text, txtCapcity.Text) = ($"{TotalResource - CurrentResource}", $"{CurrentCapcity}/{MaxCapCity}");
        CheckCanVisibleBuyMore();
    }

    protected override void OnDisabled()
    {
        PlayerUnitDefault.Clear();
        base.OnDisabled();
    }

    public override void NextOrPreParty(bool next)
    {
        // Cleared before the base call, which redraws the totals, so that the old party's units
        // are neither counted nor carried over.
        PlayerUnitDefault.Clear();
        base.NextOrPreParty(next);
    }

    protected override void OnCreated()
    {
        BindButtons("btnCardInventory", "btnLeftPartyModeAttack", "btnRightPartyModeAttack");
        btnFight.Bind("btnFightModeAttack", Fight);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        OnRefeshData();
        var levels = Hub.Refs.levelManager;
        var rounds = levels.rewardAttackMode.dataRewards;
        txtDiffLevel.Text = $"{Words.Level(levels.playAtLevel)}  ·  {Words.Of("ui_teamsetup_txt_waves", levels.levelAttackMode.roundPlay.Count)}";
        txtCoin.Text = $"{rounds.SkipLast(1).Sum(round => round.haveCoin ? round.coinValue : 0)}";
        txtGem.Text = $"{rounds.SkipLast(1).Sum(round => round.haveGem ? round.gemValue : 0)}";
        // The waves before the last pay coins and gems on their popups; the last pays its chest, through the victory.
        txtChest.Text = rounds.Count > 0 ? "1" : "0";
    }
}

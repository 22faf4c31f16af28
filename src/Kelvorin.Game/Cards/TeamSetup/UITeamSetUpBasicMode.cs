/*
 * Shows the player's party beside a campaign level's opponents and starts the battle. The screen
 * hands over the level through OnInitData, which draws the opponents. Enabling the panel first
 * places newly won troops in empty slots and then draws the party; disabling it drops the notices
 * and saves. The Fight button goes through LetFight, which refuses a party without troops.
 */
namespace Kelvorin.Game;

/// <summary>The player's party against the opponents of a campaign level.</summary>
public sealed class UITeamSetUpBasicMode : SetUpPanel
{
    public List<UnitCardTeamSetUp> botCards = [];
    public UITeamArranger botArranger = null!;

    ModeOption modeOption;
    LevelMapType mapType;
    int _ID;
    LevelMapData levelMapData = new();

    /// <summary>A hero alone is not enough.</summary>
    public bool canStartGame => Troops.Any(slot => slot.isUsed);

    static List<PartyOrderData> Troops => Hub.User.CurrentParty.PartyOrderData;
    static List<CardAssignNotice> Notices => Hub.User.cardAssignNotices;

    public void OnInitData(ModeOption m, int iD, LevelMapType type, LevelMapData levelMapData)
    {
        (modeOption, _ID, mapType, this.levelMapData) = (m, iD, type, levelMapData);
        // Reads the level manager's state, so the level must be loaded first;
        // UITeamSetup.GetDataAtLevel does so before it calls here.
        LoadBotCardAtLevel();
    }

    public void LoadBotCardAtLevel()
    {
        var level = Hub.Refs.levelManager.levelState;
        // One tile stands for a unit however often it spawns, and the first entry gives its level:
        // entries at levels 3 and then 5 show as 3.
        var opponents = level.botUnitSpawn.Where(entry => entry.UnitName != UnitNameEnum.Egglet).DistinctBy(entry => entry.UnitName)
            .Select(entry => (entry.isHero, Card: new UnitCardData { CardName = entry.UnitName, currentLevel = entry.unitLevel })).ToList();
        var troops = opponents.Where(entry => !entry.isHero).Select(entry => entry.Card).ToList();
        foreach (var (index, tile) in botCards.Index())
            tile.SetVisible(index < troops.Count, false, troops.ElementAtOrDefault(index));

        // Emptied first, so that no header is left from the level before. A hero then fills it,
        // the last one winning, and a boss is drawn over either.
        botArranger.SetDataToHero(false, false, UnitNameEnum.None, null);
        foreach (var (_, hero) in opponents.Where(entry => entry.isHero))
            botArranger.SetDataToHero(true, false, hero.CardName, hero);
        if (level.isBoss)
            botArranger.SetDataForBoss(level);
    }

    /// <summary>Newly won troops take the empty slots, the newest first.</summary>
    public void AutoAssignNewCard()
    {
        foreach (var slot in Troops)
            Notices.Remove(Notices.Find(notice => notice.cardName == slot.CardName)!);
        // All is true for an empty list too, so without notices the method ends here.
        if (Notices.All(notice => notice.isNotice))
            return;
        // The shorter list ends the pairing: with notices A, B, C and two empty slots, the first
        // slot takes C and the second B. Enumerable.Reverse is called by name because the list's
        // own Reverse would reorder the saved notices in place.
        foreach (var (slot, notice) in Troops.Where(slot => !slot.isUsed).ToList().Zip(Enumerable.Reverse(Notices)))
            (slot.isUsed, slot.CardName, slot.faction) = (true, notice.cardName, Hub.Refs.gameData.FindFactionByName(notice.cardName));
    }

    public void LoadCardInPartyFromInventory()
    {
        foreach (var (tile, slot) in playerCards.Zip(Troops))
        {
            var card = slot.isUsed ? Inventory.RecordOf(slot.CardName) : null;
            // Set before the tile is drawn, because SetVisible shows the new mark from this flag.
            card?.isNew = Notices.Any(notice => notice.cardName == slot.CardName && !notice.isNotice);
            tile.SetVisible(card is not null, true, card);
        }
        ShowHero();
    }

    public void LetFight()
    {
        if (!canStartGame)
        {
            UICardInventory.Refuse();
            return;
        }

        var refs = Hub.Refs;
        refs.gameManager.SetVisible(true);
        refs.uIGamePlay.InitToCheckStar(modeOption, levelMapData, _ID);
        refs.uiMainMenu.OnPlayFromSelectedLevel(mapType);
        btnFight.ScaleAnimation(btnFight.Object);
        refs.uiHeader.Setvisible(false, true);
        foreach (var screen in new IUITemplate[] { refs.uIMap, Screen, refs.cardInventory, refs.uiRankprogession, refs.uiCardUpgrade, refs.uIShop })
            screen.SetVisible(false);
        refs.uILose.mapType = mapType;
    }

    public void SetAssignTrue()
    {
        Notices.Clear();
        Hub.Save();
    }

    protected override void OnCreated()
    {
        BindButtons("btnCarDeck", "btnLeftParty", "btnRightParty");
        btnFight.Clicked += () =>
        {
            // UITeamSetup sets this once the slide in is over and clears it when the slide out
            // starts.
            if (!Screen.CanClickbtnFight)
                return;
            Hub.Scene.LogEventMenu("btnFight");
            LetFight();
        };
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        AutoAssignNewCard();
        LoadCardInPartyFromInventory();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (Hub.Scene.IsRunning)
            SetAssignTrue();
    }
}

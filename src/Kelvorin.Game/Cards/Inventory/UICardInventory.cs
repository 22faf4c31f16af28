/*
 * Builds one tile for each catalogue card, then keeps tiles, party slots and counters in step with
 * the save in Hub.User. LoadCarddataFromReousrce has to run before there are tiles to show, since
 * SetVisible only merges and redraws. Saved levels and pieces go into the records first, and slots
 * and tiles are then drawn from those. Party edits run the other way, from the slots into the
 * save.
 */
namespace Kelvorin.Game;

/// <summary>The catalogue as tiles beside the party that is being edited. It also owns the catalogue's records.</summary>
public sealed partial class UICardInventory : Component, IUITemplate
{
    const float TitleSize = 41.75f, TitlePopSize = 50, PopSeconds = 0.1f;

    /// <summary>Where the screen waits, off the canvas, while it is hidden.</summary>
    static readonly Vector2 Parked = new(0, 5000);

    public CardInventoryRefs refs = new();
    public HeroPartyOrder heroPartyOrder = null!;
    /// <summary>
    /// The order matters: slots are paired with the saved troop slots by position, and a slot's
    /// index is saved as partyID.
    /// </summary>
    public List<PartyOrder> UIpartyOrders = [];
    public Widget slotGroup = null!, factionParent = null!, heroGridParent = null!;
    public ScrollView scrollRect = null!;
    public Template cardInListPrefab = null!, FactionPrefab = null!;
    public CardDrag Drag = null!;

    /// <summary>The tiles, in catalogue order with each faction's heroes first.</summary>
    public List<CustomCardDic> ListCardInList = [];
    public List<UnitCardFaction> cardFactions = [];
    public List<UnitCardData> cardDatas = [];

    Routine? aniamPoder;
    /// <summary>
    /// Survives hiding, so the screen reopens on the tab last looked at; the first opening shows
    /// troops.
    /// </summary>
    bool isHeroSelected;

    public SceneEnum type => SceneEnum.UICardInventory;
    public int TotalHero => cardDatas.Count(card => card.isHero);
    public int TotalTroop => cardDatas.Count - TotalHero;

    public int CurrentParty
    {
        get => Hub.User.currentSelectParty;
        // Adding PartyCount first lets a step back from party 0 reach the last one, because the
        // remainder of -1 would stay negative in C#. This holds for steps down to -PartyCount.
        set => Hub.User.currentSelectParty = (value + UserData.PartyCount) % UserData.PartyCount;
    }

    public string PartyTerm => $"ui_all_txt_party{CurrentParty + 1}";

    public UnitCardData? RecordOf(UnitNameEnum unit) => cardDatas.Find(card => card.CardName == unit);

    public CardInList? TileOf(UnitNameEnum unit) => ListCardInList.Find(entry => entry.CardName == unit)?.script;

    public void LoadCarddataFromReousrce()
    {
        // An empty faction list marks the first call. Later calls skip the building, which would
        // double the tiles, and only merge the save again.
        if (cardFactions.Count == 0)
        {
            cardFactions = World.Current.Resources.Load<List<UnitCardFaction>>("UnitCardData/UnitCardFaction");
            foreach (var (id, group) in cardFactions.Index())
            {
                cardDatas.AddRange(group.cardFactions);
                foreach (var hero in group.cardFactions.Where(card => card.isHero))
                    cardInListPrefab.BuildUnder(heroGridParent).Require<CardInList>().OnInitCardData(group.faction, hero.cardId, hero);
                FactionPrefab.BuildUnder(factionParent).Require<CardFactionGroup>().InitCardFaction(id, group);
            }
            SetTextTroopAndHeroCollection();
        }
        SetCardataFromUserData();
    }

    /// <summary>Merges the saved levels and pieces into the catalogue, and redraws. A saved card of another faction is left out.</summary>
    public void SetCardataFromUserData()
    {
        foreach (var owned in Hub.User.cardCollection)
        {
            // LevelOf caps the saved level at the end of the cost table: with 11 prices the last
            // level is 10, so a saved 12 shows as 10. Catalogue cards that are not owned keep the
            // values they have.
            if (RecordOf(owned.cardName) is { } card && Hub.Refs.gameData.FindFactionByName(card.CardName) == owned.faction)
                (card.currentPie, card.currentLevel) = (owned.Piece, CardRules.LevelOf(Hub.User, Hub.Refs.gameData, owned.cardName));
        }
        // Both redraws read the records, so they come after the merge.
        UpdateCardDataUIWhenChangeParty();
        UpdateCardListStatus();
    }

    public void SetTextTroopAndHeroCollection()
    {
        int heroes = Hub.User.cardCollection.Count(card => card.isHero);
        refs.txtUnitCout.Text = $"{Hub.User.cardCollection.Count - heroes}/{TotalTroop}";
        refs.txtHeroCount.Text = $"{heroes}/{TotalHero}";
    }

    public void SetVisible(bool visible)
    {
        SetActive(visible);
        Widget.AnchoredPosition = visible ? Vector2.Zero : Parked;
        Hub.Refs.cameraController.SetCamProjection(!visible);
        if (!visible)
            return;

        // TurnParty hides the troop slots for a moment; opening shows them whatever state the last
        // turn left.
        slotGroup.SetActive(true);
        refs.heroNotice.SetActive(Hub.User.newCardNotices.Any(notice => notice.isHero));
        refs.tropNotice.SetActive(Hub.User.newCardNotices.Any(notice => !notice.isHero));
        Hub.Scene.AddScene(type);
        Hub.Scene.ShowInter(type, this);
        Hub.Refs.soundManager.PlayMusicBg(Tune.OtherMenus);
        SetCardataFromUserData();
        SetActiveParty();
        SetTextTroopAndHeroCollection();
        // Comes after the badges are set, since it uses up a notice of the opened tab and switches
        // that tab's badge off.
        SelectTab(isHeroSelected);
    }

    public void StopAnimPartyOrder() => aniamPoder?.Stop();

    protected override void OnCreated()
    {
        Widget.AnchoredPosition = Parked;
        refs.btnHeroSelected.Bind("btnHeroSelected", () => SelectTab(heroes: true));
        refs.btnTroopSelected.Bind("btnTroopSelected", () => SelectTab(heroes: false));
        refs.btnLeftParty.Bind("btnLeftParty", () => TurnParty(-1));
        refs.btnRightParty.Bind("btnRightParty", () => TurnParty(1));
    }

    // Each look at a tab uses up one of its new-card notices.
    void SelectTab(bool heroes)
    {
        isHeroSelected = heroes;
        refs.imgHero.Sprite = Kit.Face(heroes ? Tone.Main : Tone.Quiet);
        refs.imgTroop.Sprite = Kit.Face(heroes ? Tone.Quiet : Tone.Main);
        factionParent.SetActive(!heroes);
        heroGridParent.SetActive(heroes);
        // Find gives null when no notice of this kind is left, and Remove then changes nothing.
        // With three hero notices the badge goes off at each look but returns at the next opening
        // until three looks have used them up.
        Hub.User.newCardNotices.Remove(Hub.User.newCardNotices.Find(notice => notice.isHero == heroes)!);
        (heroes ? refs.heroNotice : refs.tropNotice).SetActive(false);
    }

    void TurnParty(int by)
    {
        slotGroup.SetActive(false);
        // Without this, the delay of an earlier quick turn would show the slots before the new one
        // is over.
        StopAnimPartyOrder();
        aniamPoder = this.StartDelay(PopSeconds, () => slotGroup.SetActive(true));
        CurrentParty += by;
        SetActiveParty();
        UpdateCardListStatus();
    }

    void SetActiveParty()
    {
        refs.txtTitleParty.ShowTerm(PartyTerm);
        refs.txtTitleParty.TweenFontSize(TitlePopSize, PopSeconds).OnComplete(() => refs.txtTitleParty.TweenFontSize(TitleSize, PopSeconds));
        // Clearing comes first because the redraw leaves a slot alone when its saved card is
        // unknown; a troop of the previous party would otherwise stay there.
        ClearFillOnParty();
        UpdateCardDataUIWhenChangeParty();
    }
}

/// <summary>
/// Ties a tile to its card. TileOf searches by name only, while UpdateCardListStatus wants name and
/// faction to match.
/// </summary>
public sealed record CustomCardDic(int Id, UnitNameEnum CardName, Faction faction, CardInList script);

public sealed class CardInventoryRefs
{
    public Label txtTitleParty = null!, txtUnitCout = null!, txtHeroCount = null!;
    public Button btnLeftParty = null!, btnRightParty = null!, btnTroopSelected = null!, btnHeroSelected = null!;
    public Image imgTroop = null!, imgHero = null!;
    public Widget heroNotice = null!, tropNotice = null!;
}

/*
 * Starts battles from the main menu. Each entry point first turns a deck into two lists, the cards
 * to show and the formation to field, and then calls StartBattle, which passes them to the battle
 * screen and the team manager. The lists are shared state of the menu, so SetListSortPlayer has to
 * run before StartBattle, or the last battle's deck is used again.
 */
namespace Kelvorin.Game;

// The four ways into a battle, and the lists that each hands it.
public sealed partial class UIMainMenu
{
    /// <summary>The deck of <see cref="OnPlayGame"/>.</summary>
    public List<UnitNameEnum> listUnitNameEnum = [UnitNameEnum.Villager, UnitNameEnum.ShortSwordman, UnitNameEnum.Bowman];

    /// <summary>The cards of the battle screen, with the hero last.</summary>
    public List<string> listUnitName { get; private set; } = [];

    /// <summary>The player's formation from front to back: the deck, with an egglet behind a mage.</summary>
    public List<string> playerSortCodition { get; private set; } = [];

    /// <summary>
    /// The opponent gets the player's own formation, so this battle is a mirror match.
    /// </summary>
    public void OnPlayGame()
    {
        Log.print("Play From UI Main Menu", false);
        SetActive(false);
        SetListSortPlayer(listUnitNameEnum);
        StartBattle(playerSortCodition);
    }

    public void OnPlayFromSelectedLevel(LevelMapType mapType)
    {
        SetVisible(false);
        // The player's side must be sorted first, because the bot's may fall back on it.
        SortPlayerBySelectedLevel();
        StartBattle(SortBotBySelectedLevel());
        Hub.Refs.soundManager.PlayMusicBg(mapType == LevelMapType.Boss ? Tune.Boss : Tune.Battle);
    }

    /// <summary>
    /// Without needLoadLevel the caller must have loaded the level already, since both sides are
    /// read from levelManager.
    /// </summary>
    public void CheckToPlayAttackMode(bool needLoadLevel)
    {
        if (needLoadLevel)
            Hub.Refs.levelManager.LoadLevelAttackMode(Hub.User.ProgressIn(ModeOption.AttackMode).LevelProgess);
        Hub.Refs.uiHeader.Setvisible(false, true);
        OnPlayFromSelectedLevel(LevelMapType.Normal);
    }

    public void LoadWithTutorial()
    {
        var refs = Hub.Refs;
        refs.uITutorial.SetVisible(true);
        refs.soundManager.PlayMusicBg(Tune.Battle);
        refs.levelManager.LoadLeveltutorial();
        SetListSortPlayer([UnitNameEnum.Villager, UnitNameEnum.ShortSwordman]);
        StartBattle(playerSortCodition);
        // Stops scaled time only after the battle is set up, so the tutorial opens on a paused
        // field.
        Clock.Scale = 0;
        if (Hub.User.isShowLanguageFistTime)
            refs.uITutorial.LoadStep0();
    }

    /// <summary>
    /// A deck of Mage, Bowman, Mage gives the cards Mage and Bowman, but the formation Mage,
    /// Egglet, Bowman.
    /// </summary>
    public void SetListSortPlayer(IEnumerable<UnitNameEnum> deck)
    {
        var cards = deck.Distinct().ToList();
        listUnitName = NamesOf(cards);
        playerSortCodition = NamesOf(WithEgglets(cards));
    }

    /// <summary>Attack mode has no food piles, so its decks have no farmers.</summary>
    public void SortPlayerBySelectedLevel()
    {
        var party = Hub.User.CurrentParty;
        bool takesFarmers = Hub.Refs.levelManager.modeOption != ModeOption.AttackMode;
        // The hero is appended last to keep its place at the end, but it passes the same filter,
        // so an unused one is left out.
        SetListSortPlayer(party.PartyOrderData.Append(party.HeroPartyData)
            .Where(slot => slot.isUsed && (takesFarmers || !IsFarmer(slot.CardName))).Select(slot => slot.CardName));
    }

    /// <summary>
    /// On a null or empty formation both teams receive the same list instance, so a change made
    /// through one would show in the other.
    /// </summary>
    public List<string> SortBotBySelectedLevel() =>
        Hub.Refs.levelManager.levelState.BotSortCodition is { Count: > 0 } formation ? NamesOf(formation) : playerSortCodition;

    static bool IsFarmer(UnitNameEnum unit) => Hub.Refs.gameData.FindUnitTypeByName(unit) == UnitTypeEnum.Famer;

    /// <summary>
    /// The last Distinct drops a second egglet when the deck already holds one; the first keeps its
    /// place, even ahead of the mage.
    /// </summary>
    static IEnumerable<UnitNameEnum> WithEgglets(IEnumerable<UnitNameEnum> units) =>
        units.SelectMany(unit => unit == UnitNameEnum.Mage ? [unit, UnitNameEnum.Egglet] : new[] { unit }).Distinct();

    List<string> NamesOf(IEnumerable<UnitNameEnum> units) => [.. units.Select(unit => this.GetDescriptionFromEnum(unit))];

    void StartBattle(List<string> botFormation)
    {
        var refs = Hub.Refs;
        refs.cameraController.SetCamCanPan(true);
        refs.cameraController.SetCameraToPlay();
        refs.uIGamePlay.OnInitData(listUnitName);
        refs.gameManager.SetDataForTeamManager(playerSortCodition, botFormation);
    }
}

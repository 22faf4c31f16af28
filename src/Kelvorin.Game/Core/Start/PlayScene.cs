/*
 * Builds the tree of the Play scene in code: the hub's canvas with its widgets, the managers, and
 * the battlefield. One SceneRefence object ties the parts together: Build takes it from the
 * LoadRef that it gives the hub and passes it to each step, and the steps store what they create
 * in its fields through out arguments. A field is therefore usable only once the step that fills
 * it has run. HearTheBattle comes last, as it reads fields that the earlier steps have filled.
 */
namespace Kelvorin.Game;

/// <summary>The scene that holds the whole game: every screen, and the battlefield.</summary>
static class PlayScene
{
    // The hub comes first in the tree, so it is created before anything that reads it.
    public static SceneObject Build()
    {
        var tables = new LoadRef { modelDemos = ModelDemos.Create(), skillPropertiesDatas = SkillTexts.Create() };
        // One LoadRef plays all three roles, so the hub reaches the same refence object that the
        // steps below fill.
        var hub = new SceneController { SceneRef = tables, SpritesList = tables, modelList = tables };
        var refs = tables.refence;
        // Arguments are evaluated from left to right, so canvasCamera is set before the first
        // screen is built, and the widgets and managers before the battlefield. Moving one of them
        // changes which fields a builder finds filled.
        var scene = new SceneObject(Scenes.Play).With(
            Canvas.Create("Hub").With(hub).With(tables).As(out refs.canvasCamera).With([.. FullScreens(refs), .. Popups(refs), .. Overlays(refs)]),
            Managers(refs),
            BattleStage.Build(refs));
        HearTheBattle(refs);
        return scene;
    }

    // What the screens show of a battle, they are told by the battle itself.
    static void HearTheBattle(SceneRefence refs)
    {
        // FullScreens has to have run by now, since it sets uIWin, uILose and uIGamePlay.
        var battle = refs.gameManager;
        refs.uIWin.Hear(battle);
        refs.uILose.Hear(battle);
        battle.PlayerTeam.OnFoodChange += refs.uIGamePlay.SetFoodText;
    }

    static SceneObject Managers(SceneRefence refs) => new SceneObject("Managers")
        .With(new GameData(), out refs.gameData)
        .With(new PlayerRoamingData(), out refs.playerRoaming)
        .With(new UIEffect(), out refs.uiEffect)
        .With(
            SoundManager.Build().Keep(out refs.soundManager),
            new SceneObject("Skills").With(new SkillManager(), out refs.skillManager),
            new SceneObject("Effects").With(new VFXManager(), out refs.vFXManager),
            new SceneObject("OnlineReward").With(new IdleCaculator(), out refs.idleCaculator));

    // These three lists run from the back of the canvas to its front.
    static Widget[] FullScreens(SceneRefence refs) =>
    [
        UIGamePlayLayout.Build().Keep(out refs.uIGamePlay).Keep(out refs.unitQueue),
        UIMainMenuLayout.Build().Keep(out refs.uiMainMenu),
        UISelectModeLayout.Build().Keep(out refs.uISelectMode),
        UIMapLayout.Build().Keep(out refs.uIMap),
        UITeamSetupLayout.Build().Keep(out refs.uiTeamSetUP),
        UICardInventoryLayout.Build().Keep(out refs.cardInventory),
        UIShopLayout.Build().Keep(out refs.uIShop),
        UILocalAchievementLayout.Build().Keep(out refs.uILocalAchievement),
        UIRankprogessionLayout.Build().Keep(out refs.uiRankprogession),
        OutcomeLayouts.Victory().Keep(out refs.uIWin),
        OutcomeLayouts.Defeat().Keep(out refs.uILose),
        UIWinChestLayout.Build().Keep(out refs.uIWinChest),
        UIHeaderLayout.Build().Keep(out refs.uiHeader),
    ];

    /// <summary>
    /// Build puts this list between the other two, so popups lie over the full screens and under
    /// the overlays; uIQuit, the last entry, lies over the other popups.
    /// </summary>
    static Widget[] Popups(SceneRefence refs) =>
    [
        OfferLayouts.Popup().Keep(out refs.uIBannerSale),
        UICardUpgradeLayout.Build().Keep(out refs.uiCardUpgrade),
        UIUserProfileLayout.Build().Keep(out refs.uiUserProfile),
        UISettingLayout.Build().Keep(out refs.uISetting),
        GiftLayouts.Online().Keep(out refs.uIOnlineReward),
        GiftLayouts.Quests().Keep(out refs.uIDailyQuest),
        GiftLayouts.Week().Keep(out refs.uiDailyReward),
        UIAskToRateLayout.Build().Keep(out refs.uIAskToRate),
        UIDailyNoticeLayout.Build().Keep(out refs.uIDailyNotice),
        OutcomeLayouts.LevelUp().Keep(out refs.uILevelUp),
        UIShopLayout.Confirmation().Keep(out refs.askToBuy),
        UIQuitLayout.Build().Keep(out refs.uIQuit),
    ];

    /// <summary>
    /// The first three rely on their place in the list alone; the last four also get a draw order
    /// through InFront.
    /// </summary>
    static Widget[] Overlays(SceneRefence refs) =>
    [
        UITutorialLayout.Build().Keep(out refs.uITutorial),
        LanguagesLayout.FirstStart().Keep(out refs.uISlelectLanguageFirstTime),
        ParticalCurrency.Build().Keep(out refs.particalCurrency),
        InFront(UIShopLayout.NotEnough()).Keep(out refs.notEnoughResource),
        InFront(UIShopLayout.NoAds()).Keep(out refs.noAds),
        InFront(UINoticeLayout.Build()).Keep(out refs.uiNotice),
        InFront(LogViewerLayout.Build()).As(out refs.reporter),
    ];

    static Widget InFront(Widget notice) => notice.With(new DrawOrder(DrawOrders.Notice));
}

/*
 * Decides what is visible for each screen. DefaulVisible is the common starting point: it hides
 * the full screens and the bar's parts, and OnInitObjectOnLoad then turns on what one SceneEnum
 * needs, mostly through Show. StackScene calls it last, after the counters are refreshed. The
 * chest screen's bar is set up separately by ActiveUiWinChest. AddNewCanvas and DestroyOldCanvas
 * raise the bar above popups and lower it again by adding and removing a DrawOrder.
 */
namespace Kelvorin.Game;

// Which screen, and which parts of the bar, go with each entry of the stack.
public sealed partial class UIHeader
{
    void Bare()
    {
        Switch(false, teamSetupTxt, battleMode, cupObj, shopObj, inventoryObj, HeaderBg, rankObj, campMapObj);
        Switch(false, backBtn.Object, levelPlayer, moneyObj, rubyObj, SaleOffObj, titleAchievement);
    }

    /// <summary>Hides every full screen and every part of the bar.</summary>
    public void DefaulVisible()
    {
        Bare();
        // The shop, the chest screen and the cup count switch some of these off, so the reset has
        // to turn them on again.
        Switch(true, headerField.btnRankprogession.Object, headerField.btnMoreCoin.Object, headerField.btnMoreRuby.Object);

        var refs = Hub.Refs;
        IUITemplate[] screens =
        [
            refs.uiMainMenu, refs.uIGamePlay, refs.uIMap, refs.uiTeamSetUP, refs.cardInventory,
            refs.uILose, refs.uILocalAchievement, refs.uISelectMode, refs.uIShop, refs.uiRankprogession,
        ];
        foreach (var screen in screens)
            screen.SetVisible(false);
    }

    public void OnInitObjectOnLoad(SceneEnum sceneEnum, bool defaultVisible)
    {
        // Has to come first, as it would hide whatever the switch below has shown.
        DefaulVisible();
        var refs = Hub.Refs;
        // A value without a case leaves the bar bare and shows no screen. A new full screen needs
        // a case here and a place in the list of DefaulVisible, or it stays up when another one
        // opens.
        switch (sceneEnum)
        {
            case SceneEnum.UIMainMenu:
                // Does not go through Show, which would turn on the back button and show the menu
                // even when defaultVisible is false.
                Switch(true, cupObj, levelPlayer, moneyObj, rubyObj);
                refs.uiMainMenu.SetVisible(defaultVisible);
                break;
            case SceneEnum.UIShop:
                // Both buttons lead to the shop, so they are hidden while it is open.
                Switch(false, headerField.btnMoreCoin.Object, headerField.btnMoreRuby.Object);
                Show(refs.uIShop, cupObj, shopObj);
                break;
            case SceneEnum.UILose:
                Hub.Scene.AddScene(SceneEnum.UILose);
                refs.uILose.SetActiveloseBg(false);
                refs.uILose.SwapSceneToYouLost(0);
                break;
            case SceneEnum.UIMap: Show(refs.uIMap, cupObj, HeaderBg, campMapObj); break;
            case SceneEnum.UITeamSetup: Show(refs.uiTeamSetUP, cupObj, teamSetupTxt); break;
            case SceneEnum.UICardInventory: Show(refs.cardInventory, cupObj, inventoryObj); break;
            case SceneEnum.UILocalAchievement: Show(refs.uILocalAchievement, cupObj, titleAchievement); break;
            case SceneEnum.UIRankProgession: Show(refs.uiRankprogession, rankObj); break;
            case SceneEnum.UISelectMode: Show(refs.uISelectMode, cupObj, battleMode); break;
        }
    }

    /// <summary>The bar as the chest screen has it, with its level, castle and cannon counting up to what the chest has brought.</summary>
    public void ActiveUiWinChest(bool showXp)
    {
        Switch(false, shopObj, campMapObj, HeaderBg, SaleOffObj, cupObj, rankObj);
        Switch(false, headerField.btnUseProfile.Object, headerField.btnMoreCoin.Object, headerField.btnMoreRuby.Object);
        Switch(true, moneyObj, rubyObj);
        levelPlayer.SetActive(showXp);
        // This and the next count start from the last-shown values, so SetLastResource must have
        // run before the chest paid out, and not since. Both wait one second.
        CheckToAnimationLevelPlayer(Hub.Scene.baseLevelPlayer, 1);
        AnimationHealCasleAndCannonDame(1);
    }

    /// <summary>Lifts the bar over a popup for a while, so that flying currency is seen to arrive.</summary>
    public void AddNewCanvas(float time)
    {
        // A bar that is already raised keeps its first timer: raised for 2 seconds and asked again
        // after 1.5, it still comes down at 2.
        if (Object.Get<DrawOrder>() is not null)
            return;
        Object.Add(new DrawOrder(DrawOrders.RaisedTopBar));
        Hub.Scene.StartDelay(time, DestroyOldCanvas);
    }

    public void DestroyOldCanvas() => Object.Get<DrawOrder>()?.Remove();

    static void Switch(bool on, params ReadOnlySpan<SceneObject> parts)
    {
        foreach (var part in parts)
            part.SetActive(on);
    }

    /// <summary>
    /// Turns on the given parts along with the back button and both currencies, which every screen
    /// shown this way has in common.
    /// </summary>
    void Show(IUITemplate screen, params ReadOnlySpan<SceneObject> parts)
    {
        Switch(true, parts);
        Switch(true, backBtn.Object, moneyObj, rubyObj);
        screen.SetVisible(true);
    }
}

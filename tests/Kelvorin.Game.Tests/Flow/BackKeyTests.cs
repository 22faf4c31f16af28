/*
 * Presses back on screens, popups, battles and lessons, and checks what each press closes and what
 * it leaves. Tests start mainly from MidGame, open screens by their buttons and hand the expected
 * layers, topmost first, to AssertCloses, which spends one press on each. The order of the screens
 * is read from uiHeader.Stack, whose last entry is the one on top. A seeded random run mixes taps
 * and back presses and checks that the player is never left stranded.
 */
namespace Kelvorin.Game.Tests;

public class BackKeyTests
{
    /// <summary>
    /// The popup test leans on these balances: they must be too small for the shop's coin deal 3
    /// and large enough for deal 1.
    /// </summary>
    static HeadlessGame MidGame(int seed = 1) => HeadlessGame.Veteran(12, save =>
        (save.Coin, save.Ruby, save.currentCup, save.UnlockAttackModePlay) = (5400, 320, 360, true), new() { Seed = seed });

    [Fact]
    public void ItLeavesEveryScreenThatTheMainMenuOpens()
    {
        var game = MidGame();
        var (refs, menu, bar) = (game.Refs, game.Menu, game.Refs.uiHeader.headerField);
        (Button, Component)[] doors =
        [
            (menu.btnBattle, refs.uISelectMode), (menu.btnShop, refs.uIShop), (menu.btnCardDeckInventory, refs.cardInventory),
            (menu.btnOnlineAchievement, refs.uILocalAchievement), (menu.btnSetting, refs.uISetting), (menu.btnDailyQuest, refs.uIDailyQuest),
            (menu.btnDailyReward, refs.uiDailyReward), (bar.btnRankprogession, refs.uiRankprogession), (bar.btnUseProfile, refs.uiUserProfile),
        ];
        foreach (var (button, screen) in doors)
        {
            game.Open(button);
            AssertCloses(game, screen);
            game.AssertOn(refs.uiMainMenu);
            // The press that closes the screen must not carry on to the menu and raise its quit
            // question.
            Assert.False(refs.uIQuit.IsRunning);
        }

        // On the bare menu one press opens the quit question and the next closes it. Popups are
        // cleared first, since one of them would take the press.
        game.DismissPopups();
        game.BackAndWait();
        AssertCloses(game, refs.uIQuit);
    }

    [Fact]
    public void TheCardShopSettingsAndProfileScreensWaitOffTheCanvasWhileHidden()
    {
        var game = MidGame();
        var refs = game.Refs;
        Assert.Equal(new(0, 5000), refs.cardInventory.Widget.AnchoredPosition);
        (Action Open, Component Screen, Vector2 Parked)[] screens =
        [
            (() => game.Open(game.Menu.btnShop), refs.uIShop, new(3500, 3500)),
            (() => game.Open(game.Menu.btnOnlineAchievement), refs.uILocalAchievement, new(2170, 6300)),
            (() => game.Open(game.Menu.btnCardDeckInventory), refs.cardInventory, new(0, 5000)),
            (() =>
            {
                // The upgrade screen is reached by way of the inventory, so one press back from it
                // lands there. That is why the loop ends with GoToMainMenu.
                game.Open(game.Menu.btnCardDeckInventory);
                game.Tap(refs.cardInventory.TileOf(UnitNameEnum.Bowman)!.button);
            }, refs.uiCardUpgrade, new(5000, -5000)),
            (() => game.OpenLevel(3), refs.uiTeamSetUP, new(-3000, 3000)),
            (() => game.Open(game.Menu.btnSetting), refs.uISetting, new(-2500, 2500)),
            (() => game.Open(refs.uiHeader.headerField.btnUseProfile), refs.uiUserProfile, new(-3000, 3700)),
        ];
        foreach (var (open, screen, parked) in screens)
        {
            open();
            Assert.Equal(Vector2.Zero, screen.Widget.AnchoredPosition);
            game.BackAndWait();
            // The position is compared as well as the state, so a screen that stops running but
            // stays on the canvas fails.
            Assert.Equal((false, parked), (screen.IsRunning, screen.Widget.AnchoredPosition));
            game.GoToMainMenu();
        }
    }

    [Fact]
    public void ItClosesAPopupAndLeavesTheScreenUnderIt()
    {
        var game = MidGame();
        var (refs, skins) = (game.Refs, game.Refs.uiUserProfile.profileField.uiChangeSkin);

        game.Open(game.Menu.btnSetting);
        game.Tap(refs.uISetting.settingField.btnLanguage);
        AssertCloses(game, refs.uISetting.settingField.uIChangeLanguage, refs.uISetting);

        game.Open(refs.uiHeader.headerField.btnUseProfile);
        game.Tap(refs.uiUserProfile.profileField.btnChangeSkin);
        game.Wait(1);
        // A skin with a price is picked because choosing it brings up the purchase popup, the
        // first layer closed below.
        skins.HandleClickItem(refs.uiUserProfile.ChangeSkinData.Skins.FindIndex(skin => skin.price > 0));
        AssertCloses(game, skins.popupBuySkin, skins, refs.uiUserProfile);

        game.Open(game.Menu.btnCardDeckInventory);
        game.Tap(refs.cardInventory.TileOf(UnitNameEnum.Bowman)!.button);
        AssertCloses(game, refs.uiCardUpgrade, refs.cardInventory);

        game.Open(game.Menu.btnShop);
        game.ScrollTo(refs.uIShop.coinDeal.items[0]);
        game.Tap(refs.uIShop.coinDeal.items[3].btnClick);
        AssertCloses(game, refs.notEnoughResource);
        game.Tap(refs.uIShop.coinDeal.items[1].btnClick);
        // These two are raised by hand over the purchase question. The list below then fixes which
        // goes first: the question, the ad offer, the notice and last the shop.
        refs.uiNotice.SetActive(true);
        refs.noAds.Setvisible(true);
        AssertCloses(game, refs.askToBuy, refs.noAds, refs.uiNotice, refs.uIShop);

        game.OpenLevel(12);
        // Set by hand so that the check at the end can show that closing the level-up screen by
        // the back key also clears the flag.
        game.User.levelPlayer.NoticeLevelUp = true;
        refs.uILevelUp.SetVisible(true);
        AssertCloses(game, refs.uILevelUp, refs.uiTeamSetUP, refs.uIMap, refs.uISelectMode);
        Assert.False(game.User.levelPlayer.NoticeLevelUp);
    }

    [Fact]
    public void ThePressThatHidesTheDailyNoticeGoesOnToWhatIsUnderIt()
    {
        var game = MidGame();
        var refs = game.Refs;
        game.DismissPopups();
        refs.uIDailyNotice.SetVisible(true);
        game.Wait(1);

        // A single press has two effects here: it hides the notice and also reaches the menu,
        // which answers with the quit question.
        game.BackAndWait();
        Assert.False(refs.uIDailyNotice.Object.IsActiveInScene);
        Assert.True(refs.uIQuit.IsRunning);
    }

    [Fact]
    public void ItPausesABattleAndSkipsNoResultAndNoLesson()
    {
        var game = MidGame().StartLevel(12);
        // The first press pauses and stops the clock, and the second resumes the battle.
        game.BackAndWait();
        Assert.True(game.Hud.IsPaused && Clock.Scale == 0);
        game.BackAndWait();
        Assert.True(!game.Hud.IsPaused && Clock.Scale > 0);

        game.Lose().BackAndWait();
        game.AssertOn(game.Refs.uILose);

        game.Tap(game.Refs.uILose.field.btnReplay);
        game.Wait(4);
        game.Win().BackAndWait();
        game.AssertOn(game.Refs.uIWin);
        new Novice(game).PlayUntil(() => game.Refs.uIWinChest.IsRunning);
        game.BackAndWait();
        game.AssertOn(game.Refs.uIWinChest);

        // A new player is needed for the lessons. The hint must be the same object after the
        // press, so the lesson was neither skipped nor moved on.
        game = HeadlessGame.NewPlayer();
        new Novice(game).PlayUntil(() => game.Hint == game.Refs.uITutorial.stepDragCard);
        game.BackAndWait();
        Assert.Same(game.Refs.uITutorial.stepDragCard, game.Hint);
    }

    [Fact]
    public void TheTopBarNeverGoesBackPastTheMainMenu()
    {
        var game = MidGame();
        game.Open(game.Menu.btnBattle);

        // Only one screen lies above the menu, so the first call leaves it and the other seven
        // have nothing left to leave.
        for (int press = 0; press < 8; press++)
        {
            game.Refs.uiHeader.OnBackPress();
            game.Wait(0.51f);
        }

        game.AssertOn(game.Refs.uiMainMenu);
        Assert.Equal([SceneEnum.UIMainMenu], game.Refs.uiHeader.Stack);
    }

    [Fact]
    public void TheMainMenuOpenedAgainTradesPlacesWithTheScreenOnTop()
    {
        var game = MidGame();
        var refs = game.Refs;
        game.Open(game.Menu.btnShop);
        game.Open(refs.uiHeader.headerField.btnUseProfile);
        game.BackAndWait();
        game.AssertOn(refs.uiMainMenu);
        // The shop was opened first, yet the menu comes out on top: the two have changed places,
        // and neither is listed twice.
        Assert.Equal([SceneEnum.UIShop, SceneEnum.UIMainMenu], refs.uiHeader.Stack);

        game.Open(game.Menu.btnShop);
        Assert.Equal([SceneEnum.UIMainMenu, SceneEnum.UIShop], refs.uiHeader.Stack);
        game.BackAndWait();
        game.AssertOn(refs.uiMainMenu);
        Assert.Equal([SceneEnum.UIMainMenu], refs.uiHeader.Stack);
    }

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 6)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void HastyClicksAndBackPressesLeaveOneScreenAndAWayHome(int seed)
    {
        // The seed feeds both the game and the choice of presses, so a failing case can be run
        // again with the same choices.
        var (game, random) = (MidGame(seed), new Random(seed));
        var (refs, bar, panels) = (game.Refs, game.Refs.uiHeader.headerField, game.Refs.uiTeamSetUP.refs);
        Button[] buttons =
        [
            game.Menu.btnBattle, game.Menu.btnShop, game.Menu.btnCardDeckInventory, game.Menu.btnSetting, refs.uISetting.settingField.btnClose,
            refs.uiHeader.backBtn, bar.btnMoreCoin, bar.btnRankprogession, bar.btnUseProfile, refs.uiUserProfile.profileField.btnClose,
            refs.uISelectMode.btnBasic, refs.uISelectMode.btnAttackMode, panels.BasicMode.btnCarDeck, panels.AttackMode.btnCarDeck,
            panels.BasicMode.btnFight, panels.AttackMode.btnFight, game.Hud.btnExit,
        ];
        var trail = new List<string>();
        for (int burst = 0; burst < 25; burst++)
        {
            game.DismissPopups();
            for (int press = 0; press < 4; press++)
            {
                var inReach = buttons.Concat(refs.uIMap.StopsInSight.Select(stop => stop.btnPlayAtLevel).Take(3)).Where(game.CanTap).ToList();
                // The upper bound is one past the list, and that extra index yields null, which
                // stands for a back press. With four buttons in reach back has one chance in five,
                // and with none it is certain.
                var button = inReach.ElementAtOrDefault(random.Next(inReach.Count + 1));
                // From 0 to 39 steps, so a press can land while the screens are still moving from
                // the one before.
                int wait = random.Next(40);
                // Kept for the failure message. A map stop shows as -1, as it is not in the
                // buttons array.
                trail.Add($"{game.FullScreens().FirstOrDefault()?.GetType().Name}:{(button is null ? "back" : Array.IndexOf(buttons, button))}+{wait}");
                if (button is null)
                    game.Back();
                else
                    game.Tap(button);
                game.Step(wait);
            }
            // The rules below hold for a game at rest, so the last moves are given time to finish.
            game.Wait(3);
            string story = $"Stack {string.Join(' ', refs.uiHeader.Stack)} after {string.Join(' ', trail.TakeLast(6))}";
            bool inPopup = refs.uISetting.IsRunning || refs.uiUserProfile.IsRunning || refs.uIQuit.IsRunning;
            // One full screen must remain. None at all is accepted only while settings, profile or
            // the quit question is up.
            Assert.True(game.FullScreens().Count == 1 || inPopup && game.FullScreens().Count == 0, story);
            Assert.True(game.Hud.IsRunning || refs.uiHeader.Stack.Contains(SceneEnum.UIMainMenu), story);
            Assert.True(game.Hud.IsRunning || inPopup || game.CanTap(refs.uiHeader.backBtn) || refs.uiMainMenu.IsRunning, story);
            Assert.False(game.Hud.IsRunning && (game.CanTap(refs.uiHeader.backBtn) || refs.uiUserProfile.IsRunning), story);
            // Only a battle may hold or speed up the clock. A pause that outlived it would freeze
            // the menus.
            Assert.True(game.Hud.IsRunning || Clock.Scale == 1, story);
        }
    }

    /// <summary>One press for each, in this order.</summary>
    static void AssertCloses(HeadlessGame game, params Component[] layers)
    {
        game.Wait(1);
        foreach (var layer in layers)
        {
            // Checked just before each press, so a layer that closed together with the one above
            // it is caught by name.
            Assert.True(layer.IsRunning, $"{layer.GetType().Name} is not open.");
            game.BackAndWait();
            Assert.False(layer.IsRunning, $"{layer.GetType().Name} stayed open.");
        }
    }
}

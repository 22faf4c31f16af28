/*
 * Drives the command panel and the log viewer in a headless game, and checks what each command
 * does to the battle, the save and the screens. Most tests begin with InBattle, which has level 2
 * running with IsEditor set, then press panel buttons by caption through game.Command and read the
 * result from game.Battle, game.User and game.Refs. PlayLevel fills in the level dialog, and
 * ReachTheTutorialsBattle plays a new game forward until the panel's toggle can be tapped.
 */
namespace Kelvorin.Game.Tests;

public class PanelTests
{
    /// <summary>
    /// The stored key is set to 1, but IsEditor is not set as it is in InBattle. The key alone must
    /// not bring the tools up.
    /// </summary>
    [Fact]
    public void WithTheSwitchClosedNothingOfThePanelOrTheViewerIsThere()
    {
        var setup = new GameSetup();
        setup.Store.SetInt(GameDataConfig.OpenCheatKey, 1);
        var game = HeadlessGame.Veteran(setup: setup).StartLevel(2);

        // Visibility and reach are checked apart, since a button that is not drawn could still
        // take a tap.
        SceneObject[] tools = [game.Panel.Object, game.Refs.reporter];
        Assert.DoesNotContain(game.World.Canvases.Visible(), element => tools.Any(element.Object.IsWithin));
        Assert.DoesNotContain(tools.SelectMany(tool => tool.GetAllInChildren<Button>()), game.CanTap);
    }

    [Fact]
    public void TheCommandsChangeTheRunningBattle()
    {
        var game = InBattle();
        // Read before the commands run, so that the checks measure the change and do not depend on
        // what the veteran's save holds.
        var (coins, gems, food) = (game.User.Coin, game.User.Ruby, game.Battle.PlayerTeam.TotalFood);

        foreach (string command in (string[])["More coins", "More gems", "More food", "Undead"])
            game.Command(command);
        Assert.Equal((coins + 1000, gems + 1000, true), (game.User.Coin, game.User.Ruby, KVTool.IsUndead));
        // Only a lower bound, because the battle runs on between the two readings and food need
        // not stand still.
        Assert.True(game.Battle.PlayerTeam.TotalFood >= food + 10_000);

        foreach (var (command, state) in new[] { ("attacks", TeamState.Attack), ("holds", TeamState.ForceDefender), ("defends", TeamState.Defender) })
        {
            // No settling time, so the state is read before the running battle has a chance to
            // change it.
            game.Command($"Enemy {command}", settle: 0);
            Assert.Equal(state, game.Battle.BotTeam.teamState);
        }
        // The first tap speeds the clock up to 5 and the second brings it back to 1, so the rest
        // of the test runs at normal speed.
        foreach (float scale in (float[])[5, 1])
        {
            game.Tap(game.Panel.tgTimeScale);
            Assert.Equal(scale, Clock.Scale);
        }

        // The hero is spawned to give the team active skills. They are then marked as running by
        // hand, so that the reset has something to undo.
        game.Command(UnitNameEnum.TinSoldier.Describe());
        var skills = game.Refs.skillManager.PlayerTeamActive;
        Assert.NotEmpty(skills);
        skills.ForEach(skill => skill.isRunning = true);
        game.Command("Reset skills", settle: 0);
        Assert.DoesNotContain(skills, skill => skill.isRunning);
    }

    [Fact]
    public void EveryCardSpawnsOnEitherSideInTheTestLevel()
    {
        var game = InBattle();
        // A side has one hero at a time, so each hero gets a fresh field.
        var waves = game.Refs.cardInventory.cardDatas.Where(card => card.CardName != UnitNameEnum.Elemental)
            .ToLookup(card => card.isHero ? card.CardName : default, card => card.CardName);
        game.Command("Test level", settle: 3);
        // Elemental is kept out of the waves because the panel has no button with its caption.
        // This line fails if one appears, and the filter above should then go.
        Assert.Throws<InvalidOperationException>(() => game.Captioned(UnitNameEnum.Elemental.Describe()));
        foreach (var team in new[] { game.Battle.PlayerTeam, game.Battle.BotTeam })
        {
            // Cards that are no heroes share the default key and come as one wave, while heroes
            // are grouped by name. Two heroes and ten troops would make three waves.
            foreach (var cards in waves)
            {
                game.Command("Test level", settle: 3);
                Assert.True(game.Battle is { isPlayGame: true, isGameEnd: false });
                // Starting the test level must leave the menu's list equal to the player's own
                // collection, in the same order.
                Assert.Equal(game.User.cardCollection.Select(card => card.cardName), game.Refs.uiMainMenu.listUnitNameEnum);
                Assert.True(game.Hud.scrollRect.Object.IsActive);
                foreach (var card in cards)
                {
                    // The field may already hold units of this kind, and a card may bring more
                    // than one, so only growth is checked.
                    int before = team.CountOf(card);
                    game.Command(card.Describe());
                    Assert.True(team.CountOf(card) > before, $"No {card} came for the {team.teamindex}.");
                }
                game.Wait(2);
            }
            // Switches the side that the panel spawns for. The loop must therefore take the
            // player's team first and the bot's second, with one tap between them.
            game.Tap(game.Panel.tgspawnOnTeam);
        }
    }

    [Theory]
    [InlineData(ModeOption.Basic, 12, true)]
    [InlineData(ModeOption.Basic, 9, false)]
    [InlineData(ModeOption.Basic, 30, true)]
    [InlineData(ModeOption.AttackMode, 2, true)]
    public void AChosenLevelIsPlayedAndCanBeEndedEitherWay(ModeOption mode, int level, bool wins)
    {
        var game = InBattle();
        PlayLevel(game, mode, $"{level}");
        var levels = game.Refs.levelManager;
        Assert.Equal((mode, level), (levels.modeOption, levels.playAtLevel));
        // A siege is fought on its own record, and not on whichever one the mode select loaded last.
        if (mode == ModeOption.AttackMode)
            Assert.Equal(game.World.Resources.Load<LevelAttackMode>($"StageData/AttackMode/Level{level}").Level, levels.levelAttackMode.Level);
        Assert.NotEmpty(game.Hud.ListSpawnUnit.FindAll(card => card.IsRunning));
        // This list is active in the test level and must be off in a chosen level, where the
        // player's own spawn cards are in use.
        Assert.False(game.Hud.scrollRect.Object.IsActive);

        game.Command(wins ? "Win" : "Lose", settle: 3);

        BattleResult result = wins ? game.Refs.uIWin : game.Refs.uILose;
        Assert.True(result.IsRunning);
        // A level without a stop on the map is reported as 0. With 20 stops, level 12 would stay
        // 12 and level 30 would become 0.
        Assert.Equal((mode, level < game.Refs.uIMap.levelmaps.Count ? level : 0), (result.modeOption, result.currentLevel));
        if (wins)
            game.CollectRewards();
    }

    [Fact]
    public void AChosenLevelWonInTheMidstOfASiegeRunIsCreditedToItsOwnMode()
    {
        // The two modes get different progress, 12 levels won in the basic mode and 3 in the
        // siege, so a win credited to the wrong one shows up in the checks.
        var game = HeadlessGame.Veteran(levelsWon: 12, save =>
        {
            save.UnlockAttackModePlay = true;
            save.ProgressIn(ModeOption.AttackMode).LevelProgess = 3;
        }, new() { Launch = new() { IsEditor = true } });
        game.OpenAttackMode();
        // The siege must be started first, so that the game is still set to its mode when the
        // basic level is chosen from the panel.
        game.Fight(game.Refs.uiTeamSetUP.refs.AttackMode);
        PlayLevel(game, ModeOption.Basic, "12");
        game.Command("Win", settle: 3);

        // Left aimed at the siege, the victory would move the siege's frontier, and with no level map seen yet, back to its start.
        Assert.Equal(3, game.User.ProgressIn(ModeOption.AttackMode).LevelProgess);
        // Winning level 12 moves the basic frontier on by one.
        Assert.Equal(13, game.User.BasicProgress.LevelProgess);
    }

    [Fact]
    public void ADefeatInAModeTheSaveHasNoRecordOfIsNeitherReportedNorCounted()
    {
        var game = HeadlessGame.Veteran(edit: save => save.stateProgess.RemoveAll(progress => progress.mode == ModeOption.AttackMode),
            setup: new() { Launch = new() { IsEditor = true } }).StartLevel(2);
        PlayLevel(game, ModeOption.AttackMode, "2");
        // Drops what was sent while the levels started, so that the check below sees only the
        // events of the defeat.
        game.Events.Clear();
        game.Command("Lose", settle: 3);

        Assert.True(game.Refs.uILose.IsRunning);
        Assert.DoesNotContain(game.Events, sent => sent.Name == "storyFinishLose");
        Assert.Contains(game.Log, line => line.Contains("Error with mode AttackMode"));
        Assert.Contains(game.Log, line => line.Contains("Error level"));
        // Handling the defeat must not create the missing record as a side effect.
        Assert.Null(game.User.FindProgress(ModeOption.AttackMode));
        Assert.Equal(1, game.User.TotalLose);
    }

    [Theory]
    [InlineData("Win")]
    [InlineData("Lose")]
    public void AForcedResultLeavesNothingFightingBehindIt(string command)
    {
        var game = InBattle();
        // Gives both sides time to bring units onto the field before the result is forced.
        game.Wait(5);
        game.Command(command, settle: 0);

        Assert.True(game.Battle.isGameEnd);
        // Counted at the moment the battle ends. A bot unit that spawned or fell in the following
        // 20 seconds would change the number.
        int bots = game.Battle.BotTeam.ListUnit.Count;
        game.Wait(20);
        Assert.Equal(bots, game.Battle.BotTeam.ListUnit.Count);
        Assert.False(game.Battle.Object.IsActive);
    }

    [Theory]
    [InlineData("Win")]
    [InlineData("Lose")]
    public void TheTestBattleEndsOnResultScreensAboutTheLevelStartedLast(string end)
    {
        var game = InBattle();
        game.Command("Test level", settle: 3);
        game.Command(end, settle: 2);

        BattleResult result = end == "Win" ? game.Refs.uIWin : game.Refs.uILose;
        Assert.True(result.IsRunning);
        // The test battle has no level number of its own to show, so the result still names the
        // basic level 2 that InBattle started.
        Assert.Equal((ModeOption.Basic, 2), (result.modeOption, result.currentLevel));
    }

    // Left in the mode of a siege played before it, the test battle would be that siege over again.
    [Fact]
    public void TheTestLevelIsFoughtBetweenCastlesAlsoAfterASiege()
    {
        var game = InBattle();
        PlayLevel(game, ModeOption.AttackMode, "2");
        game.Command("Test level", settle: 3);

        Assert.NotNull(game.Battle.PlayerTeam.myCastle);
        // The player's food and the health of the enemy castle are both 100,000, figures that tell
        // the test battle from the siege.
        Assert.Equal((100_000f, 100_000f), (game.Battle.PlayerTeam.TotalFood, game.Battle.BotTeam.myCastle!.BaseStats.HP));
    }

    [Fact]
    public void TheTestLevelStartsAlsoWhileTheOpeningBannersHoldTheClock()
    {
        // InBattle is not used here, because the test has to stop at the first moment isPlayGame
        // is true, with the banners still up.
        var game = HeadlessGame.Veteran(setup: new() { Launch = new() { IsEditor = true } });
        game.OpenLevel(2);
        game.TapWhenReady(game.Refs.uiTeamSetUP.refs.BasicMode.btnFight);
        game.WaitUntil(() => game.Battle.isPlayGame);
        // Confirms the starting point: the battle counts as running while the clock stands at 0.
        // Without this the test could pass without meeting the case it is about.
        Assert.Equal((true, 0f), (game.Hud.bannerLayer.IsActive, Clock.Scale));

        game.Command("Test level", settle: 5);

        Assert.True(game.Battle.isPlayGame && game.Hud.IsRunning);
        // The HUD must have come to rest in its place, not stopped partway through its move.
        Assert.Equal(Vector2.Zero, game.Hud.Widget.AnchoredPosition);
    }

    [Fact]
    public void ASecondHeroLeavesTheFirstWithItsOwnSkills()
    {
        var game = InBattle();
        game.Command("Test level", settle: 3);
        game.Command(UnitNameEnum.TinSoldier.Describe(), settle: 1);
        var bar = game.Hud.ControlHeroUI.listSkill;
        // ToList takes the names now. A lazy query would read the bar again after the second hero
        // and compare it with itself.
        var skills = bar.Select(button => button.skillName).ToList();

        game.Command(UnitNameEnum.Dogu.Describe(), settle: 1);

        Assert.Equal(UnitNameEnum.TinSoldier, game.Battle.PlayerTeam.Hero!.nameEnum);
        Assert.Equal(skills, bar.Select(button => button.skillName));
        // Keeps the comparison above from passing on a bar that never held the hero's skills.
        Assert.Contains(SkillName.TraumaAura, skills);
    }

    [Fact]
    public void ANegativeLevelPlaysTheFirst()
    {
        var game = InBattle();
        PlayLevel(game, ModeOption.Basic, "-1");
        // Levels count from 0, so -1 is raised to 0, both in the number kept and in the level that
        // is loaded.
        Assert.Equal((0, 0), (game.Refs.levelManager.playAtLevel, game.Refs.levelManager.levelState.Level));
    }

    [Fact]
    public void InputThatIsNoLevelDoesNothing()
    {
        var game = InBattle();
        // A mode whose highest level comes out below 0 has no levels at all, so even an empty
        // input must not start anything there.
        var empty = Enum.GetValues<ModeOption>().First(mode => game.Refs.levelManager.MaxCount(mode, "StageData/") < 0);

        foreach (var (mode, text) in new[] { (ModeOption.Basic, "x"), (ModeOption.Basic, "999"), (empty, "") })
        {
            float played = game.Battle.TimePlay;
            PlayLevel(game, mode, text);
            // PlayLevel lets the game settle for 5 after the press, so a battle left alone gains
            // more than 3 here. The level must also still be the 2 of InBattle.
            Assert.True(game.Battle.TimePlay > played + 3);
            Assert.Equal(2, game.Refs.levelManager.playAtLevel);
        }
    }

    [Theory]
    [InlineData("Unlock all", 1_000_000, 50)]
    [InlineData("Unlock map", 0, 0)]
    public void AfterUnlockingEveryScreenStillOpens(string command, int coins, int cardLevel)
    {
        var game = InBattle();
        game.Command(command, settle: 2);

        var (refs, menu) = (game.Refs, game.Menu);
        // The coins must be exactly the given figure, not that much more than before, and both
        // commands must leave the player with every card in the list.
        Assert.Equal((coins, refs.cardInventory.ListCardInList.Count), (game.User.Coin, game.User.cardCollection.Count));
        // The reload that follows holds each level to its card's table, which is shorter than 50 for the rarest cards.
        Assert.All(game.User.cardCollection, card =>
            Assert.Equal(Math.Min(cardLevel, CardRules.LastLevel(game.Refs.gameData, card.cardName)), card.currentLevel));
        (Button, Component)[] screens =
        [
            (menu.btnShop, refs.uIShop), (menu.btnOnlineAchievement, refs.uILocalAchievement), (menu.btnSetting, refs.uISetting),
            (menu.btnDailyQuest, refs.uIDailyQuest), (menu.btnDailyReward, refs.uiDailyReward),
            (refs.uiHeader.headerField.btnRankprogession, refs.uiRankprogession), (refs.uiHeader.headerField.btnUseProfile, refs.uiUserProfile),
        ];
        foreach (var (button, screen) in screens)
        {
            game.Open(button);
            Assert.True(screen.IsRunning, $"{screen.Object} did not open.");
            game.Back();
            game.Wait(1);
        }

        game.Open(menu.btnCardDeckInventory);
        foreach (var card in game.User.cardCollection)
        {
            var tile = refs.cardInventory.TileOf(card.cardName)!;
            // Heroes and troops sit under separate tabs, so the card's own tab is chosen and given
            // a step to take effect before its tile is scrolled to.
            game.TapWhenReady(card.isHero ? refs.cardInventory.refs.btnHeroSelected : refs.cardInventory.refs.btnTroopSelected);
            game.Step();
            game.ScrollTo(tile);
            game.TapWhenReady(tile.button);
            game.WaitUntil(() => refs.uiCardUpgrade.IsRunning);
            game.Back();
        }
        game.GoToMainMenu();
        game.OpenAttackMode();
        game.GoToMainMenu();
        game.StartLevel(refs.uIMap.levelmaps.Count - 1).Command("Test level", settle: 5);
        // The panel's own troops come at the level of the player's card, whatever the card's table reaches.
        game.Command(UnitNameEnum.Bowman.Describe());
        Assert.Equal(cardLevel, game.Battle.PlayerTeam.ListUnit.Single(unit => unit.nameEnum == UnitNameEnum.Bowman).baseStats.unitLevel);
        game.Tap(game.Panel.tg);
        Assert.Equal(refs.cardInventory.TotalTroop, game.Hud.ListSpawnUnit.Count);
        foreach (var card in game.Hud.ListSpawnUnit)
        {
            game.ScrollTo(card);
            // Being in the list is not enough: once scrolled to, each card must have a point on
            // the screen where it can be pressed.
            Assert.NotNull(game.PointOn(card.btnSpawn.Object));
        }
    }

    [Fact]
    public void ClearingTheDataStartsTheTutorialWhichCanBeSkipped()
    {
        var game = InBattle();
        game.Command("Clear data", settle: 2);
        Assert.Equal(0, game.User.TotalWin);
        Assert.DoesNotContain(game.User.tutorialSteps, step => step.isComplete);

        // The cleared save is carried into a restarted game, and it is there that the tutorial
        // begins.
        ReachTheTutorialsBattle(game.Restart());
        game.Command("Skip tutorial", settle: 2);

        Assert.All(game.User.tutorialSteps, step => Assert.True(step.isComplete));
        Assert.True(game.Refs.uiMainMenu.IsRunning);
    }

    [Fact]
    public void AForcedWinEndsTheTutorialsBattleAndItsLessons()
    {
        var game = HeadlessGame.NewPlayer(new() { Launch = new() { IsEditor = true } });
        ReachTheTutorialsBattle(game);

        game.Command("Win", settle: 3);

        // Only the first eight steps are claimed for this battle. Nothing is asserted about the
        // ones after them.
        Assert.All(game.User.tutorialSteps.Take(8), step => Assert.True(step.isComplete));
        game.CollectRewards();
    }

    [Fact]
    public void TheViewerShowsTheLatestLinesUntilCleared()
    {
        var game = HeadlessGame.Veteran(setup: new() { Launch = new() { IsEditor = true } });
        var viewer = game.Active<LogViewer>().Single();
        for (int line = 0; line < 300; line++)
            Log.print($"Line {line}");

        game.Tap(viewer.OpenButton);
        game.Wait(0.5f);
        // The label must be in full view and not merely exist, which shows that the list has
        // followed the newest line to its end.
        Assert.Contains(game.Active<Label>(), label => label.Text == "Line 299" && label.Widget.IsFullyVisibleFrom(camera: null));
        game.Tap(viewer.ClearButton);
        Assert.DoesNotContain("Line 299", game.VisibleTexts());
        game.Tap(viewer.CloseButton);
        Assert.False(viewer.Sheet.IsActive);
    }

    static HeadlessGame InBattle() => HeadlessGame.Veteran(setup: new() { Launch = new() { IsEditor = true } }).StartLevel(2);

    /// <summary>
    /// The panel's toggle serves as the sign of arrival, as the callers go on to press the panel's
    /// commands.
    /// </summary>
    static void ReachTheTutorialsBattle(HeadlessGame game) => new Novice(game).PlayUntil(() => game.CanTap(game.Panel.tg), seconds: 120);

    static void PlayLevel(HeadlessGame game, ModeOption mode, string number)
    {
        // The dialog may still be open from an earlier call, for example after input that started
        // no level, so it is opened only when closed.
        if (!game.Panel.diaglogSelectLevel.IsActive)
            game.Command("Choose level");
        game.Choose(game.Panel.dropdown, $"{mode}");
        game.Panel.inputField.Text = number;
        // InputThatIsNoLevelDoesNothing counts on this settling time when it expects more than 3
        // to have been played, so shortening it would break that test.
        game.Command("Play level", settle: 5);
    }
}

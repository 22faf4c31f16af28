/*
 * Checks the card upgrade popup from the tap that opens it to what the upgrade leaves in the save.
 * The tests reach it from the card inventory or from a tile of the team setup screen, then read
 * fieldCard, which holds the popup's widgets. Along the way they look at what the popup touches
 * outside itself: the hero slot in the inventory, the shared main camera, the log, the sent events
 * and the daily quest. Where saving matters, the game is restarted as if killed and the card is
 * read again.
 */
using static Kelvorin.Game.UnitNameEnum;

namespace Kelvorin.Game.Tests;

public class UpgradePopupTests
{
    [Fact]
    public void AHeldSkillTellsWhatItDoesUntilTheListCarriesItPastAnEdge()
    {
        var game = HeadlessGame.Veteran(edit: save => save.Give(TinSoldier, 3, slot: 0));
        game.Open(game.Menu.btnCardDeckInventory);
        game.Tap(game.Refs.cardInventory.heroPartyOrder.cardInParty.button);
        var (popup, parts) = (game.Refs.uiCardUpgrade, game.Refs.uiCardUpgrade.fieldCard);

        // More skills than the list can show at once.
        var many = Json.Copy(game.Refs.gameData.FindUnitData(TinSoldier, 3));
        // The skills are tripled on a copy, so the game's own unit data keeps its list.
        many.passiveSkill = [.. many.passiveSkill, .. many.passiveSkill, .. many.passiveSkill];
        popup.InitSkillProperties(many, 3);
        game.Wait(1);
        Assert.True(parts.SkillPropertiesParent.MaxOffset > 0);

        var first = popup.skillProperties[0].Widget.CanvasRect.Centre;
        game.Send(new InputEvent.PointerPressed(first));
        game.Step();
        Assert.True(parts.SkillDes.IsActiveInScene);
        Assert.Equal(first.X, parts.skilselection.CanvasRect.Centre.X, 1);

        // Ten moves of 12 units, a frame each, drag the list towards the left by up to 120 units.
        // The held skill travels with it past the edge, and its description must then be gone
        // although the pointer is still down.
        for (int move = 1; move <= 10; move++)
        {
            game.Send(new InputEvent.PointerMoved(first - new Vector2(12 * move, 0)));
            game.Step();
        }
        Assert.True(parts.SkillPropertiesParent.Offset > 50);
        Assert.False(parts.SkillDes.IsActiveInScene);
        game.Send(new InputEvent.PointerReleased(first - new Vector2(120, 0)));

        game.Tap(parts.btnClose);
        Assert.Null(popup.lasComponentShowDes);
    }

    [Fact]
    public void TheLastUpgradeReachesMaxAndRedrawsTheHeroSlot()
    {
        var game = HeadlessGame.Veteran(edit: save => save.Give(TinSoldier, 3, slot: 0).Coin = 1_000_000);
        int last = 74;
        // Levels are kept from 0, so 74 is the 75th and last. Starting at 73 leaves exactly one
        // upgrade to make.
        game.User.FindCard(TinSoldier)!.currentLevel = last - 1;
        game.User.FindCard(TinSoldier)!.Piece = 10_000;
        game.Open(game.Menu.btnCardDeckInventory);
        Assert.Equal(last, CardRules.LastLevel(game.Refs.gameData, TinSoldier));
        var (slot, parts) = (game.Refs.cardInventory.heroPartyOrder, game.Refs.uiCardUpgrade.fieldCard);
        game.Tap(slot.cardInParty.button);
        game.Wait(1);

        game.Tap(parts.btnUpGrade);
        // The inventory is not reopened after the tap, so the upgrade itself has to redraw the
        // slot.
        Assert.Equal(Words.Level(last), slot.cardInParty.txtLevel.Text);
        Assert.Equal("MAX", parts.txtCurrentPie.Text);
        Assert.Equal($"{Words.Level(last)}/{last + 1}", parts.txtlevel.Text);
        Assert.All(parts.listStar, star => Assert.Equal(Kelvorin.Art.Icons.Star, star.Sprite));
        Assert.False(parts.btnUpGrade.Object.IsActiveInScene);
        Assert.False(slot.cardInParty.progess.IsActive);
        Assert.Equal(last, game.Restart(killed: true).User.FindCard(TinSoldier)!.currentLevel);
    }

    [Fact]
    public void AUnitWithoutAPreviewFigureIsReportedAndItsCardStillUpgrades()
    {
        var game = HeadlessGame.Veteran(edit: save => save.Give(Spearman).Coin = 5000);
        game.User.FindCard(Spearman)!.Piece = 1000;
        var (chestNotice, parts) = (game.Refs.uIWinChest.newCardPopup, game.Refs.uiCardUpgrade.fieldCard);
        // Bowman puts a figure in both places first, so that the nulls further down show an old
        // figure being cleared and not one that was never there.
        chestNotice.OnInitData(false, Bowman);
        game.Open(game.Menu.btnCardDeckInventory);
        game.ScrollAndTap(game.Refs.cardInventory.TileOf(Bowman)!.button);
        game.Wait(1);
        game.Tap(parts.btnClose);
        Assert.NotNull(chestNotice.modelParent.Figure);
        Assert.NotNull(parts.Model.Figure);

        // Two units lose their figures, Mage for the chest notice and Spearman for the popup, so
        // each log line tells which place reported it.
        game.Hub.modelDemos.RemoveAll(demo => demo.unitName is Spearman or UnitNameEnum.Mage);
        chestNotice.OnInitData(false, UnitNameEnum.Mage);
        game.ScrollAndTap(game.Refs.cardInventory.TileOf(Spearman)!.button);
        game.Wait(1);
        Assert.Null(chestNotice.modelParent.Figure);
        Assert.Null(parts.Model.Figure);
        Assert.Contains(game.Log, line => line.Contains($"Not found {UnitNameEnum.Mage} on List Demo "));
        Assert.Contains(game.Log, line => line.Contains($"Not found {Spearman} on List Demo "));

        game.Tap(parts.btnUpGrade);
        Assert.Equal(1, game.User.FindCard(Spearman)!.currentLevel);
    }

    [Fact]
    public void TheUpgradePopupLooksThroughTheCardCameraAndAFightLooksThroughTheBattlesAgain()
    {
        var game = HeadlessGame.Veteran();
        var (camera, panel) = (game.Refs.cameraController.mainCam, game.Refs.uiTeamSetUP.refs.BasicMode);
        game.OpenLevel(3);
        Assert.False(camera.IsOrthographic);

        game.TapWhenReady(panel.playerCards.First(tile => tile.IsRunning).btnUpgrade);
        Assert.True(game.Refs.uiCardUpgrade.IsRunning);
        Assert.True(camera.IsOrthographic);
        game.Wait(1);
        game.Tap(game.Refs.uiCardUpgrade.fieldCard.btnClose);
        game.Fight(panel);
        // The popup turned the one main camera orthographic, so starting the fight must leave it
        // in perspective again, or the battle would be drawn through the card view.
        Assert.False(camera.IsOrthographic);
    }

    [Fact]
    public void AnUpgradeIsSentWithItsNewLevelAndReachesTheDiskWithItsCountTowardsPowerUp()
    {
        var game = HeadlessGame.Veteran(edit: save =>
        {
            save.Give(Spearman).Coin = 5000;
            save.FindCard(Spearman)!.Piece = 1000;
            // The quest carries the day of GameSetup's default clock. A target of 2 leaves it
            // unfinished after one upgrade, so its count can be read as 1.
            save.userDailyQuest = new()
            {
                DayGenarator = new GameSetup().Now.Day,
                questElements = [new() { Title = "Power up", Target = 2, rewardValue = 200 }],
                bonusQuest = new(),
            };
        });
        game.Open(game.Menu.btnCardDeckInventory);
        game.ScrollAndTap(game.Refs.cardInventory.TileOf(Spearman)!.button);
        game.Wait(1);
        game.Tap(game.Refs.uiCardUpgrade.fieldCard.btnUpGrade);
        // The new level is sent as it is kept, counted from 0.
        Assert.Equal(1L, game.Events.Last(sent => sent.Name == "unitUpgraded")["unitLevel"]);

        // A killed game keeps only what was already written, so the upgrade must have saved both
        // the card's level and the quest's count.
        game.Restart(killed: true);
        Assert.Equal(1, game.User.FindCard(Spearman)!.currentLevel);
        var quest = Assert.Single(game.User.userDailyQuest.questElements);
        Assert.Equal(1, quest.status);
        Assert.Equal([Spearman], quest.unitNames);
    }
}

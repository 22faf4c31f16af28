/*
 * Checks the team setup screen that comes up before a level, by playing a headless game and
 * reading its widgets. A test shapes the save through the edit callback or picks a level, opens
 * that level and compares uiTeamSetUP and its BasicMode panel with the save, the card rules or the
 * level's spawn plan. Party slots and player cards share their index, so a card given to slot 3 is
 * read from playerCards[3].
 */
using static Kelvorin.Game.UnitNameEnum;

namespace Kelvorin.Game.Tests;

public class TeamSetupTests
{
    // The common table's last row.
    const int SpearmanMax = 89;

    [Fact]
    public void ABackPressEarlyInTheSlideInLetsTheBarsGoOnComingInWhileTheContentShrinks()
    {
        var game = HeadlessGame.Veteran();
        game.OpenLevel(3);
        var (setup, footer) = (game.Refs.uiTeamSetUP, game.Refs.uiTeamSetUP.effectPanelSlide.gameObjectBotton!);
        float rest = footer.AnchoredPosition.Y;
        game.Back();
        game.Wait(1.5f);

        game.Tap(game.Active<LevelPrefab>().Single(stop => stop.id == 3).btnPlayAtLevel);
        game.Step(3);
        // Three frames after the tap the footer is still more than 10 units below its resting
        // place, so the Back that follows falls into the slide-in.
        float pressedAt = footer.AnchoredPosition.Y;
        Assert.True(pressedAt < rest - 10);
        game.Back();
        game.Step(5);

        // The content takes 0.15 s to shrink before the bars turn back; meanwhile the show carries the footer on towards its place.
        Assert.True(setup.IsRunning);
        // A rise of at least 10 units within five frames shows the slide going on, and the upper
        // bound shows that it does not overshoot.
        Assert.InRange(footer.AnchoredPosition.Y, pressedAt + 10, rest);
    }

    [Fact]
    public void AMaxedCardSaysSoAHeroShowsItsFoodAndANewCardLightsTheDot()
    {
        var game = HeadlessGame.Veteran(edit: save =>
        {
            save.Give(Spearman, SpearmanMax, 4, slot: 3).Give(Hunter, 0, 5, slot: 4).Give(TinSoldier, slot: 0);
            save.newCardNotices.Add(new(false, Hunter));
        });
        game.OpenLevel(2);
        var (screen, panel) = (game.Refs.uiTeamSetUP, game.Refs.uiTeamSetUP.refs.BasicMode);
        game.Wait(2);
        // Ties the constant to the game's own table, so that a longer table fails here and not at
        // the MAX text below.
        Assert.Equal(SpearmanMax, CardRules.LastLevel(game.Refs.gameData, Spearman));

        var maxed = panel.playerCards[3];
        Assert.True(maxed.txtProgess.Object.IsActiveInScene);
        Assert.Equal("MAX", maxed.txtProgess.Text);
        Assert.False(maxed.progess.IsActive);
        Assert.True(maxed.starRow.Children.Last().IsActive);

        var ready = panel.playerCards[4];
        // Hunter holds 5 pieces and its next level takes 3, so the bar counts as full and the
        // arrow is lit.
        Assert.Equal("5/3", ready.txtProgess.Text);
        Assert.True(ready.arrow.IsActiveInScene && ready.ImageFull.IsActiveInScene);

        var hero = panel.playerArrange.cardHeader;
        // A hero is summoned for nothing, so its card names no food.
        Assert.True(!hero.priceObj.IsActiveInScene && hero.coolDown.IsActiveInScene);
        Assert.All(panel.botCards.Where(tile => tile.IsRunning), tile => Assert.False(tile.txtProgess.Object.IsActiveInScene || tile.progess.IsActive));

        Assert.True(screen.refs.notice.IsActiveInScene);
        Assert.True(panel.noticeNewCard.IsActiveInScene);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(8)]
    [InlineData(4)]
    public void TheEnemyShowsEachOfItsTroopsOnceAndItsHeroOrBossAbove(int level)
    {
        var game = HeadlessGame.Veteran(levelsWon: 9);
        game.OpenLevel(level);
        var (panel, state) = (game.Refs.uiTeamSetUP.refs.BasicMode, game.Refs.levelManager.levelState);
        var plan = state.botUnitSpawn;

        // Distinct keeps first appearances, so a plan of A, B, A expects the tiles A, B in that
        // order. Heroes and Egglet get no tile.
        UnitNameEnum[] troops = [.. plan.Where(entry => !entry.isHero && entry.UnitName != Egglet).Select(entry => entry.UnitName).Distinct()];
        Assert.Equal(troops, panel.botCards.Where(tile => tile.IsRunning).Select(tile => tile.CardData.CardName));
        var hero = plan.Find(entry => entry.isHero);
        Assert.Equal(hero is not null || state.isBoss, panel.botArranger.cardHeader.IsRunning);
        // A boss outranks a hero for the name, and its text is looked up by a lower-case key made
        // from its model type. A level with neither expects an empty text.
        string name = state.isBoss ? Words.Upper($"boss_{state.bossModelType}".ToLowerInvariant()) : hero?.UnitName.LocalName().ToUpperInvariant() ?? "";
        Assert.Equal(name, panel.botArranger.txtLevel.Text);
        Assert.DoesNotContain(panel.botCards.Append(panel.botArranger.cardHeader), tile => tile.btnUpgrade.Interactable);
        // Each side's cards wear the colours that its troops wear in battle.
        Assert.All(panel.botCards.Where(tile => tile.IsRunning), tile => Assert.Equal(game.Battle.BotTeam.Color, Coat(tile)));
        Assert.All(panel.playerCards.Where(tile => tile.IsRunning), tile => Assert.Equal(game.Battle.PlayerTeam.Color, Coat(tile)));

        static Color Coat(BaseCardItem tile) => Assert.IsType<PortraitPicture>(tile.Face.Portrait.Sprite!.Picture).Team;
    }

    [Fact]
    public void NewTroopsTakeTheEmptySlotsNewestFirstAndLeaveTheirNoticesOnTheWayOut()
    {
        var game = HeadlessGame.Veteran(edit: save =>
        {
            save.Give(Spearman).Give(Goblin);
            save.cardAssignNotices.AddRange([new(false, Spearman), new(false, Villager), new(false, Goblin)]);
        });
        // This must be a finished list: opening the level fills these slots, and a lazy query
        // would then skip them.
        var empty = game.User.CurrentParty.PartyOrderData.Index().Where(slot => !slot.Item.isUsed).Select(slot => slot.Index).ToList();
        game.OpenLevel(2);
        var panel = game.Refs.uiTeamSetUP.refs.BasicMode;

        // The notices run from oldest to newest, so Goblin takes the first empty slot and Spearman
        // the second.
        Assert.Equal([Goblin, Spearman], empty.Take(2).Select(index => game.User.CurrentParty.PartyOrderData[index].CardName));
        Assert.All(empty.Take(2), index => Assert.True(panel.playerCards[index].newObj.IsActiveInScene));
        Assert.Equal([Spearman, Goblin], game.User.cardAssignNotices.Select(notice => notice.cardName));

        game.GoToMainMenu();
        Assert.Empty(game.Restart(killed: true).User.cardAssignNotices);
        Assert.Contains(game.User.CurrentParty.PartyOrderData, slot => slot.isUsed && slot.CardName == Goblin);
    }
}

using static Kelvorin.Game.UnitNameEnum;

namespace Kelvorin.Game.Tests;

public class TeamSetupTests
{
    // The common table's last row.
    const int SpearmanMax = 89;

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
        Assert.Equal(SpearmanMax, CardRules.LastLevel(Spearman));

        var maxed = panel.playerCards[3];
        Assert.True(maxed.txtProgess.Object.IsActiveInScene);
        Assert.Equal("MAX", maxed.txtProgess.Text);
        Assert.False(maxed.progess.IsActive);
        Assert.True(maxed.starRow.Children.Last().IsActive);

        var ready = panel.playerCards[4];
        Assert.Equal("5/3", ready.txtProgess.Text);
        Assert.True(ready.arrow.IsActiveInScene && ready.ImageFull.IsActiveInScene);

        var hero = panel.playerArrange.cardHeader;
        Assert.True(hero.priceObj.IsActiveInScene && hero.coolDown.IsActiveInScene);
        Assert.Equal($"{game.Refs.gameData[TinSoldier].Cost}", hero.txtPrice.Text);
        Assert.All(panel.botCards.Where(tile => tile.IsRunning), tile => Assert.False(tile.txtProgess.Object.IsActiveInScene || tile.progess.IsActive));

        Assert.True(screen.refs.notice.IsActiveInScene);
        Assert.True(panel.noticeNewCard.IsActiveInScene);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(8)]
    public void TheEnemyShowsEachOfItsTroopsOnceAndItsHeroAbove(int level)
    {
        var game = HeadlessGame.Veteran(levelsWon: 9);
        game.OpenLevel(level);
        var (panel, plan) = (game.Refs.uiTeamSetUP.refs.BasicMode, game.Refs.levelManager.levelState.botUnitSpawn);

        UnitNameEnum[] troops = [.. plan.Where(entry => !entry.isHero && entry.UnitName != Egglet).Select(entry => entry.UnitName).Distinct()];
        Assert.Equal(troops, panel.botCards.Where(tile => tile.IsRunning).Select(tile => tile.CardData.CardName));
        var hero = plan.Find(entry => entry.isHero);
        Assert.Equal(hero is not null, panel.botArranger.cardHeader.IsRunning);
        Assert.Equal(hero?.UnitName.LocalName().ToUpperInvariant() ?? "", panel.botArranger.txtLevel.Text);
        Assert.DoesNotContain(panel.botCards.Append(panel.botArranger.cardHeader), tile => tile.btnUpgrade.Interactable);
    }
}

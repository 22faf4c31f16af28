using static Kelvorin.Game.UnitNameEnum;

namespace Kelvorin.Game.Tests;

public class CardLimitsTests
{
    /// <summary>
    /// A star for every so many levels, fewer of them the rarer the card; the last star also lights at the top of the card's
    /// table, whatever the division gives.
    /// </summary>
    [Theory]
    [InlineData(Spearman, 30)]
    [InlineData(TinSoldier, 25)]
    [InlineData(Monk, 20)]
    [InlineData(Dogu, 15)]
    [InlineData(QueenBee, 10)]
    public void EachStarLightsAtAWholeStretchOfItsRaritysLevelsAndTheLastAlsoAtTheTop(UnitNameEnum unit, int levelsPerStar)
    {
        var game = HeadlessGame.Veteran();
        var table = game.Refs.gameData;
        int top = CardRules.LastLevel(table, unit);
        int[] levels = [levelsPerStar - 1, levelsPerStar, 2 * levelsPerStar - 1, 2 * levelsPerStar, top - 1, top];

        Assert.Equal([0, 1, 1, 2, 2, 3], levels.Select(level => Lit(new UnitCardData { CardName = unit, currentLevel = level })));

        int Lit(UnitCardData card) => Enumerable.Range(0, CardRules.Stars).Count(star => card.LightsStar(star, table));
    }

    [Fact]
    public void FightIsDeafUntilTheSetUpHasSlidInAndThenStartsTheBattle()
    {
        var game = HeadlessGame.Veteran();
        game.OpenLevel(2);
        game.Back();
        game.Wait(1.5f);
        var (setup, fight) = (game.Refs.uiTeamSetUP, game.Refs.uiTeamSetUP.refs.BasicMode.btnFight);

        game.Tap(game.Active<LevelPrefab>().Single(stop => stop.id == 2).btnPlayAtLevel);
        game.Step(10);
        Assert.False(setup.CanClickbtnFight);

        // Hit-testing keeps a tap off the button while the content pops in, so the press reaches it as a click would.
        game.Events.Clear();
        fight.Click();
        game.Wait(0.5f);
        Assert.False(game.Battle.isPlayGame);
        Assert.DoesNotContain(game.Events, sent => sent.Name == "buttonPress" && sent.Parameters.Any(parameter => $"{parameter.Value}" == "btnFight"));

        // The set-up's bars slide in for 0.2 s and its content pops in for 0.25 s: the button listens from then on.
        Assert.True(setup.CanClickbtnFight);
        game.Tap(fight);
        game.WaitUntil(() => game.Battle.isPlayGame);
    }

    [Fact]
    public void AHeroAloneIsNoTeamToFightWith()
    {
        var game = HeadlessGame.Veteran(edit: save =>
        {
            save.Give(TinSoldier, slot: 0);
            foreach (var slot in save.unitCardDataInParty[0].PartyOrderData.Where(slot => slot.isUsed))
                (slot.isUsed, save.FindCard(slot.CardName)!.userInParty) = (false, []);
        });
        Assert.True(game.User.CurrentParty.HeroPartyData.isUsed);
        game.OpenLevel(2);
        game.TapWhenReady(game.Refs.uiTeamSetUP.refs.BasicMode.btnFight);
        game.Wait(1);

        Assert.False(game.Battle.isPlayGame);
        Assert.True(game.Refs.uiNotice.IsRunning);
        Assert.Equal(Words.Upper("ui_teamsetup_txt_missingcard"), game.Refs.uiNotice.txtContent.Text);
    }

    /// <summary>The plus button sells up to the budget and up to thirty slots, both to the last one.</summary>
    [Theory]
    [InlineData(3, 3, "0", "3/30")]
    [InlineData(40, 30, "10", "30/30")]
    public void TheAttackSetUpSellsToTheLastBiscuitAndTheLastSlot(int unitsPaidFor, int sold, string left, string slots)
    {
        var game = HeadlessGame.Veteran(levelsWon: 12, save => save.UnlockAttackModePlay = true);
        game.OpenAttackMode();
        var panel = game.Refs.uiTeamSetUP.refs.AttackMode;
        var counter = panel.selectUnits.First(counter => counter.IsRunning && counter.uname == ShortSwordman);
        int cost = (int)game.Refs.gameData[ShortSwordman].Cost;
        Assert.Equal(1, game.Refs.gameData[ShortSwordman].Slot);

        game.Refs.levelManager.levelAttackMode.PlayerResource = unitsPaidFor * cost;
        game.TapWhenReady(counter.btnMoreUnit);
        while (game.CanTap(counter.btnMoreUnit))
            game.Tap(counter.btnMoreUnit);

        Assert.Equal(($"{sold}", $"{int.Parse(left) * cost}", slots), (counter.txtCount.Text, panel.txtResourceLeft.Text, panel.txtCapcity.Text));
    }
}

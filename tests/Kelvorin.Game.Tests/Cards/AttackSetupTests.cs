/*
 * Buys swordsmen in the attack mode set-up until a limit is reached, sells one, then switches
 * party and back, comparing button states, texts and the list of bought units along the way.
 */
using static Kelvorin.Game.UnitNameEnum;

namespace Kelvorin.Game.Tests;

public class AttackSetupTests
{
    [Fact]
    public void TheBudgetAndTheThirtySlotsBoundWhatCanBeBoughtAndAPartySwitchGivesItAllBack()
    {
        var game = HeadlessGame.Veteran(levelsWon: 12, save => save.UnlockAttackModePlay = true);
        game.OpenAttackMode();
        var (panel, data) = (game.Refs.uiTeamSetUP.refs.AttackMode, game.Refs.gameData);
        int budget = panel.TotalResource;

        var counters = panel.selectUnits.Where(counter => counter.IsRunning).ToList();
        Assert.DoesNotContain(counters, counter => data.FindUnitTypeByName(counter.uname) == UnitTypeEnum.Famer);
        Assert.Equal(counters.Count, panel.playerCards.Count(tile => tile.IsRunning));

        var counter = counters.First(counter => counter.uname == ShortSwordman);
        var (cost, slots) = ((int)data[ShortSwordman].Cost, data[ShortSwordman].Slot);
        // The tighter limit decides, and integer division rounds both down: with a budget of 100,
        // a cost of 30 and 2 slots a unit, money stops at 3 where thirty slots would allow 15.
        int affordable = Math.Min(budget / cost, UITeamSetUpAttackMode.MaxCapCity / slots);
        Assert.False(game.CanTap(counter.btnLeftUnit));
        for (int bought = 0; bought < affordable; bought++)
            game.TapWhenReady(counter.btnMoreUnit);
        Assert.False(game.CanTap(counter.btnMoreUnit));
        Assert.Equal($"{budget - affordable * cost}", panel.txtResourceLeft.Text);
        Assert.Equal($"{affordable * slots}/30", panel.txtCapcity.Text);
        Assert.Equal($"{affordable}", counter.txtCount.Text);

        game.Tap(counter.btnLeftUnit);
        Assert.Equal([(ShortSwordman, affordable - 1)], panel.PlayerUnitDefault.Select(bought => (bought.UnitName, bought.Count)));

        // Going right and back left must not bring the purchases back: the list is empty and the
        // whole budget is free again.
        game.Tap(panel.btnRightParty);
        game.Tap(panel.btnLeftParty);
        Assert.Empty(panel.PlayerUnitDefault);
        Assert.Equal($"{budget}", panel.txtResourceLeft.Text);
        Assert.Equal("0/30", panel.txtCapcity.Text);
    }
}

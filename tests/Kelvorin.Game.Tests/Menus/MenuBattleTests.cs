/*
 * Checks the little battle that plays behind the main menu: how the player's party lines up, when
 * enemies come and what they drop. Positions, teams and drops are read straight from game.Battle
 * and the active objects. The drop tests turn the online reward off and wait 25 seconds, then make
 * their own enemies through KillAndCountTheDrops. That keeps the count of drops tied to known
 * kills.
 */
namespace Kelvorin.Game.Tests;

public class MenuBattleTests
{
    /// <summary>
    /// Two troops give six figures on points 0 to 5, and the hero takes 7, the middle of 6 to 8.
    /// One troop fills 0 to 2, which puts the hero on 4.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 0, 1, 2, 3, 4, 5 }, 7)]
    [InlineData(false, new[] { 0, 1, 2 }, 4)]
    public void ThreeOfEachTroopStandInRowsWithTheHeroInTheMiddleOfTheNextRow(bool withBowman, int[] troopPoints, int heroPoint)
    {
        var game = HeadlessGame.Veteran(edit: save =>
        {
            save.Give(UnitNameEnum.TinSoldier, slot: 0);
            save.CurrentParty.PartyOrderData[2].isUsed = withBowman;
        });
        game.DismissPopups();
        var points = game.Battle.listPointDemo.Select(point => point.Position).ToList();
        // The lookup parts the hero (true) from the troops (false). A unit whose post matches no
        // demo point would give -1 and fail the comparison.
        var army = game.Battle.PlayerTeam.ListUnit.ToLookup(unit => unit.nameEnum == UnitNameEnum.TinSoldier, unit => points.IndexOf(unit.Post));

        Assert.True(KVTool.IsUndead);
        Assert.Equal(troopPoints, army[false].Order());
        Assert.Equal(heroPoint, Assert.Single(army[true]));
        Assert.DoesNotContain(game.Battle.PlayerTeam.ListUnit, unit => unit.nameEnum == UnitNameEnum.Villager);
    }

    [Fact]
    public void OnceTheOnlineRewardIsOpenAWaveOfHalfThePartyComesAtOnce()
    {
        var game = HeadlessGame.Veteran(edit: save => save.UnlockOnlineReward = true);
        game.Open(game.Menu.btnShop);
        game.Back();
        game.Step(2);
        int party = game.Battle.PlayerTeam.ListUnit.Count;
        var wave = game.Battle.BotTeam.ListUnit;
        // The bounds are rounded and at least one enemy must come: a party of 7 allows 3 (from
        // 2.8) to 5 (from 4.9).
        Assert.InRange(wave.Count, Math.Max(1, (int)Math.Round(0.4 * party)), (int)Math.Round(0.7 * party));
        Assert.All(wave, enemy => Assert.InRange(enemy.Position.Z, 2, 5));
        Assert.Equal(TeamState.Attack, game.Battle.BotTeam.teamState);
    }

    [Fact]
    public void EveryOtherKillSendsTheDropsThatLieAboutToTheChest()
    {
        var game = HeadlessGame.Veteran(edit: save => save.UnlockOnlineReward = false);
        game.DismissPopups();
        game.Wait(25);
        // With no enemy left over, the drops counted below come from the kills made here.
        Assert.Empty(game.Battle.BotTeam.ListUnit);

        // What lies about when a kill's drops appear, 0.4 s later, and 2.4 s later.
        var lying = new List<int[]>();
        // Each row holds the count before the kill, just after it, 0.4 seconds later and 2.4
        // seconds later. Three coins and then a gem would give 0, 3, 3, 3 and 3, 4, 4, 0: the
        // second kill clears both lots, but not within the first 0.4 seconds.
        for (int kill = 0; kill < 4; kill++)
        {
            int before = game.Active<Drop>().Count;
            int dropped = before + KillAndCountTheDrops(game);
            game.Wait(0.4f);
            int soon = game.Active<Drop>().Count;
            game.Wait(2);
            lying.Add([before, dropped, soon, game.Active<Drop>().Count]);
        }
        Assert.All(lying, kill => Assert.Contains(kill[1] - kill[0], new[] { 1, 3 }));
        Assert.All(lying, kill => Assert.Equal(kill[1], kill[2]));
        Assert.Equal([lying[0][1], 0, lying[2][1], 0], lying.Select(kill => kill[3]));

        game.Open(game.Menu.btnShop);
        Assert.Empty(game.Active<Drop>());
    }

    [Fact]
    public void AboutOneParadeKillInNineDropsAGemAndTheRestThreeCoins()
    {
        // With 200 kills at 11 in 100, the standard deviation is about 4.4, so the accepted band
        // reaches a little over two deviations to either side of 22.
        const int Kills = 200;
        var game = HeadlessGame.Veteran(edit: save => save.UnlockOnlineReward = false);
        game.DismissPopups();
        game.Wait(25);
        int gems = 0;
        for (int kill = 0; kill < Kills; kill++)
        {
            // Every other kill sends what lies about to the chest; the next pair of kills waits until it has gone.
            if (kill % 2 == 0)
                game.WaitUntil(() => game.Active<Drop>().Count == 0);
            // A gem falls alone; coins fall three at a time.
            int tossed = KillAndCountTheDrops(game);
            Assert.Contains(tossed, new[] { 1, 3 });
            gems += tossed == 1 ? 1 : 0;
        }

        // 11 in 100: 22 of 200 kills, give or take what the dice may do.
        Assert.InRange(gems, 12, 33);
    }

    /// <summary>Beats a toy that walks up to the parade, and tells how many drops it leaves.</summary>
    static int KillAndCountTheDrops(HeadlessGame game)
    {
        // The result is a difference, so drops already lying about do no harm, but none may vanish
        // before the second count. Callers must let a clearing finish first.
        int before = game.Active<Drop>().Count;
        var enemy = game.Battle.SpawnEnemy(UnitNameEnum.Goblin.Describe(), 0, false)!;
        enemy.Position = Lane.At(60, 3);
        game.Step(1);
        enemy.TakeDame(float.MaxValue, enemy.Object);
        game.WaitUntil(() => game.Active<Drop>().Count > before);
        return game.Active<Drop>().Count - before;
    }
}

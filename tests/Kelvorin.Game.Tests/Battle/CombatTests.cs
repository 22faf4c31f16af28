/*
 * Sends units into battle on an empty field and checks that attacks land, arrows fly in an arc,
 * the cannon guards a held castle, and defenders form up, answer alarms and walk home. Tests place
 * units along the lane by their X position, give orders to a team, and step the game until a
 * condition holds or its time runs out. Dummies serve as targets that stand still.
 * AssertEveryAttackLands does the counting for the first test and clears the player's team after
 * each attacker, so that the next one starts alone.
 */
using static Kelvorin.Game.UnitNameEnum;

namespace Kelvorin.Game.Tests;

public class CombatTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryBlowAndShotAtAStandingTargetLandsOnce(bool fast)
    {
        var game = Sparring.EmptyField(save => save.isXSpeed = fast);
        var castle = game.Them.myCastle!;
        game.Order(BattaleButtonEnum.Attack);
        // Enough health to outlast every attacker in the list, since the castle is shared by them
        // all.
        castle.OnInitHealhCastle(1_000_000);

        UnitNameEnum[] attackers = [ShortSwordman, Goblin, Bunny, TridentFighter, StoneGolem, BossMiniSpider,
            Bowman, Hunter, CrossbowSoldier, Elemental];
        foreach (var name in attackers)
        {
            // The bowman and the elemental are tried against a QueenBee in place of the Hugeguy.
            foreach (var victim in name is Bowman or Elemental ? new[] { Goblin, QueenBee } : [Goblin, Hugeguy])
            {
                var dummy = game.Dummy(victim, 20);

                // It comes into view of the dummy on its march, rather than before its first step, which would cut its first attack short.
                var attacker = game.Field(game.Us, name);
                // The dummy stands at 20, so the attacker starts at least one unit outside its own
                // view, and never further forward than 12.
                attacker.Position = Lane.At(MathF.Min(12, 19 - attacker.runtimeStas.ViewRanger));
                AssertEveryAttackLands(game, attacker, dummy.runtimeStas, $"{name} on {victim}");
                game.Them.DespawnAllUnit();
            }
            var besieger = game.Field(game.Us, name);
            // Starts at least 14 from the castle, or 6 beyond its view when that is more, so that
            // it marches up here too.
            besieger.Position = Lane.At(Lane.EnemyCastleX - MathF.Max(14, besieger.runtimeStas.ViewRanger + 6));
            AssertEveryAttackLands(game, besieger, castle.RuntimeStas, $"{name} on the castle");
        }
    }

    [Fact]
    public void AnArrowRisesAboveTheStraightLineAndLeavesTheFieldAfterAMiss()
    {
        var game = Sparring.EmptyField();
        var dummy = game.Dummy(Goblin, 20);
        game.Order(BattaleButtonEnum.Attack);
        var bowman = game.Field(game.Us, Bowman, 10.5f);
        game.WaitUntil(() => game.Active<Arrow>().Count > 0);
        var arrow = game.Active<Arrow>().Single();
        // A straight shot never rises above the higher of its two ends, so only an arc can pass
        // this height.
        float highestEnd = MathF.Max(bowman.myCharacterToy.ArrowPosition.Position.Y, dummy.HitBox.Position.Y), top = float.MinValue;

        // Moves the target aside once the arrow is in the air, so that the shot misses.
        dummy.Position += 3 * Vector3.UnitZ;
        // Keeps the bowman from shooting again, as a second arrow could hit the dummy and spoil
        // the check of its health.
        bowman.canControl = false;
        game.WaitUntil(() =>
        {
            top = MathF.Max(top, arrow.Position.Y);
            return !arrow.IsRunning;
        }, seconds: 2);

        Assert.True(top > highestEnd + 0.1f, $"The arrow rose to {top}, from {highestEnd}.");
        Assert.Equal(1, dummy.HealthShare);
    }

    [Fact]
    public void HoldingRaisesTheCannonWhichKillsAttackersAndSinksWhenTheArmyComesOut()
    {
        var game = Sparring.EmptyField();
        var cannon = game.Us.cannon!;
        var army = game.FieldMany(game.Us, ShortSwordman, 3).Append(game.Field(game.Us, Villager)).ToList();
        game.Wait(4);
        // Merely defending for 4 seconds does not raise the cannon; the order to hold does.
        Assert.False(cannon._modelCannon.IsActive);

        game.Order(BattaleButtonEnum.ForceDefender);
        game.WaitUntil(() => army.TrueForAll(unit => !unit.Object.IsActive));
        Assert.True(cannon._modelCannon.IsActive);
        Assert.Equal(2, cannon.GetNumOfBullet);

        game.Them.Order(TeamState.Attack);
        game.Field(game.Them, ShortSwordman, 15);
        game.Field(game.Them, Bowman, 15);
        // The whole army is inside, so the cannon alone has to kill both attackers.
        game.WaitUntil(() => game.Them.ListUnit.Count == 0, seconds: 45);
        Assert.All(army, unit => Assert.Equal(1, unit.HealthShare));

        game.Order(BattaleButtonEnum.Defender);
        game.WaitUntil(() => army.TrueForAll(unit => unit.Object.IsActive) && !cannon._modelCannon.IsActive, seconds: 2);
    }

    [Fact]
    public void DefendersFormUpAnswerAnAlarmAndGoBackToTheirPosts()
    {
        var game = Sparring.EmptyField();
        var (bowmen, swordsmen) = (game.FieldMany(game.Us, Bowman, 2), game.FieldMany(game.Us, ShortSwordman, 7));
        var army = game.Us.ListUnit;
        game.WaitUntil(IsFormedUp);
        // Nine units stand in rows of five, two and two: the seven swordsmen fill five and two,
        // and the bowmen have a row to themselves behind them.
        Assert.Equal([5, 2, 2], army.CountBy(unit => unit.VectorPostionDefender.Row).Select(row => row.Value));
        Assert.Equal(army.Count, army.DistinctBy(unit => unit.Post).Count());
        Assert.True(swordsmen.Min(unit => unit.Position.X) > bowmen.Max(unit => unit.Position.X));

        // A hunter that shoots from further away than any of them can see raises no alarm: nobody has a target to name.
        game.Them.Order(TeamState.Attack);
        var hunter = game.Field(game.Them, Hunter, 34);
        hunter.runtimeStas.AttackRanger = 16;
        game.WaitUntil(() => army.Exists(unit => unit.HealthShare < 1), seconds: 20);
        game.Wait(2);
        Assert.False(game.Us.isWaringForTeam);
        // Though under fire, nobody has left their post.
        Assert.True(IsFormedUp());
        game.Them.DespawnAllUnit();

        // One that walks into view is named, and the idle defenders run at it.
        var raider = game.Field(game.Them, ShortSwordman, 30);
        raider.baseStats.HP = raider.runtimeStas.HP = 400;
        game.WaitUntil(() => game.Us.vicTim == raider, seconds: 20);
        // More than two units must carry the warning, so it has spread through the team and is not
        // just one defender's own sighting.
        game.WaitUntil(() => army.Count(unit => unit.waringUnit) > 2, seconds: 2);
        game.WaitUntil(() => raider.IsDead, seconds: 20);

        game.WaitUntil(IsFormedUp);
        Assert.False(game.Us.isWaringForTeam);

        bool IsFormedUp() => army.TrueForAll(unit => !unit.IsWalking && Geometry.FlatDistance(unit.Position, unit.Post) < 0.3f);
    }

    [Fact]
    public void AUnitSentToACellThatTheFormationLacksTakesItsFirstPoint()
    {
        var game = Sparring.EmptyField();
        var grid = game.Us.gridPos;
        // Points are named by row x 5 + column: row 1, column 2 gives 7, and row 8, column 4 gives
        // 44.
        Assert.Equal(["0", "7", "44"], new[] { grid.GetPositionOfUnit(0, 0), grid.GetPositionOfUnit(1, 2), grid.GetPositionOfUnit(8, 4) }.Select(point => point.Name));
        Assert.Equal([1, 2], grid.GetPositionOfUnit(1, 2).Require<UnitPosition>().getIndex());

        var unit = game.Field(game.Us, ShortSwordman);
        game.Step();
        // Rows are counted from 0, so the number of rows is itself one past the last row, and the
        // unit goes to point 0.
        unit.MoveToDefender(UnitTransforms.Rows, 0);
        game.WaitUntil(() => !unit.IsWalking);
        Assert.InRange(Geometry.FlatDistance(unit.Position, grid.ListTransForms[0].Position), 0, 0.2f);
    }

    [Fact]
    public void DefendersLuredTooFarWalkHomeEvenUnderFire()
    {
        var game = Sparring.EmptyField();
        var strays = new[] { game.Field(game.Us, ShortSwordman, 30), game.Field(game.Us, ShortSwordman, 31) };
        var sniper = game.Dummy(Hunter, 36);
        game.WaitUntil(() => game.Us.isTriggerDenfenderRanger);

        // A hit names its attacker and could draw the stray into a fight; it must walk home all
        // the same.
        strays[0].TakeDame(1, sniper.Object);
        game.WaitUntil(() => strays.All(unit => !unit.IsWalking && game.Us.IsAtHome(unit.Position)), seconds: 7);
    }

    [Fact]
    public void TheSlowestUnitGetsThroughItsOwnLines()
    {
        var game = Sparring.EmptyField();
        game.Dummy(Hugeguy, 30);
        game.Order(BattaleButtonEnum.Attack);
        // Only X changes, so the bowmen keep their places across the lane and form a crowd at 14.
        game.FieldMany(game.Us, Bowman, 15).ForEach(bowman => bowman.Position = bowman.Position with { X = 14 });
        // Gives the bowmen time to advance and stand shooting, which puts them between the golem
        // and its target.
        game.Wait(5);

        var golem = game.Field(game.Us, StoneGolem, 14);
        // A first attack proves that the golem has come within reach of the dummy and was not held
        // up behind the bowmen.
        game.WaitUntil(() => golem.CountAtk > 0, seconds: 8);
    }

    /// <summary>
    /// Waits for the start of attack number four, by which time the first three must have landed.
    /// Each step in which the victim's health drops counts as one hit, so a miss gives fewer than
    /// three and a double hit on separate steps gives more.
    /// </summary>
    static void AssertEveryAttackLands(HeadlessGame game, UnitType attacker, BaseStats victim, string what)
    {
        const int Attacks = 3;
        attacker.runtimeStas.CritRate = 0;
        var (hits, health) = (0, victim.HP);
        game.TryWaitUntil(() =>
        {
            (hits, health) = (hits + (victim.HP < health ? 1 : 0), victim.HP);
            return attacker.CountAtk > Attacks;
        }, seconds: 15);
        Assert.True(hits == Attacks, $"{what}: {hits} hits in {attacker.CountAtk - 1} attacks.");
        game.Us.DespawnAllUnit();
    }
}

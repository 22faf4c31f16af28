/*
 * Plays out moments in a unit's life on a real battlefield: being hit, going into the castle and
 * coming out, taking up a post, aiming and dying. Orders given through the game move the units,
 * and the tests wait for a state to appear before they act on it or measure from it. Where timing
 * is the point, short waits on both sides of the expected moment pin it down. JustAtItsPost gives
 * two tests the same start, a unit that has this moment stopped walking.
 */
using Kelvorin.Art;
using static Kelvorin.Game.UnitNameEnum;

namespace Kelvorin.Game.Tests;

/// <summary>How a unit answers blows, calls its team mates, ends its walks and keeps what skills gave it.</summary>
public class UnitLifeTests
{
    [Theory]
    [InlineData(Goblin, false)]
    [InlineData(QueenBee, true)]
    public void AnAttackerThatIsHitCallsSomeOfItsMatesOntoTheAttackerOnceAnOrder(UnitNameEnum striker, bool onlyArchersAnswer)
    {
        var game = Sparring.EmptyField();
        game.Order(BattaleButtonEnum.Attack);
        var (swordsmen, bowmen, farmer) = (game.FieldMany(game.Us, ShortSwordman, 10), game.FieldMany(game.Us, Bowman, 10), game.Field(game.Us, Villager));
        game.Wait(0.5f);
        var (first, second) = (game.Dummy(striker, 50), game.Dummy(striker, 52));
        var hit = swordsmen[0];
        // Aims the unit at the goal of its march, so that it isn't already taken up with an enemy
        // when the blow comes.
        hit.CurrentTarget = hit.AttackToWin;

        hit.TakeDame(1, first.Object);
        // Listed at once, before the second blow. Between 2 and 16 of the 21 units may answer, so
        // some are called but not all.
        var called = game.Us.ListUnit.Where(unit => unit.CurrentTarget == first.Object).ToList();
        Assert.InRange(called.Count, 2, 16);
        Assert.DoesNotContain(farmer, called);
        // The unit that was hit is a swordsman too, so against the queen bee it must not turn on
        // its attacker either.
        Assert.Equal(!onlyArchersAnswer, called.Exists(swordsmen.Contains));
        Assert.Contains(called, bowmen.Contains);

        // No order was given since the first blow, so the call is used up and nobody may turn to
        // the second striker.
        hit.TakeDame(1, second.Object);
        Assert.DoesNotContain(game.Us.ListUnit, unit => unit.CurrentTarget == second.Object);
    }

    [Fact]
    public void AShellUsesUpTheCallOfTheAttackerThatItHits()
    {
        var game = Sparring.EmptyField();
        game.Order(BattaleButtonEnum.Attack);
        var army = game.FieldMany(game.Us, ShortSwordman, 10);
        game.Wait(0.5f);
        var (hit, raider) = (army[0], game.Dummy(Goblin, 50));
        hit.CurrentTarget = hit.AttackToWin;

        // The shell comes first and spends the one call. The goblin's blow, which would otherwise
        // bring mates, must then bring none.
        hit.TakeDame(1, new SceneObject("Shell").With(new CannonExposition()));
        hit.TakeDame(1, raider.Object);
        Assert.DoesNotContain(army, unit => unit.CurrentTarget == raider.Object);
    }

    [Fact]
    public void WhatActiveSkillsGaveOutlastsAStayInTheCastleAndPassivesGiveOnlyOnce()
    {
        var game = Sparring.EmptyField();
        var unit = game.Field(game.Us, Bowman);
        var enemy = game.Dummy(Goblin, 40);
        game.Wait(1);
        // Both gifts are set by hand, in place of the active skills that would give them.
        unit.SetSpecialAffection(SkillSpecialEnum.GodBless, true);
        unit.isReduceDame = true;

        // The first order takes the unit inside, where its object is switched off, and the second
        // brings it out again. That switching is what could wipe the gifts or apply the passives
        // twice.
        game.Order(BattaleButtonEnum.ForceDefender);
        game.WaitUntil(() => !unit.Object.IsActive);
        game.Order(BattaleButtonEnum.Defender);
        game.WaitUntil(() => unit.Object.IsActive);

        Assert.True(unit.CheckHaveSpecialAffection(SkillSpecialEnum.GodBless));
        Assert.True(unit.isReduceDame);
        // One entry, not two, shows that the bowman's passive was not added again on coming out.
        Assert.Single(unit.uTypeBuffDame);
        // The blessing must still work and not just be flagged: a blow of 50 leaves the health
        // full.
        unit.TakeDame(50, enemy.Object);
        Assert.Equal(1, unit.HealthShare);
    }

    // A fire aura loses sight of a unit that goes into its castle, but goes on burning it. The unit's death is timed by the battle, not
    // by the unit, which is switched off: it leaves its team, and gives back its room and its shell, as one felled outside does.
    [Fact]
    public void AUnitBurnedToDeathInsideItsCastleStillLeavesItsTeam()
    {
        var game = Sparring.EmptyField();
        var (unit, burner) = (game.Field(game.Us, ShortSwordman), game.Dummy(Goblin, 60));
        game.Wait(1);
        game.Order(BattaleButtonEnum.ForceDefender);
        var gate = game.Us.pointTobackCastle.Position;
        // The aura is lit while the unit is still outside but close to the gate, so that it
        // catches fire before it goes in.
        game.WaitUntil(() => Geometry.FlatDistance(unit.Position, gate) < 3);
        AreaEffect.Start(burner, game.Refs.skillManager.unitSkills.RowOf(SkillName.Fireaura)!, gate, life: 8);
        game.WaitUntil(() => !unit.Object.IsActive);

        // Health is cut only once the unit is inside, so the next tick of the fire has to kill it
        // there.
        unit.runtimeStas.HP = 0.01f;
        game.WaitUntil(() => unit.IsDead, seconds: 1.5f);
        game.WaitUntil(() => !game.Us.ListUnit.Contains(unit), seconds: 2.5f);
        // It was the team's only unit, so giving back its room brings the count to 0.
        Assert.Equal(0, game.Us.CurrentSlot);
    }

    [Fact]
    public void AFarmerHeldUpOnItsWayIntoTheCastleGoesOnInOnceItIsFree()
    {
        var game = Sparring.EmptyField();
        var farmer = game.Field(game.Us, Villager);
        game.Wait(3);
        game.Order(BattaleButtonEnum.ForceDefender);
        game.Wait(0.1f);
        // The flag alone is not enough: the walk under way has to be stopped as well. Half a
        // second later the farmer must still be outside.
        farmer.isStun = true;
        farmer.StopAllCurrentState(true);
        game.Wait(0.5f);
        Assert.True(farmer.Object.IsActive);

        // The flag is cleared before the unit is asked for its next state. No new order follows,
        // so it must pick up the old one by itself.
        farmer.isStun = false;
        farmer.CheckNextState();
        game.WaitUntil(() => !farmer.Object.IsActive, seconds: 10);
    }

    [Fact]
    public void AUnitThatReachesItsPostStandsStillAMomentLater()
    {
        var (game, unit) = JustAtItsPost(ShortSwordman);
        // At the step in which it stops, the unit still shows its run; the idle pose has to follow
        // within a quarter of a second.
        Assert.Equal(AnimationEnum.clipRun, unit.myCharacterToy.LastAnimation);

        game.Wait(0.25f);
        Assert.Equal(AnimationEnum.clipIdle, unit.myCharacterToy.LastAnimation);
    }

    [Fact]
    public void AUnitAtItsPostTurnsToTheEnemyCastleInAFifthOfASecond()
    {
        var (game, unit) = JustAtItsPost(Bowman);
        game.Wait(0.5f);
        // The angle in degrees between the unit's facing and the enemy castle, with height left
        // out. The clamp keeps a rounding just above 1 from turning the arc cosine into NaN.
        float OffCastle() => float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(
            Vector3.Normalize(unit.Object.Forward.Flat()), Vector3.Normalize((unit.AttackToWin.Position - unit.Position).Flat())), -1, 1)));
        // It walks up to its post sideways.
        unit.Position += new Vector3(0, 0, -1);
        unit.Object.Rotation = Geometry.Facing(Vector3.UnitZ);
        float before = OffCastle();
        Assert.InRange(before, 60, 120);
        unit.MoveToDefender();
        game.WaitUntil(() => !unit.IsWalking);

        // After a quarter of the turning time the unit must not be nearly done: from 90 degrees,
        // an even turn would leave 67.5, and anything from 22.5 up passes. A snap to the castle
        // would fail here, a slow turn at the next check.
        game.Wait(0.05f);
        Assert.InRange(OffCastle(), before / 4, before);
        game.Wait(0.15f);
        Assert.InRange(OffCastle(), 0, 1);
    }

    [Fact]
    public void UnitsWithdrawingStopAtSpotsOfTheirOwnInTheGateway()
    {
        var game = Sparring.EmptyField();
        var army = game.FieldMany(game.Us, ShortSwordman, 8);
        game.Wait(3);
        var last = new Dictionary<UnitType, Vector3>();
        // Overwrites each unit's place for as long as it is active, which leaves the last spot
        // before it vanished.
        game.Stepped += () => army.Where(unit => unit.Object.IsActive).ToList().ForEach(unit => last[unit] = unit.Position);

        game.Order(BattaleButtonEnum.ForceDefender);
        game.WaitUntil(() => army.TrueForAll(unit => !unit.Object.IsActive), seconds: 20);
        var gateway = game.Us.pointTobackCastle.Require<Trigger>().Bounds;
        Assert.All(last.Values, spot => Assert.True(spot.X >= gateway.Min.X - 0.2f && spot.X <= gateway.Max.X + 0.2f
            && spot.Z >= gateway.Min.Z - 0.2f && spot.Z <= gateway.Max.Z + 0.2f, $"{spot} is outside {gateway.Min}..{gateway.Max}"));
        // Spots are rounded to hundredths, and at least six of the eight must differ, so a few
        // units may share one.
        Assert.True(last.Values.Select(spot => (MathF.Round(spot.X, 2), MathF.Round(spot.Z, 2))).Distinct().Count() >= 6);
    }

    [Fact]
    public void TheBossBurstsAtTheKillingBlowAndFallsASecondLaterAsTheBattleIsWon()
    {
        var game = HeadlessGame.Veteran(levelsWon: 4).StartLevel(4);
        var boss = game.Battle.aiDefenderBoss.unitBoss!;
        game.Wait(1);
        var (stand, done) = (boss.Object.Parent!.Position, false);
        // A boss can't be moved: the callback must come at once, with its stand left where it was.
        boss.DoMoveUnit(boss.Position + new Vector3(0.05f, 3, 0.05f), () => done = true);
        Assert.True(done);
        Assert.Equal(stand, boss.Object.Parent!.Position);

        boss.TakeDame(boss.runtimeStas.HP + 1, game.Battle.Object);
        float struck = game.Battle.TimePlay;
        // Brackets the delay: at 0.9 seconds there is neither a fall nor an end to the battle, and
        // both must come within the next 0.2.
        game.WaitUntil(() => game.Battle.TimePlay - struck > 0.9f, seconds: 1);
        Assert.NotEqual(AnimationEnum.clipDeath, boss.myCharacterToy.LastAnimation);
        Assert.False(game.Battle.isGameEnd);

        game.WaitUntil(() => game.Battle.isGameEnd, seconds: 0.2f);
        Assert.Equal(AnimationEnum.clipDeath, boss.myCharacterToy.LastAnimation);
        Assert.True(game.Refs.uIWin.IsRunning);
    }

    /// <summary>
    /// Stand for no aim and for the march's goal. They are negative so that they can't be mistaken
    /// for an index into the enemies.
    /// </summary>
    public const int None = -1, Goal = -2;

    /// <param name="away">Each enemy's distance as a share of the distance to the march's goal.</param>
    /// <param name="reach">The hero's range as a share of the same.</param>
    [Theory]
    [InlineData(new[] { 0.5f, 0.5f }, 1.2f, 1)]
    [InlineData(new[] { 0.7f, 0.4f, 0.9f }, 1.2f, 1)]
    [InlineData(new[] { 1f }, 1.2f, None)]
    [InlineData(new[] { 0.5f }, 0.4f, None)]
    [InlineData(new[] { 1.5f }, 1.2f, Goal)]
    [InlineData(new[] { 1.5f }, 0.8f, None)]
    [InlineData(new float[0], 1.2f, Goal)]
    public void TheHerosAimedShotTakesTheNearestEnemyOnlyWhenItIsNearerThanTheGoal(float[] away, float reach, int expected)
    {
        var game = Sparring.EmptyField();
        var hero = game.Field(game.Us, TinSoldier, 40);
        float toGoal = Vector3.Distance(hero.Position, hero.AttackToWin.Position);
        hero.runtimeStas.AttackRanger = reach * toGoal;
        // Enemies are set out on the side away from the goal, so that distance alone decides. Of
        // two at 0.5 the later one is expected. One at exactly 1 gives no aim at all, and one at
        // 1.5 leaves the goal as the aim if the range reaches that far.
        var enemies = away.Select(share =>
        {
            var enemy = game.Dummy(Goblin, 40);
            enemy.Position = hero.Position - Vector3.UnitX * share * toGoal;
            return enemy.Object;
        }).ToList();

        var aim = ((Hero)hero).FindNearlyTarget(hero);
        Assert.Equal(expected switch { None => null, Goal => hero.AttackToWin, _ => enemies[expected] }, aim);
    }

    [Theory]
    [InlineData(Hugeguy)]
    [InlineData(Egglet)]
    public void ATankerOrMinionWithoutAModelSaysSoAndGoesOn(UnitNameEnum name)
    {
        var game = Sparring.EmptyField();
        var unit = game.Field(game.Us, name, 20);
        // The model is switched off while the unit is off too, so that the unit finds it missing
        // as it comes back on.
        unit.SetActive(false);
        unit.myCharacterToy.Object.SetActive(false);
        unit.SetActive(true);
        Assert.Contains($"{unit.Object.Name} Missing Toy Character", game.Log);

        // With the model back, the unit has to march on from 20, which shows that the missing
        // model did not stop it for good.
        unit.myCharacterToy.Object.SetActive(true);
        game.Order(BattaleButtonEnum.Attack);
        game.WaitUntil(() => unit.Position.X > 22);
    }

    [Fact]
    public void TheArmiesBehindTheMenuAreHeardComing()
    {
        var game = HeadlessGame.Veteran(edit: save => save.isSoundOn = true).StartLevel(1);
        int rung = 0;
        // Counts just the clip of a unit joining, and the sound is switched on in the save so that
        // it can play.
        game.World.Mixer.Started += clip => rung += clip == Sounds.Effects[Sfx.UnitJoins] ? 1 : 0;
        game.ExitBattle();
        game.WaitUntil(() => game.Refs.uiMainMenu.IsRunning && game.Battle.PlayerTeam.ListUnit.Count > 0);
        Assert.False(game.Battle.isPlayGame);
        Assert.True(rung > 0);
    }

    /// <summary>
    /// Two waits are needed: a unit that has just been fielded may not be walking yet, and the
    /// second alone would then end at once.
    /// </summary>
    static (HeadlessGame, UnitType) JustAtItsPost(UnitNameEnum name)
    {
        var game = Sparring.EmptyField();
        var unit = game.Field(game.Us, name);
        game.WaitUntil(() => unit.IsHeadingForPost);
        game.WaitUntil(() => !unit.IsWalking);
        return (game, unit);
    }
}

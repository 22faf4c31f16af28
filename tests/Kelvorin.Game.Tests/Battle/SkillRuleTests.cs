/*
 * Checks how skill rows are unlocked and started, how casts run their course, and what auras and
 * areas do to the units inside them. Most tests on a single skill use a Bout, which supplies a
 * caster, its skill row and a foe; the others field units on an empty lane or in a boss level. A
 * test often edits the row's times and values first, then casts and waits on the row, on health or
 * on speed. Durations are measured in the battle's TimePlay, and handlers on game.Stepped count or
 * hold what changes between steps.
 */
using static Kelvorin.Game.SkillName;
using Toy = Kelvorin.Game.UnitNameEnum;

namespace Kelvorin.Game.Tests;

/// <summary>How skill rows reach units, how a cast plays out, and how areas treat those who stand in them.</summary>
public class SkillRuleTests
{
    [Fact]
    public void RowsAreLockedByTheListOfTheirOwnTypeAndPassivesStartUpToTheFirstActiveRow()
    {
        var game = Sparring.EmptyField();
        var unit = game.Field(game.Us, Toy.ShortSwordman, 20, level: 4);
        var stats = unit.baseStats;
        stats.passiveSkills = [new(0, Criticalstrike), new(9, RazorFocus), new(0, Berserker)];
        stats.activeSkills = [new(5, CripplingStrikes), new(9, EndureWarrior)];
        // Clears what the unit registered when it was fielded, so that the team's list below holds
        // only what this test adds.
        game.Refs.skillManager.ClearActiveSkill();
        // Leftovers planted on purpose: building the list again must empty both, or a unit would
        // gain the same bonus twice.
        unit.uTypeBuffDame.Add(new(UnitTypeEnum.Flying, 1));
        unit.bloodsuckings.Add(new(Lifeleech, 1));

        unit.AddSkillName();
        unit.AddSkillToList();
        Assert.Empty(unit.uTypeBuffDame.Concat<object>(unit.bloodsuckings));
        unit.PlayPassiveSkill();

        // An active row is tested against the active list, so the nine in the passive list does not lock it; a passive row
        // listed among the actives finds no entry of its type and is never locked.
        Assert.Equal([Criticalstrike, RazorFocus, Berserker, CripplingStrikes, EndureWarrior], unit.SkillNames);
        Assert.Equal([Criticalstrike, RazorFocus, Berserker, EndureWarrior], unit.Unitskills.Select(row => row.skillName));
        // Only an active row that is unlocked enters the team's list, and it is the same object as
        // the unit's own, so a change to one is seen in the other.
        Assert.Equal([RazorFocus], game.Refs.skillManager.PlayerTeamActive.Select(row => row.skillName));
        Assert.Same(unit.Unitskills[1], game.Refs.skillManager.PlayerTeamActive[0]);
        Assert.True(unit.CheckHaveSpecialAffection(SkillSpecialEnum.CriticalStrike));
        // Berserker comes after RazorFocus, the first active row, so it is in the unit's list but
        // has not been started.
        Assert.False(unit.CheckHaveSpecialAffection(SkillSpecialEnum.Berserker));

        // The level that a row asks for is enough by itself: the row at 5 was locked at level 4
        // and opens at 5.
        stats.unitLevel = 5;
        unit.AddSkillToList();
        Assert.Contains(CripplingStrikes, unit.Unitskills.Select(row => row.skillName));
        Assert.Contains(CripplingStrikes, game.Refs.skillManager.PlayerTeamActive.Select(row => row.skillName));
    }

    [Theory]
    [InlineData(Cleave, Toy.Hugeguy)]
    [InlineData(WrechingBall, Toy.Hugeguy)]
    public void AStrikeThatHasBegunLandsWhenItsCasterFalls(SkillName skill, Toy owner)
    {
        var bout = new Bout(skill, owner, Toy.ShortSwordman, None);
        float x = bout.Foe.Position.X;
        bout.Until(() => bout.Row.isRunning);
        // Takes the caster's whole health in one go, after the cast has begun and before its
        // strike has landed.
        bout.Caster.Wither(bout.Caster.runtimeStas.HP, bout.Game.Battle.Object);

        // Each skill shows its landing in its own way: a cleave stuns, while the ball pushes the
        // foe up the lane by more than half a unit.
        bout.Until(() => skill switch
        {
            Cleave => bout.Foe.isStun,
            _ => bout.Foe.Position.X > x + 0.5f,
        });
        // The row must also be released by a caster that is gone, or it would stay marked as
        // running.
        bout.Until(() => !bout.Row.isRunning);
        Assert.False(bout.Caster.Object.IsActiveInScene);
    }

    [Fact]
    public void AUnitThatWalksIntoACleaveIsStunnedUntilTheCleaveHasEndedAndItsStunRunOut()
    {
        var bout = new Bout(Cleave, Toy.Hugeguy, Toy.ShortSwordman, None);
        var (foe, battle) = (bout.Foe, bout.Game.Battle);
        var place = foe.Position;
        // Out of the cleave's reach when it strikes, so that the later stun can come only from
        // walking in.
        foe.Position += Vector3.UnitZ * 8;
        bout.Caster.StopAllCurrentState(false);
        bout.Caster.PlayActiveSkill(Cleave);
        float cast = battle.TimePlay;

        // So that it does not turn to the foe that walked away, and strike the air there.
        bout.Caster.canControl = false;

        // The cleave lasts until 1.8 s after the cast, so at 1.3 s the foe steps into one that is
        // still there.
        bout.Until(() => battle.TimePlay >= cast + 1.3f);
        foe.Position = place;
        bout.Until(() => foe.isStun);
        bout.Until(() => !foe.isStun);
        // The stun's time counts from the cleave's end, 0.8 + 1 = 1.8 s after the cast. Counted
        // from the entry at 1.3 s it would end half a second sooner, well outside the tolerance.
        Assert.Equal(cast + 0.8f + 1 + bout.Row.Affecttime, battle.TimePlay, 0.05f);
    }

    [Fact]
    public void AWreckingBallMarksTheShotAndClearsTheWeaponsMarkWhenItEnds()
    {
        var bout = new Bout(WrechingBall, Toy.Hugeguy, Toy.ShortSwordman, None);
        bout.Until(() => bout.Row.isRunning);
        var weapon = bout.Caster.Weapon!;
        // Set by hand, so that the test can see when the end of the skill clears it.
        weapon.currentPlayUnitSkill = bout.Row;
        Assert.Equal(WrechingBall, bout.Caster.Runner.runtimeSkill);

        // Out of reach, so that no blow of its own takes the mark away.
        bout.Foe.Position += Vector3.UnitX * 20;

        float cast = bout.Game.Battle.TimePlay;
        // The two looks, at 1.9 s and 2.05 s, close in on the end of the skill 2 s after it began
        // to run.
        bout.Until(() => bout.Game.Battle.TimePlay >= cast + 1.9f);
        Assert.Same(bout.Row, weapon.currentPlayUnitSkill);
        bout.Until(() => bout.Game.Battle.TimePlay >= cast + 2.05f);
        Assert.Null(weapon.currentPlayUnitSkill);
    }

    [Theory]
    [InlineData(WrechingBall, 0, 180, -90, 0)]
    [InlineData(Cleave, 1, 0, -90, 0)]
    public void AnAbilityEffectTakesTheTurnOfItsSkill(SkillName skill, int number, float x, float y, float z)
    {
        var bout = new Bout(skill, Toy.Hugeguy, Toy.ShortSwordman, None);
        string name = bout.Game.Refs.vFXManager.FindAbilityVFX(Toy.Hugeguy.Describe(), number);
        // Looks through the active effects and compares only the first word of the scene name,
        // since more may follow after a space.
        SceneObject? Shown() => bout.Game.World.FindAll<EffectView>().Select(view => view.Object)
            .FirstOrDefault(effect => effect.IsActiveInScene && effect.Name.Split(' ')[0] == name);

        bout.Until(() => Shown() is not null);
        var effect = Shown()!;
        Assert.Same(bout.Caster.Object, effect.Parent);
        // A quaternion and its negative are the same rotation, so a dot product near -1 is as good
        // a match as one near 1.
        Assert.True(Quaternion.Dot(Geometry.Euler(x, y, z), effect.LocalRotation) is > 0.9999f or < -0.9999f);
    }

    [Fact]
    public void ABlessingLeavesTheHerosButtonsReady()
    {
        var bout = new Bout(Godbless, Toy.Dogu, Toy.ShortSwordman, None);
        var toy = bout.Caster.myCharacterToy;
        // Puts the hero at ease first, so that the state read after the cast shows what the cast
        // itself did to it.
        bout.Caster.StopAllCurrentState(false);
        toy.ChangeAnimationToIdle(true);

        bout.Caster.PlayActiveSkill(Godbless);

        // Shows that the blessing did start; otherwise the untouched buttons would prove nothing.
        Assert.True(bout.Row.isRunning && bout.Caster.IsProtected);
        Assert.Equal((true, None), (toy.isIdleState, toy.RuntimeActiveSkill));
    }

    /// <param name="share">The friend's health before the heal, as a share of the full.</param>
    [Theory]
    [InlineData(0.95f, 0f, 1f)]
    [InlineData(0.5f, 0.5f, 0.5f + 0.25f * 0.5f)]
    [InlineData(0f, 0f, 0.25f)]
    public void AHealerMendsUpToTheFullLessTheDecay(float share, float decay, float healed)
    {
        var bout = new Bout(Healer, Toy.LivingSeed, Toy.ShortSwordman, None);
        bout.Row.buffValue = 0.25f;
        var friend = bout.Friend();
        // With no decay, 0.95 + 0.25 is cut to 1. With a decay of 0.5 the heal is halved: 0.5 +
        // 0.125 = 0.625. Health written as 0 does not count as a death here, and the friend is
        // healed to 0.25.
        friend.runtimeStas.HP = friend.baseStats.HP * share;
        friend.LowBuffhpValue = decay;

        bout.Caster.PlayActiveSkill(Healer);
        bout.Game.Wait(1.1f);

        Assert.Equal(healed, friend.HealthShare, 0.001f);
    }

    [Fact]
    public void AFellowshipReachesAsFarAsItsMageSees()
    {
        var bout = new Bout(FellowShip, Toy.Mage, Toy.ShortSwordman, FellowCall);
        // Marked as running, so that the fellowship does not start by itself while the mage calls
        // its minion.
        bout.Row.isRunning = true;
        bout.Until(() => bout.Caster is Mage { minion: not null });
        var (mage, egglet) = ((Mage)bout.Caster, ((Mage)bout.Caster).minion!);
        (egglet.canControl, egglet.Position) = (false, mage.Position - Vector3.UnitX * 5);

        foreach (float sight in new[] { 3f, 7f })
        {
            bout.Row.isRunning = false;
            (mage.runtimeStas.ViewRanger, egglet.runtimeStas.HP) = (sight, 1);
            mage.FellowShip();
            bout.Game.Wait(1.3f);
            Assert.Equal(sight > 5, egglet.runtimeStas.HP > 1);
        }

        int Areas() => bout.Game.World.FindAll<AreaEffect>().Count(area => area.Object.IsActiveInScene && area.unitSkill == bout.Row);
        // Counted before the cast, as areas from the casts above may still be active.
        int before = Areas();
        bout.Row.isRunning = false;
        mage.FellowShip();
        // The minion falls between the cast and its effect. The row stays marked as running, but
        // no new area appears.
        egglet.OnUnitDead();
        bout.Game.Wait(1.3f);
        Assert.True(bout.Row.isRunning);
        Assert.Equal(before, Areas());
    }

    [Fact]
    public void AHealingAuraHealsTenTimesHoweverSoonItEnds()
    {
        var bout = new Bout(Healingaura, Toy.Wildfriend, Toy.ShortSwordman, None);
        (bout.Row.Affecttime, bout.Row.buffValue, bout.Row.CoolDown) = (1, 0.01f, 100);
        var friend = bout.Friend();
        var heals = 0;
        float health = friend.runtimeStas.HP;
        bout.Game.Stepped += () =>
        {
            // A heal is counted as a step in which health is higher than in the step before.
            heals += friend.runtimeStas.HP > health ? 1 : 0;
            health = friend.runtimeStas.HP;
        };

        bout.Caster.PlayActiveSkill(Healingaura);
        bout.Game.Wait(12);

        Assert.Equal(10, heals);
    }

    [Fact]
    public void AHuntersBoostComesEveryCoolDownForItsTimeAndAnOrderSetsItsSpeedBack()
    {
        var bout = new Bout(HuntingSpeed, Toy.Bunny, Toy.ShortSwordman, None);
        var (stats, speed, row, battle) = (bout.Caster.runtimeStas, bout.Caster.baseStats.MoveSpeed, bout.Row, bout.Game.Battle);
        // The bout's attack order came right after the first boost, and took it back.
        Assert.Equal(speed, stats.MoveSpeed);

        // Waits for the start of a fresh boost, so that both its length and the time to the next
        // can be measured from it.
        bout.Until(() => stats.MoveSpeed > speed);
        float start = battle.TimePlay;
        Assert.Equal(speed * (1 + row.buffValue), stats.MoveSpeed, 0.001f);
        bout.Until(() => stats.MoveSpeed == speed);
        Assert.Equal(row.Affecttime, battle.TimePlay - start, 0.05f);
        bout.Until(() => stats.MoveSpeed > speed);
        // The cool-down counts from the start of one boost to the start of the next, not from the
        // boost's end.
        Assert.Equal(row.CoolDown, battle.TimePlay - start, 0.05f);

        bout.Game.Us.Order(TeamState.Attack);
        // Read without a step in between: the order itself takes the boost back.
        Assert.Equal(speed, stats.MoveSpeed);
    }

    [Fact]
    public void AChillThatEndsInsideATraumaAuraLeavesTheUnitSlowed()
    {
        var bout = new Bout(TraumaAura, Toy.TinSoldier, Toy.ShortSwordman, None);
        bout.Caster.PlayActiveSkill(TraumaAura);
        var (stats, speed) = (bout.Foe.runtimeStas, bout.Foe.baseStats.MoveSpeed);
        bout.Until(() => stats.MoveSpeed < speed);

        // Does what the end of a chill does, putting the speed back to the base while the aura
        // still holds the unit. The aura must slow it again within a tenth of a second.
        stats.MoveSpeed = speed;
        bout.Game.Wait(0.1f);

        Assert.Equal(speed * (1 - bout.Row.buffValue), stats.MoveSpeed, 0.001f);
        // Once the aura lets go, the full speed returns, so the slowing was not taken off twice or
        // left behind.
        bout.Until(() => stats.MoveSpeed == speed);
    }

    [Fact]
    public void PoisonOfAFractionOfSecondsGoesOnUntilDeath()
    {
        var bout = new Bout(Toxicdeath, Toy.QueenBee, Toy.ShortSwordman, None);
        (bout.Row.Affecttime, bout.Row.buffValue) = (2.5f, 0.01f);
        // Stands near the caster, so that the poison released by the caster's death takes it in.
        var near = bout.Enemy(ahead: -1);
        bout.Game.Kill(bout.Caster);
        float before = near.runtimeStas.HP;

        bout.Game.Wait(6);

        // Each tick takes one hundredth of what is left, so five ticks leave 0.99 to the power of
        // 5, about 95.1 percent. An effect time of 2.5 s would not hold five ticks a second apart;
        // the added 0.01 allows for rounding.
        Assert.True(near.runtimeStas.HP < before * MathF.Pow(0.99f, 5) + 0.01f, $"{before} -> {near.runtimeStas.HP}");
    }

    [Fact]
    public void AStrengthAuraRaisesTheBossOfItsSideAndNeitherItsFarmerNorAnotherFarmer()
    {
        var game = HeadlessGame.Veteran(levelsWon: 4).StartLevel(4);
        var boss = game.Battle.aiDefenderBoss.unitBoss!;
        var merchant = (Farmer)game.Field(game.Them, Toy.Merchant, boss.Position.X, level: 6);
        var mate = (Farmer)game.Field(game.Them, Toy.Merchant, boss.Position.X);
        // The boss may walk, so both farmers are put back on its place at every step and stay
        // within reach of the aura.
        game.Stepped += () =>
        {
            foreach (var farmer in new[] { merchant, mate })
                (farmer.canControl, farmer.Position) = (false, boss.Position);
        };
        game.Wait(0.5f);

        float strength = merchant.buffDameAuras.Max(aura => aura.buffValue);
        Assert.True(strength > 0);
        // The merchant that carries the aura and its mate both stand in it, yet only the boss gets
        // the bonus.
        Assert.Equal((strength, 0f, 0f), (boss.BuffDameAura, merchant.BuffDameAura, mate.BuffDameAura));
    }

    [Fact]
    public void ASlayerKeepsTheFirstRecordOfAFactionAndAnAuraGivesItsStrongest()
    {
        var game = Sparring.EmptyField();
        var skills = game.Refs.skillManager;
        var goblin = game.Field(game.Us, Toy.Goblin, 20);
        // A copy, because the row belongs to the skill manager and is shared; changing it there
        // would reach other units.
        var slayer = skills.unitSkills.RowOf(Woodslayer)!.Clone();
        (slayer.factionEffect, slayer.buffValue) = (goblin.factionBuffDames[0].factionAffect, 5);
        skills.PlayPassiveSkill(goblin, slayer);
        // The new record names a faction that the goblin already has a bonus against, so it is
        // dropped, even with a value of 5.
        Assert.Equal(goblin.factionBuffDames[0], Assert.Single(goblin.factionBuffDames));

        var merchant = game.Field(game.Us, Toy.Merchant, 20, level: 3);
        merchant.canControl = false;
        // A second entry beside the merchant's own aura. The goblin gets 0.9, the larger of the
        // two, and not their sum.
        merchant.buffDameAuras.Add(new(Strengaura, 0.9f));
        game.Wait(0.5f);
        Assert.Equal(0.9f, goblin.BuffDameAura);
    }

    [Fact]
    public void AnEnduringWarriorIsMarkedWhileItsBurstLasts()
    {
        var bout = new Bout(EndureWarrior, Toy.ShortSwordman, Toy.ShortSwordman, None);
        var (toy, stats) = (bout.Caster.myCharacterToy, bout.Caster.runtimeStas);
        // No cast is needed here: the burst is already on when the bout has been set up.
        Assert.Equal((EndureWarrior, bout.Caster.baseStats.AttackSpeed * (1 - bout.Row.buffValue)), (toy.RuntimeActiveSkill, stats.AttackSpeed));
        bout.Until(() => toy.RuntimeActiveSkill == None && stats.AttackSpeed == bout.Caster.baseStats.AttackSpeed);
    }

    [Theory]
    [InlineData(Toy.Goblin, 3, typeof(ReduceBuffHP))]
    [InlineData(Toy.Goblin, 0, typeof(ReduceBuffHP))]
    [InlineData(Toy.Merchant, 3, typeof(BuffDame))]
    [InlineData(Toy.Merchant, 0, typeof(BuffDame))]
    public void AnAuraIsOnOnlyWhileItsSkillIsUnlockedAndAfterEveryStayInTheCastle(Toy owner, int level, Type aura)
    {
        var game = Sparring.EmptyField();
        var unit = game.Field(game.Us, owner, 20, level: level);
        bool unlocked = unit.Unitskills.RowOf(owner == Toy.Goblin ? Decayland : Strengaura) is not null;
        Assert.Equal(level == 3, unlocked);

        // The first round looks at the unit as it was fielded, the second after it has been
        // switched off and on, as by a stay in the castle.
        for (int stay = 0; stay < 2; stay++)
        {
            var circle = unit.Object.GetAllInChildren<Component>().Find(aura.IsInstanceOfType);
            // A unit with the skill locked may have no such component at all, and that counts as
            // switched off.
            Assert.Equal(unlocked, circle?.Object.IsActiveInScene ?? false);
            unit.SetActive(false);
            unit.SetActive(true);
        }
    }

    [Fact]
    public void ADecayAuraMarksWhomItTakesInAndRemembersThemWhenItIsSwitchedOff()
    {
        var game = Sparring.EmptyField();
        var fighter = (Fighter)game.Field(game.Us, Toy.Goblin, 20, level: 3);
        fighter.canControl = false;
        var foe = game.Dummy(Toy.ShortSwordman, 22);
        var row = fighter.Unitskills.RowOf(Decayland)!;
        game.Wait(0.3f);
        Assert.Equal((row.buffValue, true), (foe.LowBuffhpValue, Marked()));

        // Switching the aura off gives the foe its full healing back at once, without a step.
        fighter.SetStatusReduceBuffHP(false);
        Assert.Equal((0f, false), (foe.LowBuffhpValue, Marked()));
        fighter.SetStatusReduceBuffHP(true);
        game.Wait(0.3f);
        // Still on the aura's list from before, it is slowed in its healing again but gets no new mark.
        Assert.Equal((row.buffValue, false), (foe.LowBuffhpValue, Marked()));

        // Leaving the circle takes the foe off the aura's list, so its return counts as a new
        // entry and brings the mark back.
        foe.Position = Lane.At(60);
        game.Wait(0.3f);
        Assert.Equal(0f, foe.LowBuffhpValue);
        foe.Position = Lane.At(22);
        game.Wait(0.3f);
        Assert.Equal((row.buffValue, true), (foe.LowBuffhpValue, Marked()));

        // The mark is a child of the foe, found by a part of its name in any case, and it must be
        // switched on to count.
        bool Marked() => foe.Object.Children.Any(child => child.Name.Contains("Decay", StringComparison.OrdinalIgnoreCase) && child.IsActive);
    }

    [Theory]
    [InlineData(VortexLight, Toy.Mage)]
    [InlineData(Cleave, Toy.Hugeguy)]
    public void AnAreaTellsOfItsBlowAlsoWhenTheBlowKills(SkillName skill, Toy owner)
    {
        var game = Sparring.EmptyField();
        var foe = game.Dummy(Toy.Goblin, 20);
        foe.runtimeStas.HP = 1;
        var caster = game.Field(game.Us, owner, 5, level: 20);
        // Without control the caster strikes no blow of its own, so the lines about the foe come
        // from the area.
        caster.canControl = false;
        var row = game.Refs.skillManager.unitSkills.RowOf(skill)!;
        var lines = new List<string>();
        game.Logged += lines.Add;

        AreaEffect.Start(caster, row, foe.Position, life: 0.5f);
        game.WaitUntil(() => foe.IsDead, seconds: 2);

        var (us, them, d) = (caster.Object.Name, foe.Object.Name, caster.runtimeStas.Damage * row.buffValue);
        string[] blow = [$"[Player]_{us} -> [Bot]_{them} = {d}", $"[Bot]_{them} <- [Player]_{us} = "];
        // The order matters. The vortex plays the knock-down before its blow, and the cleave tells
        // of the stun after it, even though the foe, with 1 hit point, is dead by then. Lines with
        // an arrow to the left are cut after the equals sign, so what follows it is not compared.
        Assert.Equal(
            skill == VortexLight ? [$"{them} play clipKnockdown", .. blow] : [.. blow, $"Clever stun {d}"],
            lines.Where(line => line.Contains(them) || line.StartsWith("Clever stun")).Select(line => line.Contains(" <- ") ? line[..(line.IndexOf(" = ") + 3)] : line));
    }

    [Theory]
    [InlineData(Cleave, AnimationEnum.clipIdle)]
    [InlineData(Minionbashing, AnimationEnum.clipStunned)]
    public void ACleaveStandsItsVictimUpAtEaseAndABashLetsItGoAsItIs(SkillName skill, AnimationEnum released)
    {
        var game = Sparring.EmptyField();
        // Fifty units apart, so that the striker is nowhere near and the stun comes from the area
        // placed on the victim.
        var (striker, victim) = (game.Field(game.Us, Toy.StoneGolem, 10), game.Field(game.Them, Toy.ShortSwordman, 60));
        game.Wait(2);
        AreaEffect.Start(striker, game.Refs.skillManager.unitSkills.RowOf(skill)!, victim.Position, life: 0.5f);
        game.WaitUntil(() => victim.isStun);
        game.WaitUntil(() => !victim.isStun);
        // Read in the step in which the stun ends: the cleave has already set the idle clip, while
        // the bash leaves the stunned one as the last played.
        Assert.Equal(released, victim.myCharacterToy.LastAnimation);
    }
}

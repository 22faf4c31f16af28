/*
 * Follows melee blows from the order to attack to the health they take, and a monk's escape jump.
 * Each test builds a field or a boss level, fixes the numbers that would blur the result and then
 * lets the battle run. Handlers on Stepped force an animation or record state at every step, and
 * they are hooked up before the order or the attacker that sets things off. Several checks are
 * waits with a time limit, so the wait itself is what the test asserts.
 */
using static Kelvorin.Game.SkillName;
using Toy = Kelvorin.Game.UnitNameEnum;

namespace Kelvorin.Game.Tests;

/// <summary>What a melee blow tells and what it goes on to do, and how a mage gets away.</summary>
public class StrikeTests
{
    [Fact]
    public void AMarkedBlowTellsTheDamageOfItsSkillAndThenTakesItsCriticalAndAura()
    {
        var game = Sparring.EmptyField();
        var foe = game.Dummy(Toy.Goblin, 30);
        var swordsman = game.Field(game.Us, Toy.ShortSwordman, 28, level: 20);
        swordsman.Unitskills.Clear();
        // A clone, so that the value of 3 doesn't get into the shared skill table. The swordsman's
        // own skills are cleared, which leaves this row as the one set for its weapon.
        var focus = game.Refs.skillManager.unitSkills.RowOf(RazorFocus)!.Clone();
        focus.buffValue = 3;
        swordsman.baseStats.Damage = swordsman.runtimeStas.Damage = 100;
        (swordsman.runtimeStas.CritRate, swordsman.BuffDameAura) = (100, 0.5f);
        swordsman.Weapon!.currentPlayUnitSkill = focus;
        var lines = new List<string>();
        // Hooked up before the order, so that the lines of the first blow are caught.
        game.Logged += lines.Add;

        game.Us.Order(TeamState.Attack);
        game.WaitUntil(() => foe.runtimeStas.HP < foe.baseStats.HP, seconds: 10);

        // 100 x 3 is told, then x 1.5 for the critical and + half of that for the aura.
        string them = foe.Object.Name;
        // The blow's line must follow the skill's line directly, with nothing logged in between.
        // If no line matches, the index is -1 and the lookup throws.
        int marked = lines.FindIndex(line => line.Contains("_ RazorFocus = "));
        Assert.EndsWith($"[Player]_{swordsman.Object.Name}_ RazorFocus = 300</color>", lines[marked]);
        Assert.EndsWith($"[Bot]_{them}_ hit = 675 isCrit = True</color>", lines[marked + 1]);
        // The dummy has no armour, so the full 675 comes off its 10,000 and leaves 9,325.
        Assert.Equal(foe.baseStats.HP - 675, foe.runtimeStas.HP, 0.01f);
    }

    [Fact]
    public void ABlowWhoseStrikerBreaksIntoARunBeforeItLandsHurtsNobody()
    {
        var game = Sparring.EmptyField();
        var foe = game.Dummy(Toy.Goblin, 30);
        var swordsman = game.Field(game.Us, Toy.ShortSwordman, 28);
        // Off it runs as soon as each attack begins.
        game.Stepped += () =>
        {
            // The check on the last animation starts the run once for each attack, not again at
            // every step.
            if (swordsman.Runner.IsAttacking && swordsman.myCharacterToy.LastAnimation != AnimationEnum.clipRun)
                swordsman.PlayAnimation(AnimationEnum.clipRun);
        };

        game.Us.Order(TeamState.Attack);
        // Attacks are counted because no damage is expected to wait for. The half second after the
        // third gives its blow time to land, if it were going to.
        game.WaitUntil(() => swordsman.CountAtk >= 3, seconds: 15);
        game.Wait(0.5f);
        Assert.Equal(foe.baseStats.HP, foe.runtimeStas.HP);
    }

    [Fact]
    public void ABlowAtTheBossLandsThoughItsStrikerBreaksIntoARun()
    {
        var game = HeadlessGame.Veteran(levelsWon: 4).StartLevel(4);
        var boss = game.Battle.aiDefenderBoss.unitBoss!;
        var swordsman = game.Field(game.Us, Toy.ShortSwordman, boss.Position.X - 12);
        (swordsman.baseStats.HP, swordsman.runtimeStas.HP) = (1e6f, 1e6f);
        // Clears the bot's units at every step, so that nothing but the boss stands in the
        // swordsman's way. The boss is not among those removed.
        game.Stepped += () =>
        {
            game.Them.DespawnAllUnit();
            if (swordsman.Runner.IsAttacking && swordsman.myCharacterToy.LastAnimation != AnimationEnum.clipRun)
                swordsman.PlayAnimation(AnimationEnum.clipRun);
        };

        game.Us.Order(TeamState.Attack);
        game.WaitUntil(() => boss.runtimeStas.HP < boss.baseStats.HP, seconds: 30);
    }

    [Fact]
    public void ACleavingSwingEndsAtTheBossAndNeverBashesThere()
    {
        var game = HeadlessGame.Veteran(levelsWon: 4).StartLevel(4);
        var boss = game.Battle.aiDefenderBoss.unitBoss!;
        var golem = game.Field(game.Us, Toy.StoneGolem, boss.Position.X - 12, level: 6);
        golem.Unitskills.RemoveAll(row => row.skillName is not (Cleaveswing or Minionbashing));
        // Switching the golem off and on makes it take up the shortened skill list, which the
        // check below confirms. Health and critical rate are set after that.
        golem.SetActive(false);
        golem.SetActive(true);
        (golem.runtimeStas.CritRate, golem.baseStats.HP, golem.runtimeStas.HP) = (0, 1e6f, 1e6f);
        Assert.True(golem.CheckHaveSpecialAffection(SkillSpecialEnum.MinionBashing));
        var (losses, bashes, health) = (new List<float>(), 0, boss.runtimeStas.HP);
        game.Stepped += () =>
        {
            // Only the boss, so that the swing has nothing else to hit.
            game.Them.DespawnAllUnit();
            // Losses are read from the boss's health step by step, so two hits within one step
            // would show as one loss of double size and fail the comparison with the golem's
            // damage.
            if (boss.runtimeStas.HP < health)
                losses.Add(health - boss.runtimeStas.HP);
            health = boss.runtimeStas.HP;
            // Looks every twentieth frame, so this counts sightings of a bash and not separate
            // bashes; zero is the one result that passes.
            if (game.World.FrameCount % 20 == 0)
                bashes += game.World.FindAll<AreaEffect>().Count(area => area.Object.IsActiveInScene && area.unitSkill?.skillName == Minionbashing);
        };

        game.Us.Order(TeamState.Attack);
        // Twenty-five losses give a bash many chances to show itself.
        game.WaitUntil(() => losses.Count == 25, seconds: 120);

        Assert.All(losses, loss => Assert.Equal(golem.runtimeStas.Damage, loss, 0.01f));
        Assert.Equal(0, bashes);
    }

    [Fact]
    public void AMageThatSeesDuringItsEscapeGoesOnSeeing()
    {
        var bout = new Bout(Escapejump, Toy.Monk, Toy.ShortSwordman, None);
        var mage = bout.Caster;
        // It takes no unit for its target, so that it goes on looking about it.
        mage.targetFamor = TargetFamor.Tanker;
        float x = mage.Position.X;
        var (seeing, blinded) = (true, new List<float>());
        bout.Game.Stepped += () =>
        {
            // Two records cover all the steps between them: blinded takes the times at which sight
            // was off during the jump, and seeing turns false for good if it was off outside it.
            if (bout.Row.isRunning && !mage.viewRanger.IsActive)
                blinded.Add(bout.Game.Battle.TimePlay);
            seeing &= bout.Row.isRunning || mage.viewRanger.IsActive;
        };

        bout.Attacker(Toy.Goblin);
        // Waiting for the skill to run first makes sure that the retreat measured next belongs to
        // the jump.
        bout.Until(() => bout.Row.isRunning);
        bout.Until(() => mage.Position.X < x - 2.5f);
        bout.Game.Wait(0.5f);

        Assert.True(seeing);
        Assert.Empty(blinded);
    }
}

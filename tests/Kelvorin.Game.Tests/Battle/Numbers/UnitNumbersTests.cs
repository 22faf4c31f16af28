/*
 * Times deaths, blows, shots, knockdowns and cannon volleys, and estimates the chances behind some
 * decisions. Each sentence in Rows leads to a Number whose Holds plays the scene and compares.
 * Duels use a Bout, whose caster's CountAtk tells which attack is under way; the other scenes use
 * an empty sparring field. Chances come from Measures.Share or from counting hits, with enough
 * draws that the margin covers ordinary luck.
 */
using static Kelvorin.Game.UnitNameEnum;

namespace Kelvorin.Game.Tests;

/// <summary>The times, cadences and chances of a unit's life and blows, each seen on the field.</summary>
public class UnitNumbersTests
{
    /// <summary>
    /// Texts, bools and whole numbers must match exactly, and only floats have a margin. A measure
    /// therefore has to return the same type as its expected value: an int where a float is
    /// expected would throw in Holds.
    /// </summary>
    static readonly Dictionary<string, Number> Rows = new()
    {
        ["A fallen unit leaves the field 1 s after its killing blow"] = Number.At(1, () => DeathSeconds(fast: false)),
        ["At double speed it lies 2 s of the battle's time"] = new(2f, () => DeathSeconds(fast: true), Within: 0.04f, Late: true),
        ["A critical striker doubles its 3rd, 6th and 9th blows"] = new("3 6 9", () => Doubled(SkillName.Criticalstrike, Bunny, blows: 10)),
        ["A divided shot jumps on at the 5th and 10th shots"] = new("5 10", () => BystanderHurtAt(SkillName.Divisionattack, Elemental, shots: 11)),
        ["A volley flies at the 10th shot"] = new("10", () => BystanderHurtAt(SkillName.Volley, CrossbowSoldier, shots: 12)),
        ["A melee weapon opens 0.2 s into its swing"] = Number.At(0.2f, () => SecondsIntoTheAttack(ShortSwordman, Opened)),
        ["A shot leaves 0.5 s into its attack"] = Number.At(0.5f, () => SecondsIntoTheAttack(Bowman, Loosed)),
        ["An arrow flies 35 units a second"] = new(35f, ArrowSpeed, Within: 0.5f),
        // A mace soldier strikes every 1.4 s.
        ["A berserker at half its health strikes twice as often"] = new(0.7f, () => BerserkerInterval(0.5f), Within: 0.03f),
        ["A berserker just above half its health does not"] = new(1.4f, () => BerserkerInterval(0.51f), Within: 0.03f),
        // The executioner's row reads 0.25 of the victim's health.
        ["An execution takes a victim at a quarter of its health"] = new(true, () => Executes(0.25f)),
        ["An execution spares a victim just above a quarter"] = new(false, () => Executes(0.26f)),
        ["A knocked down unit starts to stand up after 1 s"] = Number.At(1, () => KnockedDown(until: unit => unit.myCharacterToy.LastAnimation == AnimationEnum.clipStandup)),
        ["And is on its feet 1 s later"] = Number.At(2, () => KnockedDown(until: unit => !unit.isKnockDown)),
        ["A cleave bashes on one hit in five"] = new(0.2f, BashShare, Within: 0.03f),
        ["A unit at the castle marches again on one decision in five while enemies are out"] = new(0.2f, RemarchShare, Within: 0.03f),
        ["A farmer seen is passed over for a fighter nine times in ten"] = new(0.9f, SpareFarmerShare, Within: 0.03f),
        ["A cannon fires 1 shell with 3 units inside"] = new(1, () => ShellsInAVolley(sheltered: 3)),
        ["And 2 with 4 inside"] = new(2, () => ShellsInAVolley(sheltered: 4)),
        ["And still 2 with 7 inside"] = new(2, () => ShellsInAVolley(sheltered: 7)),
        ["And 3 with 8 inside"] = new(3, () => ShellsInAVolley(sheltered: 8)),
        ["A cannon is up 1 s after it begins to rise"] = new(1f, () => CannonTimes().Risen, Within: 0.035f),
        // Up in 1 s, settled in 0.8 s, and aimed in 0.5 s.
        ["Its first shells leave 2.3 s after it begins to rise"] = Number.At(2.3f, () => CannonTimes().FirstVolley),
        ["And the next 3 s after those"] = new(3f, () => CannonTimes().Between, Within: 0.03f),
    };

    public static TheoryData<string> Names => [.. Rows.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void AUnitKeepsTheNumbersThatAPlayerFeels(string number) => Rows[number].Holds();

    static object DeathSeconds(bool fast)
    {
        var game = Sparring.EmptyField(save => save.isXSpeed = fast);
        var unit = game.Dummy(Goblin, 20);
        // The loss equals all the health it has, so this one call is the killing blow and the
        // clock starts with it.
        unit.Wither(unit.runtimeStas.HP, game.Battle.Object);
        return game.SecondsUntil(() => !game.Them.ListUnit.Contains(unit));
    }

    /// <summary>The attacks whose blow did twice the plain damage.</summary>
    static object Doubled(SkillName skill, UnitNameEnum owner, int blows)
    {
        var bout = new Bout(skill, owner, ShortSwordman, SkillName.None);
        var doubled = new List<int>();
        bout.Game.OnWound(bout.Foe, loss =>
        {
            // A plain blow is 1 and a doubled one 2, so 1.5 parts them with room on both sides.
            if (loss > bout.Blow * 1.5f)
                doubled.Add(bout.Caster.CountAtk);
        });
        // Waits for the start of the attack after the last one asked for, so that the last blow
        // has had its time to land.
        bout.Until(() => bout.Caster.CountAtk > blows);
        return string.Join(" ", doubled);
    }

    /// <summary>The shots at whose hit an enemy beside the target was hurt.</summary>
    static object BystanderHurtAt(SkillName skill, UnitNameEnum owner, int shots)
    {
        var bout = new Bout(skill, owner, ShortSwordman, SkillName.None);
        var bystander = bout.Enemy(ahead: 3.2f, aside: 0.9f);
        var hurt = new List<int>();
        // The number is read when the shot hits, not when it leaves, so a shot has to land before
        // the next attack begins to be counted as its own.
        bout.Game.OnWound(bystander, _ => hurt.Add(bout.Caster.CountAtk));
        bout.Until(() => bout.Caster.CountAtk > shots);
        // One shot may hurt the bystander in more than one step and would then be listed twice.
        return string.Join(" ", hurt.Distinct());
    }

    /// <summary>
    /// A blow counts as begun when the trigger on the weapon is switched on, whether or not it
    /// touches anyone.
    /// </summary>
    static bool Opened(Bout bout) => bout.Caster.Weapon!.Object.Get<Trigger>()!.Enabled;

    static bool Loosed(Bout bout) => bout.Game.Arrows().Count > 0;

    /// <summary>From the start of an attack until the blow or the shot of it.</summary>
    static object SecondsIntoTheAttack(UnitNameEnum name, Func<Bout, bool> done)
    {
        var bout = new Bout(SkillName.None, name, ShortSwordman, SkillName.None);
        // The count goes up as an attack begins, so the first step that shows 1 is the zero of the
        // clock.
        bout.Until(() => bout.Caster.CountAtk == 1);
        return bout.Game.SecondsUntil(() => done(bout));
    }

    static object ArrowSpeed()
    {
        var game = Sparring.EmptyField();
        var bowman = game.Field(game.Us, Bowman, 10);
        var start = Lane.At(10) + Vector3.UnitY;
        var arrow = game.Us.SpawnArrow(bowman.myCharacterToy.ProjectTile!);
        arrow.Launch(bowman, start, start + Vector3.UnitX * 20, null, false);
        float seconds = game.SecondsUntil(() => arrow.Position.X > start.X + 7, seconds: 2);
        // Divides the way really flown, not 7, because the arrow passes the mark somewhere within
        // a step. At 35 units a second it takes about 0.2 s, and an error of one step would weigh
        // heavily.
        return (arrow.Position.X - start.X) / seconds;
    }

    static object BerserkerInterval(float share)
    {
        var bout = new Bout(SkillName.Berserker, MaceSoldier, ShortSwordman, SkillName.None);
        // Exactly half counts as wounded enough: 0.5 halves the 1.4 s to 0.7 s, while 0.51 leaves
        // it as it is.
        bout.Caster.runtimeStas.HP = bout.Caster.baseStats.HP * share;
        var blows = new List<float>();
        bout.Game.OnWound(bout.Foe, _ => blows.Add(bout.Game.Now));
        bout.Until(() => blows.Count == 3);
        return blows[2] - blows[1];
    }

    static object Executes(float share)
    {
        var bout = new Bout(SkillName.Execute, TridentFighter, ShortSwordman, SkillName.None);
        // Its roll always comes up, so that only the victim's health decides.
        bout.Row.Rate = 100;
        bout.Foe.runtimeStas.HP = bout.Foe.baseStats.HP * share;
        float health = bout.Foe.runtimeStas.HP;
        // The first loss of health decides. The victim at 0.26 must be able to survive a plain
        // blow, or the sparing could not be seen.
        bout.Until(() => bout.Foe.runtimeStas.HP < health);
        return bout.Foe.IsDead;
    }

    static object KnockedDown(Func<UnitType, bool> until)
    {
        var game = Sparring.EmptyField();
        var (victim, giant) = (game.Dummy(Goblin, 20), game.Field(game.Us, Hugeguy, 10));
        // The fall is played directly, without a blow, so no chance is involved. Both rows count
        // from here, which is why standing 1 s after the first sign is expected at 2.
        victim.myCharacterToy.PlayHitAnimation(AnimationEnum.clipKnockdown, giant);
        Assert.True(victim.isKnockDown);
        return game.SecondsUntil(() => until(victim));
    }

    // A stone golem cleaves a ring of dummies at a quick pace, and each of them it hits is one roll.
    static object BashShare()
    {
        var bout = new Bout(SkillName.Minionbashing, StoneGolem, ShortSwordman, SkillName.Cleaveswing);
        // The foe and five more make six targets. The five stand 1.2 ahead at -0.8, -0.4, 0, 0.4
        // and 0.8 to the side, close enough together for one swing.
        var ring = new[] { bout.Foe }.Concat(Enumerable.Range(0, 5).Select(i => bout.Enemy(ahead: 1.2f, aside: i * 0.4f - 0.8f))).ToList();
        foreach (var dummy in ring)
            dummy.baseStats.HP = dummy.runtimeStas.HP = 1e9f;
        (bout.Caster.baseStats.AttackSpeed, bout.Caster.runtimeStas.AttackSpeed) = (0.3f, 0.3f);
        int hits = 0;
        // Only wounds close to a full blow count as hits; lesser ones would swell the number of
        // rolls.
        foreach (var dummy in ring)
            bout.Game.OnWound(dummy, loss => hits += loss >= bout.Blow * 0.9f ? 1 : 0);
        var (seen, bashes) = (new HashSet<AreaEffect>(), 0);
        bout.Game.Stepped += () =>
        {
            var now = bout.Game.World.FindAll<AreaEffect>()
                .Where(area => area.Object.IsActiveInScene && area.unitSkill?.skillName == SkillName.Minionbashing).ToHashSet();
            // An area lasts for several steps and counts only in the step where it was not there
            // before. Because seen is replaced and not added to, an area that went away and came
            // back counts again.
            bashes += now.Count(area => !seen.Contains(area));
            seen = now;
        };
        // With a chance of 0.2, 1500 hits give a spread of about 0.01, so the margin of 0.03 is
        // some three times that.
        bout.Game.WaitUntil(() => hits >= 1500, seconds: 600);
        return bashes / (float)hits;
    }

    // A swordsman at the gate of the enemy's castle thinks again, a thousand times over.
    static object RemarchShare()
    {
        var game = Sparring.EmptyField();
        // The chance holds only while enemies are out, and this dummy is the one that is.
        game.Dummy(Goblin, 5);
        game.Order(BattaleButtonEnum.Attack);
        var unit = game.Field(game.Us, ShortSwordman, Lane.EnemyCastleX - 2);
        game.WaitUntil(() => unit.CurrentTarget == unit.AttackToWin && unit.Runner.IsAttacking);
        return Measures.Share(1000, () =>
        {
            unit.Runner.StopAllAction();
            // An earlier draw may have sent the unit off to another target, so each draw starts
            // again from the castle. No step passes between draws, and the unit stays where it is.
            unit.CurrentTarget = unit.AttackToWin;
            unit.CheckNextState();
            return !unit.Runner.IsAttacking;
        });
    }

    static object SpareFarmerShare()
    {
        var game = Sparring.EmptyField();
        // The farmer stands nearer to the swordsman at 25 than the fighter does, so choosing the
        // fighter shows that the farmer was passed over.
        var (farmer, fighter) = (game.Field(game.Them, Villager, 30), game.Dummy(Goblin, 50));
        game.Order(BattaleButtonEnum.Attack);
        var unit = game.Field(game.Us, ShortSwordman, 25);
        game.Wait(0.2f);
        var seen = farmer.HitBox.Get<Trigger>()!;
        return Measures.Share(1000, () =>
        {
            unit.CurrentTarget = null;
            // The view is opened anew for each draw and the target cleared, so that an earlier
            // choice cannot settle the next one.
            unit.SetViewRangerStatus(true);
            unit.CheckFamorTarget(seen);
            return unit.CurrentTarget == fighter.Object;
        });
    }

    /// <summary>
    /// The rows fit one shell plus one for every full four inside: 3 give 1, 4 and 7 give 2, and 8
    /// give 3.
    /// </summary>
    static object ShellsInAVolley(int sheltered)
    {
        var game = Sparring.EmptyField();
        var cannon = game.Us.cannon!;
        var army = game.FieldMany(game.Us, ShortSwordman, sheltered);
        game.Order(BattaleButtonEnum.ForceDefender);
        // The enemy appears only after the whole army is in, or the first volley might be counted
        // with too few inside.
        game.WaitUntil(() => army.TrueForAll(unit => !unit.Object.IsActive));
        game.Dummy(Goblin, 12);
        game.WaitUntil(() => game.Shells().Count > 0, seconds: 8);
        // Counted at the first step that shows a shell, so the whole volley has to be out by then.
        return game.Shells().Count;
    }

    static (float Risen, float FirstVolley, float Between) CannonTimes()
    {
        var game = Sparring.EmptyField();
        var cannon = game.Us.cannon!;
        game.Dummy(Goblin, 12);
        game.Field(game.Us, ShortSwordman);
        game.Order(BattaleButtonEnum.ForceDefender);
        game.WaitUntil(() => cannon.isCannonEnable);
        // The zero for every time measured below is the step at which the cannon is first seen
        // enabled.
        float start = game.Now;
        var (top, risen) = (float.MinValue, 0f);
        var volleys = new List<float>();
        bool flying = false;
        game.Stepped += () =>
        {
            // The >= renews the time as long as the model is no lower than its best so far, so
            // risen ends as the last step at its highest point.
            if (cannon._modelCannon.LocalPosition.Y >= top)
                (top, risen) = (cannon._modelCannon.LocalPosition.Y, game.Now - start);
            bool now = game.Shells().Count > 0;
            // A volley is noted only when shells appear after a step without any, so the shells of
            // one must be gone before the next leaves.
            if (now && !flying)
                volleys.Add(game.Now - start);
            flying = now;
        };
        game.WaitUntil(() => volleys.Count == 2, seconds: 10);
        return (risen, volleys[0], volleys[1] - volleys[0]);
    }
}

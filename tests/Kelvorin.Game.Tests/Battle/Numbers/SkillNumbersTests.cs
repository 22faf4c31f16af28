/*
 * Measures skills, area effects and farming on a sparring field and checks each result against a
 * tabled number. The theory takes a sentence from Names, finds its Number in Rows and calls Holds,
 * which plays the scene and compares. Several scenes start an area directly with AreaEffect.Start,
 * so that no cast or roll comes before the effect. Wounds are gathered through OnWound, which must
 * be attached before the effect begins. Scenes that return a tuple are played once for each row
 * that reads them.
 */
using static Kelvorin.Game.SkillName;
using Toy = Kelvorin.Game.UnitNameEnum;

namespace Kelvorin.Game.Tests;

/// <summary>The reaches, times, counts and chances of skills, areas and farming, each seen on the field.</summary>
public class SkillNumbersTests
{
    /// <summary>
    /// The level at which the casters fielded here stand; dummies, the goblin friend and the farmer
    /// are fielded without it.
    /// </summary>
    const int Level = 6;

    /// <summary>
    /// The type of the expected value picks the check. A float gets a margin, so 0.2 with 0.022 and
    /// Late accepts 0.195 to 0.222. The string of targets and the count of 8 must match exactly;
    /// writing 8f would make Holds cast a boxed int to float, which throws.
    /// </summary>
    static readonly Dictionary<string, Number> Rows = new()
    {
        // A tick that falls between two steps comes at the later one.
        ["An engaged unit tries its skill every 0.2 s"] = new(0.2f, () => Tries().Gap, Within: 0.022f, Late: true),
        ["And casts on 30 tries in 100"] = new(0.3f, () => Tries().Share, Within: 0.015f),
        ["A vortex thrown at a castle lands 8 ahead of its mage"] = new(8f, VortexAtTheCastle, Within: 0.05f),
        ["Wild attacks shoot the first three of the enemy's list, not the nearest"] = new("1 2", WildTargets),
        ["An escape jump 7 from the castle does not jump"] = new(0f, () => Escapes(7), Within: 0.01f),
        ["Just beyond 7 it jumps 3 back"] = new(3f, () => Escapes(7.05f), Within: 0.05f),
        ["A solid defense lets its fighter go at 1.1 s"] = Number.At(1.1f, SolidDefenseIdle),
        // The call's row waits 6 s.
        // Its three waits may each end a step late.
        ["A fallen egglet comes back the call's cool-down and 0.8 s later"] = new(6.8f, () => Egglet().Back, Within: 0.055f, Late: true),
        ["1.3 in front of its mage"] = new(1.3f, () => Egglet().Ahead, Within: 0.02f),
        // The aura's row takes half the speed, for 6 s.
        ["A unit that walks out of a trauma aura keeps half its speed"] = new(0.5f, () => Trauma().Kept, Within: 0.001f),
        ["Until the aura ends"] = Number.At(6, () => Trauma().Ended),
        // The heart's row adds 0.3.
        ["A brave heart raises a friend at full health to 1.3 of it"] = new(1.3f, () => BraveHeart().Raised, Within: 0.001f),
        ["And at its end divides what is left by 1.3"] = new(0.8f, () => BraveHeart().Left, Within: 0.001f),
        ["A fire aura burns 8 times"] = new(8, () => Burns().Count),
        ["The first 0.2 s after it starts"] = Number.At(0.2f, () => Burns().First),
        // Each bite takes 6 % of what is left, so the fifth is 0.94 ^ 4 of the first.
        ["Poison bites a share of what is left"] = new(0.7807f, Poison, Within: 0.001f),
        ["A farmer gathers for 1.7 s"] = Number.At(1.7f, () => Farming().Gathers),
        ["And unloads 0.5 s after it is home"] = Number.At(0.5f, () => Farming().Unloads),
    };

    public static TheoryData<string> Names => [.. Rows.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void ASkillKeepsTheNumbersThatAPlayerFeels(string number) => Rows[number].Holds();

    // Ten swordsmen fight on while their side's focus waits for its cool-down, so every try that one wins is written and nothing else
    // changes.
    static (float Gap, float Share) Tries()
    {
        const float Seconds = 200;
        const int Swordsmen = 10;
        var game = Sparring.EmptyField();
        game.Order(BattaleButtonEnum.Attack);
        var swordsmen = Enumerable.Range(0, Swordsmen).Select(i =>
        {
            // The pairs stand 6 apart, at 20, 26 and so on to 74, each with a dummy 1 ahead, so
            // that every swordsman has an opponent of his own.
            var swordsman = game.Field(game.Us, Toy.ShortSwordman, 20 + 6 * i, Level);
            game.Dummy(Toy.Goblin, 21 + 6 * i);
            // With the other skills gone and no critical hits, the tries for this one skill are
            // all that is left to chance.
            swordsman.Unitskills.RemoveAll(row => row.skillName != RazorFocus);
            swordsman.runtimeStas.CritRate = 0;
            return swordsman;
        }).ToList();
        game.Refs.skillManager.PlayerTeamActive.ForEach(row => row.isRunning = true);
        // The count starts only when all ten are engaged, because the sum below takes ten draws
        // for every tick.
        game.WaitUntil(() => swordsmen.TrueForAll(swordsman => swordsman.Runner.IsEngaged));
        var tries = new List<float>();
        game.Logged += line =>
        {
            // A won try is recognised by the wording of the log. If that text changes, the list
            // stays empty and the sums below throw.
            if (line.Contains($"as {Team.Player}, play skill {RazorFocus}"))
                tries.Add(game.Now);
        };
        game.WaitGameSeconds(Seconds);
        Assert.All(swordsmen, swordsman => Assert.True(swordsman.Runner.IsEngaged));
        // Hardly a tick passes without a try, so the shortest gap is the tick's, and the first and last try span all the ticks.
        var ticks = tries.Distinct().ToList();
        // Several swordsmen may win on the same tick, hence the distinct times. A tick without any
        // win has a chance of 0.7 ^ 10, about 3 in 100, so neighbouring ticks are plentiful.
        float gap = ticks.Zip(ticks.Skip(1), (first, next) => next - first).Min();
        // The 1 adds the first tick to the gaps. From first to last 199.8 s at 0.2 s make 999
        // gaps, so 1000 ticks and 10000 draws, of which about 3000 should be won. Rounding takes
        // up the small errors of the clock.
        int draws = Swordsmen * (1 + (int)MathF.Round((ticks[^1] - ticks[0]) / gap));
        return (gap, tries.Count / (float)draws);
    }

    static object VortexAtTheCastle()
    {
        var game = Sparring.EmptyField();
        game.Order(BattaleButtonEnum.Attack);
        var mage = game.Field(game.Us, Toy.Mage, Lane.EnemyCastleX - 5, Level);
        game.WaitUntil(() => mage.CurrentTarget == mage.AttackToWin && mage.Runner.IsAttacking);
        mage.PlayActiveSkill(VortexLight);
        // Noted at the cast, so that a mage that moves while the vortex is on its way does not
        // change the distance.
        var place = mage.Position;
        AreaEffect? vortex = null;
        // The condition stores what it finds, so the area measured is the very one that ended the
        // wait.
        game.WaitUntil(() => (vortex = Areas(game, VortexLight).FirstOrDefault()) is not null, seconds: 2);
        return Geometry.FlatDistance(vortex!.Position, place);
    }

    // Four more enemies stand in reach, listed after the first in the order of their number, the last of them the nearest.
    static object WildTargets()
    {
        var bout = new Bout(Wildattacks, Toy.Wildfriend, Toy.ShortSwordman, None);
        // Numbers 1 to 4 stand 4, 3, 2 and 1 ahead. The first three of the list are the foe, 1 and
        // 2, while a choice of the nearest would show 4 and 3.
        var others = Enumerable.Range(1, 4).Select(i => bout.Enemy(ahead: 5 - i, aside: 1)).ToList();
        // The set sorts the numbers and drops repeats, so neither the order of the hits nor a
        // second hit changes the text. The foe is not watched, since it is a target in either
        // case.
        var hurt = new SortedSet<int>();
        foreach (var (other, i) in others.Select((other, i) => (other, i + 1)))
            bout.Game.OnWound(other, _ => hurt.Add(i));
        bout.Until(() => bout.Caster.Runner.IsEngaged);
        bout.Caster.PlayActiveSkill(Wildattacks);
        bout.Game.WaitGameSeconds(1.5f);
        return string.Join(" ", hurt);
    }

    /// <summary>How far a monk that is asked to jump, so far out from its castle, jumps.</summary>
    static object Escapes(float away)
    {
        var game = Sparring.EmptyField();
        var monk = game.Field(game.Us, Toy.Monk, level: Level);
        game.Wait(0.5f);
        var home = game.Us.Home;
        monk.Position = monk.Position with { X = home.X + away, Z = home.Z };
        float x = monk.Position.X, jumped = 0;
        game.Stepped += () =>
        {
            // Keeps the longest move towards the castle within one step, so that walking, which
            // covers little in a step, does not add up to a jump.
            jumped = MathF.Max(jumped, x - monk.Position.X);
            x = monk.Position.X;
        };
        ((Mage)monk).EscapeJump();
        game.WaitGameSeconds(1.5f);
        return jumped;
    }

    static object SolidDefenseIdle()
    {
        var game = Sparring.EmptyField();
        var fighter = game.Field(game.Us, Toy.Spearman, 10, Level);
        game.Wait(0.5f);
        fighter.PlayActiveSkill(SolidDefense);
        // Were the skill not running yet, the wait for None would end at once and measure nothing.
        Assert.Equal(SolidDefense, fighter.myCharacterToy.RuntimeActiveSkill);
        return game.SecondsUntil(() => fighter.myCharacterToy.RuntimeActiveSkill == None);
    }

    static (float Back, float Ahead) Egglet()
    {
        var game = Sparring.EmptyField();
        var mage = (Mage)game.Field(game.Us, Toy.Mage, 10, Level);
        // The first egglet has to be out before it can fall. Its kill must also clear the field
        // minion, or the next wait would end immediately.
        game.WaitUntil(() => mage.minion is not null);
        game.Kill(mage.minion!);
        float back = game.SecondsUntil(() => mage.minion is not null);
        return (back, Geometry.FlatDistance(mage.minion!.Position, mage.Position));
    }

    static (float Kept, float Ended) Trauma()
    {
        var game = Sparring.EmptyField();
        var (hero, victim) = (game.Field(game.Us, Toy.TinSoldier, 10, Level), game.Dummy(Toy.Goblin, 30));
        var row = hero.Unitskills.RowOf(TraumaAura)!;
        // Taken before the area starts, because the second row counts its 6 s from there and not
        // from the moment the victim walks out.
        float start = game.Now;
        AreaEffect.Start(hero, row, victim.Position, row.Affecttime);
        game.Wait(0.5f);
        victim.Position += Vector3.UnitX * 15;
        // Leaves time for the speed to come back if leaving the area were enough to restore it.
        game.Wait(1);
        float kept = victim.runtimeStas.MoveSpeed / victim.baseStats.MoveSpeed;
        game.WaitUntil(() => victim.runtimeStas.MoveSpeed == victim.baseStats.MoveSpeed);
        return (kept, game.Now - start);
    }

    static (float Raised, float Left) BraveHeart()
    {
        var game = Sparring.EmptyField();
        var (hero, friend) = (game.Field(game.Us, Toy.TinSoldier, 10, Level), game.Field(game.Us, Toy.Goblin, 20));
        friend.canControl = false;
        var row = hero.Unitskills.RowOf(SkillName.BraveHeart)!;
        AreaEffect.Start(hero, row, friend.Position, row.Affecttime);
        game.Wait(0.5f);
        float raised = friend.runtimeStas.HP / friend.baseStats.HP;
        // It takes a blow worth a quarter of its health meanwhile.
        friend.runtimeStas.HP -= 0.26f * friend.baseStats.HP;
        // Half a second has already passed, so this wait ends after the effect does. The friend
        // stood at 1.3 and lost 0.26, which leaves 1.04, and 1.04 / 1.3 = 0.8. Taking 0.3 off
        // again would leave 0.74.
        game.WaitGameSeconds(row.Affecttime);
        return (raised, friend.runtimeStas.HP / friend.baseStats.HP);
    }

    static (int Count, float First) Burns()
    {
        var game = Sparring.EmptyField();
        var (dogu, victim) = (game.Field(game.Us, Toy.Dogu, 10, Level), game.Dummy(Toy.Goblin, 30));
        var row = dogu.Unitskills.RowOf(Fireaura)!;
        var burns = new List<float>();
        game.OnWound(victim, _ => burns.Add(game.Now));
        float start = game.Now;
        AreaEffect.Start(dogu, row, victim.Position, row.Affecttime);
        // The extra 4 s would bring a ninth burn to light.
        game.WaitGameSeconds(row.Affecttime + 4);
        return (burns.Count, burns[0] - start);
    }

    static object Poison()
    {
        var game = Sparring.EmptyField();
        var (bee, victim) = (game.Field(game.Us, Toy.QueenBee, 10, Level), game.Dummy(Toy.Goblin, 30));
        var row = bee.Unitskills.RowOf(Toxicdeath)!;
        var bites = new List<float>();
        game.OnWound(victim, bites.Add);
        // The area itself gets a time of 1, while the wait below lasts for the row's whole time,
        // since the bites go on.
        AreaEffect.Start(bee, row, victim.Position, 1);
        game.WaitGameSeconds(row.Affecttime + 1);
        Assert.Equal(5, bites.Count);
        // The ratio does not depend on the victim's health. From 100 the bites are 6, 5.64, 5.30,
        // 4.98 and 4.68, and 4.68 / 6 is about 0.78; bites of a fixed size would give 1.
        return bites[4] / bites[0];
    }

    static (float Gathers, float Unloads) Farming()
    {
        var game = Sparring.EmptyField();
        var farmer = (Farmer)game.Field(game.Us, Toy.Villager);
        var toy = farmer.myCharacterToy;
        game.WaitUntil(() => toy.LastAnimation == AnimationEnum.clipCollectResource, seconds: 20);
        // Gathering is timed from the start of its animation until the load appears in the
        // farmer's hands.
        float gathers = game.SecondsUntil(() => farmer._resourceObj.IsActive);
        game.WaitUntil(() => toy.LastAnimation == AnimationEnum.clipCarryIdle, seconds: 20);
        // Read when the carrier comes to rest, so that the first rise after it is the unloading.
        float food = game.Us.TotalFood;
        float unloads = game.SecondsUntil(() => game.Us.TotalFood > food);
        return (gathers, unloads);
    }

    /// <summary>
    /// Leaves out areas that are no longer active and those without a skill. The query runs when it
    /// is read, so each poll has to call it again.
    /// </summary>
    static IEnumerable<AreaEffect> Areas(HeadlessGame game, SkillName skill) =>
        game.World.FindAll<AreaEffect>().Where(area => area.Object.IsActiveInScene && area.unitSkill?.skillName == skill);
}

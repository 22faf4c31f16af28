/*
 * Measures how the bot plans, holds its castle, lays siege and fights as boss, and compares each
 * result with a tabled number. Rows maps a sentence to a Number, whose lambda plays a battle only
 * when Holds calls it. The theory receives the sentences through Names and looks its row up again
 * by the same sentence. Each measure sets up a battle of its own, so rows can run in any order,
 * and two rows that read different parts of one tuple play that battle twice.
 */
using static Kelvorin.Game.UnitNameEnum;

namespace Kelvorin.Game.Tests;

/// <summary>The thresholds, delays and reaches by which a battle goes on, each seen on the field.</summary>
public class FlowNumbersTests
{
    /// <summary>
    /// The sentence is both the name of the test case and its key. A repeated sentence would
    /// silently replace the earlier row, so each needs its own wording. A float is checked within a
    /// margin: Number.At(2, ...) accepts 1.995 to 2.035. Anything else, such as a TeamState, must
    /// be equal.
    /// </summary>
    static readonly Dictionary<string, Number> Rows = new()
    {
        // Two swordsmen of the bot against one of the player's are twice as strong.
        ["A bot twice as strong as the player attacks at a threshold of 2"] = new(TeamState.Attack, () => Weighs(attackAt: 2)),
        ["Not at a threshold just above that"] = new(TeamState.Defender, () => Weighs(attackAt: 2.01f)),
        ["A bot as strong as the player turns back at a threshold of 1"] = new(TeamState.Defender, () => WeighsAgain(defendAt: 1)),
        ["Not at a threshold just below that"] = new(TeamState.Attack, () => WeighsAgain(defendAt: 0.99f)),
        ["A bot that decides to attack orders it at most 2 s later"] = new(2f, () => Hesitations().Longest, Within: 0.12f),
        ["And may order it at once"] = new(0f, () => Hesitations().Shortest, Within: 0.15f),
        ["A bot short of food for its next unit waits for it and buys nothing cheaper first"] = new(Hugeguy, WaitsForWhatItCannotPay),
        // A force that outweighs the bot's army by 2 is held off at a threshold of 0.5.
        ["A bot holds its castle against a force at its threshold"] = new(TeamState.ForceDefender, () => Holds(against: 2)),
        ["And comes out against one just below it"] = new(TeamState.Defender, () => Holds(against: 1.99f)),
        ["The siege model's fall shows the defeat 2 s later at the battle's speed"] = Number.At(2, () => SiegeFalls(speed: null)),
        ["And 1 s later at a speed of 1"] = Number.At(1, () => SiegeFalls(speed: 1)),
        ["The siege model stops 5 short of the castle"] = new(5f, SiegeStopsShort, Within: 0.1f),
        ["A bot unit that falls pays the player its cost in food"] = new(1f, FoodForAFallenBotUnit, Within: 0.001f),
        ["The bot comes out of its castle 3 s after the player falls back in attack mode"] = Number.At(3, ComesOut),
        ["The boss strikes from 5 away"] = new(5f, () => BossFights().Reach, Within: 0.15f),
        ["Every 3 s"] = new(3f, () => BossFights().Interval, Within: 0.05f),
        ["The boss's helpers turn back 2 s after the player retreats"] = Number.At(2, HelpersTurnBack),
        ["The hero's steering takes no second toggle for 0.3 s"] = Number.At(0.3f, ToggleGuard),
        ["The opening banners show for 2.5 s of real time"] = new(2.5f, BannerSeconds, Within: 0.035f, Late: true),
    };

    /// <summary>
    /// Passes on the sentences alone, which the test runner can list as separate cases, while the
    /// lambdas stay behind in Rows.
    /// </summary>
    public static TheoryData<string> Names => [.. Rows.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void ABattleKeepsTheNumbersThatAPlayerFeels(string number) => Rows[number].Holds();

    /// <summary>
    /// Two swordsmen against one give a ratio of 2, which meets a threshold of 2 and misses 2.01.
    /// The defend threshold of 0.5 is far below that ratio and keeps out of the way.
    /// </summary>
    static object Weighs(float attackAt)
    {
        var game = Replan(plan => (plan.AttackCodition, plan.defenderCodition) = (attackAt, 0.5f));
        game.Field(game.Us, ShortSwordman);
        game.FieldMany(game.Them, ShortSwordman, 2);
        return game.Them.teamState;
    }

    /// <summary>
    /// The fight starts at two to one, and the player's second swordsman brings it to two against
    /// two, a ratio of 1. That meets a threshold of 1 but is still above 0.99.
    /// </summary>
    static object WeighsAgain(float defendAt)
    {
        var game = Replan(plan => (plan.AttackCodition, plan.defenderCodition) = (2, defendAt));
        game.Field(game.Us, ShortSwordman);
        game.FieldMany(game.Them, ShortSwordman, 2);
        // Without this check a bot that had never attacked would also end as Defender and pass for
        // one that turned back.
        Assert.Equal(TeamState.Attack, game.Them.teamState);
        game.Field(game.Us, ShortSwordman);
        return game.Them.teamState;
    }

    // The bot makes up its mind thirty times over, as a second swordsman of the player's comes and falls.
    static (float Longest, float Shortest) Hesitations()
    {
        // Two to one makes the bot attack and two to two makes it defend, so one swordsman more or
        // less flips its mind.
        var game = Replan(plan => (plan.AttackCodition, plan.defenderCodition) = (2, 1));
        game.Field(game.Us, ShortSwordman);
        var raider = game.FieldMany(game.Them, ShortSwordman, 2)[0];
        var waits = new List<float>();
        for (int decision = 0; decision < 30; decision++)
        {
            game.WaitUntil(() => game.Them.teamState == TeamState.Attack);
            // The side's state changes when the bot decides, the raider's own state when the order
            // reaches it. The time between the two is the hesitation.
            waits.Add(game.SecondsUntil(() => raider.unitState == UnitState.Attack, seconds: 5));
            var second = game.Field(game.Us, ShortSwordman);
            Assert.Equal(TeamState.Defender, game.Them.teamState);
            // The kill brings the ratio back to two to one, on which the next round's first wait
            // depends.
            game.Kill(second);
        }
        return (waits.Max(), waits.Min());
    }

    static object WaitsForWhatItCannotPay()
    {
        // The dear unit stands first in the plan and the cheaper one behind it, so a bot that
        // skipped what it cannot pay would field the goblin.
        var game = Replan(plan => plan.botUnitSpawn = [new(Hugeguy, 0, 5, 0), new(Goblin, 0, 5, 0)]);
        float price = game.Refs.gameData[Hugeguy].Cost;
        // The goblin has to be affordable with the first portion of food, or the empty field below
        // would prove nothing.
        Assert.True(game.Refs.gameData[Goblin].Cost < price - 1);
        game.Them.IncreaseFood(price - 1);
        game.Wait(5);
        Assert.Empty(game.Them.ListUnit);
        game.Them.IncreaseFood(1);
        game.WaitUntil(() => game.Them.ListUnit.Count > 0);
        return game.Them.ListUnit[0].nameEnum;
    }

    /// <summary>
    /// The force is only reported to the bot; no player unit is fielded. It is given as a multiple
    /// of the lone spearman's power, so the bot's share is 1 / 2 = 0.5 at the threshold and 1 /
    /// 1.99 = 0.5025 just above it.
    /// </summary>
    static object Holds(float against)
    {
        var game = Replan(plan => plan.ForceDefenderCodition = 0.5f);
        var spearman = game.Field(game.Them, Spearman);
        game.Wait(0.5f);
        game.Battle.aibasicMode.SomeOneAttacked(spearman.PowerUnit * against);
        return game.Them.teamState;
    }

    /// <summary>
    /// The two rows differ only in Clock.Scale. A null leaves the scale as the siege set it, and
    /// the wait is counted in seconds of the game clock, so it comes out longer there than at a
    /// scale of 1.
    /// </summary>
    static object SiegeFalls(float? speed)
    {
        var game = Siege();
        if (speed is { } set)
            Clock.Scale = set;
        bool lost = false;
        // Subscribed before the blow, so that the end cannot be missed; the |= keeps a defeat once
        // it has been seen.
        game.Battle.BattleEnded += outcome => lost |= outcome == BattleOutcome.Lost;
        var model = game.Battle.managerModeAttack.unitAttack!;
        model.TakeDame(float.MaxValue, game.Them.myCastle!.Object);
        return game.SecondsUntil(() => lost, seconds: 5);
    }

    /// <summary>
    /// The siege is quiet so that no defender holds up the march. The long limit leaves time to
    /// cross the field.
    /// </summary>
    static object SiegeStopsShort()
    {
        var game = Siege(quiet: true);
        var (march, model) = (game.Battle.managerModeAttack, game.Battle.managerModeAttack.unitAttack!);
        game.Order(BattaleButtonEnum.Attack);
        game.WaitUntil(() => march.IsMoveComplete, seconds: 120);
        return Geometry.FlatDistance(model.Position, game.Us.TargetCastle.Position);
    }

    /// <summary>
    /// The gain is divided by the goblin's own runtime cost, so 1 means exactly that cost at
    /// whatever level it has.
    /// </summary>
    static object FoodForAFallenBotUnit()
    {
        var game = Siege(quiet: true);
        var goblin = game.Field(game.Them, Goblin, 40, level: 3);
        float food = game.Us.TotalFood;
        game.Kill(goblin);
        return (game.Us.TotalFood - food) / goblin.runtimeStas.Cost;
    }

    static object ComesOut()
    {
        var game = Siege();
        var bot = game.Battle.AiManagerModeAttack;
        // With so high a threshold the small force reported below is enough to drive the bot into
        // its castle.
        game.Refs.levelManager.levelAttackMode.roundPlay[game.Battle.CurrentRound].ForceDefenderCodition = 1000;
        game.Field(game.Them, Spearman, 50);
        game.Wait(0.5f);
        bot.SomeOneAttacked(10);
        Assert.Equal(TeamState.ForceDefender, game.Them.teamState);
        game.Order(BattaleButtonEnum.ForceDefender);
        return game.SecondsUntil(() => game.Them.teamState == TeamState.Defender, seconds: 6);
    }

    static (float Reach, float Interval) BossFights()
    {
        var game = HeadlessGame.Veteran(levelsWon: 4).StartLevel(4);
        var boss = game.Battle.aiDefenderBoss.unitBoss!;
        // The guard cannot act, so the boss has to close the 9 units itself, and its health is
        // raised in both sets of stats so that it outlives three blows.
        var guard = game.Field(game.Us, ShortSwordman, boss.Position.X - 9);
        (guard.canControl, guard.baseStats.HP, guard.runtimeStas.HP) = (false, 1e6f, 1e6f);
        game.WaitUntil(() => boss.Runner is { IsAttacking: true }, seconds: 20);
        float reach = Geometry.FlatDistance(boss.Position, guard.Position);
        var blows = new List<float>();
        game.OnWound(guard, _ => blows.Add(game.Now));
        game.WaitUntil(() => blows.Count == 3, seconds: 12);
        // The interval runs from the second blow to the third, which leaves out the start of the
        // fight.
        return (reach, blows[2] - blows[1]);
    }

    static object HelpersTurnBack()
    {
        var (game, helper) = BossTests.AChargingHelper();
        game.Order(BattaleButtonEnum.ForceDefender);
        return game.SecondsUntil(() => helper.unitState == UnitState.Defender, seconds: 4);
    }

    // The player summons the hero, which takes the steering, and then flips the switch at every step until it answers again.
    static object ToggleGuard()
    {
        var game = HeadlessGame.Veteran(edit: save => save.Give(TinSoldier, level: 2, slot: 0)).StartLevel(3);
        var screen = game.Hud;
        game.TapWhenReady(screen.SpawnHero.btnSpawn, seconds: 30);
        game.Wait(1);
        bool steering = game.Us.HeroActive;
        screen.ToggleActiveControlHero();
        Assert.NotEqual(steering, game.Us.HeroActive);
        // The condition itself flips the switch, so the wait ends at the first flip that is taken.
        // The row can pass only if refused flips do not start the 0.3 s anew.
        return game.SecondsUntil(() =>
        {
            screen.ToggleActiveControlHero();
            return game.Us.HeroActive == steering;
        });
    }

    static object BannerSeconds()
    {
        var game = HeadlessGame.Veteran();
        game.OpenLevel(1);
        game.TapWhenReady(game.Refs.uiTeamSetUP.refs.BasicMode.btnFight);
        game.WaitUntil(() => game.Hud.bannerLayer.IsActive);
        int steps = 0;
        // Steps are counted instead of reading the game clock because the banner runs on real
        // time, at 60 steps a second. 2.5 s are 150 steps, and the margin lets 150 to 152 pass.
        game.Stepped += () => steps++;
        game.WaitUntil(() => !game.Hud.bannerLayer.IsActive);
        return steps / 60f;
    }

    /// <summary>The bot switched on again and started afresh, on a plan that does nothing but what <paramref name="edit"/> asks for.</summary>
    static HeadlessGame Replan(Action<LevelState> edit)
    {
        return BotTests.Replan(Sparring.EmptyField(), edit);
    }

    /// <summary>A siege under way with three swordsmen; a quiet one has the bot's army gone and the bot switched off.</summary>
    static HeadlessGame Siege(bool quiet = false)
    {
        var game = HeadlessGame.Veteran(levelsWon: 12, save => save.Give(ShortSwordman, level: 8).Coin = 100_000);
        game.OpenAttackMode();
        var panel = game.Refs.uiTeamSetUP.refs.AttackMode;
        var counter = panel.selectUnits.Single(counter => counter.uname == ShortSwordman);
        for (int i = 0; i < 3; i++)
            game.TapWhenReady(counter.btnMoreUnit);
        game.Fight(panel);
        if (quiet)
        {
            // The bot is switched off before its army is removed, so that it cannot field new
            // units in between.
            game.Battle.AiManagerModeAttack.Enabled = false;
            game.Them.DespawnAllUnit();
        }
        return game;
    }
}

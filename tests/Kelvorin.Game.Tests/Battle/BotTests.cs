/*
 * Plays headless battles and checks how the computer-run team buys units, attacks, holds its
 * castle and calls aid. Most tests begin in Against, which takes an empty field and passes it to
 * Replan; that blanks the level's plan, applies the test's own edit and only then starts the bot,
 * so a test sees just the behaviour it asked for. From there a test changes food, armies or castle
 * health, or calls the bot directly, and reads the outcome from the team's state, its unit list or
 * the game's log. Waits are in battle time, and their limits are part of what is checked.
 */
using static Kelvorin.Game.UnitNameEnum;

namespace Kelvorin.Game.Tests;

public class BotTests
{
    [Fact]
    public void ItPaysForItsRotationAndBuysAgainWhatHasDiedOut()
    {
        var game = Against(plan => plan.botUnitSpawn = [new(Bowman, 1, 1, 0), new(Villager, 1, 1, 0)]);
        // The exact price of one unit of each entry, so that food of 0 further down proves that
        // both were paid for and nothing else was.
        float pair = game.Refs.gameData[Bowman].Cost + game.Refs.gameData[Villager].Cost;
        game.Them.IncreaseFood(pair);
        game.WaitUntil(() => game.Them.CountOf(Bowman) == 1);
        // Adds no food, yet still gives the bot an occasion to buy, and the villager's price is
        // what it has left.
        game.Them.IncreaseFood(0);
        game.WaitUntil(() => game.Them.CountOf(Villager) == 1);
        Assert.Equal(0, game.Them.TotalFood);

        // Food for twenty units buys none while both entries are alive; the count stays at 2 until
        // one of them dies.
        game.Them.IncreaseFood(10 * pair);
        game.Wait(15);
        Assert.Equal(2, game.Them.ListUnit.Count);
        game.Kill(game.Them.ListUnit.Find(unit => unit.nameEnum == Bowman)!);
        game.WaitUntil(() => game.Them.CountOf(Bowman) == 1, seconds: 20);
    }

    // The bot hears its army change while the dead unit still holds its slot: a full army stays full for that call, and its turn passes.
    [Fact]
    public void AFullArmyThatLosesAUnitPassesItsTurnAndBuysTheNextEntryAtTheNextCall()
    {
        var game = Against(plan => plan.botUnitSpawn = [new(Villager, 0.5f, 5, 0), new(Bowman, 0.5f, 5, 0)]);
        // The thirtieth unit fills the army, which passes the villager's turn.
        var army = game.FieldMany(game.Them, ShortSwordman, TeamManager.MAX_SLOT);
        // Taking away a negative amount makes the team 10,000 richer, so a unit that fails to
        // appear below is not missing for want of food.
        game.Them.MinusFood(-10_000);

        game.Kill(army[0]);
        game.Wait(2);
        // One slot is free and the food is there, but neither entry has been bought: the call made
        // by the death was spent on passing the bowman's turn.
        Assert.Equal((0, 0, TeamManager.MAX_SLOT - 1), (game.Them.CountOf(Bowman), game.Them.CountOf(Villager), game.Them.CurrentSlot));

        game.Them.IncreaseFood(0);
        game.WaitUntil(() => game.Them.CountOf(Villager) == 1);
        // The full army passed the villager's turn and the death passed the bowman's, so the
        // rotation is back at the villager. A bowman here would mean that the death had not used
        // up a turn.
        Assert.Equal(0, game.Them.CountOf(Bowman));
    }

    // Switched on before the castles, the food piles and the player's first units are set up, the bot hears all of them.
    [Fact]
    public void TheBotListensBeforeThePlayersFirstUnitsArrive()
    {
        var game = HeadlessGame.Veteran();
        game.OpenLevel(3);
        var heard = new List<bool>();
        // Must be hooked up before Fight, because the player's first units arrive during that
        // call. Each arrival notes whether the bot was already on.
        game.Battle.PlayerTeam.OnUnitSpawn += _ => heard.Add(game.Battle.aibasicMode.Enabled);
        game.Fight(game.Refs.uiTeamSetUP.refs.BasicMode);

        // The count comes first because Assert.All also passes on an empty list, which would hide
        // a battle where no arrival was heard.
        Assert.Equal(game.Refs.levelManager.levelState.playerUnitDefault.Sum(entry => entry.Count), heard.Count);
        Assert.All(heard, Assert.True);
    }

    [Fact]
    public void ItAttacksWhenStrongerAndTurnsBackWhenWeaker()
    {
        // The bot goes out at twice the player's strength and turns back below equal strength.
        // Counted in swordsmen, 3 against 2 is 1.5 and stays home, 5 against 2 is 2.5 and attacks,
        // and 5 against 6 is about 0.8 and retreats.
        var game = Against(plan => (plan.AttackCodition, plan.defenderCodition) = (2, 1));
        game.FieldMany(game.Us, ShortSwordman, 2);
        var raiders = game.FieldMany(game.Them, ShortSwordman, 3);
        Assert.Equal(TeamState.Defender, game.Them.teamState);

        game.FieldMany(game.Them, ShortSwordman, 2);
        // The raiders have to be well on their way before the balance tips, or there would be no
        // march to turn back from.
        game.WaitUntil(() => raiders[0].Position.X < 48);
        game.FieldMany(game.Us, ShortSwordman, 4);
        // The team's state can change before its units are home, so the test also waits until the
        // first three raiders have stopped walking.
        game.WaitUntil(() => game.Them.teamState == TeamState.Defender && raiders.TrueForAll(unit => !unit.IsWalking));
    }

    [Fact]
    public void ItHoldsItsCastleAgainstAStrongArmyAndComesOutWhenThatHasGone()
    {
        var game = Against(plan => plan.ForceDefenderCodition = 1);
        // With this much health the castle outlasts three Hugeguys for the whole hold; its fall
        // would end the battle first.
        game.Them.myCastle!.OnInitHealhCastle(100_000);
        game.Field(game.Them, Spearman);
        game.Field(game.Them, Villager);
        game.Battle.SpawnEnemy(Bunny.Describe(), 0, isAID: true);
        // Covers the spearman, the villager and the aid bunny, so that none of them dies before
        // the count at the end.
        game.Them.ListUnit.ForEach(unit => unit.runtimeStas.HP = 10_000);
        game.FieldMany(game.Us, Hugeguy, 3);
        game.Order(BattaleButtonEnum.Attack);
        game.WaitUntil(() => game.Them.cannon!.isCannonEnable, seconds: 40);
        // The hold must last while the attackers stay, not merely begin, so the state is read
        // again some seconds after the cannon came up.
        game.Wait(8);
        Assert.Equal(TeamState.ForceDefender, game.Them.teamState);

        // Calling the player's army home is what takes the threat away; nobody is killed or
        // removed.
        game.Order(BattaleButtonEnum.Defender);
        game.WaitUntil(() => game.Them.teamState == TeamState.Defender && !game.Them.cannon!.isCannonEnable, seconds: 20);
        game.Wait(0.5f);
        // The three are the spearman, the villager and the bunny that came as aid: aid shelters
        // and comes out again like the rest.
        Assert.Equal(3, game.Them.ListUnit.Count(unit => unit.IsOnField));
    }

    [Fact]
    public void FarmersAloneShelterAndAreCalledInOnlyAgainstAnAttack()
    {
        var game = Against(_ => { });
        var farmer = game.Field(game.Them, Villager);
        var bot = game.Battle.aibasicMode;
        game.Wait(0.5f);

        // Calling the bot directly fixes the number it judges by, instead of leaving it to be
        // worked out from the armies. With the player not attacking, the team's state changes but
        // the farmer keeps its own.
        bot.SomeOneAttacked(5);
        Assert.Equal(TeamState.ForceDefender, game.Them.teamState);
        Assert.NotEqual(UnitState.ForceDefender, farmer.unitState);
        game.Order(BattaleButtonEnum.Attack);
        // The same number as before; only the player's attack order is new, so that order is what
        // brings the farmer in.
        bot.SomeOneAttacked(5);
        Assert.Equal((TeamState.ForceDefender, UnitState.ForceDefender), (game.Them.teamState, farmer.unitState));
        // A number as low as 1.4 ends the hold that 5 began.
        bot.SomeOneAttacked(1.4f);
        Assert.Equal(TeamState.Defender, game.Them.teamState);
    }

    [Fact]
    public void AHoldThatEndsDoesNotWindTheAttackTimerAgain()
    {
        // Equal limits leave the random draw no choice: the attack time is 4 seconds.
        var game = Against(plan => (plan.ForceDefenderCodition, plan.MinTimeAttack, plan.MaxTimeAttack) = (1000, 4, 4));
        game.Field(game.Them, Spearman).runtimeStas.HP = 10_000;
        var bot = game.Battle.aibasicMode;
        game.Wait(0.5f);

        bot.SomeOneAttacked(2.5f);
        Assert.Equal(TeamState.ForceDefender, game.Them.teamState);
        // Longer than the 4 seconds of the attack timer, so that its moment passes while the team
        // is holding.
        game.Wait(5);
        bot.SomeOneAttacked(1);
        Assert.Equal(TeamState.Defender, game.Them.teamState);
        // More than twice the attack time. Had the end of the hold wound the timer again, the team
        // would be attacking by now.
        game.Wait(10);
        Assert.Equal(TeamState.Defender, game.Them.teamState);
    }

    [Fact]
    public void AHalfWayCheckCutShortByAnExitDoesNotBlockTheNextBattles()
    {
        var game = Sparring.EmptyField();
        Raid();
        // Leaves while the half-way check, which takes 2 seconds, is still pending from the first
        // raid.
        game.ExitBattle();
        game.StartLevel(1);
        // Clears away the bot's starting units, so that its lone bunny is weighed against two
        // Hugeguys and the check has to call it back.
        game.Them.DespawnAllUnit();
        game.FieldMany(game.Us, Hugeguy, 2);
        Raid();
        // The check takes 2 seconds, which leaves one to spare. If the check cut short in the
        // first battle still counted as running, no new one would start and the bunny would go on
        // attacking.
        game.WaitUntil(() => game.Them.teamState == TeamState.Defender, seconds: 3);

        void Raid()
        {
            // An attack condition of 1000 is out of reach for one bunny, so it is the timer, at 1
            // second, that sends it out.
            Replan(game, plan =>
            {
                (plan.AttackCodition, plan.defenderCodition, plan.MinTimeAttack, plan.MaxTimeAttack) = (1000, 1, 1, 1);
                (plan.MinTimeCheckSwithDefender, plan.MaxTimeCheckSwithDefender) = (2, 2);
            });
            var raider = game.Field(game.Them, Bunny);
            game.WaitUntil(() => raider.Position.X < 32, seconds: 15);
        }
    }

    // Only the end of a half-way check writes the next attack time down, and it draws and writes it also when the timer will not start.
    [Fact]
    public void TheNextAttackTimeIsWrittenDownAtTheEndOfAHalfWayCheckEvenWithTheTimerOff()
    {
        var game = Sparring.EmptyField();
        var written = new List<string>();
        // Listens before Replan starts the bot, so that a time written down at the start would be
        // caught as well.
        game.Logged += line =>
        {
            if (line.Contains("Next turn attack time"))
                written.Add(line);
        };
        Replan(game, plan =>
        {
            (plan.MinTimeAttack, plan.MaxTimeAttack, plan.MinTimeCheckSwithDefender, plan.MaxTimeCheckSwithDefender) = (1, 1, 2, 2);
            (plan.MinDelayRandomTime, plan.MaxDelayRandomTime) = (3, 3);
        });
        var raider = game.Field(game.Them, Bunny);
        game.WaitUntil(() => game.Them.teamState == TeamState.Attack, seconds: 2);
        // Stops the timer once the attack is under way, so that it is off when the half-way check
        // ends.
        game.Battle.aibasicMode.StopRandomAttackTime();
        game.WaitUntil(() => raider.Position.X < 32, seconds: 15);
        // Reaching the middle of the field only starts the check, and nothing has been written by
        // then.
        Assert.Empty(written);

        game.WaitUntil(() => written.Count > 0, seconds: 4);
        // The 1 is the drawn attack time, not the check's 2 or the delay's 3. The brackets on both
        // sides keep a number such as 10 from matching, and Single makes sure that it was written
        // once.
        Assert.Contains(">Next turn attack time 1<", Assert.Single(written));
    }

    [Fact]
    public void AidComesOnceForEachThresholdAndAFallenHeroComesBack()
    {
        var game = Against(plan =>
        {
            plan.botUnitSpawn = [new(TinSoldier, 1, 1, 0) { isHero = true }];
            plan.aidUnits = new()
            {
                canActive = true,
                activeHpCastleCodition = true,
                HPCastleSpawnCodition = [new() { codition = 0.8f }, new() { codition = 0.4f }],
                aidUnitSpawnAtTime = [new() { unitName = Goblin, count = 2, MaxUnit = 3 }],
            };
        });
        var castle = game.Them.myCastle!;
        // Each share is taken from full health, so 0.9, 0.75, 0.65 and 0.35 remain. Passing 0.8
        // brings two goblins, 0.65 passes nothing new, and passing 0.4 brings only one more
        // because MaxUnit is 3.
        foreach (var (share, aid) in new[] { (0.1f, 0), (0.15f, 2), (0.1f, 2), (0.3f, 3) })
        {
            castle.TakeDame(share * castle.BaseStats.HP);
            Assert.Equal(aid, game.Them.CountOf(Goblin));
        }

        game.WaitUntil(() => game.Them.Hero is not null);
        game.Kill(game.Them.Hero!);
        // The bot hears of the death only at the next change of its army.
        game.Wait(3);
        Assert.Null(game.Them.Hero);
        // Any arrival changes the army; the villager is only there to give the bot the call in
        // which it replaces its hero.
        game.Field(game.Them, Villager);
        game.WaitUntil(() => game.Them.Hero is { IsDead: false }, seconds: 2);
    }

    [Fact]
    public void EachStartingUnitIsWeighedAsItComes()
    {
        var game = Sparring.EmptyField();
        // Marks where the log stands, so that lines from setting up the field are not counted.
        int from = game.Log.Count;
        Replan(game, plan => (plan.botUnitDefault, plan.AttackCodition) = ([new(Goblin, 0, 3)], 100));
        // Split at spaces and commas, such a line gives "Bot", "Power" and then the number, which
        // is why the third piece is parsed.
        var weighed = game.Log.Skip(from).Where(line => line.StartsWith("Bot Power ")).Select(line => float.Parse(line.Split(' ', ',')[2])).ToList();
        Assert.Equal(3, weighed.Count);
        // Strictly rising values show a weighing after each arrival. Three weighings made once all
        // the goblins stood there would be equal.
        Assert.True(weighed[0] < weighed[1] && weighed[1] < weighed[2], string.Join(", ", weighed));
    }

    [Fact]
    public void ACastleBroughtToNothingStillCallsItsLastAid()
    {
        var game = Against(plan => plan.aidUnits = new()
        {
            canActive = true,
            activeHpCastleCodition = true,
            HPCastleSpawnCodition = [new() { codition = 0 }],
            aidUnitSpawnAtTime = [new() { unitName = Goblin, count = 1, MaxUnit = 1 }],
        });
        var castle = game.Them.myCastle!;
        // Takes exactly what is left, so that health lands on the threshold of 0 and not below it.
        castle.TakeDame(castle.RuntimeStas.HP);
        // Exactly nothing left still stands.
        Assert.Equal((false, 1), (castle.IsDead, game.Them.CountOf(Goblin)));
    }

    // A blow that passes two thresholds calls aid once, so a bot that still heard the battle it was switched off in would call twice.
    [Theory]
    [InlineData(ModeOption.Basic, 1)]
    [InlineData(ModeOption.DenfenderBoss, 4)]
    [InlineData(ModeOption.AttackMode, 1)]
    public void EveryBotAnswersLostHitPointsWithAidAndHearsNoMoreOnceSwitchedOff(ModeOption mode, int level)
    {
        var game = HeadlessGame.Veteran(levelsWon: 12, save => save.Give(ShortSwordman, level: 8));
        // The second round is the one that would show a bot still listening from the first battle.
        for (int battle = 0; battle < 2; battle++)
        {
            if (battle > 0)
                game.ExitBattle();
            var levels = game.Refs.levelManager;
            if (mode == ModeOption.AttackMode)
            {
                game.OpenAttackMode();
                var panel = game.Refs.uiTeamSetUP.refs.AttackMode;
                // Puts a swordsman in the team before the fight is started from the panel.
                game.TapWhenReady(panel.selectUnits.Single(counter => counter.uname == ShortSwordman).btnMoreUnit);
                game.Fight(panel);
            }
            else
                game.StartLevel(level);
            // Attack mode keeps aid rules for each round, the other modes keep one set for the
            // level. Power and clock are turned off so that only lost health can call aid.
            var rules = mode == ModeOption.AttackMode ? levels.levelAttackMode.roundPlay[game.Battle.CurrentRound].aidUnits : levels.levelState.aidUnits;
            (rules.canActive, rules.activeHpCastleCodition, rules.activePowerCodition, rules.activeTimeSpawn) = (true, true, false, false);
            rules.HPCastleSpawnCodition = [new() { codition = 0.9f }, new() { codition = 0.85f }];
            rules.aidUnitSpawnAtTime = [new() { unitName = Goblin, count = 1, MaxUnit = 10 }];
            // Goblins that came as aid earlier are counted first, so that the blow's own effect is
            // a difference of exactly one.
            int before = game.Them.ListAidUnit.Count(unit => unit.nameEnum == Goblin);

            // In the boss mode the blow goes to the boss, sized by the level's castle health;
            // elsewhere the castle takes it. Either way a fifth is lost, which leaves 0.8, below
            // both thresholds.
            if (mode == ModeOption.DenfenderBoss)
                game.Battle.aiDefenderBoss.unitBoss!.TakeDame(0.2f * levels.levelState.BotCastleHealth, game.Battle.Object);
            else if (game.Them.myCastle is { } castle)
                castle.TakeDame(0.2f * castle.BaseStats.HP);
            Assert.Equal(before + 1, game.Them.ListAidUnit.Count(unit => unit.nameEnum == Goblin));
        }
    }

    [Fact]
    public void AidSentByTheClockAttacksWhileItsTeamDefends()
    {
        var game = Against(plan => plan.aidUnits = new()
        {
            canActive = true,
            activeTimeSpawn = true,
            timeSpawn = 3,
            StatusOnSpawn = UnitState.Attack,
            aidUnitSpawnAtTime = [new() { unitName = Goblin, count = 1, MaxUnit = 2 }],
        });
        var castle = game.Us.myCastle!;
        // The plan gives the bot no other units, so only goblins sent as aid can have hurt the
        // player's castle.
        game.WaitUntil(() => castle.RuntimeStas.HP < castle.BaseStats.HP, seconds: 25);
        // One goblin comes at a time, up to MaxUnit, and their attack has not moved the team
        // itself out of defence.
        Assert.Equal((TeamState.Defender, 2), (game.Them.teamState, game.Them.CountOf(Goblin)));
    }

    static HeadlessGame Against(Action<LevelState> edit) => Replan(Sparring.EmptyField(), edit);

    /// <summary>Switches the bot on again and starts it afresh, on a plan that does nothing but what <paramref name="edit"/> asks for.</summary>
    internal static HeadlessGame Replan(HeadlessGame game, Action<LevelState> edit)
    {
        // This is the level's own plan, changed in place. An attack time of 1000 seconds keeps the
        // timer out of every test that does not set it.
        var plan = game.Refs.levelManager.levelState;
        (plan.botUnitDefault, plan.botUnitSpawn, plan.aidUnits, plan.canRandom) = ([], [], new(), false);
        (plan.AttackCodition, plan.ForceDefenderCodition, plan.MinTimeAttack, plan.MaxTimeAttack) = (0, 0, 1000, 1000);
        // Runs after the blanks, so that its values win, and before the bot starts, so that the
        // first decisions already follow them.
        edit(plan);
        game.Battle.aibasicMode.Enabled = true;
        game.Battle.aibasicMode.OnInitAi();
        return game;
    }
}

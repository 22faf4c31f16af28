/*
 * Plays every ordered pair of troops against each other in one headless game and prints how often
 * each won. Winner musters both armies, lets them fight, compares what is left and starts the
 * level again for the next pair. The battles share that game, so they must run one after another,
 * and each has to leave a fresh battlefield behind.
 */
using System.CommandLine;

namespace Kelvorin.Lab;

/// <summary>Weighs troops against each other: two armies with the same small core, each filled up with one troop for the same food.</summary>
sealed class Duels
{
    const float Food = 1800, LongestSeconds = 120;

    /// <summary>About what a card has gained by the middle of the campaign; rarer cards get there in fewer levels.</summary>
    const float Growth = 0.5f;

    static readonly UnitNameEnum[] Core = [UnitNameEnum.Spearman, UnitNameEnum.Spearman, UnitNameEnum.Bowman, UnitNameEnum.Bowman];

    readonly HeadlessGame game;

    Duels(int seed)
    {
        var setup = new GameSetup { Seed = seed };
        setup.Store.SetText("basic_level0", HeadlessGame.Data.Read("StageData/Basic/Test")!);
        game = HeadlessGame.Veteran(levelsWon: 0, setup: setup).StartLevel(0);
        Troops = game.Refs.gameData.ListUnitdata.FindAll(unit =>
            unit.uniType is not (UnitTypeEnum.Famer or UnitTypeEnum.Hero or UnitTypeEnum.Minion));
    }

    List<UnitData> Troops { get; }

    public static Command CreateCommand()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("duels", "Sets every troop against every other for the same food, from both sides, and counts the wins") { seed };
        command.SetAction(given =>
        {
            var duels = new Duels(given.GetValue(seed));
            // ToDictionary is what draws the pairs through Winner, so all battles are fought on
            // this statement. A troop without a win gets no entry and is read as 0 below.
            var wins = duels.Troops.SelectMany(troop => duels.Troops.Where(rival => rival != troop), duels.Winner)
                .CountBy(name => name).ToDictionary();
            foreach (var troop in duels.Troops)
                Console.WriteLine($"{troop.UnitName,-16} wins {wins.GetValueOrDefault(troop.UnitName),2} of {2 * (duels.Troops.Count - 1)}");
        });
        return command;
    }

    UnitNameEnum Winner(UnitData troop, UnitData rival)
    {
        var (ours, theirs) = (game.Battle.PlayerTeam, game.Battle.BotTeam);
        Muster(ours, troop);
        Muster(theirs, rival);
        game.Wait(8);
        ours.Order(TeamState.Attack);
        theirs.Order(TeamState.Attack);
        game.TryWaitUntil(() => ours.ListUnit.Count == 0 || theirs.ListUnit.Count == 0, LongestSeconds);

        // A tie goes to the rival. As each pair also meets with the sides swapped, two ties give
        // each troop one win.
        var winner = FoodLeft(ours) > FoodLeft(theirs) ? troop : rival;
        game.Refs.uiMainMenu.OnPlayFromSelectedLevel(LevelMapType.Normal);
        // The next pair is mustered as soon as this returns, so the banner must be gone by then.
        game.WaitUntil(() => !game.Hud.bannerLayer.IsActive);
        return winner.UnitName;
    }

    /// <summary>
    /// A unit that costs 100 at half health and one that costs 60 at full health make 110; an army
    /// wiped out makes 0.
    /// </summary>
    static float FoodLeft(TeamManager team) => team.ListUnit.Sum(unit => unit.baseStats.Cost * unit.HealthShare);

    void Muster(TeamManager team, UnitData troop)
    {
        var table = game.Refs.gameData;
        var change = table[UnitNameEnum.ShortSwordman];
        // The core comes on top of the food. A troop that costs 700 is taken twice for 1800, and
        // the 400 left over buys as many ShortSwordman as fit; any remainder is lost.
        List<UnitData> army =
        [
            .. Core.Select(name => table[name]),
            .. Enumerable.Repeat(troop, (int)(Food / troop.Cost)),
            .. Enumerable.Repeat(change, (int)(Food % troop.Cost / change.Cost)),
        ];
        team.GetPrioritize([.. army.OrderBy(unit => unit.AttackRanger).Select(unit => unit.UnitName.Describe()).Distinct()], team.enemyTeam);
        // The level is the number of HPup steps that make up half of HP: 200 HP with an HPup of 20
        // gives level 5.
        foreach (var unit in army)
            game.Battle.SpawnUnit(unit.UnitName.Describe(), (int)MathF.Round(Growth * unit.HP / unit.HPup), team, false);
    }
}

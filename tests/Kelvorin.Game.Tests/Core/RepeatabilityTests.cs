/*
 * Plays the same short battle twice under one seed and once under another, and compares what each
 * run leaves as plain strings: visible texts, the save, and the units.
 */
using Kelvorin.Driving;

namespace Kelvorin.Game.Tests;

public class RepeatabilityTests
{
    [Fact]
    public void OneSeedAlwaysPlaysOutTheSameAndAnotherDoesNot()
    {
        var first = Play(seed: 5);
        Assert.Equal(first, Play(seed: 5));
        Assert.NotEqual(first, Play(seed: 6));
    }

    static List<string> Play(int seed)
    {
        var game = HeadlessGame.Veteran(setup: new() { Seed = seed });
        game.StartLevel(3).Tap(game.Hud.ListSpawnUnit[1].btnSpawn);
        game.Order(BattaleButtonEnum.Attack);
        game.Wait(30);
        // Player units come first, so their order counts in the comparison as well.
        var units = game.Battle.PlayerTeam.ListUnit.Concat(game.Battle.BotTeam.ListUnit);
        return
        [
            .. game.VisibleTexts(), Json.Write(game.User),
            .. units.Select(unit => $"{unit.UnitName} {unit.Position} {unit.runtimeStas.HP}"),
        ];
    }
}

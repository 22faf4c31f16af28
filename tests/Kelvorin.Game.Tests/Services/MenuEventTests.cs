/*
 * Loses a battle, opens the shop from the defeat screen and goes back, and checks the events that
 * each step sends, which MenuEvents reduces to tuples.
 */
namespace Kelvorin.Game.Tests;

public class MenuEventTests
{
    [Fact]
    public void AButtonTellsTheLastTwoScreensAndTheBattleThatCameJustBefore()
    {
        var game = HeadlessGame.Veteran().StartLevel(2).Lose();
        // Read before leaving the battle, since the event sent on the way back must carry this
        // same time as text.
        float played = game.Battle.TimePlay;

        game.Events.Clear();
        game.Tap(game.Refs.uILose.field.btnOpenShop);
        game.WaitUntil(() => game.Refs.uIShop.IsRunning);
        // Parameters that do not apply are sent as the text "null", not as null references.
        Assert.Equal(
            [
                ("buttonPress", "UIGameplay", "UILose", "btnOpenShop", "null", "null", "null"),
                ("menuShowUp", "UIGameplay", "UILose", "null", "null", "null", "null"),
            ],
            MenuEvents(game));

        game.Events.Clear();
        game.Back();
        // The screen before the shop was the defeat, so the battle's mode, level and time come along.
        var (name, previous, location, _, mode, level, time) = MenuEvents(game)[0];
        Assert.Equal(("buttonPress", "UILose", "UIShop", "Basic", "2", $"{played}"), (name, previous, location, mode, level, time));
        Assert.Equal("menuShowUp", MenuEvents(game)[1].Item1);
    }

    /// <summary>
    /// Keeps the order of sending, so that callers can compare events by position.
    /// </summary>
    static List<(string, object?, object?, object?, object?, object?, object?)> MenuEvents(HeadlessGame game) =>
    [
        .. game.Events.Where(sent => sent.Name is "buttonPress" or "menuShowUp").Select(sent =>
            (sent.Name, sent["prvLocation"], sent["location"], sent["btnID"], sent["gameMode"], sent["level"], sent["time"])),
    ];
}

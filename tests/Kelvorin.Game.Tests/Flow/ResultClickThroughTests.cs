using System.Numerics;

namespace Kelvorin.Game.Tests;

public class ResultClickThroughTests
{
    /// <summary>
    /// A player who is still buying troops and giving orders as the battle ends keeps clicking where the battle's buttons were. None of
    /// those clicks may take the victory on past its cups or the defeat on to a choice.
    /// </summary>
    [Theory]
    [InlineData(true, 1280, 720)]
    [InlineData(true, 1024, 768)]
    [InlineData(true, 2560, 1080)]
    [InlineData(false, 1280, 720)]
    [InlineData(false, 1024, 768)]
    [InlineData(false, 2560, 1080)]
    public void ClicksMeantForTheBattleLandOnNoButtonOfTheResult(bool wins, int width, int height)
    {
        var game = HeadlessGame.Veteran(5, setup: new() { WindowSize = new(width, height) });
        game.StartLevel(5);
        var hud = game.Hud;
        Rect[] controls =
        [
            .. hud.ListSpawnUnit.SelectMany(card => new[] { card.Widget.CanvasRect, card.stopQueue.Widget.CanvasRect }),
            .. hud.battleButtons.Select(order => order.Widget.CanvasRect),
            .. hud.ControlHeroUI.listSkill.Select(skill => skill.Widget.CanvasRect),
            hud.ControlHeroUI.joystick.Widget.CanvasRect, hud.SpawnHero.Widget.CanvasRect,
        ];
        var aims = controls.SelectMany(Corners).ToArray();

        if (wins)
            game.Win();
        else
            game.Battle.PlayerTeam.myCastle!.TakeDame(float.MaxValue);
        for (int round = 0; round < 60; round++)
        {
            foreach (var aim in aims)
                game.TapAt(aim);
            game.Wait(0.1f);
        }

        if (wins)
            Assert.True(game.CanTap(game.Refs.uIWin.field.btnNextReward), "The cups were skipped.");
        else
            game.AssertOn(game.Refs.uILose);
    }

    // The middle and a point just inside each corner: a hurried click lands anywhere on a button.
    static IEnumerable<Vector2> Corners(Rect rect) =>
        [rect.Centre, .. new[] { rect.Min, rect.Max, new(rect.Min.X, rect.Max.Y), new(rect.Max.X, rect.Min.Y) }
            .Select(corner => Vector2.Lerp(corner, rect.Centre, 0.1f))];
}

using System.Numerics;

namespace Kelvorin.Game.Tests;

public class ResultClickThroughTests
{
    /// <summary>
    /// A player who is still buying troops and giving orders as the battle ends keeps clicking where the battle's buttons were. None of
    /// those clicks may take the victory on past its cups, the chest that follows on past its offer or away, or the defeat on to a choice.
    /// </summary>
    [Theory]
    [InlineData(Result.Victory, 1280, 720)]
    [InlineData(Result.Victory, 1024, 768)]
    [InlineData(Result.Victory, 2560, 1080)]
    [InlineData(Result.Chest, 1280, 720)]
    [InlineData(Result.Chest, 1024, 768)]
    [InlineData(Result.Chest, 2560, 1080)]
    [InlineData(Result.Defeat, 1280, 720)]
    [InlineData(Result.Defeat, 1024, 768)]
    [InlineData(Result.Defeat, 2560, 1080)]
    public void ClicksMeantForTheBattleLandOnNoButtonOfTheResult(Result result, int width, int height)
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

        var (victory, chest) = (game.Refs.uIWin.field, game.Refs.uIWinChest);
        if (result == Result.Defeat)
            game.Battle.PlayerTeam.myCastle!.TakeDame(float.MaxValue);
        else
            game.Win();
        if (result == Result.Chest)
        {
            foreach (var button in new Component[] { victory.btnNextReward, victory.UpRank.btnTabtoContinue })
                if (game.TryWaitUntil(() => game.CanTap(button) || chest.IsRunning, seconds: 20) && !chest.IsRunning)
                    game.Tap(button);
            game.WaitUntil(() => chest.IsRunning);
        }
        for (int round = 0; round < 60; round++)
        {
            foreach (var aim in aims)
                game.TapAt(aim);
            game.Wait(0.1f);
        }

        switch (result)
        {
            case Result.Victory:
                Assert.True(game.CanTap(victory.btnNextReward), "The cups were skipped.");
                break;
            case Result.Chest:
                Assert.True(game.CanTap(chest.btnNext), "The chest was left.");
                Assert.True(game.CanTap(chest.btnX5Reward), "The offer of five times the coins was taken or lost.");
                chest.newCardPopup.OnInitData(true, UnitNameEnum.Mage);
                foreach (var aim in aims)
                    game.TapAt(aim);
                Assert.True(game.CanTap(chest.newCardPopup.btnClose), "The new card was put away unseen.");
                break;
            default:
                game.AssertOn(game.Refs.uILose);
                break;
        }
    }

    public enum Result { Victory, Chest, Defeat }

    // The middle and a point just inside each corner: a hurried click lands anywhere on a button.
    static IEnumerable<Vector2> Corners(Rect rect) =>
        [rect.Centre, .. new[] { rect.Min, rect.Max, new(rect.Min.X, rect.Max.Y), new(rect.Max.X, rect.Min.Y) }
            .Select(corner => Vector2.Lerp(corner, rect.Centre, 0.1f))];
}

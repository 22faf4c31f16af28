/*
 * Plays a large battle after the same preparation that the splash does, and checks that the
 * renderer then makes no new programs at all, and no new pictures or meshes after the first
 * second. Shaders are warmed first, then the warm-up runs to its end, then the game is stepped and
 * drawn without a window. The renderer's running counts, noted at two moments, are compared with
 * those at the end.
 */
using Kelvorin.Game;
using Kelvorin.Driving;

namespace Kelvorin.Desktop.Tests;

/// <summary>Needs a display, which scripts/test provides.</summary>
[Collection(nameof(Studio))]
public sealed class WarmUpTests
{
    /// <summary>
    /// The first is in steps, of which the loop takes 60 a second. A picture every third step makes
    /// 240 in 12 seconds.
    /// </summary>
    const int FirstSecond = 60, FightingSeconds = 12, StepsPerPicture = 3;

    [Fact]
    public void AfterTheSplashABattleCompilesNothingAndPaintsAndUploadsNothingNewBeyondItsFirstSecond()
    {
        using var studio = new Studio(1280, 720);
        studio.WarmShaders();
        int programs = studio.Renderer.Stats.ProgramsMade;
        var failures = new List<string>();
        var warmUp = new WarmUp(new(Path.Combine(AppContext.BaseDirectory, "data")), failures.Add);
        // The warm-up works on its own between calls; uploads happen here, on the thread that owns
        // the studio.
        while (!warmUp.IsDone)
        {
            warmUp.UploadTo(studio.Renderer);
            Thread.Sleep(10);
        }
        Assert.Empty(failures);

        var game = HeadlessGame.Veteran(levelsWon: 12).StartLevel(12);
        UnitNameEnum[] mix = [UnitNameEnum.ShortSwordman, UnitNameEnum.Bowman, UnitNameEnum.Mage, UnitNameEnum.Goblin, UnitNameEnum.Bunny];
        foreach (var team in new[] { game.Battle.PlayerTeam, game.Battle.BotTeam })
        {
            // Ranks of six, the first 4 from the middle at 32 and each next one 1 farther back on
            // the team's own side.
            for (int i = 0; i < TeamManager.MAX_SLOT; i++)
                game.Battle.SpawnUnit(mix[i % mix.Length].Describe(), 8, team, false)!.Position = Lane.At(32 - team.Forward.X * (4 + i / 6), i % 6 * 1.5f);
            team.Order(TeamState.Attack);
        }
        game.Refs.cameraController.JumpTo(32);

        var (frame, stats) = (new Frame(), studio.Renderer.Stats);
        int made = 0;
        for (int step = 0; step < FightingSeconds * 60; step++)
        {
            game.Step();
            if (step % StepsPerPicture == 0)
            {
                game.World.Draw(frame);
                studio.Shoot(frame).Dispose();
            }
            // Step 60 is also a drawn step, so its picture is already counted.
            if (step == FirstSecond)
                made = stats.PicturesMade + stats.MeshesMade;
        }
        // Without a fight there would be few effects to draw, and equal counts would show little.
        Assert.True(game.Battle.PlayerTeam.ListUnit.Exists(unit => unit.HealthShare < 1), "The armies never met.");
        Assert.Equal(made, stats.PicturesMade + stats.MeshesMade);
        Assert.Equal(programs, stats.ProgramsMade);
    }
}

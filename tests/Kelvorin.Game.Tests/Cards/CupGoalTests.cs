/*
 * Opens the set-up of level 3 and compares its three goal notes with the save and the level's win
 * bonuses: ticks and fill come from the stored result, time texts from the bonus times. Note 1
 * shows WinBonus1 and note 2 shows WinBonus2.
 */
namespace Kelvorin.Game.Tests;

public class CupGoalTests
{
    [Theory]
    [InlineData(null, 0f, "first time Play At Level 3")]
    [InlineData(new[] { false, false, false }, 0f, null)]
    [InlineData(new[] { false, true, false }, 0.65f, null)]
    [InlineData(new[] { true, true, true }, 1f, null)]
    public void TheGoalsOfALevelTickWhatItsResultHolds(bool[]? met, float fill, string? logged)
    {
        var game = HeadlessGame.Veteran(edit: save =>
        {
            // The result carries no level number, so its place in the list makes it level 3's; a
            // null row leaves that level without a result.
            if (met is not null)
                save.BasicProgress.listPastLevel.Add(new(met[0], met[1], met[2]));
        });
        game.OpenLevel(3);
        var goals = game.Refs.uiTeamSetUP.refs.cupProgess;

        Assert.Equal(fill, goals.imgFill.FillAmount);
        Assert.Equal(met ?? [false, false, false], goals.uICupNoteFields.Select(note => note.checkObj.IsActive));
        // Where no log line is expected, the fallback text turns this into a check that the
        // first-time message is absent.
        Assert.Equal(logged is not null, game.Log.Any(line => line.Contains(logged ?? "first time Play At Level")));
        var bonus = game.Refs.uIMap.levelmaps[3].WinBonus1;
        Assert.Equal($"{Words.Of("ui_teamsetup_txt_winin")} {bonus.Time}s", goals.uICupNoteFields[1].txtWinCodition.Text);
    }

    [Theory]
    [InlineData("English", 120f, "Win in 120s")]
    [InlineData("Russian", 170f, "Победа за 170s")]
    [InlineData("German", 45.5f, "Sieg in 45.5s")]
    public void ATimeLimitIsWrittenAsItStandsWithAnSInEveryLanguage(string language, float seconds, string goal)
    {
        var game = HeadlessGame.Veteran(edit: save => save.Language = language);
        game.Refs.uIMap.levelmaps[3].WinBonus2.Time = seconds;
        game.OpenLevel(3);

        Assert.Equal(goal, game.Refs.uiTeamSetUP.refs.cupProgess.uICupNoteFields[2].txtWinCodition.Text);
    }
}

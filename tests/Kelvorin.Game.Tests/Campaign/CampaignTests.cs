/*
 * Lets CampaignRun play a number of levels in a given PlayStyle and judges the report it returns.
 * Play fixes the seed at 1 and fails with the joined errors if the report holds any, so the tests
 * themselves look at wins, stars and time.
 */
namespace Kelvorin.Game.Tests;

/// <summary>The opening stretch of what the Lab's campaign command plays in full.</summary>
public sealed class CampaignTests
{
    [Fact]
    public void ASensiblePlayerWinsTheFirstFiveLevelsAtTheFirstTry()
    {
        var report = Play(PlayStyle.Sensible, levels: 5);

        Assert.Equal([true, true, true, true, true], report.Battles.Select(battle => battle.IsWon));
        Assert.All(report.Rows, row => Assert.True(row.Stars >= 2, $"The first time bonus was missed: {row}"));
        // At least one level must stay short of three stars, so the player may not be perfect
        // either.
        Assert.Contains(report.Rows, row => row.Stars < 3);
    }

    [Fact]
    public void AnIdlePlayerIsBeatenOnTheFirstLevel()
    {
        var report = Play(PlayStyle.Idle, levels: 1);

        Assert.NotEmpty(report.Battles);
        Assert.All(report.Battles, battle => Assert.True(battle is { IsWon: false, Seconds: < 600 }, $"{battle}"));
    }

    [Fact]
    public void SwordsmenAloneDoNotGetPastTheFirstChapter() => Assert.InRange(Play(PlayStyle.Spam, levels: 10).Won(ModeOption.Basic), 1, 9);

    static CampaignReport Play(PlayStyle style, int levels)
    {
        var report = new CampaignRun(seed: 1, style).Play(levels);
        Assert.True(report.Errors.Count == 0, string.Join('\n', report.Errors));
        return report;
    }
}

/*
 * Drives one new player through the tutorial and then level by level, until a level stays lost or
 * the requested number is reached. Play takes the levels from Course, PlayLevel repeats a level
 * until it is won or the tries run out, and PlayBattle fights once, with SetOut doing the menu
 * work beforehand. They share the game, which Play has to create first, and the report, to which
 * each adds its results as they come.
 */
using System.Text.RegularExpressions;

namespace Kelvorin.Driving;

/// <summary>One player's way from a first start through the campaign and then attack mode, as far as its style carries it.</summary>
public sealed partial class CampaignRun(int seed, PlayStyle style)
{
    /// <summary>
    /// Tries three to six are each preceded by a replay of an earlier level, so one level can take
    /// up to 6 + 4 = 10 battles.
    /// </summary>
    const int MostTries = 6, DefeatsBeforeReplaying = 2;

    /// <summary>A battle that lasts this long is left, and counts as lost.</summary>
    const float PatienceSeconds = 900;

    readonly CampaignReport report = new();
    HeadlessGame game = null!;

    /// <summary>
    /// Raised once the row is in the report. An exception from a handler ends the run and lands in
    /// the report's errors.
    /// </summary>
    public event Action<LevelRow>? LevelPlayed;

    bool IsInBattle => game.Hud.IsRunning && game.Battle.isPlayGame;

    /// <summary>What the game logs when it lacks an effect, a picture or a record, and carries on without.</summary>
    [GeneratedRegex("error|not found|missing", RegexOptions.IgnoreCase)]
    private static partial Regex Complaint { get; }

    /// <summary>
    /// The limit counts both modes together: with 30 basic levels, a limit of 35 reaches five of
    /// attack mode. An exception ends the run but keeps the rows gathered so far.
    /// </summary>
    public CampaignReport Play(int levels)
    {
        try
        {
            game = HeadlessGame.NewPlayer(new() { Seed = seed });
            game.Logged += NoteComplaint;
            // Ends inside the first level's battle, which is why the first PlayBattle finds itself
            // in battle and does not set out.
            PlayTutorialUpTo(level: 0);
            foreach (var (mode, level) in Course().Take(levels))
            {
                if (!PlayLevel(mode, level))
                    break;
            }
            report.CardsOwned = game.User.cardCollection.Count;
        }
        catch (Exception exception)
        {
            report.Errors.Add($"{exception}");
        }
        return report;
    }

    /// <summary>
    /// Levels count up from 0 and stop at the first one without data, so a gap in the numbering
    /// ends that mode.
    /// </summary>
    static IEnumerable<(ModeOption, int)> Course() =>
        from mode in new[] { ModeOption.Basic, ModeOption.AttackMode }
        from level in Enumerable.Range(0, int.MaxValue).TakeWhile(level => HeadlessGame.Data.Has($"StageData/{mode}/Level{level}"))
        select (mode, level);

    void NoteComplaint(string line)
    {
        if (Complaint.IsMatch(line) && !report.Errors.Contains(line))
            report.Errors.Add(line);
    }

    void PlayTutorialUpTo(int level) =>
        new Novice(game).PlayUntil(() => IsInBattle && game.Refs.levelManager.playAtLevel == level && !game.Hud.bannerLayer.IsActive);

    bool PlayLevel(ModeOption mode, int level)
    {
        List<BattleOutcome> tries = [];
        do
        {
            // Steps further back with each defeat: with progress 7, the replays are levels 5, 4, 3
            // and 2. They go into the report's battles but not into this level's tries.
            if (tries.Count >= DefeatsBeforeReplaying && game.User.BasicProgress.LevelProgess is > 0 and int frontier)
                PlayBattle(ModeOption.Basic, Math.Max(0, frontier - tries.Count), defeats: 0);
            tries.Add(PlayBattle(mode, level, tries.Count));
        }
        while (!tries[^1].IsWon && tries.Count < MostTries);

        int stars = mode == ModeOption.Basic ? game.User.BasicProgress.listPastLevel.ElementAtOrDefault(level)?.Stars ?? 0 : 0;
        var party = game.User.CurrentParty.UsedSlots.Select(slot => $"{slot.CardName} {CardRules.LevelOf(game.User, game.Refs.gameData, slot.CardName) + 1}");
        var row = new LevelRow(mode, level, tries, stars, string.Join(", ", party));
        report.Rows.Add(row);
        LevelPlayed?.Invoke(row);
        return row.IsWon;
    }

    BattleOutcome PlayBattle(ModeOption mode, int level, int defeats)
    {
        if (!IsInBattle)
            SetOut(mode, level);

        var (refs, commander) = (game.Refs, Commander.For(style, game, defeats));
        float seconds = 0;
        // The time is read just while the battle runs, so after its end the last reading stays. At
        // 900 the loop stops with no win screen up, which makes the outcome a loss.
        while (IsInBattle && (seconds = game.Battle.TimePlay) < PatienceSeconds)
            commander.TakeTurn();

        // Taken before the rewards are collected, because the win screen is what tells of the
        // victory.
        var outcome = new BattleOutcome(refs.uIWin.IsRunning, seconds);
        report.Battles.Add(outcome);
        if (outcome.IsWon)
        {
            game.CollectRewards();
        }
        else if (refs.uILose.IsRunning)
        {
            game.TapWhenReady(refs.uILose.field.btnNext);
            game.Wait(1);
        }

        // A win in attack mode leads straight into the next level, and this player wants to see its cards first.
        if (IsInBattle)
        {
            // A battle given up for its length is left by this way too, so the next one can begin
            // from the menus.
            game.TapWhenReady(game.Hud.btnPause);
            game.TapWhenReady(game.Hud.btnExit);
            game.Wait(1);
        }
        return outcome;
    }

    void SetOut(ModeOption mode, int level)
    {
        // With a hero unlocked but not yet in the party, the tutorial's player leads the way into
        // the battle, and the quartermaster is passed over.
        if (TutorialFlag.HeroUnlocked.IsDone && !TutorialFlag.HeroInParty.IsDone)
        {
            PlayTutorialUpTo(level);
            return;
        }

        var quartermaster = new Quartermaster(game, picksParty: style == PlayStyle.Sensible);
        quartermaster.Prepare();
        if (mode == ModeOption.Basic)
        {
            game.StartLevel(level);
            return;
        }
        game.OpenAttackMode();
        // The troop counters belong to the screen just opened, so the budget is spent between
        // opening it and starting the fight.
        quartermaster.SpendSiegeBudget();
        game.Fight(game.Refs.uiTeamSetUP.refs.AttackMode);
    }
}

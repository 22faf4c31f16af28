namespace Kelvorin.Game;

/// <summary>How a battle's end is written into the save. Everything it needs comes in as a parameter, so it runs without a screen.</summary>
public static class OutcomeRules
{
    /// <summary>The level's entry in the save. Any levels before it that have none get a blank one.</summary>
    public static StatePass ResultOf(this UserData user, ModeOption mode, int level)
    {
        var results = user.ProgressIn(mode).listPastLevel;
        while (results.Count <= level)
            results.Add(new());
        return results[level];
    }
}

/// <summary>What a won battle grants: the win on the counters, the level's cups, the frontier and the chest.</summary>
public static class Victory
{
    public const int TutorialCups = 15;

    public static void CountWin(UserData user, DateTime localNow)
    {
        user.TotalWin = user.TotalWin.Plus(1);
        user.AddWinToday(localNow);
        user.AddWinStreaks(localNow);
    }

    /// <summary>The win and each of the two time bonuses pay once for a level, ever; a bonus needs strictly less time than its limit.</summary>
    public static (int Cups, bool FirstWin) ClaimLevel(StatePass result, LevelMapData level, float secondsPlayed)
    {
        bool firstWin = !result.winCodition;
        int cups = Claim(ref result.winCodition, true, level.WinGamePoint)
            + Claim(ref result.winCodition1, secondsPlayed < level.WinBonus1.Time, level.WinBonus1.Point)
            + Claim(ref result.winCodition2, secondsPlayed < level.WinBonus2.Time, level.WinBonus2.Point);
        return (cups, firstWin);

        static int Claim(ref bool claimed, bool earned, int cups)
        {
            bool pays = earned && !claimed;
            claimed |= earned;
            return pays ? cups : 0;
        }
    }

    /// <summary>Winning the frontier level opens the next one, but never past the mode's last.</summary>
    public static void MoveFrontier(StateProgess progress, int level, int lastLevel)
    {
        if (progress.LevelProgess == level)
            progress.LevelProgess = Math.Min(level + 1, lastLevel);
    }

    /// <summary>Credits the cups, and tells whether the rank-up popup comes before the chest.</summary>
    public static bool CreditCups(UserData user, int cups, bool isTutorial, CupRoadAhead ahead)
    {
        user.currentCup = user.currentCup.Plus(cups);
        if (!isTutorial && (cups == 0 || user.currentCup < ahead.nextReward))
            return false;
        user.listCupNotification.AddRange([.. ahead.listTempReward.Except(user.listCupNotification)]);
        return !isTutorial && ahead.isLevel;
    }

    /// <summary>A siege gives its last wave's chest; a level gives its first-time chest on the first win, and its regular chest after.</summary>
    public static ChestReward ChestOf(ModeOption mode, bool firstWin, LevelMapData level, RewardAttackMode siege) =>
        mode == ModeOption.AttackMode ? siege.dataRewards[^1].chestReward
        : firstWin ? level.chestFirstTime
        : level.chestReward;
}

/// <summary>What a lost battle takes: the win streak, and one more try on a level that has not been won yet.</summary>
public static class Defeat
{
    public static void CountLoss(UserData user)
    {
        user.TotalWinStreaks = 0;
        user.TotalLose = user.TotalLose.Plus(1);
    }

    public static void CountTry(StatePass result)
    {
        if (!result.winCodition)
            result.countPass = result.countPass.Plus(1);
    }
}

/// <summary>
/// The first stop of the cup road above the player's cups when a battle begins, and what reaching it brings. A stop without a reward
/// keeps the reward cups of the last stop that had one.
/// </summary>
public sealed class CupRoadAhead
{
    public RankRewardData currentRankreward = new();
    public int nextReward;
    public bool isLevel;
    public readonly List<int> listTempReward = [];

    public void Aim(List<RankRewardData> road, int cups)
    {
        listTempReward.Clear();
        isLevel = false;
        int above = road.FindIndex(stop => stop.Point > cups);
        if (above < 0)
            return;
        var stop = road[above];
        isLevel = stop.isLevel;
        if (stop.isReward)
        {
            nextReward = stop.Point;
            listTempReward.AddRange(road[1..(above + 1)].Select(passed => passed.Point));
        }
        currentRankreward = stop;
    }

    /// <summary>A siege run claims no stop of the road.</summary>
    public void Clear() => listTempReward.Clear();
}

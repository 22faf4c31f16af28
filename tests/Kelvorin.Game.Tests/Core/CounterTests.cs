namespace Kelvorin.Game.Tests;

/// <summary>A counter at the largest number stays there, whatever adds to it, rather than wrap round to a debt.</summary>
public class CounterTests
{
    static readonly DateTime Today = new(2030, 3, 12, 10, 0, 0);

    /// <summary>Each counter, set at the top, and the rule that adds to it.</summary>
    static readonly Dictionary<string, (Action<UserData> Top, Action<UserData> Add, Func<UserData, long> Read)> Counters = new()
    {
        ["wins"] = (user => user.TotalWin = int.MaxValue, user => Victory.CountWin(user, Today), user => user.TotalWin),
        ["wins of the day"] = (WonEarlierToday(user => user.TotalWinOfDay = int.MaxValue), user => Victory.CountWin(user, Today), user => user.TotalWinOfDay),
        ["win streak"] = (WonEarlierToday(user => user.TotalWinStreaks = int.MaxValue), user => Victory.CountWin(user, Today), user => user.TotalWinStreaks),
        ["losses"] = (user => user.TotalLose = int.MaxValue, Defeat.CountLoss, user => user.TotalLose),
        ["tries"] = (user => user.ResultOf(ModeOption.Basic, 5).countPass = int.MaxValue,
            user => Defeat.CountTry(user.ResultOf(ModeOption.Basic, 5)), user => user.ResultOf(ModeOption.Basic, 5).countPass),
        ["pieces"] = (user => user.FindCard(UnitNameEnum.Bowman)!.Piece = int.MaxValue - 1,
            user => CardRules.AddPieces(user, Hub.Refs.gameData, UnitNameEnum.Bowman, 5), user => user.FindCard(UnitNameEnum.Bowman)!.Piece),
        ["close-combat victories"] = (user => user.userAchievement.CountCloseCombat = int.MaxValue,
            user => user.userAchievement.CheckAddCountCloseCombat(), user => user.userAchievement.CountCloseCombat),
        ["distant victories"] = (user => user.userAchievement.CountKeepDistance = int.MaxValue,
            user => user.userAchievement.CheckAddCountKeepDistance(), user => user.userAchievement.CountKeepDistance),
    };

    public static TheoryData<string> Names => [.. Counters.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void ACounterAtTheTopStaysThere(string name)
    {
        var (top, add, read) = Counters[name];
        // Four rangers in the party earn both kinds of achievement victory.
        var game = HeadlessGame.Veteran(edit: save =>
        {
            foreach (int slot in (int[])[0, 1, 3])
                save.Give(UnitNameEnum.Bowman, slot: slot);
        });
        top(game.User);

        add(game.User);

        Assert.Equal(int.MaxValue, read(game.User));
    }

    // The two counters of the day count on only from a win earlier the same day.
    static Action<UserData> WonEarlierToday(Action<UserData> top) => user =>
    {
        Victory.CountWin(user, Today.AddHours(-1));
        top(user);
    };
}

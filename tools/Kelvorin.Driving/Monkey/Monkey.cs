/*
 * Plays the game at random from a seed and gathers what went wrong. Run divides the steps into
 * sittings, each with its own save, cache folder, game and Monkey, while one Random and one report
 * serve them all. Play alternates a random move with Inspect, and at intervals asks FindsTheWayOn
 * whether the game can still be carried on. An exception in Play or a dead end is written to the
 * report and ends only that sitting, after which Run starts the next.
 */
namespace Kelvorin.Driving;

public sealed class MonkeyReport
{
    public int Steps { get; internal set; }
    public SortedSet<string> Screens { get; } = [];
    public List<string> Errors { get; } = [];
    public List<string> DeadEnds { get; } = [];
}

/// <summary>Plays at random, in sittings that start in turn from a new, a mid-campaign and a finished save.</summary>
public sealed partial class Monkey
{
    /// <summary>
    /// A sitting of 17,000 steps is under five minutes at 60 steps a second. A failed search alone
    /// waits 400 times for about 24 steps, so a sitting can overrun its last step, which is checked
    /// only between moves.
    /// </summary>
    const int LongestSitting = 17_000, MovesBetweenChecks = 150, MovesToFindTheWay = 400, MovesRemembered = 14;

    readonly MonkeyReport report;
    readonly Random random;
    readonly HeadlessGame game;
    readonly Queue<string> trail = [];
    readonly Frame frame = new();

    Monkey(HeadlessGame game, Random random, MonkeyReport report)
    {
        (this.game, this.random, this.report) = (game, random, report);
        // Subscribed once the game has passed its splash, so those first steps are not counted.
        // Steps of later restarts are, since the HeadlessGame stays the same.
        game.Stepped += () => report.Steps++;

        // The cloud's files are written on another thread. Waiting for them keeps a seed repeatable.
        game.Stepped += () => Platform.Current.GameServices.Finish();
    }

    /// <summary>The main menu takes taps, or a battle runs with no hint in its way.</summary>
    bool IsOnTrack => (game.Hint is null || game.Hint == game.Refs.uITutorial.StepMoveCam)
        && (game.CanTap(game.Menu.btnBattle) || game.Hud.IsRunning && game.Battle is { isPlayGame: true, isGameEnd: false } && Clock.Scale > 0);

    string Whereabouts =>
        $"at step {report.Steps}, after:\n  {string.Join("\n  ", trail)}\nOn screen: {string.Join(" | ", game.VisibleTexts())}";

    public static MonkeyReport Run(int seed, int steps)
    {
        var (report, random) = (new MonkeyReport(), new Random(seed));
        for (int sitting = seed; report.Steps < steps; sitting++)
        {
            var cache = Directory.CreateTempSubdirectory("kelvorin-monkey");
            var setup = new GameSetup { Seed = random.Next(), Device = new HeadlessDevice { CacheFolder = cache.FullName } };
            var game = (sitting % 3) switch
            {
                0 => HeadlessGame.NewPlayer(setup),
                1 => HeadlessGame.Veteran(random.Next(2, 25), save => Endow(save, random.Next(8), random), setup),
                _ => HeadlessGame.Veteran(HeadlessGame.Data.Load<List<LevelMapData>>("LevelMap/ListMap").Count,
                    save => Endow(save, 40, random), setup),
            };
            // A third of the steps plus one lets even a short run reach all three kinds of save:
            // 30,000 steps give sittings of about 10,001, while 60,000 are held to 17,000.
            new Monkey(game, random, report).Play(Math.Min(steps, report.Steps + Math.Min(LongestSitting, steps / 3 + 1)));
            cache.Delete(recursive: true);
        }
        return report;
    }

    static bool IsScreen(Component component) => component
        is IUITemplate or UIWinChest or UILevelUp or UINotice or UIDailyNotice or UIAskToRate or UIWinRound or AskToBuy or NotEnough;

    static void Endow(UserData save, int wealth, Random random)
    {
        (save.Coin, save.Ruby, save.currentCup) = (500 * wealth, 60 * wealth, 10 * save.TotalWin);
        save.isShowNoticeUnlockDialy = false;
        // GetItems may pick a unit repeatedly, and units without data are dropped, so wealth is
        // only an upper limit on the different units given. At zero nothing is drawn, and the
        // coins and rubies are zero too.
        foreach (var unit in random.GetItems(Enum.GetValues<UnitNameEnum>(), wealth).Where(unit => HeadlessGame.Data.Has($"Units/{unit}")))
            save.Give(unit, level: random.Next(4), pieces: random.Next(10 * wealth));
    }

    void Play(int lastStep)
    {
        try
        {
            for (int moves = 1; report.Steps < lastStep; moves++)
            {
                MakeAnyMove();
                Inspect();
                if (moves % MovesBetweenChecks == 0 && !FindsTheWayOn())
                {
                    report.DeadEnds.Add($"Stuck {Whereabouts}");
                    return;
                }
            }
            // Ends a sitting that ran its course by proving that its save loads. It stays inside
            // the try so that a mismatch is reported.
            Restart(killed: false);
        }
        catch (Exception error)
        {
            report.Errors.Add($"{error}\n{Whereabouts}");
        }
    }

    /// <summary>Taps and keys alone must lead back on track, or on to the tutorial's next hint.</summary>
    bool FindsTheWayOn()
    {
        // Kept for comparison: a different hint counts as progress, but the same hint still
        // showing, or merely gone, does not.
        var hint = game.Hint;
        for (int moves = 0; moves < MovesToFindTheWay; moves++)
        {
            // A requested quit also counts as a way on, since the next Inspect restarts the game.
            if (IsOnTrack || game.World.QuitRequested || game.Hint is { } next && next != hint)
                return true;
            // When no hint can be followed, moves 0, 3, 6 and so on go back and the others tap a
            // control, so that popups are closed as well as screens opened.
            if (!game.FollowHint())
                (moves % 3 == 0 ? Back : (Action)TapControl)();
            game.Wait(0.4f);
        }
        return false;
    }

    void Inspect()
    {
        if (game.World.QuitRequested)
            Restart(killed: false);
        // Drawn although nobody looks, so that an exception while drawing also ends the sitting.
        game.World.Draw(frame);
        report.Screens.UnionWith(game.Active<Component>().Where(IsScreen).Select(screen => screen.GetType().Name));
        if (game.User.Coin < 0 || game.User.Ruby < 0 || game.User.cardCollection.Exists(card => card.Piece < 0))
            throw new InvalidDataException($"The player is in debt: {game.Balance}, or in card pieces.");
    }

    void Restart(bool killed)
    {
        Note(killed ? "kill" : "restart");
        if (!killed)
            game.World.Shutdown();

        // The game refuses to save while the clock reads earlier than its last save.
        bool isUnsaved = killed || game.User.TimeSave > game.Calendar.GetUtcNow().ToUnixTimeMilliseconds();
        // Read after the shutdown, which may save, and before the new start, after which game.User
        // belongs to the new world.
        var expected = isUnsaved ? Json.Read<UserData>(game.Store.GetText("user_data")) : game.User;
        // Passed as killed even after a clean exit, because the shutdown has already been made
        // above.
        game.Restart(killed: true);
        var loaded = game.User;
        // Wins must match exactly, while coins, rubies and cards may have grown, as the new game
        // has already run past its splash.
        if (loaded.TotalWin != expected.TotalWin || loaded.Coin < expected.Coin || loaded.Ruby < expected.Ruby
            || loaded.cardCollection.Count < expected.cardCollection.Count)
            throw new InvalidDataException($"The save did not load back:\n{Json.Write(expected)}\n{Json.Write(loaded)}");
    }

    void Note(string move)
    {
        trail.Enqueue($"{report.Steps}: {move}");
        if (trail.Count > MovesRemembered)
            trail.Dequeue();
    }
}

/*
 * Draws one random action at a time by weight, performs it and lets the game run on for a random
 * while. Actions aimed at a control get their point from AnyControl, which favours controls with a
 * low count in taps. Most actions call Note before they send input, so the trail already names the
 * move if it throws. All draws come from the run's one Random, so adding or reordering a draw
 * changes what a seed plays from there on.
 */
namespace Kelvorin.Driving;

public sealed partial class Monkey
{
    static readonly Vector2[] WindowSizes = [new(1280, 720), new(1024, 768), new(2520, 1080), new(640, 360), new(700, 1000)];
    static readonly string[] Texts = ["Bob", "007", " ", "Пётр", "<color=#F00>", "{0}\"\\", "🙂"];

    /// <summary>
    /// The weights are relative and add up to 1033, so TapControl makes up about 54% of moves and a
    /// restart comes about once in 517.
    /// </summary>
    static readonly (int Weight, Action<Monkey> Make)[] Moves =
    [
        (560, monkey => monkey.TapControl()),
        (70, monkey => monkey.TapTwice()),
        (70, monkey => monkey.FollowHint()),
        (40, monkey => monkey.TapAnywhere()),
        (60, monkey => monkey.Drag()),
        (30, monkey => monkey.TurnWheel()),
        (45, monkey => monkey.Back()),
        (25, monkey => monkey.HoldKey()),
        (20, monkey => monkey.Type()),
        (90, monkey => monkey.HurryBattle()),
        (8, monkey => monkey.Resize()),
        (8, monkey => monkey.LookAway()),
        (5, monkey => monkey.JumpClock()),
        (2, monkey => monkey.Restart(killed: monkey.random.Next(2) == 0)),
    ];

    /// <summary>
    /// Uses by object and label text, so a control whose label changes counts as a new one. The
    /// counts outlast a restart but not the sitting.
    /// </summary>
    readonly Dictionary<string, int> taps = [];

    void MakeAnyMove()
    {
        int roll = random.Next(Moves.Sum(move => move.Weight));
        // First takes each weight off the roll until it falls below zero. A roll of 600 leaves 40
        // after TapControl and -30 after TapTwice, which is made.
        Moves.First(move => (roll -= move.Weight) < 0).Make(this);

        // Mostly short pauses, which land the next move in the middle of an animation.
        game.Step((int)(60 * Math.Pow(random.NextDouble(), 3)));
    }

    Vector2 AnyPoint() => new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * game.World.CanvasSize;

    /// <summary>A point on a control within reach. Those that were seldom used are the likelier.</summary>
    Vector2 AnyControl(string purpose)
    {
        // The sort key is random, up to one more than the uses so far: an unused control draws
        // from 0 to 1, one used nine times from 0 to 10, and the lowest is tried first.
        var controls = game.World.Canvases.Visible().Where(element => element is IPressHandler and not Button { Interactable: false })
            .Select(element => (element.Object, Name: $"{element.Object} {element.Object.GetInChildren<Label>()?.Text}"))
            .OrderBy(control => random.NextDouble() * (1 + taps.GetValueOrDefault(control.Name)));
        foreach (var (control, name) in controls)
        {
            if (game.PointOn(control) is not { } point)
                continue;
            taps[name] = taps.GetValueOrDefault(name) + 1;
            Note($"{purpose} {name}");
            return point;
        }
        Note($"{purpose}, with nothing in reach");
        return AnyPoint();
    }

    void TapControl() => game.TapAt(AnyControl("tap"));

    void TapTwice()
    {
        var point = AnyControl("double tap");
        game.TapAt(point);
        game.Step(random.Next(12));
        game.TapAt(point);
    }

    void TapAnywhere()
    {
        var point = AnyPoint();
        Note($"tap {game.World.Canvases.HitTest(point)}");
        game.TapAt(point);
    }

    void FollowHint()
    {
        if (game.Hint is { } hint)
            Note($"follow {hint.Object.Name}");
        game.FollowHint();
    }

    void Drag() => game.Drag(AnyControl("drag"), random.Next(2) == 0 ? AnyPoint() : AnyControl("onto"));

    void TurnWheel()
    {
        Note("wheel");
        game.Send(new InputEvent.PointerMoved(AnyPoint()), new InputEvent.WheelTurned(random.Next(-8, 9)));
    }

    void Back()
    {
        Note("back");
        game.Back();
    }

    void HoldKey()
    {
        var key = random.GetItems(Enum.GetValues<Key>(), 1)[0];
        Note($"key {key}");
        game.Send(new InputEvent.KeyPressed(key));
        game.Step(random.Next(30));
        game.Send(new InputEvent.KeyReleased(key));
    }

    void Type() => game.Type(Texts[random.Next(Texts.Length)]);

    /// <summary>Random taps seldom finish a battle, so now and then one side gets a strong army and is left to fight.</summary>
    void HurryBattle()
    {
        const int Reinforcements = 8, Level = 9;
        if (game.Battle is not { isPlayGame: true, isGameEnd: false } || Clock.Scale == 0)
            return;
        // The draw comes before the flag is read, so it is used up whether or not the bot may be
        // helped.
        var team = random.Next(3) == 0 && TutorialFlag.HeroInBattle.IsDone ? game.Battle.BotTeam : game.Battle.PlayerTeam;
        Note("reinforce");
        for (int i = 0; i < Reinforcements && team.ListUnit.Count < TeamManager.MAX_SLOT; i++)
            game.Battle.SpawnUnit(UnitNameEnum.Bowman.Describe(), Level, team, false);
        team.Order(TeamState.Attack);
        // Running out of time is no error here. A hint also ends the wait, because the battle may
        // need it followed first.
        game.TryWaitUntil(() => game.Battle.isGameEnd || game.Hint is not null, seconds: 45);
    }

    void Resize()
    {
        var size = WindowSizes[random.Next(WindowSizes.Length)];
        Note($"resize to {size}");
        game.World.Resize(size);
    }

    void LookAway()
    {
        Note("background");
        game.Send(new InputEvent.BackgroundChanged(true));
        game.Step(random.Next(20));
        game.Send(new InputEvent.BackgroundChanged(false));
    }

    void JumpClock()
    {
        var jump = TimeSpan.FromHours(random.Next(-30, 80));
        Note($"clock {jump}");
        // The jump runs from 30 hours back to 79 ahead. AdjustTime is used because it accepts an
        // earlier time, where SetUtcNow would throw.
        game.Calendar.AdjustTime(game.Calendar.GetUtcNow() + jump);
    }
}

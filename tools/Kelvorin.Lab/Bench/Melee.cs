using System.Diagnostics;

namespace Kelvorin.Lab;

/// <summary>A battle that never ends: both armies are kept full of units of every kind, at a level that has their skills.</summary>
sealed class Melee
{
    const int CampaignLevel = 12, UnitLevel = 8;
    const float Middle = 32, MusterDistance = 8;

    readonly HeadlessGame game;
    readonly string[] kinds;
    int spawned;

    public Melee(HeadlessGame game)
    {
        this.game = game;
        kinds =
        [
            .. HeadlessGame.Data.List("Units").Select(name => HeadlessGame.Data.Load<UnitData>($"Units/{Path.GetFileName(name)}"))
                .Where(unit => unit.uniType is not (UnitTypeEnum.Hero or UnitTypeEnum.Famer)).Select(unit => unit.UnitName.Describe()),
        ];
        game.Wait(1);
        game.StartLevel(CampaignLevel).Order(BattaleButtonEnum.Attack);
        game.Battle.aibasicMode.Enabled = false;
        game.Refs.cameraController.JumpTo(Middle);
    }

    public static GameSetup Setup()
    {
        var setup = new GameSetup();
        setup.Store.HoldVeteran(CampaignLevel);
        return setup;
    }

    /// <summary>The milliseconds of each step and the bytes allocated by all, the spawning of replacements included.</summary>
    public (double[] Times, long Bytes) Measure(int steps)
    {
        double[] times = new double[steps];
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < steps; i++)
        {
            long start = Stopwatch.GetTimestamp();
            Step();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return (times, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    /// <summary>Tops both armies up and plays one step.</summary>
    public void Step()
    {
        Reinforce(game.Battle.PlayerTeam);
        Reinforce(game.Battle.BotTeam);
        game.Step();
        if (game.Battle.isGameEnd)
            throw new InvalidOperationException("The battle ended while it was being measured.");
    }

    void Reinforce(TeamManager team)
    {
        team.myCastle!.RuntimeStas.HP = team.myCastle.BaseStats.HP;
        if (team.teamState != TeamState.Attack)
            team.Order(TeamState.Attack);
        if (team.ListUnit.Count >= TeamManager.MAX_SLOT)
            return;
        var unit = game.Battle.SpawnUnit(kinds[spawned++ % kinds.Length], UnitLevel, team, false)!;
        unit.Position = Lane.At(Middle - team.Forward.X * MusterDistance, spawned % 6 * 1.5f);
    }
}

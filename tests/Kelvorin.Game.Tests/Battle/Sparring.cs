namespace Kelvorin.Game.Tests;

/// <summary>Sets small, staged fights up inside a real battle.</summary>
static class Sparring
{
    /// <summary>A battle with nobody on the field, no food, and the bot switched off.</summary>
    public static HeadlessGame EmptyField(Action<UserData>? edit = null)
    {
        var game = HeadlessGame.Veteran(edit: edit).StartLevel(1);
        game.Battle.aibasicMode.Enabled = false;
        foreach (var team in new[] { game.Us, game.Them })
        {
            team.DespawnAllUnit();
            team.ResetDataTeam();
        }
        return game;
    }

    extension(HeadlessGame game)
    {
        public TeamManager Us => game.Battle.PlayerTeam;
        public TeamManager Them => game.Battle.BotTeam;

        public SpawnUnit CardOf(UnitNameEnum name) => game.Hud.ListSpawnUnit.Single(card => card.Unit == name);

        public UnitType Field(TeamManager team, UnitNameEnum name, float? x = null, int level = 0)
        {
            var unit = game.Battle.SpawnUnit(name.Describe(), level, team, false)!;
            if (x is { } along)
                unit.Position = Lane.At(along);
            return unit;
        }

        public List<UnitType> FieldMany(TeamManager team, UnitNameEnum name, int count) =>
            [.. Enumerable.Range(0, count).Select(_ => game.Field(team, name))];

        /// <summary>An enemy that stands still, heeds no unit, never hits back and takes a long time to fall.</summary>
        public UnitType Dummy(UnitNameEnum name, float x)
        {
            var dummy = game.Field(game.Them, name, x);
            (dummy.canControl, dummy.runtimeStas.Armor, dummy.targetFamor) = (false, 0, TargetFamor.Tanker);
            dummy.baseStats.HP = dummy.runtimeStas.HP = 10_000;
            return dummy;
        }

        /// <summary>Returns once the fallen unit has left the field.</summary>
        public void Kill(UnitType unit)
        {
            int life = unit.Life;
            unit.Wither(unit.runtimeStas.HP, game.Battle.Object);
            game.WaitUntil(() => unit.Life != life || !unit.myTeamManager.ListUnit.Contains(unit), seconds: 3);
        }

        public void ExitBattle()
        {
            game.Tap(game.Hud.btnPause);
            game.TapWhenReady(game.Hud.btnExit);
            game.Wait(1.5f);
        }
    }
}

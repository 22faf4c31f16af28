namespace Kelvorin.Game.Tests;

/// <summary>Watches every step of a battle, and fails at the first thing that must never happen in one.</summary>
sealed class Referee
{
    const float Patience = 8, LongestDeath = 2.2f, Verge = 0.5f;

    readonly HeadlessGame game;
    readonly Dictionary<(UnitType Unit, int Life), Sighting> lastBusy = [];

    public Referee(HeadlessGame game)
    {
        this.game = game;
        game.Stepped += Watch;
    }

    float Now => game.Battle.TimePlay;

    void Watch()
    {
        if (game.Battle is not { isPlayGame: true, isGameEnd: false } battle)
            return;
        foreach (var team in new[] { battle.PlayerTeam, battle.BotTeam })
        {
            Assert.True(team.TotalFood >= 0, $"{team.teamindex} has {team.TotalFood} food.");
            Assert.Equal(team.ListUnit.Sum(unit => unit is Hero ? 0 : unit.baseStats.Slot), team.CurrentSlot);
            team.ListUnit.ForEach(Watch);
        }
    }

    void Watch(UnitType unit)
    {
        var place = unit.Position;
        if (place is not { X: >= Lane.PlayerCastleX and <= Lane.EnemyCastleX, Z: >= Lane.NearZ - Verge and <= Lane.FarZ + Verge }
            || MathF.Abs(place.Y - Lane.GroundY) > 0.01f)
            Fail(unit, "is off the lane");

        var key = (unit, unit.Life);
        if (!lastBusy.TryGetValue(key, out var seen) || !unit.IsDead && IsBusy(unit, seen))
            lastBusy[key] = seen = new(Now, place, unit.CountAtk, unit.IsHeld, null);
        if (unit.IsDead && seen.DiedAt is null)
            lastBusy[key] = seen = seen with { DiedAt = Now };

        if (Now - seen.DiedAt > LongestDeath)
            Fail(unit, "is still there without hit points");
        if (!unit.IsDead && Now - seen.Time > Patience)
            Fail(unit, "gets nowhere");
    }

    // A unit that circles its goal stays near where it was last seen, like one that stands still.
    static bool IsBusy(UnitType unit, Sighting seen) =>
        unit.CountAtk != seen.Attacks || unit.IsHeld != seen.WasHeld || Geometry.FlatDistance(unit.Position, seen.Place) > 1.5f
        || unit.myTeamManager.teamState == TeamState.ForceDefender && !unit.Object.IsActive
        || (unit.myTeamManager.teamState == TeamState.Defender || unit.unitArm == UnitArm.AidUnit) && KeepsWatch(unit)
        || KeepsUpWithItsFormation(unit);

    // One that ran ahead of a walking boss turns back to its place and then walks on with it: a long way about one spot.
    static bool KeepsUpWithItsFormation(UnitType unit) => unit.IsHeadingForPost && unit.myTeamManager.IsOnTheMove
        && Geometry.FlatDistance(unit.Position, unit.Post) < 1;

    // A new unit renumbers the cells of a team that does not walk them again (aid, or a team on alarm): a defender keeps
    // to the point that it was sent to, which need not be its cell now.
    static bool KeepsWatch(UnitType unit) => unit is { IsFarmer: false, unitState: UnitState.Defender, IsWalking: false }
        && unit.myTeamManager.gridPos.ListTransForms.Exists(point => Geometry.FlatDistance(unit.Position, point.Position) < 0.5f)
        && !unit.EnemyTeamManager.Within(unit.Position, unit.runtimeStas.AttackRanger).Exists(enemy => enemy.typeMoving == TypeMoving.Ground);

    void Fail(UnitType unit, string what) => Assert.Fail(
        $"At {Now:0.0} s, {unit.TeamIndex}'s {unit.UnitName} ({unit.unitArm}) at {unit.Position} {what}. Order: {unit.myTeamManager.teamState}, "
        + $"state: {unit.unitState}, target: {unit.CurrentTarget}, walking: {unit.IsWalking}, held: {unit.IsHeld}, "
        + $"free: {unit.myCharacterToy.isIdleState}, looking: {unit.viewRanger.IsActive}, clip: {unit.myCharacterToy.LastAnimation}.");

    sealed record Sighting(float Time, Vector3 Place, int Attacks, bool WasHeld, float? DiedAt);
}

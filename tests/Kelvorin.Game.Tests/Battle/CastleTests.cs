/*
 * Checks what happens around a castle when it falls and when its threat zone is missing. The first
 * test brings down a castle whose cannon is up and listens to the mixer; the second empties the
 * castle's cached zone to make it search its parts again.
 */
using Kelvorin.Art;

namespace Kelvorin.Game.Tests;

public class CastleTests
{
    [Fact]
    public void AFallenCastleBurstsWithoutAShellsSoundAndTakesItsCannonDownWithIt()
    {
        var game = Sparring.EmptyField(save => save.isSoundOn = true);
        var (castle, cannon) = (game.Us.myCastle!, game.Us.cannon!);
        var army = game.Field(game.Us, UnitNameEnum.ShortSwordman);
        game.Order(BattaleButtonEnum.ForceDefender);
        // The cannon has to be up first, or finding it down after the fall would prove nothing.
        game.WaitUntil(() => !army.Object.IsActive && cannon._modelCannon.IsActive);
        var heard = new List<AudioClip>();
        game.World.Mixer.Started += heard.Add;

        castle.TakeDame(castle.RuntimeStas.HP + 1);
        Assert.False(cannon._modelCannon.IsActive);
        game.WaitUntil(() => game.Refs.uILose.IsRunning, seconds: 2);
        Assert.DoesNotContain(Sounds.Effects[Sfx.ShellBursts], heard);
    }

    [Fact]
    public void ABotCastleFindsItsThreatZoneAmongItsPartsAndOneWithoutItSaysSoWhileItsBotGoesOn()
    {
        var game = HeadlessGame.Veteran().StartLevel(1);
        var castle = game.Them.myCastle!;
        var zone = castle.CheckForceDefender!;
        // Forgetting the zone forces the next read to look for it again.
        castle.CheckForceDefender = null;
        Assert.Same(zone, castle.CheckForceDefender);

        zone.Object.Destroy();
        // With the zone destroyed, the same search must come back empty and log it.
        castle.CheckForceDefender = null;
        Assert.Null(castle.CheckForceDefender);
        Assert.Contains(game.Log, line => line.Contains("Need add CheckForceDefender on Castle child"));
        // The bot weighs the player's units near its walls at every change to its list, and finds nobody there.
        var raider = game.Field(game.Them, UnitNameEnum.Goblin);
        game.Wait(1);
        Assert.True(raider.IsOnField);
    }
}

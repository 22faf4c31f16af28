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
        game.WaitUntil(() => !army.Object.IsActive && cannon._modelCannon.IsActive);
        var heard = new List<AudioClip>();
        game.World.Mixer.Started += heard.Add;

        castle.TakeDame(castle.RuntimeStas.HP + 1);
        Assert.False(cannon._modelCannon.IsActive);
        game.WaitUntil(() => game.Refs.uILose.IsRunning, seconds: 2);
        Assert.DoesNotContain(Sounds.Effects[Sfx.ShellBursts], heard);
    }
}

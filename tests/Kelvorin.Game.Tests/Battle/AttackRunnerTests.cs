/*
 * Fields single fighters against dummies on an empty sparring field and follows their attacks step
 * by step. CountAtk tells when an attack begins, while health, facing and the log tell what came
 * of it. Where chance would disturb the outcome, the critical rate is set to 0 after the unit is
 * fielded. Handlers on Stepped catch events that last a single step, so they are attached before
 * the time they watch.
 */
using static Kelvorin.Game.UnitNameEnum;

namespace Kelvorin.Game.Tests;

/// <summary>How one attack runs: where the striker faces, and the marks that skills leave on the next shot.</summary>
public class AttackRunnerTests
{
    [Fact]
    public void ABlowTurnsItsStrikerToTheTargetAsItBeginsAndNotAgainUntilTheNextBlow()
    {
        var game = Sparring.EmptyField();
        var dummy = game.Dummy(Goblin, 20);
        game.Order(BattaleButtonEnum.Attack);
        // The swordsman stands 1.7 short of the dummy, close enough to strike from where he is, so
        // that walking does not turn him.
        var swordsman = game.Field(game.Us, ShortSwordman, 18.3f);
        (swordsman.runtimeStas.CritRate, swordsman.runtimeStas.AttackSpeed) = (0, 1.2f);

        game.Wait(3);
        int blows = swordsman.CountAtk;
        // Stood a little aside, the striker is turned away from the dummy as the blow begins.
        dummy.Position += Vector3.UnitZ;
        // Facing straight ahead with the dummy moved 1 aside leaves him about 30 degrees off if he
        // still stands 1.7 short, far more than the 1 degree allowed below.
        swordsman.Object.Rotation = Geometry.Facing(Vector3.UnitX);
        game.WaitUntil(() => swordsman.CountAtk == blows + 1, seconds: 3);
        // The turn is not instant: it gets 0.12 seconds from the start of the blow.
        game.Wait(0.12f);
        Assert.InRange(Off(swordsman, dummy), 0, 1);

        // The dummy steps aside once the blow has been struck: the striker looks on where it was until its next blow.
        game.Wait(0.2f);
        var facing = swordsman.Object.Forward;
        dummy.Position -= 1.5f * Vector3.UnitZ;
        game.Wait(0.5f);
        // The count shows that no new blow has begun, which would have been a reason to turn.
        Assert.Equal(blows + 1, swordsman.CountAtk);
        Assert.True(Vector3.Distance(facing, swordsman.Object.Forward) < 1e-3f, $"It turned from {facing} to {swordsman.Object.Forward}.");
        game.WaitUntil(() => swordsman.CountAtk == blows + 2, seconds: 2);
        game.Wait(0.12f);
        Assert.InRange(Off(swordsman, dummy), 0, 1);

        // Gives the angle in degrees between the unit's facing and the way to its target, both
        // laid flat on the ground. Rounding can push the product of two unit vectors just past 1,
        // where Acos gives NaN, hence the clamp. A product of 0.5 gives 60.
        static float Off(Unit unit, Unit target)
        {
            var (ahead, to) = (unit.Object.Forward.Flat().Unit(), (target.Position - unit.Position).Flat().Unit());
            return MathF.Acos(Math.Clamp(Vector3.Dot(ahead, to), -1, 1)) * 180 / MathF.PI;
        }
    }

    [Fact]
    public void OnlyADoubleStrafeMarkDoublesAShotAndIsSpentByIt()
    {
        var game = Sparring.EmptyField();
        var dummy = game.Dummy(Goblin, 20);
        game.Order(BattaleButtonEnum.Attack);
        var bowman = game.Field(game.Us, Bowman, 12);
        bowman.runtimeStas.CritRate = 0;
        // Counts the arrows that strike.
        var (loosed, health) = (0, dummy.runtimeStas.HP);
        game.Stepped += () =>
        {
            // Counts steps in which health fell, not arrows: two that struck in the same step
            // would count as one.
            loosed += dummy.runtimeStas.HP < health ? 1 : 0;
            health = dummy.runtimeStas.HP;
        };

        game.WaitUntil(() => bowman.CountAtk == 1);
        // Another skill's mark is tried first, set between two shots. It must neither double the
        // shot nor be used up.
        bowman.Runner.runtimeSkill = SkillName.WrechingBall;
        game.WaitUntil(() => bowman.CountAtk == 2, seconds: 3);
        // Reset as the shot leaves, so that only what strikes in the following second is counted.
        loosed = 0;
        game.Wait(1);
        Assert.Equal((1, SkillName.WrechingBall), (loosed, bowman.Runner.runtimeSkill));

        bowman.Runner.runtimeSkill = SkillName.DoubleStrafe;
        game.WaitUntil(() => bowman.CountAtk == 3, seconds: 3);
        loosed = 0;
        game.Wait(1);
        // Two strikes from one attack, and the mark is gone, so the next shot is single again.
        Assert.Equal((2, SkillName.None), (loosed, bowman.Runner.runtimeSkill));
    }

    [Fact]
    public void ADividedShotJumpsToTheFirstTwoOnTheFieldOfTheVictimsTeamWithinThreeUnitsFallingOrNot()
    {
        var game = Sparring.EmptyField();
        var victim = game.Dummy(Goblin, 20);
        var inside = game.Dummy(Goblin, 20.5f);
        // In their team's order after one that waits inside its castle: 2.5 away on the ground but 2 above it, 3.2 in all; falling, 1 away; 2 away; 2.5 away.
        var (above, falling, near, far) = (game.Dummy(Goblin, 22.5f), game.Dummy(Goblin, 21), game.Dummy(Goblin, 22), game.Dummy(Goblin, 22.5f));
        above.Position += 2 * Vector3.UnitY;
        // Health is set to 0 directly, so this one has no blow behind it and is still on the field
        // when the shot is divided.
        falling.runtimeStas.HP = 0;
        // Once its first order has come, which would call it out.
        game.Step(2);
        inside.Position = Lane.At(20.5f);
        // Switched off only half a unit from the victim: nearest of them, and still to be passed
        // over.
        inside.SetActive(false);
        game.Order(BattaleButtonEnum.Attack);
        var shooter = game.Field(game.Us, Elemental, 6, level: 2);
        shooter.runtimeStas.CritRate = 0;

        // The fifth attack is the one looked at; the second that follows lets its shot land and
        // jump.
        game.WaitUntil(() => shooter.CountAtk == 5, seconds: 30);
        Assert.Same(victim.Object, shooter.CurrentTarget);
        game.Wait(1);
        // Its health was already 0, so the death animation is the only sign that the shot reached
        // it.
        Assert.Equal(AnimationEnum.clipDeath, falling.myCharacterToy.LastAnimation);
        // The victim's health is turned into 1 for hurt, to fit one comparison with the three that
        // must be whole. The far one is within 3 units but comes third in order, after the falling
        // and the near one.
        Assert.Equal((1, 1, 1, 1), (inside.HealthShare, above.HealthShare, far.HealthShare, victim.HealthShare < 1 ? 1 : 0));
        Assert.True(near.HealthShare < 1);
    }

    [Fact]
    public void ATankerWhoseTargetStaysInReachStrikesAgainAsItsWreckingBallEnds()
    {
        var game = Sparring.EmptyField();
        var castle = game.Them.myCastle!;
        // Enough health for the castle to outlast the whole test, so that the target never leaves.
        castle.OnInitHealhCastle(1_000_000);
        game.Order(BattaleButtonEnum.Attack);
        var tanker = game.Field(game.Us, Hugeguy, Lane.EnemyCastleX - 12);
        tanker.runtimeStas.CritRate = 0;
        // NaN means not seen yet, as a time of 0 could be a real one.
        var (cast, struck) = (float.NaN, float.NaN);
        int blows = 0;
        // Works in two stages: the first step with the skill active stores the time and the count,
        // and the first later step with a higher count stores the time of the next blow.
        game.Stepped += () =>
        {
            if (float.IsNaN(cast) && tanker.myCharacterToy.RuntimeActiveSkill == SkillName.WrechingBall)
                (cast, blows) = (game.Battle.TimePlay, tanker.CountAtk);
            else if (!float.IsNaN(cast) && float.IsNaN(struck) && tanker.CountAtk > blows)
                struck = game.Battle.TimePlay;
        };

        game.WaitUntil(() => !float.IsNaN(struck), seconds: 40);
        Assert.Same(tanker.AttackToWin, tanker.CurrentTarget);
        // The game time of one step at 60 steps a second. At scale 1 the blow must come between
        // 1.999 and about 2.018 seconds after the skill began.
        float frame = Clock.Scale / 60;
        Assert.InRange(struck - cast, 2 - 1e-3f, 2 + frame + 1e-3f);
    }

    [Fact]
    public void AUnitToldToStrikeWhileItsAttackRunsStrikesNotAgainButAsksAtOnceWhatToDoNext()
    {
        var game = Sparring.EmptyField();
        game.Dummy(Goblin, 20);
        game.Order(BattaleButtonEnum.Attack);
        var swordsman = game.Field(game.Us, ShortSwordman, 18.3f);
        // A long attack is still under way half a second after it started, when the second order
        // comes.
        swordsman.runtimeStas.AttackSpeed = 3;
        game.WaitUntil(() => swordsman.Runner.IsAttacking);
        int blows = swordsman.CountAtk;
        game.Wait(0.5f);

        // With nothing to strike, a unit under attack orders marches on, and says so.
        bool Said(string line) => line.Contains($"{swordsman.Object.Name} other");
        int said = game.Log.Count(Said);
        // Without a target, the question what to do next ends in the logged march, which makes the
        // asking visible.
        swordsman.CurrentTarget = null;
        swordsman.Runner.RunActionBattle(AnimationEnum.None, null);
        // The count stays and the log has exactly one line more: no second blow, one question.
        Assert.Equal((blows, said + 1), (swordsman.CountAtk, game.Log.Count(Said)));
    }
}

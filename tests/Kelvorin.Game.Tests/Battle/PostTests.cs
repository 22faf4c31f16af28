using static Kelvorin.Game.UnitNameEnum;

namespace Kelvorin.Game.Tests;

/// <summary>What a unit does as it reaches its post, standing or in a formation that moves, and how it keeps the formation's pace.</summary>
public class PostTests
{
    [Fact]
    public void AUnitThatKeepsToTheWalkingBossArrivesInFullAndCallsOffItsTeamsChase()
    {
        var game = HeadlessGame.Veteran(levelsWon: 4).StartLevel(4);
        var ai = game.Battle.aiDefenderBoss;
        game.WaitUntil(() => ai.BossStillMoving);
        var (follower, mate) = (game.Field(game.Them, Goblin), game.Field(game.Them, Goblin));
        follower.VectorPostionDefender = (0, 1);
        follower.HardSetToDefenpos();
        mate.waringUnit = true;
        bool reported = false;

        follower.MoveFollowingBoss(0, 1, () => reported = true);
        game.Wait(0.1f);
        Assert.True(ai.BossStillMoving);
        Assert.True(reported);
        Assert.False(mate.waringUnit);
    }

    [Theory]
    [InlineData(false, AnimationEnum.clipIdle)]
    [InlineData(true, AnimationEnum.clipStunned)]
    public void AUnitAtItsPostStandsAtEaseWhateverItHasBegunMeanwhileUnlessItIsStunned(bool stunned, AnimationEnum shown)
    {
        var game = Sparring.EmptyField();
        var unit = game.Field(game.Us, ShortSwordman);
        game.WaitUntil(() => unit.IsHeadingForPost);
        game.WaitUntil(() => !unit.IsWalking);
        Assert.Equal(AnimationEnum.clipRun, unit.myCharacterToy.LastAnimation);

        // As a skill's cast would, or a stun, something takes the model up before the unit has stood at ease.
        unit.myCharacterToy.isIdleState = false;
        if (stunned)
        {
            unit.isStun = true;
            unit.PlayAnimation(AnimationEnum.clipStunned);
        }
        game.Wait(0.3f);
        Assert.Equal(shown, unit.myCharacterToy.LastAnimation);
    }
}

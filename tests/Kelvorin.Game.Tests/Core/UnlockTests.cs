namespace Kelvorin.Game.Tests;

public class UnlockTests
{
    /// <summary>The online reward opens once the frontier is past level 5 and attack mode once it is past level 7, at the next save.</summary>
    [Theory]
    [InlineData(5, false, false)]
    [InlineData(6, true, false)]
    [InlineData(7, true, false)]
    [InlineData(8, true, true)]
    public void WhatOpensOpensOnlyOnceTheFrontierIsPastItsLevel(int frontier, bool onlineReward, bool attackMode)
    {
        var game = HeadlessGame.Veteran(levelsWon: frontier, save => save.UnlockOnlineReward = save.UnlockAttackModePlay = false);
        Hub.Save();

        var user = game.Restart(killed: true).User;
        Assert.Equal((frontier, onlineReward, attackMode), (user.BasicProgress.LevelProgess, user.UnlockOnlineReward, user.UnlockAttackModePlay));
    }
}

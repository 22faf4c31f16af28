/*
 * Checks what the main menu hands to a battle before it starts: the deck, the formation made from
 * it, and the siege with its food. The first tests call the menu's sorting methods directly and
 * compare its two name lists. The others start a siege through CheckToPlayAttackMode and look at
 * the chosen level and the running battle.
 */
namespace Kelvorin.Game.Tests;

public class BattleStartTests
{
    static string[] Names(params UnitNameEnum[] units) => [.. units.Select(unit => unit.Describe())];

    [Theory]
    [InlineData(ModeOption.Basic)]
    [InlineData(ModeOption.AttackMode)]
    public void TheDeckEndsWithTheHeroAndTheFormationPutsAnEggletBehindTheMage(ModeOption mode)
    {
        var game = HeadlessGame.Veteran(edit: save => save.Give(UnitNameEnum.Mage, slot: 1).Give(UnitNameEnum.TinSoldier, slot: 0));
        var menu = game.Refs.uiMainMenu;
        game.Refs.levelManager.modeOption = mode;
        menu.SortPlayerBySelectedLevel();

        // Skip drops the Villager, the first entry, in attack mode. The hero comes last although
        // it was given with slot 0.
        var deck = Names(UnitNameEnum.Villager, UnitNameEnum.Mage, UnitNameEnum.Bowman, UnitNameEnum.TinSoldier).Skip(mode == ModeOption.AttackMode ? 1 : 0);
        Assert.Equal(deck, menu.listUnitName);
        // In basic mode this expects Villager, Mage, Egglet, Bowman and TinSoldier: the same
        // order, with one more entry after the Mage.
        Assert.Equal(deck.SelectMany(name => name == UnitNameEnum.Mage.Describe() ? [name, "Egglet"] : new[] { name }), menu.playerSortCodition);
    }

    [Fact]
    public void ADeckGivenTwiceTheSameCardListsItOnceAndALevelWithoutAFormationGivesTheBotThePlayers()
    {
        var game = HeadlessGame.Veteran();
        var menu = game.Refs.uiMainMenu;
        menu.SetListSortPlayer([UnitNameEnum.Mage, UnitNameEnum.Bowman, UnitNameEnum.Mage]);
        Assert.Equal(Names(UnitNameEnum.Mage, UnitNameEnum.Bowman), menu.listUnitName);
        Assert.Equal([UnitNameEnum.Mage.Describe(), "Egglet", UnitNameEnum.Bowman.Describe()], menu.playerSortCodition);

        game.Refs.levelManager.levelState.BotSortCodition.Clear();
        // The very same list comes back, not an equal one, so a change to either formation would
        // show in both.
        Assert.Same(menu.playerSortCodition, menu.SortBotBySelectedLevel());
    }

    [Fact]
    public void TheNextSiegeWithoutAnyRecordStartsAtTheFirst()
    {
        // Removes the record itself instead of setting it to zero, so the menu has to make one.
        var game = HeadlessGame.Veteran(edit: save => save.stateProgess.RemoveAll(progress => progress.mode == ModeOption.AttackMode));
        game.DismissPopups();
        game.Refs.uiMainMenu.CheckToPlayAttackMode(true);
        game.Wait(0.5f);

        Assert.Equal(0, Assert.Single(game.User.stateProgess, progress => progress.mode == ModeOption.AttackMode).LevelProgess);
        Assert.Equal((true, 0), (game.Refs.levelManager.IsAttackMode, game.Refs.levelManager.playAtLevel));
        Assert.True(game.Battle.isPlayGame);
        Assert.Empty(game.Refs.uiHeader.Stack);
        game.AssertOn(game.Hud);
    }

    [Fact]
    public void TheNextSiegeStartsWithItsOwnFoodAndNotWhatTheLastOneLeft()
    {
        var game = HeadlessGame.Veteran();
        game.DismissPopups();
        var levels = game.Refs.levelManager;
        levels.LoadLevelAttackMode(0);
        // Stands for what an earlier siege left over, which must not reach the next.
        levels.levelAttackMode.PlayerResourceToPlay = 700;
        game.Refs.uiMainMenu.CheckToPlayAttackMode(true);
        game.Step();

        int own = game.World.Resources.Load<LevelAttackMode>($"StageData/AttackMode/Level{levels.playAtLevel}").PlayerResourceToPlay;
        // The cast drops the fraction that income may have added during the step.
        Assert.Equal((own, own), (levels.levelAttackMode.PlayerResourceToPlay, (int)game.Battle.PlayerTeam.TotalFood));

        // Its own income feeds it from there.
        game.WaitUntil(() => game.Battle.PlayerTeam.TotalFood >= own + levels.levelAttackMode.ResoucePerTime);
    }
}

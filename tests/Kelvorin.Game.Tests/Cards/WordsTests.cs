/*
 * Checks that the setup screen and the upgrade popup follow the language in the save, both in
 * their words and in the decimal mark, by opening a level and then one card.
 */
using static Kelvorin.Game.UnitNameEnum;

namespace Kelvorin.Game.Tests;

public class WordsTests
{
    [Theory]
    [InlineData("English", "Level 4/90", "26.6", "Win in 200s")]
    [InlineData("German", "Stufe 4/90", "26,6", "Sieg in 200s")]
    [InlineData("Spanish", "Nivel 4/90", "26,6", "Gana en 200s")]
    [InlineData("Russian", "Уровень 4/90", "26,6", "Победа за 200s")]
    public void NumbersAndUnitsAreWrittenInThePlayersLanguage(string language, string level, string damage, string goal)
    {
        // Spearman is kept at level 3, counted from 0, and so reads as 4 of 90.
        var game = HeadlessGame.Veteran(levelsWon: 13, edit: save => save.Give(Spearman, 3, 4, slot: 3).Language = language);
        game.OpenLevel(12);
        Assert.Contains(goal, string.Join("|", game.VisibleTexts()));

        game.TapWhenReady(game.Refs.uiTeamSetUP.refs.BasicMode.playerCards[3].btnUpgrade);
        var popup = game.Refs.uiCardUpgrade;
        Assert.Equal(level, popup.fieldCard.txtlevel.Text);
        Assert.StartsWith(damage, popup.unitProperties[1].currentData.Text);
    }
}

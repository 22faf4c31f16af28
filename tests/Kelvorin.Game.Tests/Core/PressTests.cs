/*
 * A tap on the settings button sets the static click flag, and a scene reload must clear it again.
 */
namespace Kelvorin.Game.Tests;

public class PressTests
{
    [Fact]
    public void AReloadInTheMiddleOfAPressLeavesButtonsLively()
    {
        var game = HeadlessGame.Veteran();
        game.DismissPopups();
        game.Tap(game.Menu.btnSetting);
        Assert.True(ExtensionMethods.isClicked);

        SceneController.Reload();
        game.Wait(1);

        Assert.False(ExtensionMethods.isClicked);
    }
}

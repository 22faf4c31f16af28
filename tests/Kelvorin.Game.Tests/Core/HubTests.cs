/*
 * Checks shared services behind the screens: the castle and cannon formulas of SceneController,
 * the hub's list of active screens, and the sound manager's choice between letting a tune run and
 * starting it.
 */
using Kelvorin.Art;

namespace Kelvorin.Game.Tests;

public class HubTests
{
    [Fact]
    public void CastleAndCannonGrowWithThePlayersLevel()
    {
        // The castle gains 375 for each level: 2500 + 10 * 375 = 6250.
        Assert.Equal([2500, 2875, 6250], new[] { 0, 1, 10 }.Select(SceneController.CaculatorCastleHp));
        // Every third level adds 4.5, and a half goes to the even neighbour.
        Assert.Equal([30, 30, 34, 34, 34, 39, 39, 39, 44], Enumerable.Range(0, 9).Select(SceneController.CaculatorCannonDame));
    }

    [Fact]
    public void AScreenShownAgainMovesToTheEndOfTheList()
    {
        var game = HeadlessGame.Veteran();
        game.Open(game.Menu.btnShop);
        game.GoToMainMenu();

        Assert.Equal([SceneEnum.UIShop, SceneEnum.UIMainMenu], game.Hub.ListActiveEnum[^2..]);
        // The menu was listed before the shop opened, so showing it again must move its entry, not
        // add a second.
        Assert.Single(game.Hub.ListActiveEnum, SceneEnum.UIMainMenu);
    }

    [Fact]
    public void MusicThatIsAlreadyOnGoesOnAndAStoppedOneStartsAgain()
    {
        var game = HeadlessGame.Veteran();
        var sound = game.Refs.soundManager;
        int started = 0;
        game.World.Mixer.Started += clip => started += clip == Sounds.Music[Tune.OtherMenus] ? 1 : 0;
        game.User.isMusicOn = false;

        sound.PlayMusicBg(Tune.OtherMenus);
        sound.PlayMusicBg(Tune.OtherMenus);
        game.User.isMusicOn = true;
        // Both calls above came with the music off; together with this check they may start the
        // tune only once.
        sound.CheckToPlayOrStopBgMusic();
        Assert.Equal(1, started);

        sound.StopAudio();
        sound.PlayMusicBg(Tune.OtherMenus);
        Assert.Equal(2, started);
    }
}

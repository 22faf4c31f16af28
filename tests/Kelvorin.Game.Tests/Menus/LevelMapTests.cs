namespace Kelvorin.Game.Tests;

public class LevelMapTests
{
    [Fact]
    public void TheFrontierSplitsOpenLevelsFromLockedOnesAndEndsTheLitRoad()
    {
        var game = HeadlessGame.Veteran(12, save =>
        {
            save.BasicProgress.listPastLevel[3] = new(true, true, false);
            save.BasicProgress.listPastLevel[4] = new(false, false, true);
        });
        game.Open(game.Menu.btnBattle);
        game.TapWhenReady(game.Refs.uISelectMode.btnBasic);
        game.Wait(1.5f);
        var map = game.Refs.uIMap;
        var stops = map.listLevels.ToDictionary(stop => stop.id);
        Assert.Contains(1, map.listMaps.Select(page => page.Id));

        foreach (var stop in stops.Values.Where(stop => stop.id < 20))
        {
            bool open = stop.id <= 12;
            Assert.Equal(open, stop.btnPlayAtLevel.Object.IsActive);
            Assert.Equal(open, stop.flag.Sprite != stop.spFlagOff);
            Assert.Equal(stop.id == 12, stop.selection.IsActive);
        }
        Assert.Equal([2, 1, 0], new[] { 3, 4, 13 }.Select(id => stops[id].starImgs.Count(star => star.Sprite == Kelvorin.Art.Icons.Star)));

        var pages = map.listMaps.ToDictionary(page => page.Id);
        Assert.Equal(map.mapDatas[0].lineFloat[9], pages[0].lineChartOn.FillAmount);
        Assert.Equal(map.mapDatas[1].lineFloat[2], pages[1].lineChartOn.FillAmount);
    }

    [Fact]
    public void TheMapAnnouncesTheDailiesOnceAfterTheyOpen()
    {
        var game = HeadlessGame.Veteran(6, save => save.isShowNoticeUnlockDialy = false);
        var notice = game.Refs.uIDailyNotice;
        for (int showing = 0; showing < 2; showing++)
        {
            game.Open(game.Menu.btnBattle);
            game.TapWhenReady(game.Refs.uISelectMode.btnBasic);
            game.Wait(1.5f);
            Assert.Equal((showing == 0, false), (notice.IsRunning, notice.isOnlineReward));
            if (showing == 0)
                game.Tap(notice.btnOk);
            game.GoToMainMenu();
        }
        Assert.True(game.User.isShowNoticeUnlockDialy);
    }
}

/*
 * Checks the level map in a headless game: which levels are open, where the map opens, what its
 * lists hold and when the dailies are announced. Every test starts from a veteran save, presses
 * the battle button, picks basic mode and waits 1.5 seconds before reading the map. The number
 * handed to the veteran save is the frontier, and dividing it by UIMap.LevelsPerPage gives its
 * page and its place there. The tests that loop return to the main menu between showings, so the
 * second showing reveals what the first left behind.
 */
namespace Kelvorin.Game.Tests;

public class LevelMapTests
{
    [Fact]
    public void TheFrontierSplitsOpenLevelsFromLockedOnesAndEndsTheLitRoad()
    {
        var game = HeadlessGame.Veteran(12, save =>
        {
            // Each true flag earns a star: level 3 gets two, and level 4 gets one although its
            // first flag is false.
            save.BasicProgress.listPastLevel[3] = new(true, true, false);
            save.BasicProgress.listPastLevel[4] = new(false, false, true);
        });
        game.Open(game.Menu.btnBattle);
        game.TapWhenReady(game.Refs.uISelectMode.btnBasic);
        game.Wait(1.5f);
        var map = game.Refs.uIMap;
        var stops = map.StopsInSight.ToDictionary(stop => stop.id);
        Assert.Contains(1, map.PagesInSight.Select(page => page.Id));

        foreach (var stop in stops.Values.Where(stop => stop.id < 20))
        {
            // The frontier itself is open, so 12 passes and 13 does not; it is also the one level
            // here that carries the selection.
            bool open = stop.id <= 12;
            Assert.Equal(open, stop.btnPlayAtLevel.Object.IsActive);
            Assert.Equal(open, stop.flag.Sprite != stop.spFlagOff);
            Assert.Equal(stop.id == 12, stop.selection.IsActive);
        }
        Assert.Equal([2, 1, 0], new[] { 3, 4, 13 }.Select(id => stops[id].starImgs.Count(star => star.Sprite == Kelvorin.Art.Icons.Star)));

        var pages = map.PagesInSight.ToDictionary(page => page.Id);
        // Page 0 lies wholly behind the frontier, so its road is lit up to its last stop, index 9.
        // Page 1 is lit up to index 2, the place of level 12.
        Assert.Equal(map.mapDatas[0].lineFloat[9], pages[0].lineChartOn.FillAmount);
        Assert.Equal(map.mapDatas[1].lineFloat[2], pages[1].lineChartOn.FillAmount);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void TheMapOpensWithTheFrontiersPageAtTheTopAndEveryOneOfItsLevelsInSight(int width, int height)
    {
        var game = HeadlessGame.Veteran(12, setup: new() { WindowSize = new(width, height) });
        game.Open(game.Menu.btnBattle);
        game.TapWhenReady(game.Refs.uISelectMode.btnBasic);
        game.Wait(1.5f);
        var (map, list) = (game.Refs.uIMap, game.Refs.uIMap.mapListAdapter);

        Assert.False(list.View.IsHorizontal);
        // Level 12 is on page 1, so the list has scrolled past the leading padding and exactly one
        // page.
        Assert.Equal(list.Padding.Start + list.Pitch, list.View.Offset);
        var canvas = Rect.Around(default, game.World.CanvasSize);
        var page = map.StopsInSight.Where(stop => stop.id / UIMap.LevelsPerPage == 1).ToList();
        Assert.Equal(UIMap.LevelsPerPage, page.Count);
        Assert.All(page, stop => Assert.True(canvas.Contains(stop.flag.Widget.CanvasRect.Centre), $"Level {stop.id} is out of sight."));
        game.Tap(page.Single(stop => stop.id == 12).btnPlayAtLevel);
        game.WaitUntil(() => game.Refs.uiTeamSetUP.IsRunning);
    }

    [Fact]
    public void EachLevelAndPageIsRegisteredByTheFirstViewThatShowedIt()
    {
        var game = HeadlessGame.Veteran(25);
        var map = game.Refs.uIMap;
        List<(int, int, LevelPrefab, float)> levels = [];
        List<(int, MapPrefab)> pages = [];
        for (int showing = 0; showing < 2; showing++)
        {
            game.Open(game.Menu.btnBattle);
            game.TapWhenReady(game.Refs.uISelectMode.btnBasic);
            game.Wait(1.5f);
            // The lists are copied after the first showing and compared after the second. The
            // copies hold the views too, so an entry handed to another view would fail just as an
            // added one would.
            if (showing == 0)
            {
                levels = [.. map.listLevels.Select(entry => (entry.ID, entry.MapId, entry.levelPrefab, entry.alpha))];
                pages = [.. map.listMaps.Select(entry => (entry.Id, entry.mapPrefab))];
            }
            game.GoToMainMenu();
        }

        // The map opened on page 0 and then went on to the frontier's page 2, so each of those has its entries.
        Assert.Equal([0, 2], pages.Select(page => page.Item1).Intersect([0, 2]));
        Assert.Equal(pages.Count * UIMap.LevelsPerPage, levels.Count);
        Assert.Equal(levels.Count, levels.Select(level => level.Item1).Distinct().Count());
        // An entry's page and alpha follow from its id: level 25 belongs to page 2 and takes
        // lineFloat[5] there.
        Assert.All(levels, level => Assert.Equal(
            (level.Item1 / UIMap.LevelsPerPage, map.mapDatas[level.Item2].lineFloat[level.Item1 % UIMap.LevelsPerPage]), (level.Item2, level.Item4)));
        Assert.Equal(levels, map.listLevels.Select(entry => (entry.ID, entry.MapId, entry.levelPrefab, entry.alpha)));
        Assert.Equal(pages, map.listMaps.Select(entry => (entry.Id, entry.mapPrefab)));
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
            // The notice runs in the first showing and stays away in the second, and in neither is
            // it set for the online reward.
            Assert.Equal((showing == 0, false), (notice.IsRunning, notice.isOnlineReward));
            if (showing == 0)
                game.Tap(notice.btnOk);
            game.GoToMainMenu();
        }
        Assert.True(game.User.isShowNoticeUnlockDialy);
    }
}

/*
 * Builds the map screen and, on demand, its pages. Build makes the screen once with an empty list,
 * whose MapListAdapter calls Page for each view it needs. Pages come out blank: MapPrefab and
 * LevelPrefab fill in pictures, positions and texts when bound.
 */
using static Kelvorin.Game.Kit;

namespace Kelvorin.Game;

static class UIMapLayout
{
    public static Widget Build()
    {
        var map = new UIMap();
        return Screen("Map",
            new Widget("Ground").Fill().With(new Image { Color = Palette.DeepBlue, IsOpaque = true, BlocksPointer = true }),
            ScrollArea(out _, horizontal: false).With(new MapListAdapter { Pitch = Canvas.DesignSize.Y }, out map.mapListAdapter))
        .With(map).Inactive();
    }

    public static Widget Page()
    {
        var page = new MapPrefab();
        var view = Image(null, SpriteFit.Stretch).Named("Page").Sized(Canvas.DesignSize.X + 1, Canvas.DesignSize.Y).Keep(out page.imgBackGround).With(
            Trail().Keep(out page.lineChartOff),
            Trail().Keep(out page.lineChartOn))
            .With(Enumerable.Range(0, UIMap.LevelsPerPage).Select(_ => Node()));
        // MapPrefab pairs these stops with the page's road by index, so their number must not
        // exceed its Stops.
        page.Nodes = view.GetAllInChildren<LevelPrefab>();
        return view.With(page);
    }

    /// <summary>
    /// Filling from the left is what lets SetLineOn reveal the road up to a given stop.
    /// </summary>
    static Widget Trail() => new Widget("Trail").Sized(MapPage.TrailArea.Size.X, MapPage.TrailArea.Size.Y).At(0, MapPage.TrailArea.Centre.Y)
        .With(new Image { Fit = SpriteFit.Stretch, Fill = FillMode.FromLeft });

    static Widget Node()
    {
        var node = new LevelPrefab();
        // chest is the group with the rays and chestImg the picture alone, so the bobbing moves
        // the picture while the rays stay put.
        var view = Group(
            Group(Rays(230, degreesPerSecond: 60), Icon(null, 130).Keep(out node.chestImg)).At(0, 108).As(out node.chest),
            Group(
                Rays(340, Color.White),
                Icon(Icons.ArrowDown, 96).At(-4, 122).With(new Bobbing { Sway = new(0, 12), Period = 0.9f }),
                Image(Skins.Outline(Palette.Gold)).Sized(158, 148).At(0, 3)).As(out node.selection),
            Image(node.spFlagBlue).Sized(132, 128).Keep(out node.flag).With(
                Number("", 58).Fill(new(10, 4, 10, 24)).Keep(out node.txtLevel),
                TapArea(out node.btnPlayAtLevel)),
            Group(Icon(null, 56).At(-50, 8).Turned(0, 0, 14), Icon(null, 64).At(0, -4), Icon(null, 56).At(50, 8).Turned(0, 0, -14))
                .At(0, -72).As(out var stars));
        // Searched within the star group only, so the flag and chest images stay out;
        // CheckToFillStar lights them by index.
        node.starImgs = stars.GetAllInChildren<Image>();
        return view.Named("Level").Sized(180, 180).With(node);
    }
}

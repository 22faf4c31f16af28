/*
 * Builds the achievement screen and the rows of its list. Build makes the screen, hidden at first,
 * and gives it the adapter that it resets when shown. The adapter calls Entry for a new row view
 * and finds the AchievementElement on it again when it binds an index.
 */
using static Kelvorin.Game.Kit;

namespace Kelvorin.Game;

static class UILocalAchievementLayout
{
    public static Widget Build()
    {
        var screen = new UILocalAchievement();
        return Screen("Achievements",
            Backdrop(Color.Hex(0xC9803A)),
            ScrollArea(out _, horizontal: false).With(new LocalAhievementAdapter { Pitch = 190, Padding = (14, 30) }, out screen.adapter)
                .Fill(new(0, TopBarHeight, 0, 0)))
        .With(screen).Inactive();
    }

    public static Widget Entry()
    {
        // The stars join row.stars from left to right, the order in which InitData lights them.
        // The progress text lies inside the bar, so hiding goProgression hides both. Bar, claim
        // button and tick share the right end, since InitData shows one at a time.
        var row = new AchievementElement();
        return Plate().Sized(1600, 174).With(row).With(
            Well().Sized(250, 120).In(Anchor.Left, 24, 6)
                .With(Row(gap: 0, Enumerable.Range(0, 3).Select(i => Icon(null, i == 1 ? 88 : 70).Into(row.stars)))),
            Caption(null, 44).Sized(740, 62).In(Anchor.TopLeft, 304, 20).Aligned(TextAlign.Left).Keep(out row.txtTitle),
            Body(null, 28).Sized(740, 70).In(Anchor.TopLeft, 304, 80).Aligned(TextAlign.Left).Keep(out row.txtDes),
            Counter(Icons.Gem, out row.txtRewardValue, 150, 60).In(Anchor.Right, 360, 6),
            Bar(Palette.Neutral, out row.imgFillProgess).Sized(300, 54).In(Anchor.Right, 30, 6)
                .As(out row.goProgression).With(Number("", 30).Fill().Keep(out row.txtProgess)),
            Button("ui_all_txt_claim", Tone.Confirm, out row.buttonReward).In(Anchor.Right, 30, 2),
            Icon(Icons.Success, 104).In(Anchor.Right, 128, 6).As(out row.goClaimed));
    }
}

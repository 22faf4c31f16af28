/*
 * Builds the cup road's screen and the single stop that its list repeats. Build hands the screen
 * component its adapter, header label and cards; the adapter then calls Stop for a new view and
 * fills it through the RankNote attached there. Pitch and StopWidth are shared by both, so the
 * list's spacing and width follow the size of a stop.
 */
using static Kelvorin.Game.Kit;

namespace Kelvorin.Game;

static class UIRankprogessionLayout
{
    /// <summary>From one stop to the next, down the road.</summary>
    public const float Pitch = 230;

    // The road runs this far up under the header, so that the stop at the road's first place is under it too.
    const float UnderHeader = 40;

    /// <summary>
    /// The header spans 145 to 395 from the top, and the list starts at 145 + 250 - 40 = 355, which
    /// gives the 40 of overlap. The bar runs from -480 to 240, so it is 720 long and centred on
    /// -120.
    /// </summary>
    const float HeaderTop = 145, HeaderHeight = 250, StopWidth = 1560, BarStart = -480, BarEnd = 240, BarY = 40;

    /// <summary>
    /// The header is added after the list, so the road scrolls beneath it. The tree is returned
    /// inactive and waits for SetVisible.
    /// </summary>
    public static Widget Build()
    {
        var screen = new UIRankprogession();
        return Screen("CupRoad",
            Backdrop(Color.Hex(0x5A4BB0)),
            ScrollArea(out _, horizontal: false).With(new RankProgessAdapter { Pitch = Pitch, Padding = (UnderHeader + 10, 60) }, out screen.adapter)
                .Stretch(Anchor.Bottom, Anchor.Top, new(-StopWidth / 2 - 30, HeaderTop + HeaderHeight - UnderHeader, -StopWidth / 2 - 30, 10)),
            Image(Skins.Rounded).Tinted(Color.Hex(0x3A2F80)).Sized(1500, HeaderHeight).At(Anchor.Top, 0, -(HeaderTop + HeaderHeight / 2)).With(Group(
                    Medal(220, out screen.txtHeader).In(Anchor.Left, 30),
                    Heading("ui_win_txt_newinchests", 40).Wrapping().Sized(420, 170).In(Anchor.Left, 270).Aligned(TextAlign.Left),
                    Row(gap: 20, Anchor.Left, Enumerable.Range(0, 4).Select(_ => CardFace(out var _).Sized(170, 204).Into(screen.cardIcon)))
                        .Sized(760, 204).In(Anchor.Right, 20))
                .Fill().With(new AlphaGroup(), out var fade).With(new CheckCollision { canvasGroup = fade })))
        .With(screen).Inactive();
    }

    /// <summary>A stop of the road: its cups and rank on the left, the stretch to the next stop with the player's marker, its reward.</summary>
    public static Widget Stop()
    {
        // Made before the widgets, whose out and Keep calls write into its fields, and attached to
        // the group at the end: the adapter's Bind requires a RankNote on the view. The height of
        // Pitch - 20 = 210 leaves a gap of 20 between stops, and posBegin and posEnd sit at the
        // two ends of the bar.
        var stop = new RankNote();
        return Group(
            DarkWell(0.3f).Fill(),
            Bar(Palette.Gold, out stop.imgFill).Sized(BarEnd - BarStart, 40).At((BarStart + BarEnd) / 2, BarY).As(out stop.road),
            Medal(130, out stop.txtLevelUnlock).At(-700, 30).As(out stop.levelObj),
            Plate().Sized(150, 76).At(-560, BarY).Keep(out stop.pass).With(Number("", 36).Fill(new(8, 0, 8, 12)).Keep(out stop.txtPoint)),
            Plate().Sized(460, 190).At(530, 0).With(
                Rays(280).At(-120, 0).As(out stop.glow),
                Icon(null, 160).At(-120, 0).Keep(out stop.imgReward),
                Caption(null, 38).Sized(230, 60).At(90, 44).Keep(out stop.txtTitle),
                Icon(Icons.Success, 76).At(Anchor.TopRight, -14, -14).As(out stop.check),
                Button("ui_all_txt_claim", Tone.Confirm, out stop.btnGetReward, textSize: 34).Sized(210, 80).At(90, -44)),
            Group(Icon(Icons.ArrowUp, 44).At(0, -30), Counter(Icons.Cup, out stop.txtCurrentRank, 170, 56).At(8, -78))
                .At(0, BarY).As(out stop.currentPoint),
            new Widget("Begin").At(BarStart, BarY).As(out stop.posBegin),
            new Widget("End").At(BarEnd, BarY).As(out stop.posEnd))
        .Sized(StopWidth, Pitch - 20).With(stop);
    }
}

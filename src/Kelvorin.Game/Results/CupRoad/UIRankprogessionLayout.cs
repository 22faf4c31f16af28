using static Kelvorin.Game.Kit;

namespace Kelvorin.Game;

static class UIRankprogessionLayout
{
    public const float Pitch = 310;

    public static Widget Build()
    {
        var screen = new UIRankprogession();
        return Screen("CupRoad",
            Backdrop(Color.Hex(0x5A4BB0)),
            Group(
                DarkWell().Sized(1500, 250).At(Anchor.Top, 0, -270).With(Group(
                    Medal(220, out screen.txtHeader).In(Anchor.Left, 30),
                    Heading("ui_win_txt_newinchests", 40).Wrapping().Sized(420, 170).In(Anchor.Left, 270).Aligned(TextAlign.Left),
                    Row(gap: 20, Anchor.Left, Enumerable.Range(0, 4).Select(_ => CardFace(out var _).Sized(170, 204).Into(screen.cardIcon)))
                        .Sized(760, 204).In(Anchor.Right, 20))
                    .Fill().With(new AlphaGroup(), out var fade).With(new CheckCollision { canvasGroup = fade })),
                ScrollArea(out _, horizontal: true).With(new RankProgessAdapter { Pitch = Pitch, Padding = (80, 80) }, out screen.adapter)
                    .AlongBottom(650, new(0, 10))).Stretch(Anchor.Left, Anchor.Right, new(0, -540)))
        .With(screen).Inactive();
    }

    public static Widget Stop()
    {
        var stop = new RankNote();
        return Group(
            Bar(Palette.Gold, out stop.imgFill).Sized(Pitch - 100, 40).At(Pitch / 2, -150).As(out stop.road),
            Plate().Sized(260, 320).At(0, 90).With(
                Rays(340).At(0, 40).As(out stop.glow),
                Icon(null, 190).At(0, 40).Keep(out stop.imgReward),
                Caption(null, 40).AlongBottom(60, new(14, 30)).Keep(out stop.txtTitle),
                Icon(Icons.Success, 84).At(Anchor.TopRight, -24, -24).As(out stop.check),
                Medal(130, out stop.txtLevelUnlock).At(Anchor.TopLeft, 24, -10).As(out stop.levelObj),
                Button("ui_all_txt_claim", Tone.Confirm, out stop.btnGetReward, textSize: 34).Sized(220, 84).At(Anchor.Bottom, 0, -4)),
            Plate().Sized(124, 72).At(0, -154).Keep(out stop.pass).With(Number("", 36).Fill(new(8, 0, 8, 12)).Keep(out stop.txtPoint)),
            Group(Icon(Icons.ArrowUp, 44).At(0, 46), Counter(Icons.Cup, out stop.txtCurrentRank, 170, 56).At(8, -6))
                .At(0, -250).As(out stop.currentPoint),
            new Widget("Begin").At(0, -249).As(out stop.posBegin),
            new Widget("End").At(Pitch, -249).As(out stop.posEnd))
        .Sized(Pitch, 640).With(stop);
    }
}

/*
 * Builds the message popup for one UINotice. Its two labels start without text, as UINotice.Show
 * fills them, and the two icons can share one spot because Show turns on at most one.
 */
using static Kelvorin.Game.Kit;

namespace Kelvorin.Game;

static class UINoticeLayout
{
    public static Widget Build()
    {
        var notice = new UINotice();
        return Popup("Notice", (920, 560), out notice.content,
            Title("ui_notice_txt_title", width: 560),
            Caption(null, 44).Sized(780, 64).At(0, -56).Keep(out notice.txtTitle),
            Body(null, 40).Fill(new(80, 96, 80, 190)).Keep(out notice.txtContent),
            Icon(Icons.Success, 180).At(0, 84).As(out notice.complete),
            Icon(Icons.Failure, 180).At(0, 84).As(out notice.fail),
            Button("ui_all_txt_ok", Tone.Confirm, out notice.button).At(Anchor.Bottom, 0, 118))
        .With(notice);
    }
}

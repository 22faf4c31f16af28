/*
 * Builds the quit popup for one UIQuit. The question is inset by 360 to stay clear of the figure,
 * which starts at 100 and, being 220 wide, ends at 320.
 */
using static Kelvorin.Game.Kit;

namespace Kelvorin.Game;

static class UIQuitLayout
{
    public static Widget Build()
    {
        var quit = new UIQuit();
        return Popup("Quit", (960, 560), out quit.content,
            Title("ui_quit_txt_title"),
            Toy(UnitNameEnum.ShortSwordman).Sized(220, 240).In(Anchor.TopLeft, 100, 96),
            Body("ui_quit_txt_question", 40).Fill(new(360, 96, 80, 210)).Aligned(TextAlign.Left),
            Row(gap: 40,
                Button("ui_all_txt_cancel", Tone.Neutral, out quit.btnCancle).Sized(340, 108),
                Button("ui_quit_txt_exit", Tone.Danger, out quit.btnExit).Sized(340, 108)).At(Anchor.Bottom, 0, 118))
        .With(quit);
    }
}

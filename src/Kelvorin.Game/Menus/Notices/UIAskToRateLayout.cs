/*
 * Builds the rating popup for one UIAskToRate. The row is made from UIAskToRate.Stars, so the
 * number of stars follows the highest rating.
 */
using static Kelvorin.Game.Kit;

namespace Kelvorin.Game;

static class UIAskToRateLayout
{
    public static Widget Build()
    {
        var rate = new UIAskToRate();
        var popup = Popup("AskToRate", (960, 620), out rate.content,
            Title("ui_rateus_txt_title"),
            CloseButton(out rate.btnClose),
            Body("ui_rateus_txt_question", 40).Sized(800, 90).At(0, 166),
            Well().Sized(800, 190).At(0, 10).With(
                Row(gap: 16, Enumerable.Range(0, UIAskToRate.Stars).Select(_ => Icon(Icons.Star, 132).With(new Button()))).As(out var stars)),
            Button("ui_rateus_txt_rate", Tone.Main, out rate.btnrate).Sized(380, 108).At(Anchor.Bottom, 0, 122));
        // OnCreated walks this list to bind the clicks, and a button's place in it decides its
        // rating.
        rate.listStar = stars.GetAllInChildren<Button>();
        return popup.With(rate);
    }
}

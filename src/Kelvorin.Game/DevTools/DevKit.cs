/*
 * Builds labelled buttons and check boxes whose text is set directly, without a lookup of terms,
 * and hands the inner control back through an out parameter for the caller to wire.
 */
using static Kelvorin.Game.Kit;

namespace Kelvorin.Game;

/// <summary>Small controls for the developer's tools, whose words are not translated.</summary>
static class DevKit
{
    public const float Width = 250, Height = 72;

    public static Widget Command(string text, out Button button, Tone tone = Tone.Neutral) =>
        Button(tone, out button).Named(text).Sized(Width, Height).With(Number(text, 26).Fill(new(14, 4, 14, 18)));

    public static Widget Switch(string text, out Toggle toggle, out Label caption)
    {
        var box = CheckBox(out toggle, out caption).Sized(Width, 62);
        caption.Text = text;
        return box;
    }
}

/*
 * Builds the settings screen and wires it to a new UISetting. Build creates the component first,
 * and each control it lays out is written straight into that component's settingField through out
 * arguments, so a control missing here stays null there. SwitchRow and Entry make the repeated
 * rows and buttons. The language popup is nested in the same screen.
 */
using static Kelvorin.Game.Kit;

namespace Kelvorin.Game;

static class UISettingLayout
{
    public static Widget Build()
    {
        var settings = new UISetting();
        var parts = settings.settingField;
        // In the grid, two columns of 410 with a gap of 16 take 836 of the width of 840, and two
        // rows of 104 with that gap fill the height of 224.
        return Screen("Settings",
            Veil().As(out parts.background),
            Panel(
                Title("ui_setting_txt_title"),
                CloseButton(out parts.btnClose),
                SwitchRow(Icons.Music, "ui_setting_txt_music", out parts.music, out parts.btnMusic).At(0, 200),
                SwitchRow(Icons.Sound, "ui_setting_txt_sound", out parts.sound, out parts.btnSound).At(0, 76),
                Grid((410, 104), columns: 2, gap: 16,
                    Entry("ui_setting_txt_language", Icons.Language, out parts.btnLanguage),
                    Button(Tone.Neutral, out parts.btnLogin).Sized(410, 104).With(
                        Heading(null, 38).Fill(new(83, 8, 22, 24)).Keep(out parts.txtAccount),
                        Icon(null, 57).In(Anchor.Left, 20, 8).Keep(out parts.igmAccount)),
                    Entry("ui_rateus_txt_rate", Icons.Rate, out parts.btnRate),
                    Entry("ui_setting_txt_feedback", Icons.Feedback, out parts.btnFeedBack)).Sized(840, 224).At(0, -118),
                Caption(null, 26).Tinted(Palette.Timber).In(Anchor.Bottom, 0, 56).Keep(out settings.txtVersion))
                    .Sized(980, 690).As(out settings.content),
            LanguagesLayout.Popup().Keep(out parts.uIChangeLanguage))
        .With(settings).Inactive();
    }

    static Widget Entry(string term, Sprite icon, out Button button) => Button(term, Tone.Neutral, out button, icon, 38).Sized(410, 104);

    /// <summary>
    /// The track is the button, not the whole row. When on, the knob's centre moves to 56, so its
    /// right edge is at 56 + 48 = 104, just inside the track's half width of 105, and the word at
    /// -46 shows on the side left free. Off mirrors this.
    /// </summary>
    static Widget SwitchRow(Sprite icon, string term, out SlideSwitch slide, out Button button)
    {
        // Created before the row, because the out arguments below write into its fields.
        slide = new();
        return Well().Sized(836, 112).With(slide).With(
            Icon(icon, 84).In(Anchor.Left, 24).Keep(out slide.Icon),
            Caption(term, 42).Sized(420, 70).In(Anchor.Left, 132).Aligned(TextAlign.Left),
            Image(Skins.Well(Palette.Confirm)).Sized(210, 76).In(Anchor.Right, 28, -2).Keep(out slide.Track).Pressable(out button).With(
                Heading("ui_setting_txt_on", 30).Sized(96, 50).At(-46, -2).As(out slide.OnLabel),
                Heading("ui_setting_txt_off", 30).Sized(96, 50).At(46, -2).As(out slide.OffLabel),
                Plate().Sized(96, 92).At(0, -2).Keep(out slide.Knob)));
    }
}

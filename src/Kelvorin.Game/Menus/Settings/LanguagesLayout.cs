/*
 * Builds the language chooser for two places: a popup within the settings and a full screen for
 * the first start. Both use List, which makes the panel and hands its parts to a UIChangeLanguage,
 * and Item, the template for one row. They differ in who gets the confirm button: UIChangeLanguage
 * itself in the popup, the picker on the first start.
 */
using static Kelvorin.Game.Kit;

namespace Kelvorin.Game;

/// <summary>The language list, as the settings and the first start show it.</summary>
static class LanguagesLayout
{
    public static Widget Popup()
    {
        var languages = new UIChangeLanguage();
        var screen = Screen("Languages", Veil(), List(languages, "ui_all_txt_save", out var save).With(CloseButton(out var close)));
        (languages.btnSave, languages.btnClose) = (save, close);
        return screen.With(languages).Inactive();
    }

    public static Widget FirstStart()
    {
        // The inner list's btnSave and btnClose stay null here, so its OnCreated binds neither and
        // the picker handles saving.
        var picker = new UISlelectLanguageFirstTime { languages = new() };
        return Screen("FirstLanguage",
            Backdrop(),
            Image(Brand.Logo).Sized(730, 280).At(0, 370),
            List(picker.languages, "ui_setting_txt_start", out picker.btnSave).At(0, -180))
        .With(picker).With(picker.languages).With(new DrawOrder(DrawOrders.Notice)).Inactive();
    }

    static Widget List(UIChangeLanguage languages, string confirm, out Button save)
    {
        // Two columns of 440 with a gap of 20 fill the grid's width of 900, and two rows of 140
        // with that gap fill its height of 300.
        languages.languageItemTemplate = new("Language", Item);
        return Panel(
            Title("ui_setting_txt_language"),
            Grid((440, 140), columns: 2, gap: 20).Sized(900, 300).At(0, 62).As(out languages._ContentScrollView),
            Button(confirm, Tone.Main, out save).Sized(400, 112).At(Anchor.Bottom, 0, 124)).Sized(1040, 640).As(out languages.content);
    }

    static Widget Item()
    {
        var item = new LanguageItem();
        return Plate(Color.White).Sized(440, 140).Pressable(out item.btnSelect).With(item).With(
            Image(null).Sized(116, 84).In(Anchor.Left, 28, 6).Keep(out item.imgIcon),
            Caption(null, 44).Fill(new(160, 8, 20, 20)).Aligned(TextAlign.Left).Keep(out item.txtLanguage),
            Image(Skins.Outline(Palette.Confirm)).Fill(new(-5, -5, -5, 1)).As(out item.imgIconOn)
                .With(Icon(Icons.Check, 68).At(Anchor.TopRight, -20, -14)));
    }
}

/*
 * Builds the mode screen around one UISelectMode, whose fields are filled through out parameters
 * as the widgets are made. The component is attached after that, and the screen starts inactive.
 */
using static Kelvorin.Game.Kit;

namespace Kelvorin.Game;

static class UISelectModeLayout
{
    public static Widget Build()
    {
        var modes = new UISelectMode();
        return Screen("SelectMode",
            Backdrop(),
            Card(Modes.Campaign, "ui_mode_txt_campaign", Palette.Gold).At(-410, -70).Pressable(out modes.btnBasic).With(
                Description("ui_mode_txt_campaign_des")),
            Card(Modes.Attack, "ui_mode_txt_attack", Palette.Danger).At(410, -70).With(new Button { GreysOut = false }, out modes.btnAttackMode).With(
                Description("ui_mode_txt_attack_des").As(out modes.titleUnlock),
                Description("ui_mode_txt_attack_locked").As(out modes.titleLock),
                new Widget("Lock").Sized(520, 520).At(0, 76).With(new PuppetView(Puppets.AttackModeLock), out modes.skeletonGraphic)))
        .With(modes).Inactive();
    }

    /// <summary>
    /// Picture and frame share the centre (0, 76). The frame is 28 larger both ways, so it reaches
    /// 14 past the picture on each side.
    /// </summary>
    static Widget Card(Sprite picture, string title, Color color) => Panel(
        Image(picture, SpriteFit.Stretch).Sized(640, 520).At(0, 76),
        Image(Skins.CardFrame(color)).Sized(668, 548).At(0, 76),
        Title(title, 620, color)).Sized(750, 830);

    /// <summary>
    /// The locked and unlocked texts of the attack card both land on this same spot, so
    /// CheckModeAttackStatus shows one and hides the other.
    /// </summary>
    static Widget Description(string term) => Body(term, 34).Sized(640, 140).In(Anchor.Bottom, 0, 58);
}

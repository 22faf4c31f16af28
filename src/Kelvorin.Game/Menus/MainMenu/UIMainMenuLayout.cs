/*
 * Builds the main menu's widget tree and wires it to its component. While the tree is put
 * together, the buttons, badges and figures are written through out parameters into the menu's
 * MenuReference. UIMainMenu later works through those fields alone and does not search the tree,
 * so a part left unassigned here would be missing when BindButtons or a notice check reaches for
 * it. The small helpers build the repeated entries, and DailyGift builds the subscription's popup.
 */
using static Kelvorin.Game.Kit;

namespace Kelvorin.Game;

static class UIMainMenuLayout
{
    public static Widget Build()
    {
        var menu = new UIMainMenu();
        var parts = menu.reference;
        // Which widget is captured decides what the menu can move or hide. bannserSale is the
        // whole sale entry, so hiding it takes picture, label and button together. imgClaimReward
        // is the chest's figure, towards which the parade's drops fly. imgMap and battleText are
        // the parts that AnimateTitle sets in motion.
        return Screen("MainMenu",
            Image(Brand.Logo).Sized(520, 198).In(Anchor.Top, 0, TopBarHeight),
            Column(gap: 14, Anchor.Top,
                SideEntry(Figure(Puppets.DailyReward, out parts.skeletonReward), "ui_menu_txt_daily", out parts.btnDailyReward)
                    .With(Badge().As(out parts.noticeReward)),
                SideEntry(Figure(Puppets.DailyQuest, out parts.skeletonQuest), "ui_menu_txt_quests", out parts.btnDailyQuest)
                    .With(Badge().As(out parts.noticeDailyQuest)),
                SideEntry(Icon(Icons.Sale, 130).With(new Bobbing { Swell = 0.06f }), "ui_menu_txt_sale", out parts.btnOpenSale)
                    .As(out parts.bannserSale))
            .Sized(170, 600).In(Anchor.TopLeft, 28, TopBarHeight + 24),
            IconButton(Icons.Settings, Tone.Neutral, out parts.btnSetting, 112).In(Anchor.TopRight, 28, TopBarHeight + 24),
            Row(gap: 20, Anchor.Left,
                MainEntry(Icons.Shop, "ui_menu_txt_shop", out parts.btnShop),
                MainEntry(Icons.Cards, "ui_menu_txt_cards", out parts.btnCardDeckInventory).With(Badge().As(out parts.noticeCardInventory)),
                MainEntry(Icons.Achievements, "ui_menu_txt_achievements", out parts.btnOnlineAchievement)
                    .With(Badge().As(out parts.noticeAchievement)))
            .Sized(800, 190).In(Anchor.BottomLeft, 28, 24),
            Group(
                Figure(Puppets.OnlineReward, out parts.skeletonOnlineReward).Sized(200, 200).At(0, 26).As(out parts.imgClaimReward),
                Heading("ui_menu_txt_treasure", 32).AlongBottom(46))
            .Sized(250, 230).In(Anchor.BottomRight, 570, 24).Pressable(out parts.btnClaimOnlineReward),
            Icon(Icons.Map, 210).In(Anchor.BottomRight, 170, 170).As(out parts.imgMap),
            Button(Tone.Main, out parts.btnBattle).Sized(500, 190).In(Anchor.BottomRight, 28, 24).With(
                Icon(Icons.Battle, 124).In(Anchor.Left, 26, 8),
                Heading("ui_menu_txt_battle", 80).Sized(310, 120).At(64, 10).As(out parts.battleText)),
            DailyGift(parts))
        .With(menu);
    }

    /// <summary>
    /// Hands back the PuppetView as well as the widget, because the notice checks play their clips
    /// through it.
    /// </summary>
    static Widget Figure(Puppet puppet, out PuppetView view) => new Widget(puppet.Name).Sized(136, 136).With(new PuppetView(puppet), out view);

    /// <summary>
    /// The whole plate takes the press, not just the picture. The term serves as both the widget's
    /// name and its label's key.
    /// </summary>
    static Widget SideEntry(Widget picture, string term, out Button button) => Plate().Named(term).Sized(170, 176).Pressable(out button).With(
        picture.At(0, 24),
        Heading(term, 30).AlongBottom(44, new(6, 12)));

    static Widget MainEntry(Sprite picture, string term, out Button button) => Button(Tone.Neutral, out button).Named(term).Sized(240, 170).With(
        Icon(picture, 132).At(0, 46),
        Heading(term, 36).AlongBottom(50, new(14, 24)));

    static Widget DailyGift(MenuReference parts)
    {
        var notice = new UISubNotice();
        // The "+50" is fixed text, so it must be changed together with DailyGiftRubies, the amount
        // really paid. The rays are built with no turn of their own because UISubNotice turns them
        // in each frame.
        var popup = Popup("DailyGift", (820, 720), out _,
            Title("ui_menu_txt_gift"),
            Rays(480, degreesPerSecond: 0).At(0, 60).As(out var light),
            Icon(ShopPictures.Subscription, 300).At(0, 90),
            Number("+50", 84).At(0, -100),
            Button("ui_all_txt_claim", Tone.Main, out parts.btnClaim).Sized(380, 108).At(Anchor.Bottom, 0, 120));
        notice.mlight = light;
        // SubNotice captures the popup as a whole; WelcomeBack shows it when a gift is due and the
        // claim button hides it.
        return popup.With(notice).With(new DrawOrder(DrawOrders.OverTopBar)).As(out parts.SubNotice);
    }
}

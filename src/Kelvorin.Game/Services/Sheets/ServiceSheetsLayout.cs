/*
 * Builds the widgets of the service sheets and ties them to the components that run them. Build
 * makes each component and passes it to its builder, which stores the parts in the component's
 * fields while the tree is put together. A popup is finished before .With attaches its sheet, so
 * Content and the buttons are set by then. Parts given null or an empty text get their content
 * later, when something is shown.
 */
using static Kelvorin.Game.Kit;

namespace Kelvorin.Game;

static class ServiceSheetsLayout
{
    /// <summary>
    /// The array is evaluated from left to right: the argument of TipBanner makes the AdCard that
    /// TipCard then reads, so the banner must stay first. The banner is a sibling of the card, not
    /// its child, so it can show while the card is closed.
    /// </summary>
    public static Widget[] Build(ServiceSheets sheets) =>
        [TipBanner(sheets.Ad = new()), TipCard(sheets.Ad), Purchase(sheets.Purchase = new()),
            Share(sheets.Share = new()), ToastLine(sheets.Toast = new())];

    static Widget TipCard(AdCard card) =>
        Popup("AdCard", (1240, 720), out card.Content,
            Title("service_tip_title"),
            CloseButton(out card.CloseButton),
            Image(Skins.Well(Palette.SkyBlue)).Sized(380, 430).In(Anchor.Left, 70, 40).With(new ClipArea()).With(
                Rays(640, Color.White.WithAlpha(0.5f)),
                new Widget("Presenter").Sized(300, 310).At(0, -10).With(new FigureView { Team = Palette.Player }, out card.Presenter)),
            Body(null, 44).Fill(new(490, 110, 80, 200)).Aligned(TextAlign.Left).Keep(out card.Tip),
            Caption("service_tip_reward", 30).Sized(1000, 44).In(Anchor.Bottom, 0, 128).As(out card.RewardNote),
            Bar(Palette.Confirm, out card.Progress).Sized(1040, 54).In(Anchor.Bottom, 20, 68).With(
                Icon(Skins.Disc, 92).Tinted(Palette.Ink).At(Anchor.Left, 0, 0).With(Number("", 52).Fill().Keep(out card.Countdown))))
        .With(card);

    static Widget TipBanner(AdCard card) =>
        Plate().Sized(1200, 110).In(Anchor.Bottom).Inactive().As(out card.Banner).With(
            Icon(Icons.Tip, 76).In(Anchor.Left, 20, 4),
            Body(null, 28).Fill(new(110, 8, 24, 18)).Keep(out card.BannerTip));

    /// <summary>
    /// The cancel button is the sheet's CloseButton, so Sheet answers false for it, while
    /// PurchaseSheet binds ConfirmButton to answer true.
    /// </summary>
    static Widget Purchase(PurchaseSheet sheet) =>
        Popup("PurchaseSheet", (980, 720), out sheet.Content,
            Title("service_store_title"),
            Well().Sized(820, 250).In(Anchor.Top, 0, 96).With(
                Icon(null, 220).In(Anchor.Left, 40).Keep(out sheet.Picture),
                Caption(null, 46).Sized(500, 70).At(130, 70).Keep(out sheet.ProductName),
                Number("", 44).Sized(500, 60).At(130, 8).Keep(out sheet.Amount),
                Number("", 64).Sized(500, 90).At(130, -62).Tinted(Palette.Gold).Keep(out sheet.Price)),
            Body("service_store_free", 36).Sized(820, 150).At(0, -80),
            Row(gap: 40,
                Button("service_cancel", Tone.Neutral, out sheet.CloseButton).Sized(340, 108),
                Button("service_store_confirm", Tone.Confirm, out sheet.ConfirmButton).Sized(340, 108)).At(Anchor.Bottom, 0, 122))
        .With(sheet);

    /// <summary>
    /// Subject, message and path arrive as finished text and take the Literal style, while the
    /// captions with a fixed text here name terms.
    /// </summary>
    static Widget Share(ShareSheet sheet) =>
        Popup("ShareSheet", (1120, 960), Veil(0.86f), out sheet.Content,
            Title("service_share_title"),
            CloseButton(out sheet.CloseButton),
            Well().Sized(900, 470).In(Anchor.Top, 0, 90).With(Image(null).Fill(16).Keep(out sheet.Preview)),
            Caption(null, 36).Sized(960, 50).At(0, -130).Restyled(Literal).Keep(out sheet.Subject),
            Body(null, 30).Sized(960, 44).At(0, -178).Restyled(Literal).Keep(out sheet.Message),
            Caption("service_share_saved", 28).Sized(960, 40).At(0, -226),
            Body(null, 26).Sized(980, 40).At(0, -264).Restyled(Literal).Keep(out sheet.Location),
            Button("service_share_open", Tone.Main, out sheet.OpenFolderButton, Icons.Folder).Sized(480, 108).At(Anchor.Bottom, 0, 122))
        .With(sheet);

    static TextStyle Literal(TextStyle style) => style with { IsLiteral = true, Wraps = false };

    /// <summary>
    /// Starts inactive until Toast.Show wakes it. The AlphaGroup sits on the whole line, so the one
    /// Fade value dims the well and its text together.
    /// </summary>
    static Widget ToastLine(Toast toast) =>
        DarkWell(0.92f).Sized(1100, 100).In(Anchor.Bottom, 0, 90).Inactive()
            .With(toast).With(new DrawOrder(DrawOrders.Toast)).With(new AlphaGroup(), out toast.Fade)
            .With(Body(null).Tinted(Color.White).Fill(new(30, 8)).Keep(out toast.Message));
}

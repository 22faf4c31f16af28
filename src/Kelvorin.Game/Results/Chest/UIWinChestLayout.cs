using static Kelvorin.Game.Kit;

namespace Kelvorin.Game;

static class UIWinChestLayout
{
    const int Tiles = 8, Looks = 4;

    public static Widget Build()
    {
        var screen = new UIWinChest();
        return Screen("Chest",
            Backdrop(Color.Hex(0x6B45B8)),
            Rays(1100).At(0, -180).As(out screen.backChest),
            Group(Enumerable.Range(0, Looks)
                .Select(look => new Widget("Look").Fill().With(new PuppetView(Chests.Puppet(look))).Into(screen.chestLooks)))
                .Sized(500, 500).At(0, -180).As(out screen.chestObj),
            Row(gap: 24, Enumerable.Range(0, Tiles).Select(_ => Tile().Into(screen.listReward))).Sized(1800, 300).At(0, 270),
            Group(Enumerable.Range(0, Tiles).Select(_ => Image(Icons.CardBack, SpriteFit.Stretch).Sized(200, 240).Inactive().Into(screen.emptyCard))),
            Icon(Icons.Cards, 170).In(Anchor.BottomRight, 120, 70).As(out screen.cardInventoryIcon),
            // Beside the chest, above the battle's cards, order and skill buttons and inside its stick, where a click meant for the battle
            // cannot reach them. Without the offer, continue stands alone in the middle; once the offer is taken, it stays where it was.
            Row(gap: 520,
                Group(Button("ui_chest_txt_x5", Tone.Confirm, out screen.btnX5Reward, Icons.Video).Fill()).Sized(360, 120).As(out screen.offerSeat),
                Button("ui_all_txt_continue", Tone.Main, out screen.btnNext).Sized(360, 120)).Sized(1240, 120).At(0, -40),
            NewCard().Keep(out screen.newCardPopup))
        .With(screen).Inactive();
    }

    static Widget Tile()
    {
        var tile = new RewardChestPrefab();
        return Group(
            Group(
                Rays(420).As(out tile.effect),
                Plate().Fill().With(Icon(null, 160).At(0, 22).Keep(out tile.Currency)),
                CardFace(out tile.Face),
                Number("", 46).AlongBottom(64, new(8, 14)).Keep(out tile.txtNum),
                Number("", 30).Sized(216, 44).At(Anchor.Bottom, 0, -28).Keep(out tile.txtName),
                Tag("ui_all_txt_new", Palette.Danger).At(Anchor.Top, 0, 6).As(out tile.newObj)).Fill().With(new AlphaGroup(), out tile.Opacity),
            Sparks(CanvasEffects.Burst).Inactive().As(out tile.EffectStart)).Sized(200, 240).With(tile);
    }

    static Widget NewCard()
    {
        var popup = new NewCardNoticeElement();
        // Its button stands above the battle's cards and left of its order and skill buttons, out of reach of a click meant for the battle.
        return Screen("NewCard", Backdrop(Palette.DeepBlue), Group(
            Rays(1000).At(-430, 0),
            new Widget("Toy").Sized(620, 660).At(-430, 0).With(new FigureView(), out popup.modelParent),
            Image(Skins.Ribbon(Palette.Danger)).Sized(760, 130).At(0, 420).With(Heading("ui_chest_txt_newcard", 60).Fill(new(72, 10, 72, 30))),
            Column(gap: 12,
                Number("", 80).Sized(720, 96).Keep(out popup.txtName),
                Number("", 44).Sized(720, 56).Keep(out popup.txtRarity),
                Stat(Icons.Health, out popup.txtHp),
                Stat(Icons.Damage, out popup.txtDame),
                Stat(Icons.Armour, out popup.txtArmor)).At(240, 130),
            Button("ui_all_txt_ok", Tone.Main, out popup.btnClose).Sized(320, 120).At(240, -180),
            Sparks(CanvasEffects.Sparkles).At(-430, 0)).As(out popup.content))
        .With(popup).With(new DrawOrder(DrawOrders.OverTopBar)).Inactive();
    }

    static Widget Stat(Sprite icon, out Label line) => Plate().Sized(520, 88).With(
        Icon(icon, 72).In(Anchor.Left, 16, 4),
        Caption(null, 40).Fill(new(108, 2, 20, 12)).Aligned(TextAlign.Left).Keep(out line));
}

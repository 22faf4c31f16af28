/*
 * Builds the inventory screen's widget tree and wires it to a new UICardInventory. The component
 * and its CardDrag are created first, because the helpers write widgets into their fields through
 * out arguments while the tree is being built. Both are attached to the root at the end, and the
 * screen starts inactive. Card tiles and faction sections are only handed over as templates here;
 * the inventory builds them when the catalogue loads.
 */
using static Kelvorin.Game.Kit;

namespace Kelvorin.Game;

static class UICardInventoryLayout
{
    const float ListWidth = 1000;

    public static Widget Build()
    {
        var inventory = new UICardInventory { cardInListPrefab = new("Card", CardTiles.InList), FactionPrefab = new("Faction", Section), Drag = new() };
        var refs = inventory.refs;
        return Screen("Inventory",
            Backdrop(),
            Party(inventory).At(-570, -62),
            Panel(
                ScrollColumn(out inventory.scrollRect, padding: new(0, 16),
                    children:
                    [
                        Stack().As(out inventory.factionParent),
                        Cards().As(out inventory.heroGridParent),
                    ]).Fill(new(36, 84, 36, 46)),
                Row(gap: 20,
                    Tab(Icons.Troops, "ui_inventory_txt_troops", out refs.btnTroopSelected, out refs.txtUnitCout)
                        .Keep(out refs.imgTroop).With(Badge().As(out refs.tropNotice)),
                    Tab(Icons.Hero, "ui_inventory_txt_heroes", out refs.btnHeroSelected, out refs.txtHeroCount)
                        .Keep(out refs.imgHero).With(Badge().As(out refs.heroNotice)))
                .At(Anchor.Top, 0, -24)).Stretch(Anchor.Bottom, Anchor.Top, new(-170, TopBarHeight + 40, -930, 6)).As(out inventory.Drag.DropArea),
            CardFace(out inventory.Drag.Copy).Scaled(1.15f).Turned(0, 0, 5).With(new DrawOrder(DrawOrders.TutorialCard)).Inactive())
        .With(inventory).With(inventory.Drag).Inactive();
    }

    static Widget Party(UICardInventory inventory)
    {
        var (refs, hero) = (inventory.refs, inventory.heroPartyOrder = new());
        // The list is filled at once, so the slots placed below are the same objects that the
        // inventory edits.
        inventory.UIpartyOrders = [.. Enumerable.Range(0, UnitCardDataInParty.TroopSlotCount).Select(_ => new PartyOrder())];
        // The hero takes the first cell of a three-column grid and troops follow: index 0 lands at
        // x 0 and index 1 at 232 in the upper row, index 2 at -232 in the lower. Five troops get
        // places of their own; index 5 would fall on index 2.
        return DarkWell(0.3f).Sized(730, 900).With(
            Title(null, 520, Palette.Gold).At(Anchor.Top, 0, -74).Keep(out refs.txtTitleParty),
            IconButton(Icons.ArrowLeft, Tone.Neutral, out refs.btnLeftParty, 88).At(-306, 380),
            IconButton(Icons.ArrowRight, Tone.Neutral, out refs.btnRightParty, 88).At(306, 380),
            Slot(hero).At(-232, 130).With(Icon(Icons.Hero, 64).At(60, 124), Number("", 26).Sized(226, 36).At(0, -160).Keep(out hero.txtHeroName)),
            Group(inventory.UIpartyOrders.Select((slot, index) => Slot(slot).At(((index + 1) % 3 - 1) * 232, index < 2 ? 130 : -190)))
                .As(out inventory.slotGroup),
            Body("ui_inventory_txt_hint", 28).Tinted(Palette.Cream).AlongBottom(84, new(30, 14)));
    }

    /// <summary>
    /// The invitation starts inactive, and as CanDrop reads that state, a slot takes no card until
    /// a drag begins.
    /// </summary>
    static Widget Slot(PartyOrder slot) => CardTiles.Slot(slot is HeroPartyOrder).With(slot).With(
        Image(Skins.Outline(Palette.Confirm)).Fill(-12).With(new Bobbing { Swell = 0.02f, Period = 0.6f }).Inactive().As(out slot.Invitation));

    static Widget Tab(Sprite icon, string term, out Button button, out Label count) => Button(Tone.Main, out button).Sized(440, 104).With(
        Icon(icon, 68).In(Anchor.Left, 20, 8),
        Heading(term, 38).Fill(new(94, 8, 130, 24)),
        Number("", 32).Sized(110, 50).In(Anchor.Right, 20, 8).Keep(out count));

    static Widget Stack() => Group().Sized(ListWidth, 0).With(new StackLayout { IsColumn = true, FitsContent = true });

    /// <summary>
    /// Four cells of 236 and three gaps of 6 make 962, which fits the list's width of 1000; check
    /// this sum when changing any of them.
    /// </summary>
    static Widget Cards() => Group().Sized(ListWidth, 0)
        .With(new GridLayout { Cell = new(236, 310), Columns = 4, Gap = 6, FitsContent = true, Padding = new(0, -14, 0, 40) });

    /// <summary>
    /// Each call makes its own CardFactionGroup and sets its three widgets, which InitCardFaction
    /// needs.
    /// </summary>
    static Widget Section()
    {
        var group = new CardFactionGroup();
        return Stack().With(group).With(
            Well().Sized(ListWidth - 30, 64).With(
                Icon(null, 72).In(Anchor.Left, 14).Keep(out group.Emblem),
                Caption(null, 36).Fill(new(100, 6, 20, 0)).Aligned(TextAlign.Left).Keep(out group.txtTitle)),
            Cards().As(out group.gridCardParent));
    }
}

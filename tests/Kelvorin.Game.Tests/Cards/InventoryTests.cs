/*
 * Works the card inventory by drags and taps and checks the party in the user data, the tiles, the
 * slots and the log against each other. InInventory edits the save before the screen opens,
 * DragFromList carries a card from the list to a slot, and Troops reads the party back from the
 * user data rather than from the screen. Unless a test changes it, the party starts as Villager,
 * ShortSwordman, Bowman and two empty slots. Some tests restart the game as killed, to show that a
 * change had already been saved.
 */
using static Kelvorin.Game.UnitNameEnum;

namespace Kelvorin.Game.Tests;

public class InventoryTests
{
    static HeadlessGame InInventory(Action<UserData> edit)
    {
        var game = HeadlessGame.Veteran(edit: edit);
        game.Open(game.Menu.btnCardDeckInventory);
        return game;
    }

    /// <summary>
    /// An empty slot reads as None whatever card name it still holds, so positions in the expected
    /// lists match slot numbers.
    /// </summary>
    static UnitNameEnum[] Troops(HeadlessGame game) => [.. game.User.CurrentParty.PartyOrderData.Select(slot => slot.isUsed ? slot.CardName : None)];

    static void DragFromList(HeadlessGame game, UnitNameEnum unit, PartyOrder slot)
    {
        var tile = game.Refs.cardInventory.TileOf(unit)!;
        game.ScrollTo(tile);
        game.Drag(tile, slot);
    }

    [Fact]
    public void CardsGoIntoBetweenAndOutOfSlots()
    {
        var game = InInventory(save => save.Give(Spearman).Give(Goblin).Give(TinSoldier));
        var (screen, slots) = (game.Refs.cardInventory, game.Refs.cardInventory.UIpartyOrders);

        DragFromList(game, Spearman, slots[3]);
        DragFromList(game, Goblin, slots[2]);
        Assert.Equal([Villager, ShortSwordman, Goblin, Spearman, None], Troops(game));

        // Dropping on a filled slot swaps, on an empty one moves, and on the list removes:
        // Villager and Spearman change places, Goblin goes from slot 2 to slot 4, and
        // ShortSwordman leaves slot 1.
        game.Drag(slots[0], slots[3]);
        game.Drag(slots[2], slots[4]);
        game.Drag(slots[1], screen.scrollRect);
        Assert.Equal([Spearman, None, None, Villager, Goblin], Troops(game));

        // These three drags must change nothing: slot 1 is still empty after the restart, and
        // Spearman, already in slot 0, neither enters twice nor takes the hero's place.
        DragFromList(game, Hunter, slots[1]);
        DragFromList(game, Spearman, slots[1]);
        game.Drag(slots[0], screen.heroPartyOrder);
        Assert.False(game.User.CurrentParty.HeroPartyData.isUsed);
        game.Tap(screen.refs.btnHeroSelected);
        game.Step(2);
        DragFromList(game, TinSoldier, screen.heroPartyOrder);

        game.GoToMainMenu();
        Assert.Equal([Spearman, None, None, Villager, Goblin], Troops(game.Restart(killed: true)));
        Assert.Equal(TinSoldier, game.User.CurrentParty.HeroPartyData.CardName);
    }

    [Fact]
    public void AnUprightDragCarriesTheCardAndTheLastFighterStays()
    {
        var game = InInventory(save => save.Give(Spearman));
        var (screen, slots) = (game.Refs.cardInventory, game.Refs.cardInventory.UIpartyOrders);
        var from = screen.TileOf(Spearman)!.Widget.CanvasRect.Centre;
        // A mostly upright drag from a tile must neither scroll the list nor open the upgrade
        // screen on release.
        game.Drag(from, from + new Vector2(10, 250));
        Assert.Equal((0, false), (screen.scrollRect.Offset, game.Refs.uiCardUpgrade.IsRunning));

        var to = slots[4].Widget.CanvasRect.Centre;
        // The pointer events are sent one by one so that the path starts upright and bends towards
        // slot 4 afterwards.
        game.Send(new InputEvent.PointerPressed(from), new InputEvent.PointerMoved(from + new Vector2(0, 60)),
            new InputEvent.PointerMoved(from + new Vector2(0, 200)), new InputEvent.PointerMoved(to), new InputEvent.PointerReleased(to));
        Assert.Equal([Villager, ShortSwordman, Bowman, None, Spearman], Troops(game));
        Assert.Contains(game.Log, line => line.Contains("Need Set Data to preference"));

        game.Drag(slots[1], screen.scrollRect);
        game.Drag(slots[2], screen.scrollRect);
        // With slots 1 and 2 emptied, Spearman is the last fighter beside the Villager, so this
        // removal is refused with a notice.
        game.Drag(slots[4], screen.scrollRect);
        Assert.Equal([Villager, None, None, None, Spearman], Troops(game));
        Assert.True(game.Refs.uiNotice.IsRunning);
    }

    [Fact]
    public void ACardTakenFromTheListInPlaceOfAnotherFreesThatOnesTile()
    {
        var game = InInventory(save => save.Give(Spearman));
        var screen = game.Refs.cardInventory;
        // Slot 1 holds ShortSwordman, so the in-use mark has to pass from his tile to Spearman's.
        DragFromList(game, Spearman, screen.UIpartyOrders[1]);

        Assert.Equal([Villager, Spearman, Bowman, None, None], Troops(game));
        Assert.Contains(game.Log, line => line.Contains("have oldCard"));
        Assert.Equal((false, true), (screen.TileOf(ShortSwordman)!._InuseObj.IsActive, screen.TileOf(Spearman)!._InuseObj.IsActive));
    }

    [Fact]
    public void TheSwordsmanGivenToAnEmptyPartyIsMarkedInUseWhateverItsSlotHeldBefore()
    {
        var game = InInventory(save =>
        {
            var party = save.unitCardDataInParty[0];
            party.HeroPartyData.isUsed = false;
            // The emptied slots are left with a faction that is not the swordsman's, so his own
            // must be written along with him; a slot whose faction differs from its card's marks
            // no tile and logs "Card in List Error".
            party.PartyOrderData.ForEach(slot => (slot.isUsed, slot.faction) = (false, Faction.Cloth));
        });

        Assert.True(game.Refs.cardInventory.TileOf(ShortSwordman)!._InuseObj.IsActive);
        Assert.DoesNotContain(game.Log, line => line.Contains("Card in List Error"));
    }

    [Fact]
    public void ASlotWhoseFactionIsNotItsCardsMarksNoTileAndIsReported()
    {
        var game = InInventory(save => save.Give(Spearman).unitCardDataInParty[0].PartyOrderData[3] =
            new() { partyID = 3, isUsed = true, CardName = Spearman, faction = Faction.Cloth });
        var tiles = game.Refs.cardInventory;

        Assert.Contains(game.Log, line => line.Contains($"Card in List Error {Spearman},{Faction.Cloth}"));
        // Bowman's mark shows that one mismatched slot does not cost the others theirs.
        Assert.Equal((false, true), (tiles.TileOf(Spearman)!._InuseObj.IsActive, tiles.TileOf(Bowman)!._InuseObj.IsActive));
    }

    [Fact]
    public void AnUpgradeTakesItsPriceAndPiecesWhileTheFigureTurns()
    {
        var game = InInventory(save => save.Give(Spearman).Coin = 5000);
        var (cost, parts) = (CardRules.NextCost(game.Refs.gameData, Spearman, 0)!, game.Refs.uiCardUpgrade.fieldCard);
        // One piece more than the price tells a deduction from a reset to zero: 1 must be left.
        game.User.FindCard(Spearman)!.Piece = cost.pie + 1;
        // The user data changed while the screen was already open, so the tiles are told to read
        // it again.
        game.Refs.cardInventory.SetCardataFromUserData();
        game.ScrollAndTap(game.Refs.cardInventory.TileOf(Spearman)!.button);
        float yaw = parts.Model.Yaw;
        game.Wait(1);
        Assert.True(parts.Model.Yaw > yaw + 20);
        Assert.Equal($"{cost.price}", parts.txtPrice.Text);

        // The second click must buy nothing: the card ends at level 1 and the price is taken once.
        game.DoubleClick(parts.btnUpGrade);
        Assert.False(game.CanTap(parts.btnUpGrade));
        Assert.True(game.Restart(killed: true).User.FindCard(Spearman) is { currentLevel: 1, Piece: 1 });
        Assert.Equal(5000 - cost.price, game.User.Coin);
    }

    [Fact]
    public void APartyThatCannotFightTakesNoMoveAndKeepsEachCardOnce()
    {
        var game = InInventory(save =>
        {
            save.currentSelectParty = 1;
            var party = save.unitCardDataInParty[1];
            party.HeroPartyData.isUsed = false;
            // Leaves a lone Villager in slot 0, which makes a party without a fighter.
            foreach (var (index, slot) in party.PartyOrderData.Index())
                (slot.isUsed, slot.CardName) = (index == 0, index == 0 ? Villager : None);
        });
        var slots = game.Refs.cardInventory.UIpartyOrders;

        game.Drag(slots[0], slots[2]);
        Assert.Equal([Villager, None, None, None, None], Troops(game));
        // OfType drops the slots without a card, so a Villager shown in both places would appear
        // as two entries.
        Assert.Equal([Villager], slots.Select(slot => slot.Card?.CardName).OfType<UnitNameEnum>());
        Assert.True(game.Refs.uiNotice.IsRunning);
    }

    [Fact]
    public void ASavedCardThatNoTileKnowsIsReportedAndLeftInItsSlot()
    {
        var game = InInventory(save => (save.unitCardDataInParty[0].PartyOrderData[4].isUsed, save.unitCardDataInParty[0].PartyOrderData[4].CardName) =
            (true, BossMiniGolem));
        Assert.Contains(game.Log, line => line.Contains($"Card Error {BossMiniGolem}"));
        Assert.False(game.Refs.cardInventory.UIpartyOrders[4].FillCard);
        Assert.Equal(BossMiniGolem, Troops(game)[4]);
    }

    [Fact]
    public void AHeroTileShowsItsCoolDownAndNoFood()
    {
        var game = InInventory(save => save.Give(TinSoldier));
        game.Tap(game.Refs.cardInventory.refs.btnHeroSelected);
        var tile = game.Refs.cardInventory.TileOf(TinSoldier)!;
        Assert.True(!tile.priceObj.IsActiveInScene && tile.coolDown.IsActiveInScene);
    }

    [Fact]
    public void EachLookAtATabUsesUpOneOfItsNewCardNotices()
    {
        var game = InInventory(save => save.newCardNotices.AddRange([new(true, TinSoldier), new(true, Dogu), new(false, Bowman)]));
        var refs = game.Refs.cardInventory.refs;
        Assert.True(refs.heroNotice.IsActiveInScene);
        // Opening the inventory shows the troop tab, which has already used up Bowman's notice.
        Assert.False(refs.tropNotice.IsActiveInScene);

        game.Tap(refs.btnHeroSelected);
        // The mark goes out once the tab is looked at, though Dogu's notice remains and lights it
        // again when the inventory is next opened.
        Assert.False(refs.heroNotice.IsActiveInScene);
        Assert.Equal([Dogu], game.User.newCardNotices.Select(notice => notice.unitName));

        game.Tap(refs.btnTroopSelected);
        game.GoToMainMenu();
        game.Open(game.Menu.btnCardDeckInventory);
        Assert.True(refs.heroNotice.IsActiveInScene);
        Assert.Equal([Dogu], game.User.newCardNotices.Select(notice => notice.unitName));
    }

    [Fact]
    public void EachSlotLogsWhetherItsCardWasAlreadyShowingOrItWasEmptied()
    {
        string[] said = ["allready active need set data", "set active and set data", "change to empty"];
        var game = InInventory(save => save.Give(Spearman).Give(Goblin));
        var slots = game.Refs.cardInventory.UIpartyOrders;
        string[] After(Action act)
        {
            int from = game.Log.Count;
            act();
            // Keeps the entries logged during the act that equal one of the three messages in
            // full, so other log lines do not disturb the comparison.
            return [.. game.Log.Skip(from).Where(said.Contains)];
        }

        // Slot 1 still holds ShortSwordman here, is emptied next, and slot 3 starts empty: one
        // case for each message.
        Assert.Equal([said[0]], After(() => DragFromList(game, Spearman, slots[1])));
        Assert.Equal([said[2]], After(() => game.Drag(slots[1], game.Refs.cardInventory.scrollRect)));
        Assert.Equal([said[1]], After(() => DragFromList(game, Goblin, slots[3])));
    }

    [Fact]
    public void TheListStaysWhereThePlayerScrolledItThroughTabsAndShowings()
    {
        var game = InInventory(save => { });
        var screen = game.Refs.cardInventory;
        // Scrolling to the last troop tile moves the list off zero, without which a lost position
        // could not be told from a kept one.
        game.ScrollTo(screen.ListCardInList.Last(entry => !entry.script.CardData.isHero).script);
        float scrolled = screen.scrollRect.Offset;
        Assert.True(scrolled > 0);

        game.Tap(screen.refs.btnTroopSelected);
        game.Step(2);
        Assert.Equal(scrolled, screen.scrollRect.Offset);
        game.GoToMainMenu();
        game.Open(game.Menu.btnCardDeckInventory);
        game.Step(2);
        Assert.Equal(scrolled, screen.scrollRect.Offset);
    }
}

/*
 * Works the menus between battles by tapping and dragging as a player would. Prepare claims
 * waiting rewards first, then sets the party if asked to, and last spends coins on the cards in
 * its slots. SpendSiegeBudget stands apart and needs the attack mode screen to be open already.
 */
namespace Kelvorin.Driving;

/// <summary>What a player does between battles: claims the cup road's rewards, picks a party and upgrades it.</summary>
sealed class Quartermaster(HeadlessGame game, bool picksParty)
{
    const int CardsInEachLine = 2;

    UICardInventory Inventory => game.Refs.cardInventory;

    /// <summary>Begins anywhere in the menus, and ends at the main menu.</summary>
    public void Prepare()
    {
        game.GoToMainMenu();
        ClaimCupRoad();
        game.Open(game.Menu.btnCardDeckInventory);
        if (picksParty)
            PickParty();
        // Looked up afresh after each purchase, since coins and prices have changed. With 350
        // coins and prices of 100 and 300, the first is bought and the 250 left end the loop.
        while (Inventory.Slots.Where(CanUpgrade).MinBy(slot => NextCost(slot)!.price) is { } cheapest)
            Upgrade(cheapest);
        game.GoToMainMenu();
    }

    /// <summary>One of each troop in turn, until nothing more fits.</summary>
    public void SpendSiegeBudget()
    {
        var counters = game.Refs.uiTeamSetUP.refs.AttackMode.selectUnits;
        // The smallest count goes first and ties go to the earlier counter, so counts of 1, 1 and
        // 0 add to the third. It ends when no button for more can be tapped.
        while (counters.Where(counter => game.CanTap(counter.btnMoreUnit)).MinBy(counter => counter.CurrentCount) is { } fewest)
            game.Tap(fewest.btnMoreUnit);
    }

    void ClaimCupRoad()
    {
        // Saves the trip when all stops announced have been collected.
        if (!game.User.listCupNotification.Except(game.User.listCupCollection).Any())
            return;
        game.Open(game.Refs.uiHeader.headerField.btnRankprogession);
        while (game.Active<RankNote>().Find(stop => game.CanTap(stop.btnGetReward)) is { } waiting)
        {
            game.Tap(waiting.btnGetReward);
            if (game.Refs.uIWinChest.IsRunning)
                game.CollectRewards();
            game.Wait(1);
        }
        game.GoToMainMenu();
    }

    /// <summary>The slots' order is the formation's, so those who fight hand to hand come before those who shoot.</summary>
    void PickParty()
    {
        // Cards are judged at the level their pieces would allow, not the present one, so a card
        // with many spare pieces can win a place.
        var owned = game.User.cardCollection.Select(card => game.Refs.gameData.FindUnitData(card.cardName, LevelInReach(card)))
            .OrderByDescending(Worth.ForItsPrice).ToList();
        var troops = owned.FindAll(unit => unit.uniType is not (UnitTypeEnum.Famer or UnitTypeEnum.Hero));
        // Take picks the best for their price, as the list is already in that order; the second
        // sort just arranges them. Those with most health lead, and shooters with the shortest
        // range come before the others. A farmer must be owned, or First throws.
        UnitData[] party =
        [
            owned.First(unit => unit.uniType == UnitTypeEnum.Famer),
            .. troops.Where(unit => !unit.Shoots()).Take(CardsInEachLine).OrderByDescending(unit => unit.HP),
            .. troops.Where(Worth.Shoots).Take(CardsInEachLine).OrderBy(unit => unit.AttackRanger),
        ];
        game.Tap(Inventory.refs.btnTroopSelected);
        // Zip stops at the shorter list, so with few cards owned the remaining slots keep what
        // they hold.
        foreach (var (unit, slot) in party.Zip(Inventory.UIpartyOrders))
            Place(unit.UnitName, slot);

        if (owned.Find(unit => unit.uniType == UnitTypeEnum.Hero) is not { } hero)
            return;
        game.Tap(Inventory.refs.btnHeroSelected);
        Place(hero.UnitName, Inventory.heroPartyOrder);
    }

    /// <summary>
    /// Coins are left out of account. With 25 pieces and steps of 10 and 20, the first leaves 15
    /// and the second would leave -5, so the level rises by one.
    /// </summary>
    int LevelInReach(CardCollection card)
    {
        var (level, pieces) = (card.currentLevel, card.Piece);
        while (CardRules.NextCost(game.Refs.gameData, card.cardName, level) is { } cost && (pieces -= cost.pie) >= 0)
            level++;
        return level;
    }

    void Place(UnitNameEnum unit, PartyOrder slot)
    {
        if (slot.Card?.CardName == unit)
            return;
        // A card already in another slot is dragged from there; otherwise its tile in the
        // inventory is used.
        Component card = Inventory.Slots.FirstOrDefault(other => other.Card?.CardName == unit)?.cardInParty ?? (Component)Inventory.TileOf(unit)!;
        game.ScrollTo(card);
        game.Drag(card, slot);
        game.WaitUntil(() => slot.Card?.CardName == unit, seconds: 1, $"{unit} has been dragged into the party");
    }

    /// <summary>
    /// Null for an empty slot or a card with no further level, and CanUpgrade turns both away.
    /// </summary>
    PriceAtLevel? NextCost(PartyOrder slot) => slot.Card is { } card ? CardRules.NextCost(game.Refs.gameData, card.CardName, card.currentLevel) : null;

    bool CanUpgrade(PartyOrder slot) => NextCost(slot) is { } cost && cost.price <= game.User.Coin && cost.pie <= slot.Card!.currentPie;

    void Upgrade(PartyOrder slot)
    {
        var popup = game.Refs.uiCardUpgrade;
        game.TapWhenReady(slot.cardInParty.button);
        game.Wait(0.5f);
        game.Tap(popup.fieldCard.btnUpGrade);
        game.Tap(popup.fieldCard.btnClose);
        // The next round taps a slot again, so the popup has to be gone first.
        game.WaitUntil(() => !popup.IsRunning);
    }
}

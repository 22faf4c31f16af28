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

        game.Drag(slots[0], slots[3]);
        game.Drag(slots[2], slots[4]);
        game.Drag(slots[1], screen.scrollRect);
        Assert.Equal([Spearman, None, None, Villager, Goblin], Troops(game));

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
    public void AnUprightDragScrollsTheListAndTheLastFighterStays()
    {
        var game = InInventory(save => save.Give(Spearman));
        var (screen, party) = (game.Refs.cardInventory, Troops(game));
        var from = screen.TileOf(Spearman)!.Widget.CanvasRect.Centre;
        game.Drag(from, from + new Vector2(10, 250));
        Assert.True(screen.scrollRect.Offset > 150);
        Assert.Equal(party, Troops(game));
        Assert.False(game.Refs.uiCardUpgrade.IsRunning);

        game.Drag(screen.UIpartyOrders[1], screen.scrollRect);
        game.Drag(screen.UIpartyOrders[2], screen.scrollRect);
        Assert.Equal([Villager, None, Bowman, None, None], Troops(game));
        Assert.True(game.Refs.uiNotice.IsRunning);
    }

    [Fact]
    public void AnUpgradeTakesItsPriceAndPiecesWhileTheFigureTurns()
    {
        var game = InInventory(save => save.Give(Spearman).Coin = 5000);
        var (cost, parts) = (CardRules.NextCost(Spearman, 0)!, game.Refs.uiCardUpgrade.fieldCard);
        game.User.FindCard(Spearman)!.Piece = cost.pie + 1;
        game.Refs.cardInventory.SetCardataFromUserData();
        game.ScrollAndTap(game.Refs.cardInventory.TileOf(Spearman)!.button);
        float yaw = parts.Model.Yaw;
        game.Wait(1);
        Assert.True(parts.Model.Yaw > yaw + 20);
        Assert.Equal($"{cost.price}", parts.txtPrice.Text);

        game.DoubleClick(parts.btnUpGrade);
        Assert.False(game.CanTap(parts.btnUpGrade));
        Assert.True(game.Restart(killed: true).User.FindCard(Spearman) is { currentLevel: 1, Piece: 1 });
        Assert.Equal(5000 - cost.price, game.User.Coin);
    }
}

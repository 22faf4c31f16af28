using static Kelvorin.Game.UnitNameEnum;

namespace Kelvorin.Game.Tests;

public class EconomyTests
{
    [Fact]
    public void FarmersBringFoodHomeExceptWhileTheCastleIsHeld()
    {
        var game = Sparring.EmptyField();
        float load = game.Field(game.Us, Villager).baseStats.FoodValue;
        game.WaitUntil(() => game.Us.TotalFood > 0);
        Assert.Equal((load, $"{load}"), (game.Us.TotalFood, game.Hud.txtFood.Text));

        game.WaitUntil(() => game.Us.listFamer[0].FoodValue > 0);
        game.Order(BattaleButtonEnum.ForceDefender);
        game.Wait(12);
        Assert.Equal(2 * load, game.Us.TotalFood);

        game.Order(BattaleButtonEnum.Attack);
        game.WaitUntil(() => game.Us.TotalFood == 3 * load);
    }

    [Fact]
    public void TheQueueChargesAtOnceTrainsInOrderAndRefundsWhatIsCancelled()
    {
        var game = Sparring.EmptyField();
        var (sword, bow) = (game.CardOf(ShortSwordman), game.CardOf(Bowman));
        game.Us.IncreaseFood(2 * sword.Price + 2 * bow.Price + 1);
        foreach (var card in new[] { bow, sword, bow, sword, sword })
            game.Tap(card.btnSpawn);
        Assert.Equal((1, 2, 2), (game.Us.TotalFood, sword.ToTalUnitInQue, bow.ToTalUnitInQue));

        game.WaitUntil(() => game.Us.ListUnit.Count > 0);
        Assert.Equal(Bowman, game.Us.ListUnit.Single().nameEnum);
        game.Tap(sword.stopQueue);
        game.Wait(8);

        Assert.Equal([Bowman, Bowman], game.Us.ListUnit.Select(unit => unit.nameEnum));
        Assert.Equal((1 + 2 * sword.Price, "2", "2"), (game.Us.TotalFood, game.Hud.txtPop.Text, bow.txtTotal.Text));
    }

    // A death runs the queue before the dead unit's own slot is free, so only a slot that an earlier death freed lets the head out.
    [Fact]
    public void AQueueStalledOnPopulationResumesOnlyWithRoomThatAnEarlierDeathMade()
    {
        var game = Sparring.EmptyField();
        var army = game.FieldMany(game.Us, ShortSwordman, TeamManager.MAX_SLOT);
        game.Us.IncreaseFood(1000);
        game.Tap(game.CardOf(Bowman).btnSpawn);
        game.Wait(5);
        Assert.Equal(0, game.Us.CountOf(Bowman));

        game.Kill(army[0]);
        game.Wait(5);
        Assert.Equal((0, TeamManager.MAX_SLOT - 1, "29"), (game.Us.CountOf(Bowman), game.Us.CurrentSlot, game.Hud.txtPop.Text));

        game.Kill(army[1]);
        game.WaitUntil(() => game.Us.CountOf(Bowman) == 1);
        Assert.Equal(TeamManager.MAX_SLOT - 1, game.Us.CurrentSlot);
    }

    [Fact]
    public void AHerosDeathFreesNoPopulationAndEndsTheRangersDiscount()
    {
        var game = Sparring.EmptyField(save => save.Give(TinSoldier, level: 5, slot: 0));
        var bow = game.CardOf(Bowman);
        float fullPrice = bow.Price;
        game.FieldMany(game.Us, ShortSwordman, 2);
        var hero = game.Field(game.Us, TinSoldier, level: 5);
        Assert.True(bow.Price < fullPrice);

        game.Kill(hero);
        Assert.Equal(2, game.Us.CurrentSlot);
        game.Us.IncreaseFood(fullPrice);
        game.Tap(bow.btnSpawn);
        Assert.Equal((0, $"{fullPrice}"), (game.Us.TotalFood, bow.priceText.Text));
    }

    // A card is greyed by its price as soon as the price changes. Were it left for the next change of food, the full price coming back
    // at the hero's death would leave the card open over too little food, and a tap would take the food below nothing.
    [Fact]
    public void ARangersPriceGreysOrFreesItsCardAtOnce()
    {
        var game = Sparring.EmptyField(save => save.Give(TinSoldier, level: 5, slot: 0));
        var bow = game.CardOf(Bowman);
        game.Us.IncreaseFood(130);
        Assert.Equal(("150", true), (bow.priceText.Text, bow.blockSpawn));

        // The blessing takes a fifth off: 150 × (1 − 0.2) = 120.
        var hero = game.Field(game.Us, TinSoldier, level: 5);
        Assert.Equal(("120", false), (bow.priceText.Text, bow.blockSpawn));

        game.Kill(hero);
        Assert.Equal(("150", true), (bow.priceText.Text, bow.blockSpawn));
        game.Tap(bow.btnSpawn);
        Assert.Equal((130, 0), (game.Us.TotalFood, bow.ToTalUnitInQue));
    }
}

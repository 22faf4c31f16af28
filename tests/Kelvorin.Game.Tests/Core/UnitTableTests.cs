/*
 * Stores an altered copy of a unit's record and follows it through the table, a battle and the
 * deck screen. A copy whose unit type fits the unit's class is taken over with its faction;
 * otherwise the built-in record stays. Either way the unit must have its picture and take the
 * field, and the game must get through a win and its rewards.
 */
using System.Text.Json.Nodes;

namespace Kelvorin.Game.Tests;

public class UnitTableTests
{
    // A figure and its battle code belong to a class: a farmer needs a load to carry, a hero a place of its own.
    [Theory]
    [InlineData(UnitNameEnum.Bowman, UnitTypeEnum.Famer, Faction.Wood, false)]
    [InlineData(UnitNameEnum.Bowman, UnitTypeEnum.Hero, Faction.Wood, false)]
    [InlineData(UnitNameEnum.Villager, UnitTypeEnum.Ranger, Faction.Paper, false)]
    [InlineData(UnitNameEnum.Bowman, UnitTypeEnum.Ranger, Faction.Clay, true)]
    [InlineData(UnitNameEnum.TinSoldier, UnitTypeEnum.Hero, Faction.Cloth, true)]
    public void AStoredCopyMayChangeItsFactionButNotItsClass(UnitNameEnum unit, UnitTypeEnum kind, Faction faction, bool isTaken)
    {
        var game = HeadlessGame.Veteran(5, save => save.Give(UnitNameEnum.TinSoldier, slot: 0).Give(UnitNameEnum.Villager, slot: 1));
        var copy = JsonNode.Parse(game.World.Resources.Read($"Units/{unit}")!)!;
        (copy["uniType"], copy["faction"], copy["HP"]) = ((int)kind, (int)faction, 777);
        (copy["passiveSkill"], copy["activeSkill"]) = (new JsonArray(), new JsonArray());
        game.Store.SetText($"unit_{unit}".ToLowerInvariant(), copy.ToJsonString());
        SceneController.Reload();
        game.Step(2);

        var (row, builtIn) = (game.Refs.gameData[unit], game.World.Resources.Load<UnitData>($"Units/{unit}"));
        // HP 777 marks the copy, so the row shows which of the two records was used.
        Assert.Equal(isTaken ? (777, faction) : (builtIn.HP, builtIn.faction), (row.HP, row.faction));
        // The picture is looked up by the built-in faction, even when the copy moved the unit to
        // another.
        var picture = game.Hub.GetEneableUnitByFaction(builtIn.faction, $"{unit}");
        Assert.Contains($"{unit}", picture.Name);

        game.StartLevel(3);
        // With food in plenty, cost holds no card back, and twenty rounds give the slower cards
        // time to become ready.
        game.Battle.PlayerTeam.IncreaseFood(100_000);
        for (int second = 0; second < 20; second++)
        {
            foreach (var card in game.Active<UISpawn>().Where(card => game.CanTap(card.btnSpawn)))
                game.Tap(card.btnSpawn);
            game.Wait(1);
        }
        Assert.Contains(game.Battle.PlayerTeam.ListUnit, fighter => fighter.nameEnum == unit);
        game.Win();
        game.CollectRewards();
        game.GoToMainMenu();
        game.Open(game.Menu.btnCardDeckInventory);
    }
}

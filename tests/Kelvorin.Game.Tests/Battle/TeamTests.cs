/*
 * Checks what a team keeps count of or sets out: its power, the log of its orders and the food
 * piles around its castle. The power test rewrites one shared unit record between spawns, so it
 * depends on each unit being fielded before the next rewrite.
 */
using static Kelvorin.Game.UnitNameEnum;

namespace Kelvorin.Game.Tests;

public class TeamTests
{
    // Each unit: HP, Armor, Cost, Slot, AttackRanger, ViewRanger, MoveSpeed, AttackSpeed, Damage, CritRate.
    public static TheoryData<float[][], int> Armies => new()
    {
        // 20 / 20 + (1 × 5 + 4) × 0.5 + (2 + 1) × 5 + 10 × (0.1 × 1.5 + 1) / 10 + 100 × (10 / 110 + 1) = 1 + 4.5 + 15 + 1.15 + 109.09.
        { [[100, 10, 20, 2, 1, 4, 2, 1, 10, 0.1f]], 131 },
        // In single floats 2^24 + 1 is 2^24 again, so each 1 that follows is lost; summed in double it would come to 2^24 + 2.
        { [[16_777_216, 0, 0, 0, 0, 0, 0, 0, 0, 0], [1, 0, 0, 0, 0, 0, 0, 0, 0, 0], [1, 0, 0, 0, 0, 0, 0, 0, 0, 0]], 16_777_216 },
    };

    [Theory]
    [MemberData(nameof(Armies))]
    public void TeamPowerIsItsUnitsSummedInSingleFloatsInTheOrderOfTheArmy(float[][] army, int power)
    {
        var game = Sparring.EmptyField();
        var record = game.Refs.gameData[ShortSwordman];
        // The growth fields are set to 0, so that a level can add nothing. The second army shows
        // that a unit's numbers are taken when it is fielded: read afterwards, the record would
        // give 1 three times, which makes 3.
        foreach (var s in army)
        {
            (record.HP, record.HPup, record.Armor, record.ArmorUp, record.Cost, record.Slot) = (s[0], 0, s[1], 0, s[2], (int)s[3]);
            (record.AttackRanger, record.ViewRanger, record.MoveSpeed, record.AttackSpeed) = (s[4], s[5], s[6], s[7]);
            (record.Damage, record.DamageUp, record.CritRate) = (s[8], 0, s[9]);
            game.Field(game.Us, ShortSwordman);
        }
        // The first sum comes to about 130.74 and 131 is expected, so the fraction is not simply
        // cut off.
        Assert.Equal(power, game.Us.TeamPower);
    }

    [Fact]
    public void TheBotsOrderIsWrittenDownAtEverySetAndThePlayersNever()
    {
        var game = Sparring.EmptyField();
        var written = new List<string>();
        // Picks out state names that stand between > and < in a log line.
        game.Logged += line => written.AddRange(Enum.GetNames<TeamState>().Where(state => line.Contains($">{state}<")));
        game.Them.teamState = TeamState.Defender;
        // The same state is set again on purpose: the setter must log it even though nothing
        // changes.
        game.Them.teamState = TeamState.Defender;
        game.Us.teamState = TeamState.Attack;
        game.Them.teamState = TeamState.Attack;

        Assert.Equal(["Defender", "Defender", "Attack"], written);
    }

    [Fact]
    public void TheFoodOfEachPileLiesHalfAStepBeyondItsPointTurnedByUpToAQuarter()
    {
        var game = HeadlessGame.Veteran().StartLevel(1);
        var turns = new List<float>();
        foreach (var castle in new[] { game.Us.myCastle!, game.Them.myCastle! })
        {
            foreach (var point in castle.posResouce)
            {
                var pile = point.Children.Single(child => child.Name == "FoodPile");
                var away = Vector3.Normalize(point.Position - castle.Position);
                // The height is put back to the point's own, as the direction may slope. With the
                // castle at the origin and a point at (3, 0, 4), the direction is (0.6, 0, 0.8)
                // and the food lies at (3.3, 0, 4.4).
                var expected = (point.Position + 0.5f * away) with { Y = point.Position.Y };
                Assert.True(Vector3.Distance(expected, pile.Children[0].Position) < 1e-4f, $"{pile.Children[0].Position} for {expected}");
                turns.Add(pile.LocalEuler.Y);
            }
        }
        // The turns of both castles are gathered first, because the check for a broken angle needs
        // just one among them all.
        Assert.All(turns, turn => Assert.InRange(turn, -90, 0));
        // Any angle, not only whole degrees.
        Assert.Contains(turns, turn => MathF.Abs(turn - MathF.Round(turn)) > 0.01f);
    }
}

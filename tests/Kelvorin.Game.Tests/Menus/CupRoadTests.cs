namespace Kelvorin.Game.Tests;

public class CupRoadTests
{
    [Fact]
    public void EveryKindOfRewardIsPaidOnceAndShowsInTheTopBar()
    {
        var game = HeadlessGame.Veteran(edit: save => (save.Coin, save.Ruby) = (5000, 500));
        var (road, bar) = (game.Refs.uiRankprogession, game.Refs.uiHeader);
        RankProgessionRewardType[] kinds = [RankProgessionRewardType.Coin, RankProgessionRewardType.Ruby, RankProgessionRewardType.Chest];
        var stops = kinds.Select(kind => road.rankRewardDatas.First(stop => stop.rewardType.rankProgessionRewardType == kind)).ToList();

        // As after spending: less than the top bar last counted.
        (game.User.Coin, game.User.Ruby, game.User.currentCup) = (0, 0, stops.Max(stop => stop.Point));
        game.Open(bar.headerField.btnRankprogession);
        stops[..2].ForEach(Claim);
        game.Wait(3);
        Assert.Equal(((int)stops[0].rewardType.RewardValue, (int)stops[1].rewardType.RewardValue), game.Balance);
        Assert.Equal(($"{game.User.Coin}", $"{game.User.Ruby}"), (bar.txtCoin.Text, bar.txtRuby.Text));

        int pieces = game.CardPieces;
        Claim(stops[2]);
        game.CollectRewards();
        Assert.True(road.IsRunning && game.CardPieces > pieces);

        game.Restart(killed: true).Open(game.Refs.uiHeader.headerField.btnRankprogession);
        Assert.All(stops, stop => Assert.False(game.CanTap(Find(stop).btnGetReward)));
        Assert.Equal(3, game.User.listCupCollection.Count);

        void Claim(RankRewardData stop) => game.DoubleClick(Find(stop).btnGetReward);

        RankNote Find(RankRewardData stop)
        {
            var note = game.Active<RankNote>().First(note => note.rankData.Point == stop.Point);
            game.ScrollTo(note);
            return note;
        }
    }
}

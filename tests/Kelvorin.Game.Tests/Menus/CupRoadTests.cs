/*
 * Checks the cup road, the scrolling list of reward stops that a player passes as cups rise.
 * CupRoadTests claims rewards and checks that they are paid once; CupRoadPlaceTests checks where
 * the marker, the header and the stops stand. A stop is looked up among the active RankNotes, so
 * tests scroll it into view and let the game run before they read it. The note's ID is its index
 * in rankRewardDatas, which ties what is drawn to the data.
 */
namespace Kelvorin.Game.Tests;

public class CupRoadTests
{
    [Fact]
    public void EveryKindOfRewardIsPaidOnceAndShowsInTheTopBar()
    {
        var game = HeadlessGame.Veteran(edit: save => (save.Coin, save.Ruby) = (5000, 500));
        var (road, bar) = (game.Refs.uiRankprogession, game.Refs.uiHeader);
        RankProgessionRewardType[] kinds = [RankProgessionRewardType.Coin, RankProgessionRewardType.Ruby, RankProgessionRewardType.Chest];
        // The first stop of each kind, in the order of kinds: coins at 0, rubies at 1 and the
        // chest at 2, which the lines below rely on.
        var stops = kinds.Select(kind => road.rankRewardDatas.First(stop => stop.rewardType.rankProgessionRewardType == kind)).ToList();

        // As after spending: less than the top bar last counted.
        (game.User.Coin, game.User.Ruby, game.User.currentCup) = (0, 0, stops.Max(stop => stop.Point));
        game.Open(bar.headerField.btnRankprogession);
        stops[..2].ForEach(Claim);
        game.Wait(3);
        // The balance began at zero, so it must equal the two rewards exactly; a second payment
        // from the double click would show here.
        Assert.Equal(((int)stops[0].rewardType.RewardValue, (int)stops[1].rewardType.RewardValue), game.Balance);
        Assert.Equal(($"{game.User.Coin}", $"{game.User.Ruby}"), (bar.txtCoin.Text, bar.txtRuby.Text));

        // Counted before the chest is opened, since its cards are only known to add pieces, not
        // how many.
        int pieces = game.CardPieces;
        Claim(stops[2]);
        game.CollectRewards();
        Assert.True(road.IsRunning && game.CardPieces > pieces);

        game.Restart(killed: true).Open(game.Refs.uiHeader.headerField.btnRankprogession);
        // After a killed restart each claim must still be known, or the stop could be claimed
        // again.
        Assert.All(stops, stop => Assert.False(game.CanTap(Find(stop).btnGetReward)));
        Assert.Equal(3, game.User.listCupCollection.Count);

        // The second click comes at once, before or after the button goes, and must not pay again.
        void Claim(RankRewardData stop) => game.DoubleClick(Find(stop).btnGetReward);

        // Reads the road from game.Refs on each call, because it is used again after the restart.
        // The stop's middle is scrolled to the middle of the view, then its note is found by its
        // points.
        RankNote Find(RankRewardData stop)
        {
            var shown = game.Refs.uiRankprogession;
            shown.adapter.ScrollTo(shown.rankRewardDatas.FindIndex(entry => entry.Point == stop.Point), itemShare: 0.5f, viewShare: 0.5f);
            game.Wait(0.4f);
            return game.Active<RankNote>().First(note => note.rankData.Point == stop.Point);
        }
    }
}

public class CupRoadPlaceTests
{
    /// <summary>A veteran with these cups opens the cup road from the top bar.</summary>
    static (HeadlessGame Game, UIRankprogession Road) OpenRoad(int cups)
    {
        var game = HeadlessGame.Veteran(edit: save => save.currentCup = cups);
        game.Open(game.Refs.uiHeader.headerField.btnRankprogession);
        return (game, game.Refs.uiRankprogession);
    }

    // Each stop's stretch runs across it from x -480 to 240, at a height of 40; 400 cups are 15 of the 35 from the stop at 385 to the next.
    [Fact]
    public void TheMarkerStandsAsFarAlongTheStretchAsTheCupsAreTowardsTheNextStop()
    {
        var (game, road) = OpenRoad(cups: 400);
        game.Wait(2);
        var note = game.Active<RankNote>().Single(note => note.ID == road.currentIdOnCup);
        Assert.Equal((385, 420), (road.rankRewardDatas[note.ID].Point, road.rankRewardDatas[note.ID + 1].Point));

        var marker = note.currentPoint.Position - note.Position;
        // 15/35 of 720 is about 308.57, so the marker is expected at about -171.43.
        Assert.Equal(-480 + 15f / 35 * 720, marker.X, 2);
        Assert.Equal(39, marker.Y, 2);
    }

    /// <summary>
    /// Epic box and Mystery box share the look 3; the others have one each.
    /// </summary>
    [Theory]
    [InlineData("Daily box", 0)]
    [InlineData("Common box", 1)]
    [InlineData("Rare box", 2)]
    [InlineData("Epic box", 3)]
    [InlineData("Mystery box", 3)]
    public void EachBoxTitleHasItsChest(string title, int look) => Assert.Equal(look, UIRankprogession.LookOf(title));

    [Fact]
    public void TheFirstLookGlidesToThePlayersStopAndLaterLooksJump()
    {
        var game = HeadlessGame.Veteran(edit: save => save.currentCup = 400);
        var (road, bar) = (game.Refs.uiRankprogession, game.Refs.uiHeader);
        var list = road.adapter;
        int stop = road.rankRewardDatas.FindLastIndex(entry => entry.Point <= 400);
        // The offset at which a point of the stop meets a point of the view, both given as shares
        // of their length, kept within the range of the list. With no padding, stop 5, a pitch of
        // 100 and a view of 500, At(0.2f, 0.2f) is 520 - 100 = 420.
        float At(float itemShare, float viewShare) =>
            Math.Clamp(list.Padding.Start + (stop + itemShare) * list.Pitch - viewShare * list.View.ViewLength, 0, list.View.MaxOffset);

        game.DismissPopups();
        game.Tap(bar.headerField.btnRankprogession);
        game.Step();
        // The first look starts with the stop's leading edge at the start of the view, then glides
        // until a fifth of the stop lies a fifth of the way into the view.
        Assert.Equal((stop, At(0, 0)), (road.currentIdOnCup, list.View.Offset));
        game.Wait(1.2f);
        Assert.Equal(At(0.2f, 0.2f), list.View.Offset, 1);

        game.Back();
        game.Wait(1);
        game.Open(bar.headerField.btnRankprogession);
        game.Wait(1);
        // On the second look the list is still at the starting place after a second, so no glide
        // has followed.
        Assert.Equal(At(0, 0), list.View.Offset, 1);
    }

    [Fact]
    public void EachRankStopThatComesUnderTheHeaderPutsItsRankThereAndOtherStopsLeaveItBe()
    {
        var (game, road) = OpenRoad(cups: 0);
        var (list, header) = (road.adapter, game.Active<CheckCollision>().Single().Widget);
        // The header is made with the road's first rank in it.
        var (shown, changes) = ("1", 0);
        HashSet<int> before = [];
        // Half a stop at a time, so that none is passed unseen. The loop runs one pitch beyond the
        // end, and the offset is held at the maximum there.
        for (float offset = 0; offset <= list.View.MaxOffset + list.Pitch; offset += list.Pitch / 2)
        {
            list.View.Offset = Math.Min(offset, list.View.MaxOffset);
            game.Wait(0.5f);
            var under = game.Active<RankNote>().Where(note => note.Widget.CanvasRect.Overlaps(header.CanvasRect)).Select(note => note.ID).ToHashSet();
            // Only stops that weren't under the header before count, and of those only ranks, the
            // highest winning. With 4 and 5 before and 5 and 6 now, only 6 is looked at; -1 means
            // that the header stays as it is.
            var rank = under.Except(before).Where(id => road.rankRewardDatas[id].isLevel).Order().LastOrDefault(-1);
            if (rank >= 0)
                (shown, changes) = ($"{road.rankRewardDatas[rank].level}", changes + 1);
            Assert.Equal(shown, road.txtHeader.Text);
            before = under;
        }
        // Guards against a walk in which the header hardly changes and the comparison says little.
        Assert.True(changes > 3);
    }

    // The road: ranks 5, 6 and 7 stand at stops 10, 12 and 13, with rubies at stop 11 and coins at stop 9.
    [Fact]
    public void TheStopsRunDownTheWindowAndTheHeaderTakesTheRankOfTheStopThatScrollsInUnderIt()
    {
        var (game, road) = OpenRoad(cups: 0);
        var header = game.Active<CheckCollision>().Single().Widget.CanvasRect;
        // Stops 11 and 9 are no ranks, so each keeps what was shown before. Stop 9 is reached from
        // 12 and thus leaves 6 standing, not the 5 of its neighbour at 10.
        foreach (var (stop, shown) in new[] { (10, "5"), (11, "5"), (12, "6"), (9, "6") })
        {
            road.adapter.ScrollTo(stop);
            game.Wait(0.5f);
            var notes = game.Active<RankNote>().OrderBy(note => note.ID).ToList();
            // Zip with Skip(1) pairs each note with the next: each must stand higher than its
            // follower, at the same X.
            Assert.All(notes.Zip(notes.Skip(1)), pair => Assert.True(
                pair.First.Widget.CanvasRect.Centre.Y > pair.Second.Widget.CanvasRect.Centre.Y && pair.First.Position.X == pair.Second.Position.X));
            Assert.True(notes.Single(note => note.ID == stop).Widget.CanvasRect.Overlaps(header));
            Assert.Equal(shown, road.txtHeader.Text);
        }
    }

    // At 60 cups the player's stop is the gems at 45, which is no rank: the header shows rank 1 and its three cards from the first look.
    [Fact]
    public void TheRoadsFirstShowingPutsThePlayersRankInTheHeaderThoughTheirStopIsNoRank()
    {
        var (game, road) = OpenRoad(cups: 60);
        game.Wait(1.5f);
        Assert.Equal(("1", 3), (road.txtHeader.Text, road.cardIcon.Count(card => card.Object.IsActiveInScene)));
    }

    [Fact]
    public void EachStopIsDrawnOverTheStretchThatLeadsToItHoweverTheRoadWasScrolled()
    {
        var (game, road) = OpenRoad(cups: 400);
        var list = road.adapter;
        // Jumps to the end, back to the start in two moves, forward and back again, so notes come
        // into view from both directions.
        float[] offsets = [list.View.MaxOffset, list.View.MaxOffset / 2, 0, list.Pitch * 3.5f, 0];
        foreach (float offset in offsets)
        {
            list.View.Offset = offset;
            game.Wait(0.2f);
            var drawn = list.View.Content.Children.Where(child => child.IsActive).Select(child => child.Require<RankNote>().ID).ToList();
            Assert.True(drawn.Count > 2);
            // Later children are drawn over earlier ones, so ascending IDs put each stop over the
            // one before it. Comparing with the sorted list checks just that.
            Assert.Equal(drawn.Order(), drawn);
        }
    }

    // Rank 1 unlocks three cards, ranks 2 and 6 two each. At 45 cups the stops under the header pay coins and rubies, and the header
    // keeps the rank that it was made with.
    [Theory]
    [InlineData(0, "1", 3)]
    [InlineData(45, "1", 3)]
    [InlineData(80, "2", 2)]
    [InlineData(360, "6", 2)]
    public void TheHeaderShowsARankAndItsCardsFromTheRoadsFirstShowing(int cups, string rank, int cards)
    {
        var (game, road) = OpenRoad(cups);
        game.Wait(2);
        Assert.Equal((rank, cards), (road.txtHeader.Text, road.cardIcon.Count(card => card.Object.IsActiveInScene)));
    }

    [Fact]
    public void TheHeaderShowsThePlayersRankWhenTheRoadOpensAndAgainAfterAChestIsClaimed()
    {
        // 80 cups: rank 2, whose stop at 75 cups pays the first chest; ranks 3 and 4 are in sight beside it.
        var (game, road) = OpenRoad(cups: 80);
        game.Wait(2);
        Assert.Equal("2", road.txtHeader.Text);
        Assert.Equal(2, road.cardIcon.Count(card => card.Object.IsActive));

        var stop = game.Active<RankNote>().Single(note => note.rankData.Point == 75);
        Assert.Equal(RankProgessionRewardType.Chest, stop.rankData.rewardType.rankProgessionRewardType);
        // The marker shows on this note and on no other in view.
        Assert.Equal([stop], game.Active<RankNote>().Where(note => note.currentPoint.IsActive));
        game.Tap(stop.btnGetReward);
        game.CollectRewards();
        game.WaitUntil(() => road.IsRunning);
        game.Wait(1);
        // Ranks 3 and 4 are in sight too, so coming back from the chest must not let them take the
        // header.
        Assert.Equal("2", road.txtHeader.Text);
    }

    [Fact]
    public void EveryReachedStopButTheStartOffersAClaimAndTheMarkerLeavesTheLastStop()
    {
        // More cups than any stop asks for, so the last stop counts as reached as well.
        var (game, road) = OpenRoad(cups: 1_000_000);
        var last = road.rankRewardDatas.Count - 1;
        Assert.Equal(RankProgessionRewardType.CommingSoon, road.rankRewardDatas[last].rewardType.rankProgessionRewardType);
        road.adapter.ScrollTo(last);
        game.Step();

        var note = game.Active<RankNote>().Single(note => note.ID == last);
        Assert.False(note.currentPoint.IsActive);
        game.Tap(note.btnGetReward);
        game.Step();
        // The last stop pays nothing yet, being CommingSoon, but its button still answers the tap
        // and goes away.
        Assert.False(note.btnGetReward.Object.IsActive);
        road.adapter.ScrollTo(0);
        game.Step();
        Assert.False(game.Active<RankNote>().Single(note => note.ID == 0).btnGetReward.Object.IsActive);
        // The claim is kept by the stop's points even without a reward, and must outlast a kill.
        Assert.Contains(road.rankRewardDatas[last].Point, game.Restart(killed: true).User.listCupCollection);
    }
}

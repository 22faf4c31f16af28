namespace Kelvorin.Game.Tests;

public class TopBarTests
{
    [Fact]
    public void WonCupsCountUpOneAFrameAndThenCallBack()
    {
        var game = HeadlessGame.Veteran();
        var bar = game.Refs.uiHeader;
        int before = game.User.currentCup;
        game.User.currentCup += 3;
        bool done = false;
        bar.SetActiveCup(0, bar.cupObj, () => done = true);

        var shown = Shown(game, bar.cupText, frames: 60, until: () => done);
        Assert.True(done);
        Assert.Equal(Enumerable.Range(before, 4).Select(cups => $"{cups}"), shown);
    }

    [Fact]
    public void ACupPayoutWithNothingWonNeverCallsBack()
    {
        var game = HeadlessGame.Veteran();
        var bar = game.Refs.uiHeader;
        string cups = $"{game.User.currentCup}";
        bool done = false;
        bar.SetActiveCup(0, bar.cupObj, () => done = true);
        game.Wait(2);

        Assert.Equal((false, cups), (done, bar.cupText.Text));
    }

    // A frame shows one step; the last step and the present value share a frame.
    [Theory]
    [InlineData(100, 21)]
    [InlineData(101, 3)]
    [InlineData(999, 20)]
    [InlineData(1000, 11)]
    [InlineData(5000, 51)]
    [InlineData(5001, 11)]
    public void CoinsCountUpInStepsThatGrowWithTheGain(int gain, int values)
    {
        var game = HeadlessGame.Veteran();
        var bar = game.Refs.uiHeader;
        game.Wait(1);
        int before = game.User.Coin;
        game.User.Coin += gain;
        bar.CheckToAnimationResource(0);

        var shown = Shown(game, bar.txtCoin, frames: 120);
        Assert.Equal(($"{before}", $"{before + gain}"), (shown[0], shown[^1]));
        Assert.True(values == shown.Count, string.Join(" ", shown));
    }

    [Fact]
    public void TheChestsBarCountsTheCastleUpFifteenAtATimeToItsNewStrength()
    {
        var game = HeadlessGame.Veteran();
        var bar = game.Refs.uiHeader;
        game.Wait(1);
        int before = game.Hub.CastleHP;
        game.User.levelPlayer.level++;
        Assert.Equal(before + 375, game.Hub.CastleHP);
        bar.ActiveUiWinChest(showXp: false);

        var shown = Shown(game, bar.txtCastleHealth, frames: 180);
        Assert.Equal(Enumerable.Range(0, 26).Select(step => $"{before + 15 * step}"), shown);
    }

    [Fact]
    public void TheCupRoadRankStaysAsItWasWhileNoRankIsReached()
    {
        var game = HeadlessGame.Veteran(edit: save => save.currentCup = 100);
        var (bar, road) = (game.Refs.uiHeader, game.Refs.uiRankprogession.rankRewardDatas);
        Assert.Equal("2", bar.txtLevelCup.Text);

        // A road on which the first rank lies ahead of a player who has lost cups.
        road[0].isLevel = false;
        game.User.currentCup = 50;
        game.OpenShop();
        Assert.Equal(("50", "2", 2), (bar.cupText.Text, bar.txtLevelCup.Text, bar.LevelCup));

        game.User.currentCup = 130;
        game.GoToMainMenu();
        Assert.Equal(("3", 3), (bar.txtLevelCup.Text, bar.LevelCup));
    }

    [Fact]
    public void TheRewardBubbleLeadsToTheCupRoad()
    {
        var game = HeadlessGame.Veteran();
        game.DismissPopups();
        var bar = game.Refs.uiHeader;
        Assert.False(game.CanTap(bar.btnCupReward));
        game.User.listCupNotification.Add(game.User.listCupCollection.Count + 1);
        bar.UpdateUserData();
        game.Wait(1);
        game.Tap(bar.btnCupReward);
        game.Wait(1);
        game.AssertOn(game.Refs.uiRankprogession);
    }

    [Fact]
    public void ABackPressWaitsForTheScreensWayOutAndASecondOneSoonAfterIsIgnored()
    {
        var game = HeadlessGame.Veteran(12);
        var (refs, bar) = (game.Refs, game.Refs.uiHeader);
        game.OpenLevel(4);
        Assert.Equal([SceneEnum.UIMainMenu, SceneEnum.UISelectMode, SceneEnum.UIMap, SceneEnum.UITeamSetup], bar.Stack);

        bar.OnBackPress();
        game.Step(1);
        bar.OnBackPress();
        Assert.Equal(SceneEnum.UITeamSetup, bar.Stack.Last());
        game.WaitUntil(() => refs.uIMap.IsRunning);
        game.AssertOn(refs.uIMap);
        Assert.Equal([SceneEnum.UIMainMenu, SceneEnum.UISelectMode, SceneEnum.UIMap], bar.Stack);

        game.Wait(0.6f);
        bar.OnBackPress();
        game.Wait(0.6f);
        game.AssertOn(refs.uISelectMode);
        var card = refs.uISelectMode.btnBasic.Widget;
        float home = card.AnchoredPosition.X;
        bar.OnBackPress();
        game.Wait(0.4f);
        game.AssertOn(refs.uISelectMode);
        Assert.True(card.AnchoredPosition.X < home - 1000, "The basic card slides away to the left.");
        game.Wait(0.2f);
        game.AssertOn(refs.uiMainMenu);
    }

    [Fact]
    public void TheShopOpenedFromTheBarOverTheCupRoadTradesPlacesWithIt()
    {
        var game = HeadlessGame.Veteran();
        var (refs, bar) = (game.Refs, game.Refs.uiHeader);
        game.Open(game.Menu.btnShop);
        game.Open(bar.headerField.btnRankprogession);
        game.Open(bar.headerField.btnMoreCoin);
        Assert.Equal([SceneEnum.UIMainMenu, SceneEnum.UIRankProgession, SceneEnum.UIShop], bar.Stack);
        game.BackAndWait();
        game.AssertOn(refs.uiRankprogession);
        game.BackAndWait();
        game.AssertOn(refs.uiMainMenu);
    }

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(3, 5, 3)]
    public void ExperienceBecomesLevelsWhenTheBarRefreshes(int levels, int left, int level)
    {
        var game = HeadlessGame.Veteran(edit: save => save.levelPlayer = new());
        var table = game.Hub.baseLevelPlayer;
        game.User.levelPlayer.currentExp = table.Take(levels).Sum(row => row.MaxExp) + left;
        game.Refs.uiHeader.UpdateUserData();
        var player = game.User.levelPlayer;
        Assert.Equal((level, left, level - 1, true), (player.level, player.currentExp, player.preLevel, player.NoticeLevelUp));
        Assert.Equal(($"{level + 1}", $"{left}/{table[level].MaxExp}"), (game.Refs.uiHeader.txtLevel.Text, game.Refs.uiHeader.txtExp.Text));
    }

    // Rows 4 and 5 of the player-level table need 240 and 290.
    [Fact]
    public void OverTheCupRoadTheBarKeepsASecondCopyOfTheLevelAndTheExperience()
    {
        var game = HeadlessGame.Veteran(edit: save => save.levelPlayer = new() { level = 4, currentExp = 37 });
        var bar = game.Refs.uiHeader;
        game.Open(bar.headerField.btnRankprogession);
        Assert.True(bar.txtRankLevel.Object.IsActiveInScene && bar.txtRankExp.Object.IsActiveInScene);
        Assert.Equal(("5", "37/240"), (bar.txtRankLevel.Text, bar.txtRankExp.Text));

        game.User.levelPlayer.currentExp += 240;
        bar.UpdateUserData();
        Assert.Equal(("6", "37/290"), (bar.txtRankLevel.Text, bar.txtRankExp.Text));
    }

    [Fact]
    public void AWaitingCupRewardWobblesTheCupUnderARedDotOrOnTheMenuTheBubble()
    {
        var game = HeadlessGame.Veteran();
        var bar = game.Refs.uiHeader;
        game.DismissPopups();
        game.User.listCupNotification.Add(game.User.listCupCollection.Count + 1);
        bar.UpdateUserData();
        Assert.False(bar.redDotNotice.IsActive);
        game.Wait(0.4f);
        Assert.Equal(0, bar.CupUIEffectFade.Object.Require<AlphaGroup>().Alpha);
        game.Wait(0.6f);
        Assert.True(bar.CupUIEffectFade.Object.Require<AlphaGroup>().Alpha > 0.5f);
        var swing = new List<float>();
        for (int frame = 0; frame < 20; frame++, game.Step(1))
            swing.Add(bar.imgCup.LocalEuler.Length());
        Assert.Contains(swing, angle => angle > 0.5f);

        game.Open(game.Menu.btnShop);
        Assert.True(bar.redDotNotice.IsActive);
        Assert.Equal(0, bar.CupUIEffectFade.Object.Require<AlphaGroup>().Alpha);
        Assert.All([bar.txtLevelCup.Widget, bar.cupText.Widget, bar.imgCup, bar.CoinPos],
            counter => Assert.False(bar.redDotNotice.CanvasRect.Overlaps(counter.CanvasRect), $"The red dot covers {counter.Name}."));
    }

    [Theory]
    [InlineData(1000, 400, 600, true)]
    [InlineData(0, 5000, 10, false)]
    public void SpendingAndCountingTogetherShowNoDebtAndEndOnWhatIsOwned(int start, int first, int then, bool countsAgain)
    {
        var game = HeadlessGame.Veteran(edit: save => save.Coin = start);
        var bar = game.Refs.uiHeader;
        game.DismissPopups();
        game.User.Coin = first;
        bar.UpdateUserData();
        bar.CheckToAnimationResource(0);
        game.Step(3);
        game.User.Coin = then;
        if (countsAgain)
        {
            bar.UpdateUserData();
            bar.CheckToAnimationResource(0);
        }

        var shown = new List<int>();
        for (int frame = 0; frame < 90; frame++, game.Step(1))
            shown.Add(int.Parse(bar.txtCoin.Text));
        Assert.All(shown, coins => Assert.InRange(coins, 0, Math.Max(first, then)));
        Assert.Equal(then, shown[^1]);
        if (countsAgain)
            Assert.All(shown, coins => Assert.Equal(then, coins));
    }

    /// <summary>What a label shows from now on, frame by frame: each value once, in the order in which it appears.</summary>
    static List<string> Shown(HeadlessGame game, Label label, int frames, Func<bool>? until = null)
    {
        var shown = new List<string> { label.Text };
        for (int frame = 0; frame < frames && until?.Invoke() != true; frame++)
        {
            game.Step(1);
            if (label.Text != shown[^1])
                shown.Add(label.Text);
        }
        return shown;
    }
}

/*
 * Checks how the user data is written, read back and counted. The tests pass it through Json in
 * memory or through a game's store and compare the outcome, since key names, their order and the
 * number form of enums are part of the save's format. The rest covers rules that the data keeps by
 * itself: the highest Ruby balance, the wins of the day and the length of the achievement list.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Kelvorin.Art;

namespace Kelvorin.Game.Tests;

public class UserDataTests
{
    [Fact]
    public void TheSaveKeepsItsKeysAndTheirOrder()
    {
        // Split without arguments cuts at spaces and line breaks alike, so the layout of this text
        // does not matter but its order does.
        const string Keys = """
            Ruby Coin isXSpeed isSoundOn isMusicOn animationAttackMode animationOnlineReward isNoticeOnlineReward UnlockOnlineReward
            UnlockAttackModePlay isShowNoticeUnlockDialy isAnimationUnlockDaily isShowLanguageFistTime Language TotalWin TotalLose
            TotalWinOfDay TotalWinStreaks TotalRuby currentCup currentSelectParty TimeShowBannerSale TimeSave ratingConfig subcription
            tutorialSteps userProfileData specialBuyPackToDay levelPlayer unitCardDataInParty listCupNotification listCupCollection
            newCardNotices cardCollection stateProgess userAchievement cardAssignNotices profileUserData userDailyReward userDailyQuest
            bannerSale bannerBonus dataIdleReward watchAdsNum
            """;

        string text = Json.Write(new UserData { TimeSave = 1_798_292_552_123, newCardNotices = [new(true, UnitNameEnum.Dogu)] });

        Assert.Equal(Keys.Split(), JsonElement.Parse(text).EnumerateObject().Select(member => member.Name));
        // Stamps and enums are written as plain numbers, Dogu as 21, and a null member is written
        // and not skipped.
        Assert.Contains("\"TimeSave\":1798292552123,", text);
        Assert.Contains("\"subcription\":null,", text);
        Assert.Contains("""[{"isHero":true,"unitName":21}]""", text);
        Assert.Contains("""{"IndexIconSelected":0,"IconUnlock":[0]}""", text);
    }

    [Fact]
    public void ASaveReadsBackUnchanged()
    {
        var player = new GameFiles().NewPlayer;
        // The balance falls from 900 to 20 so that TotalRuby, which keeps the highest one, differs
        // from it after reading.
        player.Ruby = 900;
        player.Ruby = 20;
        player.profileUserData.UnlockIcon(3);
        player.userAchievement.Datas[2].Reward();
        player.bannerSale.packPurchaseds.Add(new(2, IAPPack.gem_pack_499));
        player.BasicProgress.listPastLevel.Add(new(true, true, false) { countPass = 2 });

        var read = Json.Copy(player);

        Assert.True(read.IsComplete);
        Assert.Equal(Json.Write(player), Json.Write(read));
        Assert.Equal((20, 900), (read.Ruby, read.TotalRuby));
    }

    /// <summary>
    /// Renaming a key makes its member count as missing, even where just the case of one letter
    /// differs. The last case keeps the keys but selects party 3. Reading itself succeeds;
    /// IsComplete gives the verdict.
    /// </summary>
    [Theory]
    [InlineData("\"subcription\"", "\"Subcription\"")]
    [InlineData("\"stateProgess\"", "\"progress\"")]
    [InlineData("\"PartyOrderData\"", "\"slots\"")]
    [InlineData("\"tutorialSteps\"", "\"steps\"")]
    [InlineData("\"currentSelectParty\":0", "\"currentSelectParty\":3")]
    public void ASaveThatLacksWhatTheGameIndexesIsIncomplete(string sound, string damaged) =>
        Assert.False(Json.Read<UserData>(Json.Write(new GameFiles().NewPlayer).Replace(sound, damaged)).IsComplete);

    [Fact]
    public void ASaveFromBeforeTheAchievementFieldsLoadsWithNothingLost()
    {
        var setup = new GameSetup { Now = new GameSetup().Now.AddDays(1) };
        string before = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Core/Fixtures/SaveBeforeAchievementFields.json"));
        setup.Store.SetText(SaveStore.UserKey, before);
        var game = HeadlessGame.NewPlayer(setup);
        string Progress()
        {
            var (user, counts) = (game.User, game.User.userAchievement);
            return Json.Write(new object[]
            {
                counts.Datas.Select(entry => new[] { entry.Level, entry.Rewarded ? 1 : 0 }),
                new[] { counts.CountKeepDistance, counts.CountCloseCombat, counts.CountDecisiveVictory, user.Coin, user.Ruby },
            });
        }
        // Entry 2 is at level 2 and unrewarded, entry 13 at level 2 and rewarded, and the other
        // thirteen are untouched; the three counts, Coin and Ruby follow.
        string expected = Json.Write(new object[]
        {
            Enumerable.Range(0, 15).Select(entry => entry switch { 2 => new[] { 2, 0 }, 13 => [2, 1], _ => [0, 0] }),
            new[] { 3, 1, 2, 1234, 56 },
        });

        Assert.Equal(expected, Progress());
        var saved = JsonNode.Parse(game.Store.GetText(SaveStore.UserKey))!["userAchievement"]!;
        Assert.Equal(["datas", "CountKeepDistance", "CountCloseCombat", "CountDecisiveVictory"], saved.AsObject().Select(member => member.Key));
        Assert.Equal("""{"title":null,"level":2,"canReward":false,"rewarded":true}""", saved["datas"]![13]!.ToJsonString());
        game.Restart();
        Assert.Equal(expected, Progress());
    }

    [Fact]
    public void AShortListOfAchievementsIsFilledUpAndKeepsItsEntries()
    {
        // Three entries are stored; the missing twelve are added behind them, so the third keeps
        // its level 1.
        var game = HeadlessGame.Veteran(edit: save => save.userAchievement.datas = [new(), new(), new() { level = 1 }]);
        game.Open(game.Menu.btnOnlineAchievement);

        Assert.True(game.Refs.uILocalAchievement.IsRunning);
        Assert.Equal((15, 1), (game.User.userAchievement.Datas.Count, game.User.userAchievement.Datas[2].Level));
    }

    [Fact]
    public void OnlyANewHighestBalanceRings()
    {
        var game = HeadlessGame.Veteran(edit: save => (save.isSoundOn, save.Ruby, save.TotalRuby) = (true, 0, 100));
        var coins = Sounds.Effects[Sfx.Coins];
        List<int> rung = [];
        // Noting TotalRuby at the moment of the sound shows that the new highest balance is
        // already set when it rings.
        game.World.Mixer.Started += clip => rung.AddRange(clip == coins ? [game.User.TotalRuby] : []);

        // Starting from a highest balance of 100, only 120 exceeds it: 50 and 100 are no gain, and
        // 110 comes after 120.
        foreach (int balance in (int[])[50, 100, 120, 110])
            game.User.Ruby = balance;

        Assert.Equal([120], rung);
        Assert.Equal(120, game.User.TotalRuby);
        Assert.Equal(120, new UserData { Ruby = 120 }.TotalRuby);

        // A cloud save is read while the local one, whose sound is on, is the hub's.
        var cloud = Json.Copy(game.User);
        (cloud.Ruby, cloud.TotalRuby) = (300, 300);
        SceneController.cloudGame = Json.Write(cloud);
        rung.Clear();
        SceneController.Reload();
        game.Step(2);
        Assert.Equal((300, 1), (game.User.Ruby, rung.Count));
    }

    [Fact]
    public void TodaysWinsStartAgainOnANewDayAndAfterALoad()
    {
        var player = new UserData();
        var morning = new DateTime(2026, 3, 5, 10, 0, 0);
        int Win(int hoursLater)
        {
            player.AddWinToday(morning.AddHours(hoursLater));
            return player.TotalWinOfDay;
        }

        // From 10:00, eight hours later is still the same day and 24 hours later the next one, so
        // the count goes 1, 2, 1, 2.
        Assert.Equal([1, 2, 1, 2], [Win(0), Win(8), Win(24), Win(25)]);
        player = Json.Copy(player);
        // The day of the last win does not come through the copy, so a win on that same day counts
        // as 1 again.
        Assert.Equal(1, Win(26));
    }
}

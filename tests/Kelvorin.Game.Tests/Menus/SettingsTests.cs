namespace Kelvorin.Game.Tests;

public class SettingsTests
{
    [Theory]
    [InlineData("https://example.org/rate", "http://example.org/feedback", 2, "https://example.org/rate?id=kelvorin")]
    [InlineData("https://example.org/apps?hl=en", "http://example.org/feedback", 2, "https://example.org/apps?hl=en&id=kelvorin")]
    [InlineData("file:///bin/sh", null, 0, "")]
    public void RateAndFeedbackOpenOnlyWebPages(string rate, string? feedback, int opened, string ratePage)
    {
        var device = new HeadlessDevice();
        var game = HeadlessGame.Veteran(setup: new() { Device = device, Launch = new() { Settings = new() { RatePage = rate, FeedbackPage = feedback } } });
        game.Open(game.Menu.btnSetting);
        foreach (var button in new[] { game.Refs.uISetting.settingField.btnRate, game.Refs.uISetting.settingField.btnFeedBack })
        {
            game.Sheets.Toast.SetActive(false);
            game.Tap(button);
            game.Wait(0.3f);
            Assert.Equal(opened == 0, game.VisibleTexts().Contains(Words.Of("service_no_page")));
        }
        Assert.Equal(new[] { ratePage, feedback }.Take(opened), device.Opened.Select(page => page.AbsoluteUri));
    }

    [Theory]
    [InlineData("English", "Russian")]
    [InlineData("Russian", "German")]
    [InlineData("German", "Spanish")]
    [InlineData("Spanish", "English")]
    public void AfterASwitchEveryScreenReadsAsIfTheGameHadStartedInThatLanguage(string from, string to)
    {
        var game = HeadlessGame.Veteran(levelsWon: 10, save => save.Language = from);
        Tour(game);
        var list = OpenLanguages(game);
        game.Tap(list.languageItems.Find(item => item.countryName == to)!.btnSelect);
        var preview = Wording(game);
        game.Tap(list.btnSave!);
        game.Wait(0.6f);
        game.GoToMainMenu();
        var switched = Tour(game);

        Assert.Equal(to, game.Restart(killed: true).User.Language);
        var restarted = Tour(game);
        Assert.Empty(switched.Except(restarted));
        OpenLanguages(game);
        Assert.Empty(preview.Except(Wording(game)));
    }

    [Fact]
    public void ASwitchDuringAPauseReachesTheBattlesTexts()
    {
        var game = HeadlessGame.Veteran(edit: save => save.Give(UnitNameEnum.TinSoldier, slot: 0).Language = "Russian").StartLevel(3);
        var settings = game.Refs.uISetting.settingField;
        game.Back();
        game.Wait(0.6f);
        game.Tap(settings.btnLanguage);
        game.Wait(0.6f);
        game.Tap(settings.uIChangeLanguage.languageItems[0].btnSelect);
        game.Tap(settings.uIChangeLanguage.btnSave!);
        game.WaitUntil(() => !settings.uIChangeLanguage.IsRunning);
        Assert.All(Wording(game), text => Assert.DoesNotMatch(@"\p{IsCyrillic}", text));
    }

    [Fact]
    public void ALanguageThatIsOnlyTriedOnIsNotKept()
    {
        var game = HeadlessGame.Veteran();
        var list = OpenLanguages(game);
        var before = Wording(game);
        game.Tap(list.languageItems[^1].btnSelect);
        Assert.NotEqual(before, Wording(game));
        game.Back();
        game.Wait(0.8f);
        Assert.Empty(Wording(game).Except(before));
    }

    static UIChangeLanguage OpenLanguages(HeadlessGame game)
    {
        game.Open(game.Menu.btnSetting);
        game.Tap(game.Refs.uISetting.settingField.btnLanguage);
        game.Wait(0.6f);
        return game.Refs.uISetting.settingField.uIChangeLanguage;
    }

    static List<string> Wording(HeadlessGame game) => game.VisibleTexts().FindAll(text => text.Any(char.IsLetter));

    static List<string> Tour(HeadlessGame game)
    {
        var (menu, bar) = (game.Menu, game.Refs.uiHeader.headerField);
        Button[] screens =
        [
            menu.btnShop, menu.btnCardDeckInventory, menu.btnOnlineAchievement, menu.btnDailyQuest, menu.btnDailyReward, menu.btnBattle,
            bar.btnRankprogession, bar.btnUseProfile,
        ];
        List<string> texts = [];
        game.DismissPopups();
        foreach (var button in screens)
        {
            texts.AddRange(Wording(game));
            game.TapWhenReady(button);
            game.Wait(1.5f);
            texts.AddRange(Wording(game));
            game.Back();
            game.Wait(0.6f);
        }
        return texts;
    }
}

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

        // What the player is told names no file of the game's.
        foreach (var (language, _) in game.World.Localisation.Languages)
        {
            game.World.Localisation.Current = language;
            Assert.DoesNotContain(".json", Words.Of("service_no_page"));
        }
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

    [Fact]
    public void OnceTheLanguagesCloseAFurtherCloseOrSaveIsIgnored()
    {
        var game = HeadlessGame.Veteran();
        var list = OpenLanguages(game);
        game.Tap(list.languageItems.Find(item => item.countryName != game.User.Language)!.btnSelect);
        game.Events.Clear();
        game.Tap(list.btnClose!);
        game.Step(2);
        game.Back();
        game.Tap(list.btnSave!);
        game.Wait(1);

        Assert.Equal("English", game.User.Language);
        Assert.Single(game.Events, sent => sent.Name == "buttonPress" && $"{sent.Parameters.First(p => p.Name == "btnID").Value}" == "btnClose");
        Assert.True(game.Refs.uISetting.IsRunning && !list.IsRunning);
    }

    [Fact]
    public void TheSwitchesShowTheSavedStateAtOnceAndAreWrittenByTheNextSave()
    {
        var game = HeadlessGame.Veteran(edit: save => save.isMusicOn = false);
        game.Open(game.Menu.btnSetting);
        var (parts, music) = (game.Refs.uISetting.settingField, game.Refs.uISetting.settingField.music);
        Assert.Equal((true, false, -1), (music.OffLabel.IsActive, music.OnLabel.IsActive, Math.Sign(music.Knob.Widget.AnchoredPosition.X)));

        game.Events.Clear();
        game.Tap(parts.btnMusic);
        game.Step(2);
        Assert.False(music.OffLabel.IsActive || music.OnLabel.IsActive);
        game.Tap(parts.btnMusic);
        game.Tap(parts.btnMusic);
        game.Wait(0.5f);
        Assert.Equal((false, true, 1), (music.OffLabel.IsActive, music.OnLabel.IsActive, Math.Sign(music.Knob.Widget.AnchoredPosition.X)));
        Assert.Equal(["btnSettingMusic", "btnSettingMusic", "btnSettingMusic"],
            game.Events.Where(sent => sent.Name == "buttonPress").Select(sent => $"{sent.Parameters.First(p => p.Name == "btnID").Value}"));
        Assert.Equal(1, parts.btnMusic.Object.LocalScale.X);
        Assert.False(game.Restart(killed: true).User.isMusicOn);
    }

    [Fact]
    public void InThePauseThePanelHasNoCloseButtonNorVeil()
    {
        var game = HeadlessGame.Veteran().StartLevel(3);
        var settings = game.Refs.uISetting;
        game.Back();
        game.Wait(0.6f);
        Assert.True(settings.IsRunning);
        Assert.False(settings.settingField.btnClose.Object.IsActive || settings.settingField.background.IsActive);
        Assert.Equal(game.World.Device.Version, settings.txtVersion.Text);
    }

    [Theory]
    [InlineData(null, "English")]
    [InlineData("German", "German")]
    public void TheFirstPickerKeepsWhatWasTappedAndElseEnglish(string? tapped, string kept)
    {
        var game = HeadlessGame.NewPlayer(new() { Store = new() });
        game.User.Language = "Russian";
        var picker = game.Refs.uISlelectLanguageFirstTime;
        game.WaitUntil(() => game.CanTap(picker.btnSave));
        if (tapped is not null)
            game.Tap(picker.languages.languageItems.Find(item => item.countryName == tapped)!.btnSelect);
        game.Tap(picker.btnSave);
        game.WaitUntil(() => !picker.IsRunning);

        Assert.Equal((kept, true), (game.User.Language, game.User.isShowLanguageFistTime));
        Assert.True(game.Refs.uITutorial.IsShowing);
        Assert.Equal(kept, game.Restart(killed: true).User.Language);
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

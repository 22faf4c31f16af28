/*
 * Checks the profile screen: renaming the player, buying skins, sharing a screenshot, closing, and
 * the id, party and hero it shows. OpenProfile presses the header's button and hands back the
 * fields that most tests work on. Tests of what is kept restart the game as if it had been killed,
 * so only saved data can come back. The short waits between taps give the popups time to open or
 * close.
 */
namespace Kelvorin.Game.Tests;

public class ProfileTests
{
    static UserProfileField OpenProfile(HeadlessGame game)
    {
        // The button sits in the header, not on the main menu, so this also works from the shop
        // and the defeat screen.
        game.Open(game.Refs.uiHeader.headerField.btnUseProfile);
        return game.Refs.uiUserProfile.profileField;
    }

    [Fact]
    public void TheNameIsKeptAndShownAsTyped()
    {
        var game = HeadlessGame.Veteran();
        var profile = OpenProfile(game);
        // Both names are exactly ten characters long, the most that is allowed. One mixes
        // alphabets and accents, and the other looks like a markup tag.
        foreach (string typed in new[] { "Пётр Ñandú", "<color=#F>" })
        {
            game.TapWhenReady(profile.btnChangeName);
            game.Wait(0.6f);
            // The old name is removed one character at a time. With nothing typed yet, the confirm
            // button must be blocked and its grey twin shown.
            for (int i = profile.nameInput.Text.Length; i > 0; i--)
                game.Press(Key.Backspace);
            Assert.False(game.CanTap(profile.btnCloseChangeName));
            Assert.True(profile.btnGray.IsActive);
            // The exclamation mark is the eleventh character, so the field must drop it and keep
            // the rest.
            game.Type($"{typed}!");
            Assert.Equal(typed, profile.nameInput.Text);
            Assert.False(profile.btnGray.IsActive);
            game.Tap(profile.btnCloseChangeName);
            game.Wait(0.6f);
            Assert.Equal(typed, profile.txtPlayerName.Text);
        }
        var name = OpenProfile(game.Restart(killed: true)).txtPlayerName;
        // IsLiteral makes the label show the tag-like name as plain text instead of reading it as
        // markup.
        Assert.Equal(("<color=#F>", true), (name.Text, name.Style.IsLiteral));
    }

    [Fact]
    public void SelectingAllLetsANewNameReplaceTheOld()
    {
        var game = HeadlessGame.Veteran();
        var profile = OpenProfile(game);
        game.TapWhenReady(profile.btnChangeName);
        game.Wait(0.6f);
        string before = profile.nameInput.Text;
        // A bare key press adds no letter; text enters the field through Type.
        game.Press(Key.A);
        Assert.Equal(before, profile.nameInput.Text);

        // With everything selected, the first typed letter replaces the old name. "Zed" has three
        // letters, one too few, so it cannot be confirmed.
        game.Press(Key.SelectAll);
        game.Type("Zed");
        Assert.Equal("Zed", profile.nameInput.Text);
        Assert.True(profile.btnGray.IsActive);
        Assert.False(game.CanTap(profile.btnCloseChangeName));

        game.Press(Key.SelectAll);
        game.Press(Key.Backspace);
        Assert.Equal("", profile.nameInput.Text);
    }

    /// <summary>
    /// The rows sit at the limits: three letters are refused, while four and ten are accepted.
    /// </summary>
    [Theory]
    [InlineData("Abc", false)]
    [InlineData("Abcd", true)]
    [InlineData("Abcdefghij", true)]
    public void ANameIsSavedWithFourToTenLetters(string typed, bool allowed)
    {
        var game = HeadlessGame.Veteran();
        var profile = OpenProfile(game);
        game.TapWhenReady(profile.btnChangeName);
        game.Wait(0.6f);
        game.Press(Key.SelectAll);
        game.Type(typed);

        // The short name stays in the field as typed; what is refused is confirming it.
        Assert.Equal(typed, profile.nameInput.Text);
        Assert.Equal((allowed, !allowed), (game.CanTap(profile.btnCloseChangeName), profile.btnGray.IsActive));
    }

    [Fact]
    public void ASkinIsWornOnlyOnceItHasBeenPaidFor()
    {
        // Twenty rubies are too few for skin 3 but exactly the price of skin 1, so one purse
        // serves both the refusal and the purchase.
        var game = HeadlessGame.Veteran(edit: save => save.Ruby = 20);
        var profile = OpenProfile(game);
        var wardrobe = profile.uiChangeSkin;
        game.Tap(profile.btnChangeSkin);
        Choose(3);
        game.Tap(wardrobe.popupBuySkin.buttonYes);
        game.TapWhenReady(game.Refs.notEnoughResource.btnOk);
        game.Tap(wardrobe.popupBuySkin.buttonNo);
        // Saving after the failed purchase must neither take rubies nor put on the skin that was
        // merely chosen, so the index stays 0.
        game.Tap(wardrobe.buttonSave);
        Assert.Equal((20, 0), (game.User.Ruby, game.User.profileUserData.IndexIconSelected));

        game.Tap(profile.btnChangeSkin);
        Choose(1);
        game.Tap(wardrobe.popupBuySkin.buttonYes);
        game.Tap(wardrobe.buttonSave);
        game.Restart(killed: true);
        // The last twenty rubies pay for a skin of twenty.
        Assert.Equal((0, 1), (game.User.Ruby, game.User.profileUserData.IndexIconSelected));

        void Choose(int skin)
        {
            game.Wait(0.6f);
            game.Tap(wardrobe.items[skin].buttonSelect);
            game.Wait(0.6f);
        }
    }

    [Fact]
    public void ShareWritesTheScreenshotAndOffersItsFolder()
    {
        var folder = Directory.CreateTempSubdirectory();
        // A fresh folder serves as the cache, so the one PNG found in it later must be the
        // screenshot from this run.
        var device = new HeadlessDevice { CacheFolder = folder.FullName };
        var game = HeadlessGame.Veteran(setup: new() { Device = device });
        game.Tap(OpenProfile(game).btnShare);
        game.Wait(0.5f);
        game.Tap(game.Sheets.Share.OpenFolderButton);

        // The sheet shows the full path of the file, while the page opened on the device is the
        // folder around it.
        Assert.Equal(Assert.Single(folder.GetFiles("*.png")).FullName, game.Sheets.Share.Location.Text);
        Assert.Equal(folder.FullName, Assert.Single(device.Opened).LocalPath);
        folder.Delete(recursive: true);
    }

    // Opening the profile hides only the main menu, so closing it brings back only the main menu.
    [Fact]
    public void ClosingTheProfileLeavesTheScreenBeneathAsItWas()
    {
        var game = HeadlessGame.Veteran();
        var refs = game.Refs;
        OpenProfile(game);
        game.Tap(refs.uiUserProfile.profileField.btnClose);
        game.Wait(0.6f);
        game.AssertOn(refs.uiMainMenu);

        game.Open(game.Menu.btnShop);
        OpenProfile(game);
        game.Tap(refs.uiUserProfile.profileField.btnClose);
        game.Wait(0.6f);
        game.AssertOn(refs.uIShop);

        game.GoToMainMenu();
        // The defeat screen is visited through the shop first, so closing the profile must also
        // cope with a screen that was itself returned to.
        game.StartLevel(3).Lose();
        game.DoubleClick(refs.uILose.field.btnOpenShop);
        game.BackAndWait();
        OpenProfile(game);
        game.Tap(refs.uiUserProfile.profileField.btnClose);
        game.Wait(0.6f);
        game.AssertOn(refs.uILose);
    }

    [Fact]
    public void WithoutAnAccountTheDeviceNamesThePlayerAndThePartiesTurnRound()
    {
        var device = new HeadlessDevice { Identifier = "0123456789abcdef" };
        var game = HeadlessGame.Veteran(edit: save => save.userProfileData.UserIdWithLogin = save.userProfileData.UserLocalID = "", setup: new() { Device = device });
        var profile = OpenProfile(game);
        // The label shows the first ten of the identifier's sixteen characters, while the save
        // receives it whole.
        Assert.Equal("0123456789", profile.txtUserID.Text);
        Assert.Equal(device.Identifier, game.User.userProfileData.UserLocalID);

        var shown = new List<string> { profile.txtParty.Text };
        foreach (var button in new[] { profile.btnpartyLeft, profile.btnpartyLeft, profile.btnpartyRight, profile.btnpartyRight, profile.btnpartyRight })
        {
            game.Tap(button);
            shown.Add(profile.txtParty.Text);
        }
        // Two steps left and three right from party 1 pass both ends: left of 1 comes 3, and right
        // of 3 comes 1. The number is picked out of the label by its digits, so the words around
        // it do not matter.
        Assert.Equal([1, 3, 2, 3, 1, 2], shown.Select(text => int.Parse(text.Where(char.IsDigit).ToArray())));
        // Turning through the parties only changes what is shown; the party selected for play
        // stays at index 0.
        Assert.Equal(0, game.User.currentSelectParty);
    }

    // The hero's name is its unit's own, as the unit table knows it, in every language.
    [Theory]
    [InlineData(UnitNameEnum.TinSoldier, "Spanish", "TIN SOLDIER")]
    [InlineData(UnitNameEnum.TinSoldier, "Russian", "TIN SOLDIER")]
    [InlineData(UnitNameEnum.Wildfriend, "English", "WILDFRIEND")]
    public void TheHeroOfTheShownPartyIsNamedByItsUnitInCapitals(UnitNameEnum hero, string language, string shown)
    {
        var game = HeadlessGame.Veteran(edit: save =>
        {
            // Give returns an object whose Language can be set, so one statement supplies the hero
            // and the language.
            save.Give(hero, slot: 0).Language = language;
            // Index 1 is the second party, the one reached by a single step right. Its hero is
            // switched off to give the last check a party without one.
            save.unitCardDataInParty[1].HeroPartyData.isUsed = false;
        });
        var (profile, name) = (OpenProfile(game), game.Refs.uiUserProfile.txtNameHero);
        Assert.Equal(shown, name.Text);

        // A party without a hero names none.
        game.Tap(profile.btnpartyRight);
        Assert.Equal("", name.Text);
    }
}

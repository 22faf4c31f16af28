/*
 * Checks the reading, writing and listing of resource files, and the translations and records
 * loaded from them. Each test has a temporary folder of its own, with the resources kept in "data"
 * beneath it so that paths leading outside can be tried too. Problems that Resources reports are
 * gathered in told.
 */
namespace Kelvorin.Engine.Tests;

public sealed class ResourcesTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly Resources resources;

    readonly List<string> told = [];

    public ResourcesTests() => resources = new(folder["data"], told.Add);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void WhatIsWrittenIsListedAndReadBack()
    {
        Assert.False(resources.Has("Levels/B"));
        foreach (string path in (string[])["Levels/B", "Levels/A", "Levels/Deeper/C"])
            resources.Write(path, path);

        // Names come back sorted and whole enough to pass straight to Read; the file one folder
        // deeper is not listed.
        Assert.Equal(["Levels/A", "Levels/B"], resources.List("Levels").Select(resources.Read));
        Assert.Empty(resources.List("Nowhere"));
    }

    [Fact]
    public void NoPathLeavesTheFolder()
    {
        // Its path begins with the text of the folder's own path, so comparing the two as plain
        // text would let it in.
        File.WriteAllText(folder["data-private.json"], "{}");

        foreach (string path in (string[])["../data-private", folder["data-private"]])
        {
            Assert.Null(resources.Read(path));
            Assert.Throws<ArgumentException>(() => resources.Write(path, ""));
        }
        Assert.Empty(resources.List(".."));
    }

    [Fact]
    public void TermsOfAllFilesFollowTheChosenLanguage()
    {
        resources.Write("Languages/Languages", Json.Write<Language[]>([new("English", "en"), new("German", "de")]));
        resources.Write("Languages/Terms/Menus", """{"play": {"en": "Play", "de": "Spielen"}}""");
        resources.Write("Languages/Terms/Shop", """{"buy": {"en": "Buy"}}""");
        var texts = new Localisation(resources);
        List<string> heard = [];
        texts.Changed += () => heard.Add(texts.Current);
        texts.TermMissing += heard.Add;

        texts.Current = "German";
        texts.Current = "German";
        Assert.Equal(("Spielen", "Buy", ""), (texts.Translate("play"), texts.Translate("buy"), texts.Translate("sell")));
        Assert.Equal(("Spielen", ""), (texts.Translate("play", fallsBack: false), texts.Translate("buy", fallsBack: false)));

        texts.Current = "Toyish";
        Assert.Equal("Play", texts.Translate("play"));
        // Both events share one list: choosing German twice is heard once, "buy" is missing only
        // when it may not fall back to English, and the unknown "Toyish" selects English.
        Assert.Equal(["German", "sell", "buy", "English"], heard);
    }

    [Fact]
    public void ATermOrATextThatCannotBeDecodedIsMissingAndTheRestAreTranslated()
    {
        resources.Write("Languages/Languages", Json.Write<Language[]>([new("English", "en"), new("German", "de")]));
        resources.Write("Languages/Terms/Menus", """{"\ud800": {"en": "Lost"}, "play": {"\udc00": "?", "en": "Play", "de": "\ud800"}, "quit": {"en": "Quit"}}""");
        var texts = new Localisation(resources) { Current = "German" };
        List<string> missing = [];
        texts.TermMissing += missing.Add;

        // The German text is undecodable, so "play" falls back to English and, where it may not,
        // is told as missing.
        Assert.Equal(("Play", "", "Quit"), (texts.Translate("play"), texts.Translate("play", fallsBack: false), texts.Translate("quit")));
        Assert.Equal(["play"], missing);
    }

    [Fact]
    public void ARecordIsLoadedWithoutTheTextsInItThatCannotBeDecoded()
    {
        resources.Write("Unlocks", """{"\ud800": 1, "Name": "\udc00", "Level": 5}""");

        var unlock = resources.Load<Unlock>("Unlocks");

        Assert.Equal(("kept", 5), (unlock.Name, unlock.Level));
        // One message covers the whole record, though both a key and a text were left out.
        Assert.Contains("$.Name", Assert.Single(told));
    }

    sealed class Unlock
    {
        /// <summary>
        /// Start values that the text does not hold, so a member left alone shows.
        /// </summary>
        public string Name = "kept";
        public int Level = -1;
    }
}

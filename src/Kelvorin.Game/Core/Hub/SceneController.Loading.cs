namespace Kelvorin.Game;

public sealed partial class SceneController
{
    // What the player is still to be told; it may come up during the splash, before there is a hub.
    static readonly PerRun<List<string>> Untold = new(() => []);

    bool canTell;

    public void LoadUserData()
    {
        userData = SaveStore.LoadUser(out string? userProblem);
        if (cloudGame.Length > 0)
        {
            (skipTutorial, skipTutorialOnly) = (false, false);
            SaveStore.Adopt(cloudGame);
            userData = SaveStore.LoadUser(out userProblem);
            // The copy's stamp comes from another machine's clock, which may run ahead of this one's: that is no reason to stop saving
            // here. The save below stamps it anew, in the same step as the copy is taken over.
            userData.TimeSave = Math.Min(userData.TimeSave, GlobalCountDown.currentTimeMillis());
            SaveGameOnline.Instance?.TakenOver();
        }
        if (UserIdLogin.Length > 0)
            userData.userProfileData.UserIdWithLogin = UserIdLogin;
        baseLevelPlayer = SaveStore.LoadLevels(out string? levelProblem);
        HoldLevelsToTheirTables();
        if ((userProblem ?? levelProblem) is { } problem)
            Tell(problem);

        refence.uILocalAchievement.LoadDataFromResouce();
        refence.cardInventory.LoadCarddataFromReousrce();
        refence.uIMap.LoadLevelAllLevelFromResource();
        refence.uiRankprogession.LoadRewardFromResouce();
        refence.uiHeader.SetLastResource();
        refence.uiHeader.UpdateUserData();
        cloudGame = "";

        CheckHaveCardInparty();
        foreach (var card in userData.cardCollection)
            card.Title = card.cardName.ToString();
        refence.playerRoaming.SaveUserData();

        int gemPacks = World.Current.Resources.Load<List<object>>("ShopPack/Gemdata").Count;
        userData.watchAdsNum.listWatch = [.. new int[gemPacks]];
    }

    /// <summary>
    /// A stored level beyond its table would overflow what is added up from it, or reach past the table; it is held to the table's last
    /// level, as a level-up could have taken it there.
    /// </summary>
    void HoldLevelsToTheirTables()
    {
        var player = userData.levelPlayer;
        player.level = Math.Min(player.level, baseLevelPlayer.Count - 1);
        player.preLevel = Math.Clamp(player.preLevel, 0, player.level);
        foreach (var card in userData.cardCollection)
            card.currentLevel = Math.Min(card.currentLevel, CardRules.LastLevel(refence.gameData, card.cardName));
    }

    /// <summary>An empty party gets a swordsman, so that there is always something to fight with.</summary>
    public void CheckHaveCardInparty()
    {
        for (int party = 0; party < UserData.PartyCount; party++)
        {
            if (CheckHaveNocardOnSelectParty(party) && userData.unitCardDataInParty[party].PartyOrderData is [var first, ..])
                (first.CardName, first.isUsed, first.faction) = (UnitNameEnum.ShortSwordman, true, refence.gameData.FindFactionByName(UnitNameEnum.ShortSwordman));
        }
    }

    public bool CheckHaveNocardOnSelectParty(int party) => !userData.unitCardDataInParty[party].UsedSlots.Any();

    /// <summary>Tells the player of a problem with the save; what comes up while the game loads waits for its first frame.</summary>
    public static void Tell(string term)
    {
        Untold.Value.Add(term);
        if (Exists && Insance.canTell)
            Insance.TellUntold();
    }

    void TellUntold()
    {
        canTell = true;
        if (Untold.Value is not { Count: > 0 } untold)
            return;
        refence.uiNotice.SetData("", string.Join("\n\n", untold.Distinct().Select(Words.Of)));
        untold.Clear();
    }
}

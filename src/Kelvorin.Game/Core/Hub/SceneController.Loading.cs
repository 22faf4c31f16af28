namespace Kelvorin.Game;

public sealed partial class SceneController
{
    string? loadProblemTerm;

    public void LoadUserData()
    {
        userData = SaveStore.LoadUser(out string? userProblem);
        if (cloudGame.Length > 0)
        {
            (skipTutorial, skipTutorialOnly) = (false, false);
            SaveStore.Adopt(cloudGame);
            userData = SaveStore.LoadUser(out userProblem);
        }
        if (UserIdLogin.Length > 0)
            userData.userProfileData.UserIdWithLogin = UserIdLogin;
        baseLevelPlayer = SaveStore.LoadLevels(out string? levelProblem);
        userData.levelPlayer.level = Math.Min(userData.levelPlayer.level, baseLevelPlayer.Count - 1);
        loadProblemTerm = userProblem ?? levelProblem;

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

    /// <summary>An empty party gets a swordsman, so that there is always something to fight with.</summary>
    public void CheckHaveCardInparty()
    {
        for (int party = 0; party < UserData.PartyCount; party++)
        {
            if (CheckHaveNocardOnSelectParty(party) && userData.unitCardDataInParty[party].PartyOrderData is [var first, ..])
                (first.CardName, first.isUsed) = (UnitNameEnum.ShortSwordman, true);
        }
    }

    public bool CheckHaveNocardOnSelectParty(int party) => !userData.unitCardDataInParty[party].UsedSlots.Any();

    void TellOfLoadProblem()
    {
        if (loadProblemTerm is not null)
            refence.uiNotice.SetData("", this.GetLocalStringByKey(loadProblemTerm));
    }
}

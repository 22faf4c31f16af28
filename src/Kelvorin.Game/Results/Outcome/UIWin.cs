namespace Kelvorin.Game;

/// <summary>The victory. Everything is credited and saved as it opens; cups, rank and chest are then shown in turn.</summary>
public sealed class UIWin : BattleResult
{
    const int TutorialCups = 15, FirstHeroLevel = 2, ChestLook = 3;

    public WinField field = new();
    public bool NeedShowTutUnlockHero;

    LevelMapData RewardAtLevel = new();
    int maxLevelOnMode;
    bool isFirstTimeWin;

    // The first stop of the cup road above the player's cups when the battle began, and what reaching it brings.
    RankRewardData currentRankreward = new();
    int nextReward;
    bool isLevel, ShowUprank;
    readonly List<int> listTempReward = [];

    static List<RankRewardData> rankRewardDatas => Hub.Refs.uiRankprogession.rankRewardDatas;

    public override SceneEnum type => SceneEnum.UIWin;

    public void SetRewardAtLevel(LevelMapData RewardAtLevel, int currentLevel, ModeOption mode, int maxLevelOnMode)
    {
        listTempReward.Clear();
        (isLevel, ShowUprank) = (false, false);
        (this.RewardAtLevel, this.currentLevel, modeOption, this.maxLevelOnMode) = (RewardAtLevel, currentLevel, mode, maxLevelOnMode);
        int above = rankRewardDatas.FindIndex(stop => stop.Point > Hub.User.currentCup);
        if (above < 0)
            return;
        var stop = rankRewardDatas[above];
        isLevel = stop.isLevel;
        if (stop.isReward)
        {
            nextReward = stop.Point;
            listTempReward.AddRange(rankRewardDatas[1..(above + 1)].Select(passed => passed.Point));
        }
        currentRankreward = stop;
    }

    public void SetDataWithAttackMode()
    {
        listTempReward.Clear();
        (modeOption, currentLevel) = (ModeOption.AttackMode, Hub.Refs.levelManager.playAtLevel);
    }

    public override void SetVisible(bool visible)
    {
        bool begins = visible && !Object.IsActive;
        SetActive(visible);
        if (!begins)
            return;
        var levels = Hub.Refs.levelManager;
        (NeedShowTutUnlockHero, isFirstTimeWin) = (false, false);
        CountWin();
        LeaveBattlefield();
        Log.print($"Game win {levels.levelState.Level}");
        LoadSplash(true);
        LoadGetReward(false);
        LoadUpRank(false);

        int cups = 0;
        if (levels.IsAttackMode)
        {
            Hub.Scene.ShowInter(type, this);
            CheckLoadNextLevelAttackMode();
        }
        else
        {
            cups = IsTutorial ? SetDataWithTutorial() : SetDataRewardLevelToUI();
        }
        SaveAllDataToUserData();
        Hub.Scene.LogEvent("storyFinishWin", "level", LevelName, "difficultyLevel", $"{modeOption}",
            "firstWinCount", IsTutorial ? 1 : Result().countPass + 1, "time", Battle.TimePlay, "unitDeck", getUniDeck());
        ShowEffect(1, () => AfterSplash(cups, levels.IsAttackMode));
    }

    public static void CheckLoadNextLevelAttackMode() => Hub.Refs.levelManager.CheckLoadNextLevelAtkMode();

    public void NextChest()
    {
        var refs = Hub.Refs;
        LoadChest(false);
        SetVisible(false);
        if (modeOption == ModeOption.AttackMode)
        {
            refs.uiMainMenu.CheckToPlayAttackMode(true);
            refs.uILose.SetModeOption(modeOption, refs.levelManager.playAtLevel);
            return;
        }
        refs.uiHeader.StackScene(refs.uiMainMenu, SceneEnum.UIMainMenu, false);
        refs.uiHeader.StackScene(refs.uIMap);
        refs.uILevelUp.SetVisible(Hub.User.levelPlayer.NoticeLevelUp);
    }

    public void LoadChest(bool visible)
    {
        Hub.Refs.uIWinChest.SetVisible(visible);
        if (visible)
            Hub.Refs.soundManager.PlaySFX(Sfx.ChestLands);
    }

    public void LoadSplash(bool visible) => field.splashScene.SetActive(visible);
    public void LoadUpRank(bool visible) => field.UpRank.SetActive(visible);

    public void LoadGetReward(bool visible)
    {
        field.GetRewardScene.SetActive(visible);
        field.btnNextReward.SetActive(visible);
    }

    protected override void OnCreated() => field.btnNextReward.Bind("btnNextReward", () =>
    {
        var bar = Hub.Refs.uiHeader;
        field.btnNextReward.SetActive(false);
        bar.UpdateUserData();
        bar.SetActiveCup(1, field.GetRewardScene, () => this.StartDelay(1, () =>
        {
            bar.Setvisible(false, false);
            LoadGetReward(false);
            if (ShowUprank)
                LoadUpRank(true);
            else
                LoadChest(true);
        }));
    });

    static void CountWin()
    {
        var user = Hub.User;
        Hub.Refs.uIDailyQuest.CheckWin5Battle();
        user.TotalWin++;
        user.AddWinToday(Clock.LocalNow);
        user.AddWinStreaks(Clock.LocalNow);
        Hub.Refs.uILocalAchievement.CountVictory();
    }

    void AfterSplash(int cups, bool isAttackMode)
    {
        if (!IsTutorial && !isAttackMode)
            Hub.Scene.ShowInter(type, this);
        LoadSplash(false);
        if (cups == 0)
        {
            LoadChest(true);
            return;
        }
        LoadGetReward(true);
        Hub.Refs.uiEffect.AnimShowPopup(field.GetRewardScene);
        Hub.Refs.soundManager.PlaySFX(Sfx.Star);
    }

    int SetDataWithTutorial()
    {
        for (var lesson = TutorialFlag.FirstStory; lesson <= TutorialFlag.FirstBattle; lesson++)
            lesson.Complete();
        Hub.Refs.uITutorial.SetVisible(false);
        return GrantCups(TutorialCups, field.stars.Count);
    }

    /// <summary>The win and each of the two time bonuses pay once for a level, ever.</summary>
    int SetDataRewardLevelToUI()
    {
        if (Hub.User.tutorialSteps.Count > (int)TutorialFlag.HeroUnlocked && currentLevel == FirstHeroLevel && !TutorialFlag.HeroUnlocked.IsDone)
        {
            NeedShowTutUnlockHero = true;
            TutorialFlag.HeroUnlocked.Complete();
        }

        var (result, progress) = (Result(), Hub.User.ProgressIn(modeOption));
        isFirstTimeWin = !result.winCodition;
        int cups = Claim(ref result.winCodition, true, RewardAtLevel.WinGamePoint)
            + Claim(ref result.winCodition1, Battle.TimePlay < RewardAtLevel.WinBonus1.Time, RewardAtLevel.WinBonus1.Point)
            + Claim(ref result.winCodition2, Battle.TimePlay < RewardAtLevel.WinBonus2.Time, RewardAtLevel.WinBonus2.Point);
        if (progress.LevelProgess == currentLevel)
            progress.LevelProgess = Math.Min(currentLevel + 1, maxLevelOnMode);
        return GrantCups(cups, result.Stars);

        static int Claim(ref bool claimed, bool earned, int cups)
        {
            bool pays = earned && !claimed;
            claimed |= earned;
            return pays ? cups : 0;
        }
    }

    int GrantCups(int cups, int stars)
    {
        var user = Hub.User;
        user.currentCup = user.currentCup.Plus(cups);
        bool isTutorial = IsTutorial;
        ShowUprank = false;
        if (isTutorial || cups != 0 && user.currentCup >= nextReward)
        {
            user.listCupNotification.AddRange([.. listTempReward.Except(user.listCupNotification)]);
            ShowUprank = !isTutorial && isLevel;
            if (!isTutorial)
                Log.print(ShowUprank ? "Ready To load up rank" : "show nothing");
        }
        else if (cups == 0)
        {
            Log.print("load next win scene");
        }
        field.txtCupBonus.Text = $"+{cups}";
        foreach (var (index, star) in field.stars.Index())
            star.Sprite = index < stars ? Icons.Star : Icons.StarEmpty;
        return cups;
    }

    void SaveAllDataToUserData()
    {
        field.UpRank.OnInitData(nextReward, currentRankreward);
        var chest = modeOption == ModeOption.AttackMode ? Hub.Refs.levelManager.rewardAttackMode.dataRewards[^1].chestReward
            : isFirstTimeWin ? RewardAtLevel.chestFirstTime
            : RewardAtLevel.chestReward;
        Hub.Refs.uIWinChest.OnInitChest(chest, currentLevel, ChestTypeActive.Win, ChestLook);
    }
}

public sealed class WinField
{
    public Widget splashScene = null!, GetRewardScene = null!;
    public UpRank UpRank = null!;
    public Button btnNextReward = null!;
    public Label txtCupBonus = null!;
    public List<Image> stars = [];
}

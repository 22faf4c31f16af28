/*
 * Credits a victory and leads through its screens. SetRewardAtLevel or SetDataWithAttackMode
 * prepares the fields, then SetVisible(true) counts the win, grants level rewards outside attack
 * mode, and fills the rank and chest screens before the splash effect starts. After the splash, a
 * win with cups shows the cup panel, whose button leads to the new rank or the chest; a win
 * without cups goes straight to the chest. NextChest closes everything and moves on to the next
 * attack battle or to the map.
 */
namespace Kelvorin.Game;

/// <summary>The victory. Everything is credited and saved as it opens; cups, rank and chest are then shown in turn.</summary>
public sealed class UIWin : BattleResult
{
    const int FirstHeroLevel = 2, ChestLook = 3;

    public WinField field = new();
    public bool NeedShowTutUnlockHero;

    LevelMapData RewardAtLevel = new();
    int maxLevelOnMode;
    bool isFirstTimeWin;

    readonly CupRoadAhead road = new();
    /// <summary>
    /// Whether the cups just credited brought a new rank; OnNextReward reads it to choose between
    /// the rank panel and the chest.
    /// </summary>
    bool ShowUprank;

    // The blinking texts: the reward text, and the tap-to-continue text once the cups have flown.
    Tween? t1, t2;

    static List<RankRewardData> rankRewardDatas => Hub.Refs.uiRankprogession.rankRewardDatas;

    public override SceneEnum type => SceneEnum.UIWin;
    protected override BattleOutcome Shows => BattleOutcome.Won;
    protected override Vector2 Parked => new(0, -6000);

    /// <summary>
    /// Has to run before SetVisible(true): the road is aimed from the cup count as it stands before
    /// this win's cups are added.
    /// </summary>
    public void SetRewardAtLevel(LevelMapData RewardAtLevel, int currentLevel, ModeOption mode, int maxLevelOnMode)
    {
        ShowUprank = false;
        (this.RewardAtLevel, this.currentLevel, modeOption, this.maxLevelOnMode) = (RewardAtLevel, currentLevel, mode, maxLevelOnMode);
        road.Aim(rankRewardDatas, Hub.User.currentCup);
    }

    /// <summary>
    /// Takes the level from the level manager and empties the road, as attack mode grants no cups.
    /// </summary>
    public void SetDataWithAttackMode()
    {
        road.Clear();
        (modeOption, currentLevel) = (ModeOption.AttackMode, Hub.Refs.levelManager.playAtLevel);
    }

    public override void SetVisible(bool visible)
    {
        // Read before Place, so a win is credited only when the screen goes from closed to open,
        // not on a repeated call.
        bool begins = visible && !Object.IsActive;
        Place(visible);
        if (!begins)
            return;
        var levels = Hub.Refs.levelManager;
        (NeedShowTutUnlockHero, isFirstTimeWin) = (false, false);
        CountWin();
        LeaveBattlefield(runGoesOn: levels.IsAttackMode);
        Log.print($"Game win {levels.levelState.Level}");
        LoadSplash(true);
        LoadGetReward(false);
        LoadUpRank(false);

        int cups = 0;
        if (levels.IsAttackMode)
        {
            // Attack mode calls ShowInter here and the other levels do so in AfterSplash, so it
            // runs once per win; a tutorial outside attack mode skips it.
            Hub.Scene.ShowInter(type, this);
            CheckLoadNextLevelAttackMode();
        }
        else
        {
            cups = IsTutorial ? SetDataWithTutorial() : SetDataRewardLevelToUI();
            KillCurrentTween();
        }
        // Has to follow the reward step, which sets isFirstTimeWin and updates the road that the
        // rank and chest screens are filled from.
        SaveAllDataToUserData();
        if (HasProgress(ModeError))
        {
            Hub.Scene.LogEvent("storyFinishWin", "level", LevelName, "difficultyLevel", $"{modeOption}",
                "firstWinCount", IsTutorial ? 1 : Result().countPass + 1, "time", battle.TimePlay, "unitDeck", getUniDeck());
        }
        ShowEffect(1, () => AfterSplash(cups, levels.IsAttackMode));
    }

    public static void CheckLoadNextLevelAttackMode() => Hub.Refs.levelManager.CheckLoadNextLevelAtkMode();

    public void NextChest()
    {
        var refs = Hub.Refs;
        battle.PackAway();
        LoadChest(false);
        SetVisible(false);
        // Attack mode returns early into its next battle, so the menu, the map and the level-up
        // screen are reached only from the other modes.
        if (modeOption == ModeOption.AttackMode)
        {
            battle.SetVisible(true);
            refs.uiMainMenu.CheckToPlayAttackMode(true);
            return;
        }
        refs.uiHeader.StackScene(refs.uiMainMenu, SceneEnum.UIMainMenu, false);
        refs.uiHeader.StackScene(refs.uIMap);
        // Comes after the map is stacked; without a pending notice this call just hides the
        // level-up screen.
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

    /// <summary>
    /// Switches panel and button together; OnNextReward hides the button alone, so that the panel
    /// stays while the cups fly.
    /// </summary>
    public void LoadGetReward(bool visible)
    {
        field.GetRewardScene.SetActive(visible);
        field.btnNextReward.SetActive(visible);
    }

    protected override void OnCreated()
    {
        field.btnNextReward.Bind("btnNextReward", OnNextReward);
    }

    void OnNextReward()
    {
        var bar = Hub.Refs.uiHeader;
        // Hidden before the flight starts, so that a second tap cannot send the same cups again.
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
            t2 = Blink(field.txtTabToContinue);
        }));
    }

    static void CountWin()
    {
        Hub.Refs.uIDailyQuest.CheckWin5Battle();
        Victory.CountWin(Hub.User, Clock.LocalNow);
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
        }
        else
        {
            LoadGetReward(true);
            Hub.Refs.uiEffect.AnimShowPopup(field.GetRewardScene);
            Hub.Refs.soundManager.PlaySFX(Sfx.Star);
        }
        t1 = Blink(field.txtTextReward);
    }

    /// <summary>Stops the blinking where it is.</summary>
    public void KillCurrentTween()
    {
        foreach (var tween in new[] { t1, t2 })
        {
            // Kills by target, so everything that runs on that text stops, not just the stored
            // tween.
            if (tween is not null)
                Tween.KillAll(tween.Target);
        }
    }

    // From full to nothing in a second and back, until it is stopped; a text blinks on one tween only, however many victories start it.
    static Tween Blink(AlphaGroup text)
    {
        // The old tween goes first and the alpha is put back to 1, as a blink stopped half-way
        // would leave the text faint.
        Tween.KillAll(text);
        text.Alpha = 1;
        return text.TweenAlpha(0, 1).Eased(Ease.Linear).BackAndForth();
    }

    int SetDataWithTutorial()
    {
        // Completes places 0 to 8, including 2 to 7, which have no name in the enum; the step list
        // needs at least nine entries.
        for (var lesson = TutorialFlag.FirstStory; lesson <= TutorialFlag.FirstBattle; lesson++)
            lesson.Complete();
        Hub.Refs.uITutorial.SetVisible(false);
        return GrantCups(Victory.TutorialCups, field.stars.Count);
    }

    int SetDataRewardLevelToUI()
    {
        // The count is tested first because IsDone indexes the list: HeroUnlocked is 11, so a list
        // with fewer than 12 entries skips the lesson instead of throwing.
        if (Hub.User.tutorialSteps.Count > (int)TutorialFlag.HeroUnlocked && currentLevel == FirstHeroLevel && !TutorialFlag.HeroUnlocked.IsDone)
        {
            NeedShowTutUnlockHero = true;
            TutorialFlag.HeroUnlocked.Complete();
        }

        var result = Result();
        (int cups, isFirstTimeWin) = Victory.ClaimLevel(result, RewardAtLevel, battle.TimePlay);
        Victory.MoveFrontier(Hub.User.ProgressIn(modeOption), currentLevel, maxLevelOnMode);
        return GrantCups(cups, result.Stars);
    }

    int GrantCups(int cups, int stars)
    {
        ShowUprank = Victory.CreditCups(Hub.User, cups, IsTutorial, road);
        if (ShowUprank)
            Log.print("Ready To load up rank");
        else if (cups == 0 && !IsTutorial)
            Log.print("load next win scene");
        else if (!IsTutorial && Hub.User.currentCup >= road.nextReward)
            Log.print("show nothing");
        field.txtCupBonus.Text = $"+{cups}";
        // With 2 stars and three images, indexes 0 and 1 are filled and 2 is empty; the tutorial
        // passes the image count and so fills them all.
        foreach (var (index, star) in field.stars.Index())
            star.Sprite = index < stars ? Icons.Star : Icons.StarEmpty;
        return cups;
    }

    void SaveAllDataToUserData()
    {
        field.UpRank.OnInitData(road.nextReward, road.currentRankreward);
        var chest = Victory.ChestOf(modeOption, isFirstTimeWin, RewardAtLevel, Hub.Refs.levelManager.rewardAttackMode);
        Hub.Refs.uIWinChest.OnInitChest(chest, currentLevel, ChestTypeActive.Win, ChestLook, modeOption, Hub.Refs.levelManager.levelState.Level);
    }
}

public sealed class WinField
{
    public Widget splashScene = null!, GetRewardScene = null!;
    public UpRank UpRank = null!;
    public Button btnNextReward = null!;
    public Label txtCupBonus = null!;
    public AlphaGroup txtTextReward = null!, txtTabToContinue = null!;
    public List<Image> stars = [];
}

/*
 * Runs the menu from start-up to the opening of other screens. OnFirstFrame binds the buttons and
 * starts the title's motion, then LoadAtStart puts the other screens away and chooses between a
 * quick battle, the menu and the tutorial. SetVisible does the work of each later showing: music,
 * parade, notices and the rating prompt. Locks are worked out from the player's progress whenever
 * they are needed, while the daily gift and the rating prompt stamp the user record and save it.
 */
namespace Kelvorin.Game;

/// <summary>The screen that the game opens on and comes back to, and the one place from which battles start.</summary>
public sealed partial class UIMainMenu : Component, IUITemplate
{
    const int LeastProgressToRate = 3;
    const long MillisPerDay = 86_400_000;
    const int DailyGiftRubies = 50;

    public MenuReference reference = new();

    /// <summary>A developer's switch: starts a battle at once in place of the menu.</summary>
    public bool isLoadFast;

    public SceneEnum type => SceneEnum.UIMainMenu;

    static int Progress => Hub.User.BasicProgress.LevelProgess;
    static Unlock Thresholds => Hub.Refs.playerRoaming.UnlockData;
    /// <summary>
    /// The threshold itself is still locked: with a threshold of 5, progress 5 keeps the dailies
    /// shut and 6 opens them.
    /// </summary>
    static bool DailiesUnlocked => Progress > Thresholds.UnlockDailyQuestAndDailyReward;

    /// <summary>
    /// False without a subscription or with no days left on it. DetectTorecieveGem stamps the day
    /// and the time of a claim, so the same day gives no second gift, and neither does a clock set
    /// to before the last claim.
    /// </summary>
    static bool GiftIsDue => Hub.User.subcription is { DayCount: > 0 } subscription
        && subscription.DayRecieve != Clock.LocalNow.Day && subscription.timeActiveSub < GlobalCountDown.currentTimeMillis();

    public void SetVisible(bool visible)
    {
        // Activation comes first because CheckCanClaimOnlineReward, further down, returns early
        // while the menu is not active in the scene.
        SetActive(visible);
        if (!visible)
        {
            PoolManager.instance.ClearPool();
            StopAtkEnemy();
            return;
        }

        Hub.Refs.soundManager.PlayMusicBg(Tune.MainMenu);
        LoadDemoArmy();
        Hub.Scene.AddScene(type);
        reference.noticeCardInventory.SetActive(Hub.User.newCardNotices.Count > 0);
        CheckDailyUnlock();
        CheckToShowRate();
        Hub.Refs.uIBannerSale.CheckToLoadBonus();
        CheckCanClaimUserAchievement();
        CheckAnimationOnlineReward();
        if (Hub.User.animationOnlineReward)
            CheckCanClaimOnlineReward();
        Hub.Scene.ShowInter(type, this);
    }

    protected override void OnFirstFrame()
    {
        BindButtons();
        Hub.Refs.soundManager.PlayMusicBg(Tune.MainMenu);
        AnimateTitle();
        LoadAtStart();
    }

    static void ToastLocked(string term) => Platform.Current.Toast(Hub.Scene.GetLocalStringByKey(term).ToUpperInvariant());

    static void OpenIf(bool unlocked, IUITemplate popup, string lockedTerm)
    {
        if (unlocked)
            popup.SetVisible(true);
        else
            ToastLocked(lockedTerm);
    }

    /// <summary>
    /// Must run once: handlers are added to Clicked, so a second call would make one press on the
    /// sale or claim button act twice.
    /// </summary>
    void BindButtons()
    {
        var (refs, header) = (Hub.Refs, Hub.Refs.uiHeader);
        reference.btnOpenSale.Clicked += () =>
        {
            Hub.Scene.LogEventMenu("btnOpenSale");
            header.OpenShop();
        };
        reference.btnShop.Bind("btnShop", () => header.OpenShop());
        reference.btnOnlineAchievement.Bind("btnAchievement", () => header.StackScene(refs.uILocalAchievement));
        reference.btnCardDeckInventory.Bind("btnCardInventory", () => header.StackScene(refs.cardInventory));
        // The lock is read inside the handler, at the press, so progress made after binding counts
        // without binding again.
        reference.btnDailyQuest.Bind("btnDailyQuest", () => OpenIf(DailiesUnlocked, refs.uIDailyQuest, "ui_notice_unlock_daily"));
        reference.btnDailyReward.Bind("btnDailyReward", () => OpenIf(DailiesUnlocked, refs.uiDailyReward, "ui_notice_unlock_daily"));
        reference.btnClaimOnlineReward.Bind("btnClaimOnlineReward",
            () => OpenIf(Progress > Thresholds.UnlockOnlineReward, refs.uIOnlineReward, "ui_notice_unlock_onlinerewards"));
        reference.btnSetting.Bind("btnSetting", () =>
        {
            SetVisible(false);
            refs.uISetting.SetVisible(true);
        });
        reference.btnBattle.Bind("btnBattle", () =>
        {
            header.StackScene(refs.uISelectMode);
            Log.print("Animation And ready Play", false);
        });
        reference.btnClaim.Clicked += () =>
        {
            Hub.Scene.LogEventMenu("btnClaimDialySub");
            // The notice closes whether or not a gift is paid; DetectTorecieveGem tests for itself
            // that one is due.
            reference.SubNotice.SetActive(false);
            DetectTorecieveGem();
        };
    }

    void AnimateTitle()
    {
        var (map, text) = (reference.imgMap, reference.battleText);
        // The motion is measured from the place the layout gave the map, so moving the map there
        // needs no change here. It swings between 5 above that place and the place itself.
        var rest = map.AnchoredPosition;
        Tween.Value(map, 5, 0, 1, rise => map.AnchoredPosition = rest + new Vector2(0, rise)).Eased(Ease.Linear).BackAndForth();
        text.Turned(0, 0, 5).TweenLocalEuler(new(0, 0, -5), 1).Eased(Ease.Linear).BackAndForth();
    }

    void LoadAtStart()
    {
        var refs = Hub.Refs;
        CheckDailyUnlock();
        foreach (var screen in new IUITemplate[] { refs.uIWin, refs.uILose, refs.uISetting, refs.uiRankprogession, refs.uiUserProfile, refs.uIGamePlay })
            screen.SetVisible(false);
        CheckCanClaimUserAchievement();
        CheckAnimationOnlineReward();

        // The banner receives its remote data here, before SetVisible first calls CheckToLoadBonus
        // on it.
        var remote = CloudServicesManager.Instance.gameDataConfig;
        refs.uIBannerSale.SetBannerData(remote.bannerSaleDatas, remote.bannerBonus);
        reference.bannserSale.SetActive(false);
        refs.uIBannerSale.SetVisible(false);
        refs.uIBannerSale.LoadTimeFromSever();
        CheckCanClaimOnlineReward();

        refs.uIMap.SetVisible(false);
        // The first case that fits wins: isLoadFast outranks the two unlock switches, and these
        // outrank the player's own tutorial state.
        if (isLoadFast)
        {
            SetActive(false);
            refs.uiHeader.Setvisible(false, false);
            OnPlayGame();
        }
        else if (Hub.Scene.isUnLockAll || Hub.Scene.skipTutorialOnly)
        {
            Hub.User.tutorialSteps.ForEach(step => step.isComplete = true);
            refs.uiHeader.StackScene(this);
        }
        else if (TutorialFlag.FirstBattle.IsDone)
        {
            WelcomeBack();
        }
        else
        {
            WelcomeNewPlayer();
        }
    }

    void WelcomeBack()
    {
        var refs = Hub.Refs;
        // A player past the first battle is not asked for a language; the flag is set as if the
        // question had been put.
        if (!Hub.User.isShowLanguageFistTime)
        {
            Hub.User.isShowLanguageFistTime = true;
            refs.uISlelectLanguageFirstTime.SetVisible(false);
        }
        refs.uiHeader.StackScene(this);
        reference.SubNotice.SetActive(GiftIsDue);
        // A player who has won through the first battle but not yet done the card lesson is sent
        // on to the map, logged as a press of the battle button. UIMap shows its tutorial step in
        // just that state.
        if (TutorialFlag.CardInParty.IsDone)
            return;
        Hub.Scene.StartDelay(0, () =>
        {
            Hub.Scene.LogEventMenu("btnBattle");
            refs.uiHeader.StackScene(refs.uIMap);
        });
    }

    void WelcomeNewPlayer()
    {
        SetActive(false);
        Hub.Refs.uiHeader.Setvisible(false, true);
        // The chooser is shown without setting the flag here, unlike in WelcomeBack.
        if (!Hub.User.isShowLanguageFistTime)
            Hub.Refs.uISlelectLanguageFirstTime.SetVisible(true);
        LoadWithTutorial();
    }

    /// <summary>
    /// Pays one day's gift. The day and time stamps written below make GiftIsDue false, so calling
    /// this again on the same day changes nothing. DayCount falls by one for each gift paid, and at
    /// 0 the gifts end.
    /// </summary>
    void DetectTorecieveGem()
    {
        var (subscription, header) = (Hub.User.subcription, Hub.Refs.uiHeader);
        if (subscription.DayCount < 1)
            Log.print("out of date", false);
        if (!GiftIsDue)
            return;

        (subscription.DayRecieve, subscription.timeActiveSub) = (Clock.LocalNow.Day, GlobalCountDown.currentTimeMillis());
        subscription.DayCount--;
        Hub.User.Ruby = Hub.User.Ruby.Plus(DailyGiftRubies);
        // Between 8 and 11 icons fly, since the upper bound is left out; their number is for show
        // and has no tie to the 50 rubies.
        header.ResourceAnimation(Dice.Decoration.Next(8, 12), IconAnim.Ruby, header.originPosEffect.Position);
        header.UpdateUserData();
        header.CheckToAnimationResource(1);
        Hub.Save();
    }

    void CheckToShowRate()
    {
        var rule = CloudServicesManager.Instance.gameDataConfig.rateRemoteConfig;
        if (!rule.canActive || Progress < LeastProgressToRate || !Hub.Refs.gameManager.isPlayToDay)
            return;

        var rating = Hub.User.ratingConfig;
        var (version, now) = (World.Current.Device.Version, GlobalCountDown.currentTimeMillis());
        // A rating counts for the version it was given in, so a new version clears it and the
        // player may be asked again.
        rating.isRate &= rating.version == version;
        // Part days are cut off: 47 hours count as 1 day, so a DayFrequency of 2 does not ask yet.
        if (rating.isRate || (now - rating.lastTimeShow) / MillisPerDay < rule.DayFrequency)
            return;
        // The time is stamped at the showing, whatever the player answers, so the next prompt
        // waits the full number of days again.
        Hub.Refs.uIAskToRate.SetVisible(true);
        (rating.version, rating.lastTimeShow) = (version, now);
        Hub.Save();
    }
}

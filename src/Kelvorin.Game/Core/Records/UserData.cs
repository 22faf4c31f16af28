namespace Kelvorin.Game;

/// <summary>Everything that is saved about the player. The members' names and order are the save's format.</summary>
public sealed class UserData
{
    public const int PartyCount = 3;
    public const int TutorialStepCount = 14;

    DateTime timeWinToday;
    DateTime timeWinStreaks;

    /// <summary>A new highest balance rings, also while a save is read, whenever there is a hub to ring it.</summary>
    public int Ruby
    {
        get;
        set
        {
            field = value;
            if (value <= TotalRuby)
                return;
            TotalRuby = value;
            if (World.IsRunningHere && SceneController.Exists)
                Hub.Refs.soundManager.PlaySFX(Sfx.Coins);
        }
    }

    public int Coin { get; set; }

    public bool isXSpeed;
    public bool isSoundOn;
    public bool isMusicOn;
    public bool animationAttackMode;
    public bool animationOnlineReward;
    public bool isNoticeOnlineReward;
    public bool UnlockOnlineReward;
    public bool UnlockAttackModePlay;
    public bool isShowNoticeUnlockDialy;
    public bool isAnimationUnlockDaily;
    public bool isShowLanguageFistTime;
    public string Language = "English";
    public int TotalWin;
    public int TotalLose;
    public int TotalWinOfDay;
    public int TotalWinStreaks;

    /// <summary>The highest ruby balance ever held.</summary>
    public int TotalRuby;

    public int currentCup;
    public int currentSelectParty;
    public long TimeShowBannerSale;
    public long TimeSave;
    public RatingConfig ratingConfig = new();

    // This and the profile come from the first-run record; a save without them is not loaded.
    public Subcription subcription = null!;
    public List<TutorialStep> tutorialSteps = [];
    public UserProfileData userProfileData = null!;

    public SpecialBuyPackToDay specialBuyPackToDay = new();
    public LevelPlayer levelPlayer = new();
    public List<UnitCardDataInParty> unitCardDataInParty = [];
    public List<int> listCupNotification = [];
    public List<int> listCupCollection = [];
    public List<NewCardNotice> newCardNotices = [];
    public List<CardCollection> cardCollection = [];
    public List<StateProgess> stateProgess = [];
    public UserAchievementData userAchievement = new();
    public List<CardAssignNotice> cardAssignNotices = [];
    public ProfileUserData profileUserData = new();
    public UserDailyReward userDailyReward = new();
    public DailyQuestData userDailyQuest = new();
    public BannerPurchased bannerSale = new();
    public BannerPurchased bannerBonus = new();
    public DataIdleReward dataIdleReward = new();
    public DataWatchAdsGetGem watchAdsNum = new();

    /// <summary>The party that is shown and taken into battle.</summary>
    public UnitCardDataInParty CurrentParty => unitCardDataInParty[currentSelectParty];

    /// <summary>Progress through the campaign, which is always the first entry.</summary>
    public StateProgess BasicProgress => stateProgess[0];

    /// <summary>Whether the record holds everything that the game indexes without asking.</summary>
    public bool IsComplete =>
        subcription is not null && userProfileData is not null
        && unitCardDataInParty.Count >= PartyCount && unitCardDataInParty.All(party => party is { IsComplete: true })
        && currentSelectParty is >= 0 and < PartyCount
        && stateProgess.Count > 0 && stateProgess.All(progress => progress is { LevelProgess: >= 0 })
        && tutorialSteps.Count >= TutorialStepCount
        && cardCollection.All(card => card is { currentLevel: >= 0 })
        && levelPlayer.level >= 0;

    /// <summary>The player's copy of a card; null when it is not owned.</summary>
    public CardCollection? FindCard(UnitNameEnum name) => cardCollection.Find(card => card.cardName == name);

    /// <summary>Progress in a mode; null until the mode is first played.</summary>
    public StateProgess? FindProgress(ModeOption mode) => stateProgess.Find(progress => progress.mode == mode);

    /// <summary>Progress in a mode, which begins at its first level when it is first asked for.</summary>
    public StateProgess ProgressIn(ModeOption mode)
    {
        if (FindProgress(mode) is not { } progress)
            stateProgess.Add(progress = new(mode, 0, []));
        return progress;
    }

    public void AddWinToday(DateTime localNow) => CountWin(ref TotalWinOfDay, ref timeWinToday, localNow);

    public void AddWinStreaks(DateTime localNow) => CountWin(ref TotalWinStreaks, ref timeWinStreaks, localNow);

    static void CountWin(ref int wins, ref DateTime countedSince, DateTime now)
    {
        if (now.Month == countedSince.Month && now.Day == countedSince.Day)
            wins = wins.Plus(1);
        else
            (wins, countedSince) = (1, now);
    }
}

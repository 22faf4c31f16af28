/*
 * Steers Clock.Scale through a battle: SetSpeed sets it and remembers the value, a pause or the
 * opening banner drops it to 0, and SetCurrentTimeScale brings it back. OnInitData calls SetSpeed,
 * CheckToFillStar and AniStartPlay in that order; the banner has to come last, or SetSpeed would
 * start the clock beneath it. The star bar runs as a chain of tweens, each started by the end of
 * the one before.
 */
namespace Kelvorin.Game;

// The battle's clock: the opening banners, the two speeds, the pause, and the bar that runs down the bonus times.
public sealed partial class UIGamePlay
{
    public const float MinSpeed = 1.25f, MaxSpeed = 1.75f;
    public const float FirstMark = 0.7f, SecondMark = 0.3f;
    const float BannerSeconds = 2.5f;

    public List<PuppetView> skeletonGraphics = [];
    public Widget bannerLayer = null!, checkStar = null!, dialogPause = null!;
    public Label txtLevel = null!;
    public Image imgFill = null!, imgSpeedIcon = null!;
    public List<Image> imageNote = [];
    public Button btnContinue = null!, btnExit = null!, btnPause = null!, btnX2 = null!;

    LevelMapData? levelMapData;
    /// <summary>
    /// The chosen speed, held apart from Clock.Scale so that it outlives the zero of a pause or
    /// banner.
    /// </summary>
    float curentTimescale = 1;

    /// <summary>The speed button's own state, taken from the save once; each press turns it and writes it back.</summary>
    bool isUpSpeed;

    public bool IsPaused => dialogPause.IsActiveInScene;

    /// <summary>
    /// Call it before OnInitData, whose CheckToFillStar reads this entry; otherwise the bar runs on
    /// the entry set earlier, or not at all.
    /// </summary>
    public void InitToCheckStar(ModeOption mode, LevelMapData levelMap, int id) => levelMapData = levelMap;
    public void SetCheckStarStatus(bool status) => checkStar.SetActive(status);
    public void SetCurrentTimeScale() => Clock.Scale = curentTimescale;

    public void SetStatusCheckLevel(bool status)
    {
        txtLevel.Object.Parent!.SetActive(status);
        txtLevel.Show(() => Words.Level(Hub.Refs.levelManager.playAtLevel));
    }

    public void OnPause()
    {
        // A pause under the banner would let OnContinue start the clock before the banner is gone.
        if (bannerLayer.IsActive || uIWinRound.Object.IsActive || Battle.isGameEnd)
            return;
        btnPause.ScaleAnimation(btnPause.Object.Parent!);
        Hub.Refs.uISetting.SetVisible(true);
        Hub.Refs.uISetting.SetActiveOnPause(false);
        dialogPause.SetActive(true);
        Clock.Scale = 0;
        Hub.Scene.AddScene(type);
        Hub.Scene.ShowInter(type, this);
        // Swaps the second and third entries from the end and leaves the last in place: [A, B, C]
        // becomes [B, A, C].
        if (Hub.Scene.ListActiveEnum is { Count: >= 3 } opened)
            opened.Swap(opened.Count - 2, opened.Count - 3);
    }

    public void OnContinue()
    {
        ClosePause();
        SetCurrentTimeScale();
    }

    public void OnExitToMainMenu()
    {
        var refs = Hub.Refs;
        // Plain 1 and not the chosen speed, which belongs to the battle; the next OnInitData sets
        // that again.
        Clock.Scale = 1;
        refs.uITutorial.SetVisible(false);
        Battle.DisableAllComponentManager();
        battleButtons[2].OnClickAction();
        Battle.PackAway();
        Hub.Save();
        refs.uiHeader.StackScene(refs.uiMainMenu);
    }

    protected override void OnBackgroundChanged(bool inBackground)
    {
        // The IsPaused test matters: a second OnPause would add the scene to the list again.
        if (inBackground && Battle.isPlayGame && !InTutorial && !IsPaused)
            OnPause();
    }

    void BindPaceButtons()
    {
        btnPause.Clicked += () =>
        {
            Hub.Scene.LogEventMenu("btnPause");
            OnPause();
        };
        btnX2.Clicked += () =>
        {
            btnX2.ScaleAnimation(btnX2.Object.Parent!);
            isUpSpeed = !isUpSpeed;
            SetSpeed(isUpSpeed);
            Hub.User.isXSpeed = isUpSpeed;
        };
        btnContinue.Bind("btnContinue", () =>
        {
            Hub.Scene.AddScene(type);
            OnContinue();
        });
        btnExit.Bind("btnExit", () =>
        {
            ClosePause();
            OnExitToMainMenu();
        });
    }

    void ClosePause()
    {
        dialogPause.SetActive(false);
        Hub.Refs.uISetting.SetVisible(false);
    }

    void SetSpeed(bool raised)
    {
        Clock.Scale = curentTimescale = raised ? MaxSpeed : MinSpeed;
        imgSpeedIcon.Sprite = raised ? Icons.FastSpeed : Icons.Speed;
    }

    void CheckToFillStar()
    {
        Tween.KillAll(imgFill);
        SetCheckStarStatus(!InTutorial);
        SetStatusCheckLevel(!InTutorial);
        if (InTutorial)
            return;
        // The bar and stars are reset before the entry is checked, so a level without one shows a
        // full bar that stays still.
        imgFill.FillAmount = 1;
        imageNote.ForEach(note => note.Sprite = Icons.Star);
        if (levelMapData is null)
        {
            Log.print("Not Found LevelMapData");
            return;
        }

        // With bonus times of 90 and 60 seconds, the bar falls to 0.7 in 60 seconds and empties
        // one star, falls to 0.3 in the next 30 and empties another, then takes 60 more to reach 0
        // with no star to lose.
        var (easy, hard) = (levelMapData.WinBonus1.Time, levelMapData.WinBonus2.Time);
        Drain(FirstMark, hard, imageNote[1], () => Drain(SecondMark, easy - hard, imageNote[2], () => Drain(0, hard, null, null)));

        void Drain(float to, float seconds, Image? lostStar, Action? then) => imgFill.TweenFill(to, seconds).Eased(Ease.Linear).OnComplete(() =>
        {
            lostStar?.Sprite = Icons.StarEmpty;
            then?.Invoke();
        });
    }

    void AniStartPlay()
    {
        var level = Hub.Refs.levelManager;
        bannerLayer.SetActive(level.playAtLevel != LevelManager.TutorialLevel && !level.IsAttackMode);
        if (!bannerLayer.IsActive)
            return;
        Clock.Scale = 0;
        foreach (var (index, banner) in skeletonGraphics.Index())
        {
            // Reads as index == 0 || ((index >= 3) == IsBossLevel): the first banner shows at
            // every level that has banners, 1 and 2 at ordinary levels, 3 and up at boss levels.
            banner.SetActive(index == 0 || index >= 3 == level.IsBossLevel);
            banner.Clips.Restart("abc");
        }
        // The delay counts real time because the clock stands at 0 here.
        this.StartDelayRealtime(BannerSeconds, () =>
        {
            // When the hero lesson's step returns false, the clock stays at 0 although the banner
            // goes.
            if (Hub.Refs.uITutorial.LoadSpawnHeroStep1())
                SetCurrentTimeScale();
            bannerLayer.SetActive(false);
        });
    }
}

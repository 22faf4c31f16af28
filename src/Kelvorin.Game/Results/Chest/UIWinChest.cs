namespace Kelvorin.Game;

/// <summary>Opens a chest before the player's eyes, deals out what it held, and goes back to wherever it came from.</summary>
public sealed partial class UIWinChest : Component
{
    const float LeaveSeconds = 3;
    const int CoinMultiplier = 5;

    public List<RewardChestPrefab> listReward = [];
    public List<PuppetView> chestLooks = [];
    public List<Widget> emptyCard = [];
    public Widget chestObj = null!, backChest = null!, cardInventoryIcon = null!;
    public Button btnNext = null!, btnX5Reward = null!;
    public NewCardNoticeElement newCardPopup = null!;

    int currentNewUnitId;
    bool animationDone;

    IEnumerable<RewardChestPrefab> Tiles => listReward.Where(tile => tile.Object.IsActive);
    RewardChestPrefab? TileOf(RewardKind kind) => Tiles.FirstOrDefault(tile => tile._ID == kind);

    public void SetVisible(bool v)
    {
        SetActive(v);
        try
        {
            if (v)
                Show();
        }
        catch (Exception exception) when (ErrorReports.Report(exception)) { }
    }

    public void GetX5Coin()
    {
        if (!btnX5Reward.Object.IsActive || TileOf(RewardKind.Coin) is not { } coins)
            return;
        float extra = coins.RewardValue * (CoinMultiplier - 1);
        btnX5Reward.SetActive(false);
        Hub.User.Coin = Hub.User.Coin.Plus((long)extra);
        coins.SetEffectStart();
        coins.SetDataCoinX5Again(coins.RewardValue * CoinMultiplier);
        Ledger.Earned(Ledger.Coin, extra, $"{type}");
        Hub.Save();
    }

    public void CheckToCloseNewCardObj() => PresentNewCard(currentNewUnitId + 1);

    protected override void OnCreated()
    {
        btnNext.Bind("btnNext", Leave);
        btnX5Reward.Bind("btnX5Reward", () =>
        {
            if (Platform.Current.IsEditor)
                GetX5Coin();
            else
                Hub.Scene.ShowReward(AdsRewardType.ChestX5, this);
        });
    }

    void Show()
    {
        var refs = Hub.Refs;
        newCardPopup.SetActive(false);
        cardInventoryIcon.SetActive(false);
        Hub.Scene.AddScene(SceneEnum.UIWinChest);
        StopAllRoutines();
        StartRoutine(ShowChestAnim());
        refs.uiHeader.Setvisible(true, false);
        refs.uiHeader.headerField.btnUseProfile.SetActive(false);
        refs.uITutorial.CloseAllStep();
        if (refs.uIWin.NeedShowTutUnlockHero)
            this.StartDelay(3, refs.uITutorial.LoadStep11);
        refs.uIWin.NeedShowTutUnlockHero = false;
        if (type == ChestTypeActive.GaChabox)
            refs.uIDailyQuest.CheckOpenChest();
        refs.cardInventory.SetCardataFromUserData();
    }

    IEnumerator<Wait> ShowChestAnim()
    {
        var (look, tiles) = (chestLooks[Math.Clamp(ChestId, 0, chestLooks.Count - 1)], Tiles.ToList());
        chestLooks.ForEach(other => other.SetActive(other == look));
        emptyCard.ForEach(back => back.SetActive(false));
        tiles.ForEach(tile => tile.Opacity.Alpha = 0);
        btnNext.SetActive(false);
        btnX5Reward.SetActive(false);
        backChest.SetActive(true);
        look.Clips.Restart("idle");
        yield return Wait.Seconds(0.5f);
        look.Clips.Play("open");
        yield return Wait.Seconds(0.8f);
        look.Clips.Play("opened");
        foreach (var (tile, back) in tiles.Zip(emptyCard))
        {
            back.SetActive(true);
            back.Position = chestObj.Position;
            back.Scaled(0.2f).TweenScale(1, 1);
            back.TweenJump(tile.Position, 160, 1).OnComplete(() => back.SetActive(false));
            this.StartDelay(0.9f, tile.SetEffectStart);
        }
        yield return Wait.Seconds(1.8f);
        PresentNewCard(0);
        yield return Wait.Seconds(0.2f);
        if (TileOf(RewardKind.Coin) is not null)
            Grow(btnX5Reward);
        yield return Wait.Seconds(1);
        Grow(btnNext);

        static void Grow(Button button)
        {
            button.SetActive(true);
            button.Object.Scaled(0).TweenScale(1, 0.5f);
        }
    }

    void PresentNewCard(int index)
    {
        currentNewUnitId = index;
        if (index < newUnit.Count)
            newCardPopup.OnInitData(true, newUnit[index]);
    }

    void Leave()
    {
        if (animationDone || type == ChestTypeActive.None)
            return;
        btnNext.SetActive(false);
        btnX5Reward.SetActive(false);
        AnimationResourceFly();
        Hub.Refs.soundManager.PlaySFX(type == ChestTypeActive.Win ? Sfx.ChestOpens : Sfx.Coins);
        this.StartDelay(LeaveSeconds, type == ChestTypeActive.Win ? Hub.Refs.uIWin.NextChest : ReturnToOpener);
        Hub.Save();
    }

    void ReturnToOpener()
    {
        var (refs, bar) = (Hub.Refs, Hub.Refs.uiHeader);
        SetVisible(false);
        switch (type)
        {
            case ChestTypeActive.GaChabox:
                bar.OpenShop(shop => shop.ScrollToGacha());
                refs.uIShop.specialDeal.SetDataToItem();
                break;
            case ChestTypeActive.RankProgession:
                bar.StackScene(refs.uiRankprogession);
                break;
            default:
                bar.StackScene(refs.uiMainMenu);
                IUITemplate popup = type == ChestTypeActive.DailyQuest ? refs.uIDailyQuest : refs.uiDailyReward;
                popup.SetVisible(true);
                break;
        }
        bar.UpdateUserData();
        bar.CheckToAnimationResource(1);
    }

    void AnimationResourceFly()
    {
        var bar = Hub.Refs.uiHeader;
        animationDone = true;
        cardInventoryIcon.SetActive(true);
        cardInventoryIcon.Scaled(0).TweenScale(1, 0.2f);
        bar.UpdateUserData();
        bar.ActiveUiWinChest(chestReward.RoundExp != 0);
        bar.CheckToAnimationResource(2);
        this.StartDelay(0.3f, () =>
        {
            foreach (var tile in Tiles)
                tile.FlyAway();
        });
    }
}

/*
 * Runs the screen on which a chest opens, from the first animation to the way back. OnInitChest
 * must come before SetVisible(true), as it grants the roll and fills the tiles; the steps here
 * mostly present that result, though GetX5Coin adds coins of its own. Show starts ShowChestAnim,
 * which deals the tiles and then begins a chain of popups, one for each new card. Leave starts the
 * flight of the rewards and, after a delay, goes on to the next victory chest or back to the
 * opener.
 */
namespace Kelvorin.Game;

/// <summary>Opens a chest before the player's eyes, deals out what it held, and goes back to wherever it came from.</summary>
public sealed partial class UIWinChest : Component
{
    const float LeaveSeconds = 3, OpenSeconds = 0.5f, OpenedSeconds = 0.8f, NewCardSeconds = 1.8f, ButtonsSeconds = 2, GrowSeconds = 0.5f;
    const float JumpHeight = 160, IconRise = 100, IconRiseSeconds = 0.2f, FlightDelay = 0.3f;
    const int CoinMultiplier = 5;

    public List<RewardChestPrefab> listReward = [];
    public List<PuppetView> chestLooks = [];
    public List<Widget> emptyCard = [];
    public Widget chestObj = null!, backChest = null!, cardInventoryIcon = null!;
    public Button btnNext = null!, btnX5Reward = null!;

    /// <summary>Where the offer stands. It stays when the offer has been taken, so that continue keeps its place beside the chest.</summary>
    public Widget offerSeat = null!;
    public NewCardNoticeElement newCardPopup = null!;

    /// <summary>
    /// An index into newUnit, not a unit's id.
    /// </summary>
    int currentNewUnitId;
    /// <summary>
    /// Set when the rewards start to fly and cleared by OnInitChest, so continue works once per
    /// chest.
    /// </summary>
    bool animationDone;
    Vector2 iconHome;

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
        // The chest has already given the coins once, so four more shares make five: for a tile of
        // 50, 200 are added and the label turns to + 250.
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
        // The layout's place is where the rise ends, so home lies 100 units below it.
        iconHome = cardInventoryIcon.AnchoredPosition - new Vector2(0, IconRise);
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
        // Routines of an earlier showing must not run on into this one.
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

    /// <summary>
    /// The card backs fly out 1.3 seconds in (0.5 + 0.8), the first new card pops up at 3.1, and
    /// the multiplier button begins to grow at 3.3.
    /// </summary>
    public IEnumerator<Wait> ShowChestAnim()
    {
        // An id outside the range takes the nearest look, as 9 gives the last of four; an empty
        // list would make Clamp throw.
        var look = chestLooks[Math.Clamp(ChestId, 0, chestLooks.Count - 1)];
        btnNext.SetActive(true);
        offerSeat.SetActive(TileOf(RewardKind.Coin) is not null);
        btnX5Reward.SetActive(true);
        btnNext.Object.Scaled(0);
        btnX5Reward.Object.Scaled(0);
        chestLooks.ForEach(other => other.SetActive(other == look));
        backChest.SetActive(true);
        chestObj.SetActive(true);
        Tiles.ToList().ForEach(tile => tile.Opacity.Alpha = 0);
        look.Clips.Restart("idle");
        yield return Wait.Seconds(OpenSeconds);
        look.Clips.Play("open");
        yield return Wait.Seconds(OpenedSeconds);
        look.Clips.Play("opened");
        AnimationChestOpen();
        backChest.SetActive(false);
        if (newUnit.Count == 0)
            yield break;
        currentNewUnitId = 0;
        yield return Wait.Seconds(NewCardSeconds);
        PresentNewCard(0);
    }

    /// <summary>A card back flies out for every draw, as far as there are tiles, whether or not the draw has a tile of its own.</summary>
    public void AnimationChestOpen()
    {
        int n = Math.Min(k, Math.Min(listReward.Count, emptyCard.Count));
        for (int i = 0; i < n; i++)
        {
            var back = emptyCard[i];
            listReward[i].Opacity.Alpha = 0;
            back.SetActive(true);
            back.TweenJump(listReward[i].Position, JumpHeight, 1).OnComplete(() => back.SetActive(false));
            SetActiveReward(i);
        }
        this.StartDelay(ButtonsSeconds, () =>
        {
            // The growth and the pause after it take half a second each, so continue starts to
            // grow a second after the offer does.
            var offer = btnX5Reward.Object.TweenScale(1, GrowSeconds);
            offer.OnComplete(() => this.StartDelay(GrowSeconds, () => btnNext.Object.TweenScale(1, GrowSeconds)));
        });
    }

    /// <summary>
    /// The delay matches the one-second jump in AnimationChestOpen, so the tile appears as the card
    /// back lands on it.
    /// </summary>
    public void SetActiveReward(int i) => this.StartDelay(1, listReward[i].SetEffectStart);

    void PresentNewCard(int index)
    {
        // An index past the end shows nothing, which ends the chain that closing each popup
        // carries on.
        currentNewUnitId = index;
        if (index < newUnit.Count)
            newCardPopup.OnInitData(true, newUnit[index]);
    }

    void Leave()
    {
        if (animationDone || type == ChestTypeActive.None)
            return;
        Hub.Refs.soundManager.PlaySFX(type == ChestTypeActive.Win ? Sfx.ChestOpens : Sfx.Coins);
        btnNext.SetActive(false);
        btnX5Reward.SetActive(false);
        AnimationResourceFly();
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
                // Returns rather than breaks, so the cup road skips the bar's update and animation
                // below.
                return;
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
        cardInventoryIcon.AnchoredPosition = iconHome;
        Tween.Value(this, iconHome.Y, iconHome.Y + IconRise, IconRiseSeconds,
            y => cardInventoryIcon.AnchoredPosition = iconHome with { Y = y });
        bar.UpdateUserData();
        bar.ActiveUiWinChest(chestReward.RoundExp != 0);
        bar.CheckToAnimationResource(2);
        // Waits out the 0.2-second rise, since the cards take the icon's position at the moment
        // they are sent.
        this.StartDelay(FlightDelay, () =>
        {
            var few = Dice.Decoration;
            // Every chest is meant to give coins, which puts them first.
            if (chestReward.RoundCoin != 0)
                bar.ResourceAnimation(few.Next(5, 10), IconAnim.Coin, listReward[0].Position);
            if (chestReward.RoundExp != 0)
                bar.ResourceAnimation(few.Next(4, 7), IconAnim.Exp, listReward[1].Position);
            // Tiles follow the order of the roll: coins, experience, gems, cards. Gems are
            // therefore at 2 with experience and at 1 without.
            if (chestReward.RoundGem != 0)
                bar.ResourceAnimation(few.Next(4, 7), IconAnim.Ruby, listReward[chestReward.RoundExp != 0 ? 2 : 1].Position);
            // SetDataToUI activates tiles from the front, so the first inactive one ends the list;
            // a currency's tile ignores the call.
            foreach (var tile in listReward.TakeWhile(tile => tile.Object.IsActive))
                tile.AddCardToCardInventoryIcon();
        });
    }
}

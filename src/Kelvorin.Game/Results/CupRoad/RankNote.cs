/*
 * Draws one stop of the cup road and pays out its reward. OnInit ties the view to an index in the
 * road's list; CheckRewardAtPoint and CheckToFill then derive the picture, the claim state and the
 * progress from that entry and the player's cups. Pressing the button runs Claim, which records
 * the stop as collected, pays by reward type and saves. A view may be given another id later, so
 * what it shows has to come from the current entry.
 */
namespace Kelvorin.Game;

/// <summary>One stop on the cup road, with the stretch that leads to the next.</summary>
public sealed class RankNote : Component
{
    public Button btnGetReward = null!;
    public Label txtPoint = null!, txtCurrentRank = null!, txtLevelUnlock = null!, txtTitle = null!;
    public Image imgFill = null!, imgReward = null!, pass = null!;
    public Widget road = null!, currentPoint = null!, levelObj = null!, glow = null!, check = null!;

    /// <summary>Where the marker stands at an empty and at a full stretch.</summary>
    public Widget posBegin = null!, posEnd = null!;

    /// <summary>
    /// An index into rankRewardDatas; 0 is the road's start, which never waits to be claimed.
    /// </summary>
    public int ID { get; private set; }
    public RankRewardData rankData => Road.rankRewardDatas[ID];

    static UIRankprogession Road => Hub.Refs.uiRankprogession;
    RewardType Reward => rankData.rewardType;
    bool IsReached => Hub.User.currentCup >= rankData.Point;
    /// <summary>
    /// Claims are stored by cup points, not by index, so two stops with equal points would count as
    /// claimed together, and changing a stop's points would lose its claim.
    /// </summary>
    bool IsClaimed => Hub.User.listCupCollection.Contains(rankData.Point);

    public void OnInit(int id)
    {
        ID = id;
        Object.Name = $"RankNote {id}";
        CheckRewardAtPoint();
        CheckToFill();
    }

    protected override void OnCreated() => btnGetReward.Bind(null, Claim);

    // The road may have moved on while it was out of sight, and its words may be of another language now.
    protected override void OnEnabled()
    {
        CheckRewardAtPoint();
        CheckToFill();
    }

    void CheckRewardAtPoint()
    {
        var (picture, caption) = Reward.rankProgessionRewardType switch
        {
            RankProgessionRewardType.Chest => (Chests.Closed(UIRankprogession.LookOf(rankData.titleChest)), Words.Of("ui_road_txt_chest")),
            RankProgessionRewardType.Ruby => (ShopPictures.Gems(1), $"{Reward.RewardValue}"),
            RankProgessionRewardType.Coin => (ShopPictures.Coins(2), $"{Reward.RewardValue}"),
            RankProgessionRewardType.CommingSoon => (Icons.Flag, Words.Of("ui_all_txt_comingsoon")),
            _ => (Icons.Castle, Words.Of("ui_road_txt_start")),
        };
        (imgReward.Sprite, txtTitle.Text) = (picture, caption);
        txtPoint.Text = Reward.rankProgessionRewardType == RankProgessionRewardType.CommingSoon ? "" : $"{rankData.Point}";
        levelObj.SetActive(rankData.isLevel || ID == 0);
        txtLevelUnlock.Text = $"{(ID == 0 ? 1 : rankData.level)}";
    }

    void CheckToFill()
    {
        var (cups, next) = (Hub.User.currentCup, Road.rankRewardDatas.ElementAtOrDefault(ID + 1));
        bool isWaiting = IsReached && !IsClaimed && ID > 0;
        btnGetReward.SetActive(isWaiting);
        // The or pattern is tested as a whole before &&, so the glow needs a waiting stop whatever
        // the type.
        glow.SetActive(isWaiting && Reward.rankProgessionRewardType is RankProgessionRewardType.Chest or RankProgessionRewardType.Ruby or RankProgessionRewardType.Coin);
        check.SetActive(IsClaimed);
        imgReward.Alpha = IsReached ? 1 : 0.5f;
        pass.Sprite = Skins.Plate(IsReached ? Palette.Gold : Palette.DeepBlue);
        road.SetActive(next is not null);

        // The last stop has no stretch after it, and so no place for the marker.
        currentPoint.SetActive(next is not null && ID == Road.currentIdOnCup);
        // At 150 cups, between stops at 100 and 200, the fill is 0.5; at 80 it is held at 0 and at
        // 260 at 1. This relies on the next stop having more points than this one.
        imgFill.FillAmount = next is null ? 0 : Math.Clamp((float)(cups - rankData.Point) / (next.Point - rankData.Point), 0, 1);
        currentPoint.Position = new(FindPosFromFillAmout(imgFill.FillAmount), posEnd.Position.Y - 1, posEnd.Position.Z);
        // Setting a world position can leave a local depth, so the marker is put back in its
        // parent's plane.
        currentPoint.LocalPosition = currentPoint.LocalPosition with { Z = 0 };
        txtCurrentRank.Text = $"{cups}";
    }

    /// <summary>
    /// Linear between the two ends in world X: with ends at 10 and 30, 0.25 gives 15.
    /// </summary>
    public float FindPosFromFillAmout(float value) => posBegin.Position.X + (posEnd.Position.X - posBegin.Position.X) * value;

    void Claim()
    {
        var (user, bar, amount) = (Hub.User, Hub.Refs.uiHeader, (int)Reward.RewardValue);
        // A second press pays nothing, though the notice is still refreshed and the game saved.
        if (!IsClaimed)
            Collect();
        bar.CheckNoticeRankProgression(user);
        Hub.Save();

        void Collect()
        {
            bar.SetLastResource();
            // Recorded before CheckToFill, which reads it to swap the button for the check mark.
            user.listCupCollection.Add(rankData.Point);
            Hub.Refs.soundManager.PlaySFX(Sfx.LevelUp);
            CheckToFill();
            switch (Reward.rankProgessionRewardType)
            {
                case RankProgessionRewardType.Chest:
                    AddCards();
                    bar.Setvisible(false, false);
                    UIRankprogession.SetDataToChestRank(rankData.titleChest, rankData.level);
                    Road.SetVisible(false);
                    break;
                case RankProgessionRewardType.Coin:
                    Ledger.Earned(Ledger.Coin, Reward.RewardValue, "Shop");
                    user.Coin = user.Coin.Plus(amount);
                    Fly(IconAnim.Coin);
                    break;
                case RankProgessionRewardType.Ruby:
                    user.Ruby = user.Ruby.Plus(amount);
                    Fly(IconAnim.Ruby);
                    break;
            }
            glow.SetActive(false);
        }

        // Besides the flight, this is where coin and ruby stops grant their cards; a chest stop
        // calls AddCards itself.
        void Fly(IconAnim icon)
        {
            bar.ResourceAnimation(Dice.Decoration.Next(3, 6), icon, imgReward.Position);
            bar.CheckToAnimationResource(1.3f);
            AddCards();
        }
    }

    // Cards that the player has already are left as they are.
    void AddCards()
    {
        foreach (var unit in Reward.unitNameEnums.Where(unit => Hub.User.FindCard(unit) is null))
            CardRules.AddPieces(Hub.User, Hub.Refs.gameData, unit, 1);
    }
}

namespace Kelvorin.Game;

public sealed partial class UIHeader
{
    const float NoticeDelay = 0.5f;

    public Label txtLevel = null!, txtExp = null!, txtCoin = null!, txtRuby = null!, cupText = null!, txtLevelCup = null!;
    public Label txtCastleHealth = null!, txtCannonDame = null!, txtRankExp = null!, txtRankLevel = null!;
    public Image imgFillProgess = null!, icon = null!;
    public Widget imgCup = null!, redDotNotice = null!, originPosEffect = null!;
    public Widget CoinPos = null!, RubyPos = null!, ExpPos = null!;
    public UIEffectFade CupUIEffectFade = null!;

    // What each counter last showed, which is where its next count-up starts.
    int LastCoin, lastRuby, lastExp, lastLevel, lastCup, lastLevelCup, lastHealCasle, lastCannonDame;

    public Widget CupPos => imgCup;
    public IReadOnlyList<Sprite> Avatar => Hub.Scene.spriteRefs.smallSpriteAvatar;

    /// <summary>The rank that the player's cups have reached.</summary>
    public int LevelCup { get; private set; }

    /// <summary>None on a road whose first rank needs more cups than the player has.</summary>
    static int? RankOfCups =>
        Hub.Refs.uiRankprogession.rankRewardDatas.LastOrDefault(stop => stop.isLevel && stop.Point <= Hub.User.currentCup)?.level;

    public void SetLastResource()
    {
        var user = Hub.User;
        (LastCoin, lastRuby, lastCup, lastLevelCup) = (user.Coin, user.Ruby, user.currentCup, RankOfCups ?? lastLevelCup);
        (lastExp, lastLevel) = (user.levelPlayer.currentExp, user.levelPlayer.level);
        (lastHealCasle, lastCannonDame) = (Hub.Scene.CastleHP, Hub.Scene.CannonDame);
    }

    /// <summary>Turns experience into levels, and rewrites every counter.</summary>
    public void UpdateUserData()
    {
        var user = Hub.User;
        CheckToNextLevelPlayer(Hub.Scene.baseLevelPlayer, user);
        var (level, exp) = (user.levelPlayer.level, user.levelPlayer.currentExp);
        txtExp.SetActive(true);
        txtLevel.Text = $"{level + 1}";
        txtExp.Text = $"{exp}/{Hub.Scene.baseLevelPlayer[level].MaxExp}";
        (txtRankExp.Text, txtRankLevel.Text) = (txtExp.Text, txtLevel.Text);
        imgFillProgess.FillAmount = ShareOfLevel(Hub.Scene.baseLevelPlayer, level, exp);
        icon.Sprite = Avatar.ElementAtOrDefault(user.profileUserData.IndexIconSelected) ?? Avatar[0];
        (txtCoin.Text, txtRuby.Text, cupText.Text) = ($"{user.Coin}", $"{user.Ruby}", $"{user.currentCup}");
        (txtCastleHealth.Text, txtCannonDame.Text) = ($"{Hub.Scene.CastleHP}", $"{Hub.Scene.CannonDame}");
        CheckNoticeRankProgression(user);
        SetLevelRank();
    }

    /// <summary>At the table's last row the experience stops at a full bar.</summary>
    public void CheckToNextLevelPlayer(List<BaseLevelPlayer> b, UserData userData)
    {
        var player = userData.levelPlayer;
        while (player.level < b.Count - 1 && player.currentExp >= b[player.level].MaxExp)
        {
            player.currentExp -= b[player.level].MaxExp;
            player.preLevel = player.level++;
            player.NoticeLevelUp = true;
            Hub.Refs.soundManager.PlaySFX(Sfx.LevelUp);
        }
        player.currentExp = Math.Min(player.currentExp, b[player.level].MaxExp);
    }

    /// <summary>Without a rank that the cups have reached, the rank shown stays as it was.</summary>
    public void SetLevelRank()
    {
        if (RankOfCups is { } rank)
            txtLevelCup.Text = $"{LevelCup = rank}";
    }

    /// <summary>While a cup-road reward waits, the cup wobbles: under a speech bubble on the main menu, a red dot elsewhere.</summary>
    public void CheckNoticeRankProgression(UserData userData)
    {
        Tween.KillAll(imgCup);
        imgCup.LocalEuler = default;
        bool waiting = userData.listCupCollection.Count < userData.listCupNotification.Count;
        if (waiting)
            imgCup.TweenPunchRotation(new(5, 5, 5), 1, swings: 5).Eased(Ease.OutSine).BackAndForth();

        if (waiting && IsOnMainMenu)
        {
            redDotNotice.SetActive(false);
            Hub.Scene.StartDelay(NoticeDelay, () => ShowCupNotice(userData.listCupCollection.Count < userData.listCupNotification.Count));
        }
        else
        {
            ShowCupNotice(waiting);
        }
    }

    public void ResourceAnimation(int num, IconAnim icon, Vector3 startPos) => Hub.Refs.particalCurrency.StartEffect(num, icon, startPos);

    // A developer's look at the four bursts; it pays nothing.
    protected override void OnFrame()
    {
        if (!World.Current.Input.WentDown(Key.T))
            return;
        foreach (var kind in Enum.GetValues<IconAnim>())
            ResourceAnimation(Dice.Decoration.Next(8, 12), kind, originPosEffect.Position);
    }

    static float ShareOfLevel(List<BaseLevelPlayer> table, int level, int exp) => (float)exp / table[level].MaxExp;

    void ShowCupNotice(bool waiting)
    {
        redDotNotice.SetActive(waiting && !IsOnMainMenu);
        if (waiting && IsOnMainMenu)
            CupUIEffectFade.ShowEffect();
        else
            CupUIEffectFade.HideEffect();
    }
}

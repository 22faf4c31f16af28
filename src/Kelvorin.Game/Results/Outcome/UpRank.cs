namespace Kelvorin.Game;

/// <summary>A new rank, and the cards that chests may hold from now on. They jump into one as the player goes on.</summary>
public sealed class UpRank : Component
{
    const float ChestGrowSeconds = 0.5f, FlightDelay = 0.3f, HandOverDelay = 2.3f, BobSeconds = 1, BobTop = 100, JumpHeight = 220;

    /// <summary>In real seconds. The whole screen is its continue, so a click still meant for the cups before it would take the new rank away unseen.</summary>
    public const float ReadSeconds = 1.5f;

    public Button btnTabtoContinue = null!;
    public Widget Winelement = null!, chest = null!, chestPos = null!, Light = null!, iconHeroLeft = null!, iconHeroRight = null!;
    public float timeRotation = 1.2f, angleRotation = 6;
    public UpRankField field = new();

    /// <summary>The rank shown.</summary>
    public RankRewardData data { get; private set; } = new();

    /// <summary>The card slots filled.</summary>
    public int k { get; private set; }

    Vector2? chestHome;
    Tween? bob;

    public void OnInitData(int currentReward, RankRewardData data)
    {
        (k, this.data) = (0, data);
        SetDataToUI();
        Winelement.SetActive(true);
        chest.SetActive(true);
        chest.Scaled(0);
        chest.AnchoredPosition = chestHome ??= chest.AnchoredPosition;
        btnTabtoContinue.SetActive(true);
    }

    public void SetDataToUI()
    {
        if (data.isLevel)
            field.txtLevelRank.Text = $"{data.level}";
        CardFace.Deal(field.listCardUnlock, data.UnitUnLockAtRank);
        k = Math.Min(field.listCardUnlock.Count, data.UnitUnLockAtRank.Count);
    }

    protected override void OnCreated() => btnTabtoContinue.Bind("TabToContinue_UpRank", () =>
    {
        Winelement.SetActive(false);
        bob = Tween.Value(this, chest.AnchoredPosition.Y, BobTop, BobSeconds, y => chest.AnchoredPosition = chest.AnchoredPosition with { Y = y })
            .Eased(Ease.InSine).BackAndForth();
        chest.TweenScale(1, ChestGrowSeconds).OnComplete(() =>
        {
            this.StartDelay(FlightDelay, SendCards);
            this.StartDelay(HandOverDelay, () =>
            {
                Hub.Refs.uIWin.LoadChest(true);
                SetActive(false);
            });
        });
        btnTabtoContinue.SetActive(false);
    });

    protected override void OnEnabled()
    {
        btnTabtoContinue.Interactable = false;
        this.StartDelayRealtime(ReadSeconds, () => btnTabtoContinue.Interactable = true);
        Hub.Refs.uiEffect.RotationForever(iconHeroLeft, timeRotation, angleRotation);
        Hub.Refs.uiEffect.RotationForever(iconHeroRight, timeRotation, -angleRotation);
        Hub.Refs.soundManager.PlaySFX(Sfx.LevelUp);
    }

    protected override void OnDisabled() => bob?.Kill();

    // A degree a frame, however long the frame.
    protected override void OnFrame() => Light.LocalEuler = Light.LocalEuler with { Z = Light.LocalEuler.Z + 1 };

    void SendCards()
    {
        foreach (var card in field.listCardUnlock.Take(k))
        {
            card.SendCopy(Object, chestPos.Position, JumpHeight);
            card.SetActive(false);
        }
    }
}

public sealed class UpRankField
{
    public Label txtLevelRank = null!;
    public List<CardFace> listCardUnlock = [];
}

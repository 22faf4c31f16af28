namespace Kelvorin.Game;

/// <summary>A new rank, and the cards that chests may hold from now on. They jump into one as the player goes on.</summary>
public sealed class UpRank : Component
{
    const float RockSeconds = 1.2f, RockDegrees = 6;

    public Button btnTabtoContinue = null!;
    public Widget Winelement = null!, chest = null!, iconHeroLeft = null!, iconHeroRight = null!;
    public Label txtLevelRank = null!;
    public List<CardFace> listCardUnlock = [];

    public void OnInitData(RankRewardData data)
    {
        txtLevelRank.Text = $"{data.level}";
        CardFace.Deal(listCardUnlock, data.UnitUnLockAtRank);
        Winelement.SetActive(true);
        btnTabtoContinue.SetActive(true);
        chest.Scaled(0);
    }

    protected override void OnCreated() => btnTabtoContinue.Bind("TabToContinue_UpRank", () => StartRoutine(FillChest()));

    protected override void OnEnabled()
    {
        Hub.Refs.uiEffect.RotationForever(iconHeroLeft, RockSeconds, RockDegrees);
        Hub.Refs.uiEffect.RotationForever(iconHeroRight, RockSeconds, -RockDegrees);
        Hub.Refs.soundManager.PlaySFX(Sfx.LevelUp);
    }

    IEnumerator<Wait> FillChest()
    {
        Winelement.SetActive(false);
        btnTabtoContinue.SetActive(false);
        chest.TweenScale(1, 0.5f);
        yield return Wait.Seconds(0.8f);
        foreach (var card in listCardUnlock.Where(card => card.Object.IsActive))
            card.SendCopy(Object, chest.Position, hop: 220);
        listCardUnlock.ForEach(card => card.SetActive(false));
        yield return Wait.Seconds(2);
        Hub.Refs.uIWin.LoadChest(true);
        SetActive(false);
    }
}

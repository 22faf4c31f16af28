/*
 * Draws one card of either side, or a boss, on the set-up screen. Each draw starts with Strip,
 * which hides the last card's parts, and then turns on what the new one needs. The player's card
 * gets the pieces bar and can be pressed; an enemy's gets another portrait and cannot.
 */
namespace Kelvorin.Game;

/// <summary>A card on the set-up screen. The player's own open the upgrade popup.</summary>
public sealed class UnitCardTeamSetUp : BaseCardItem
{
    public Button btnUpgrade = null!;
    public Widget HeroSepcial = null!, newObj = null!;

    public void SetVisible(bool visible, bool isTeamPlayer, UnitCardData? unitCardData)
    {
        SetActive(visible);
        Strip();
        if (!visible || unitCardData is null)
            return;
        // Comes before the choice below, because it sets the usual picture, which an enemy's
        // portrait then replaces.
        SetDataForUnitCard(unitCardData);
        btnUpgrade.Interactable = isTeamPlayer;
        if (isTeamPlayer)
            SetDataToProgess();
        else
            Face.Portrait.Sprite = Portraits.EnemyUnit(unitCardData.CardName.ToString());
    }

    public void SetDataForUnitCard(UnitCardData unitCardData)
    {
        ShowCard(unitCardData);
        HeroSepcial.SetActive(unitCardData.isHero);
    }

    /// <summary>At the last level the bar goes and "MAX" stays.</summary>
    public override void SetDataToProgess()
    {
        if (CardData.CardName == UnitNameEnum.None)
            return;
        base.SetDataToProgess();
        txtProgess.SetActive(true);
        newObj.SetActive(CardData.isNew);
        if (NextCost is not null)
            AnimationFillCardUpgrade(ShareOfPieces);
    }

    public void SetdataForBoss(LevelState levelState)
    {
        SetActive(true);
        Strip();
        SetStatusLevel(false);
        Face.Show(Hub.Scene.GetBossSprite(levelState.bossModelType), Rarity.Mythical);
        Face.Ground.Sprite = Hub.Scene.GetBgSpriteBoss();
    }

    protected override void OnCreated() => btnUpgrade.Clicked += () => OpenUpgrade(null);

    protected override void OnDisabled() => CardData.isNew = false;

    void Strip()
    {
        // A fill still running could, at its end, light the full mark and the highlight on a tile
        // that now shows something else.
        Tween.KillAll(imgFill);
        btnUpgrade.Interactable = false;
        foreach (var part in new[] { progess, txtProgess.Widget, hightLightUpgrade, newObj, HeroSepcial, starRow, priceObj, coolDown })
            part.SetActive(false);
    }
}

/*
 * Gives card tiles their common drawing, worked out from CardData and the game data. A derived
 * tile sets CardData first, directly or through ShowCard, and then calls the methods for the parts
 * it shows. The pieces bar is set at once by SetDataToProgess or run up from 0 by
 * AnimationFillCardUpgrade; both use ShowFull to swap the bar for the full mark.
 */
namespace Kelvorin.Game;

/// <summary>A card as a tile: picture, level, cost, stars, and the pieces towards its next level.</summary>
public abstract class BaseCardItem : Component
{
    const float FillSeconds = 1.5f;

    public CardFace Face = null!;
    public AlphaGroup canvasGroup = null!;
    public Widget progess = null!, arrow = null!, ImageFull = null!, hightLightUpgrade = null!, priceObj = null!, coolDown = null!, starRow = null!;
    public Image imgFill = null!;
    public Label txtProgess = null!, txtLevel = null!, txtPrice = null!, txtCoolDown = null!;

    public UnitCardData CardData { get; protected set; } = new();
    public UnitCardPieUpgrade unitCardPieUpgrade => CardRules.CostTable(gameData, CardData.CardName);

    protected static GameData gameData => Hub.Refs.gameData;
    protected static UICardInventory uiCardInventory => Hub.Refs.cardInventory;
    /// <summary>
    /// Null is read as the last level: the bar is hidden, the text says MAX and the share counts as
    /// 1.
    /// </summary>
    protected PriceAtLevel? NextCost => CardRules.NextCost(gameData, CardData.CardName, CardData.currentLevel);

    /// <summary>At the last level there is no bar.</summary>
    public virtual void SetDataToProgess()
    {
        progess.SetActive(NextCost is not null);
        txtProgess.Text = NextCost is { } cost ? $"{CardData.currentPie}/{cost.pie}" : "MAX";
        // An older animation would go on writing FillAmount over the value set next.
        Tween.KillAll(imgFill);
        imgFill.FillAmount = ShareOfPieces;
        ShowFull(ShareOfPieces >= 1);
    }

    public void CheckTofillStar(bool isCardInlist)
    {
        starRow.SetActive(!(isCardInlist && CardData.inUse));
        foreach (var (index, star) in starRow.Children.Index())
            star.SetActive(CardData.LightsStar(index, gameData));
    }

    public void SetStatusLevel(bool status)
    {
        // The label's parent is switched, so whatever else it holds goes with the label.
        txtLevel.Object.Parent!.SetActive(status);
        txtLevel.Show(() => Words.Level(CardData.currentLevel));
    }

    public void SetIcon(bool greyed = false)
    {
        var unit = gameData[CardData.CardName];
        string name = unit.UnitName.Describe();
        Face.Show(greyed ? Hub.Scene.GetDisableUnitByFaction(unit.faction, name) : Hub.Scene.GetEneableUnitByFaction(unit.faction, name),
            unit.rarity);
    }

    /// <summary>The food cost, unless it is nothing; a hero also shows its cool-down.</summary>
    public void SetStatusPrice(bool visible = true)
    {
        var unit = gameData[CardData.CardName];
        (txtPrice.Text, txtCoolDown.Text) = (Words.Number(unit.Cost), Words.Number(unit.CoolDown));
        priceObj.SetActive(visible && unit.Cost != 0);
        coolDown.SetActive(visible && unit.uniType == UnitTypeEnum.Hero);
    }

    public void AnimationFillCardUpgrade(float fillAmount)
    {
        Tween.KillAll(imgFill);
        ShowFull(false);
        imgFill.FillAmount = 0;
        // The bar stops at 1, but its end is judged by the unclamped share: 30 pieces of 20 give
        // 1.5 and light the highlight, while 5 of 20 give 0.25 and leave the bar a quarter full.
        // The highlight is set after ShowFull, which turns it off.
        imgFill.TweenFill(MathF.Min(1, fillAmount), FillSeconds).OnComplete(() =>
        {
            ShowFull(fillAmount >= 1);
            hightLightUpgrade.SetActive(fillAmount >= 1);
        });
    }

    /// <summary>
    /// The cast avoids a whole-number division, in which 5 / 20 would be 0. A cost of 0 pieces
    /// counts as full, which also keeps the division from a zero.
    /// </summary>
    protected float ShareOfPieces => NextCost is { pie: > 0 } cost ? (float)CardData.currentPie / cost.pie : 1;

    /// <summary>Everything but the bar.</summary>
    protected void ShowCard(UnitCardData card)
    {
        // Set first, because the calls below read it.
        CardData = card;
        SetStatusLevel(true);
        SetIcon();
        SetStatusPrice();
        CheckTofillStar(false);
    }

    protected void OpenUpgrade(string? buttonId)
    {
        // Under the tutorial's shade, the popup could never be closed.
        if (Hub.Refs.uITutorial.IsShowing)
            return;
        if (buttonId is not null)
            Hub.Scene.LogEventMenu($"{buttonId}{CardData.CardName}");
        Hub.Refs.uiCardUpgrade.SetVisible(true);
        Hub.Refs.uiCardUpgrade.InitCardData(CardData);
    }

    void ShowFull(bool full)
    {
        imgFill.SetActive(!full);
        ImageFull.SetActive(full);
        arrow.SetActive(full);
        hightLightUpgrade.SetActive(false);
    }
}

namespace Kelvorin.Game;

/// <summary>Asks before coins or gems are spent, and shows exactly what the tile showed.</summary>
public sealed class AskToBuy : Component
{
    public Widget content = null!;
    public Button btnNo = null!, btnYes = null!;
    public Label txtTitle = null!, txtPrice = null!, txtValue = null!;
    public Image imgBuyType = null!, unitIcon = null!, cardBg = null!;

    ShopItem shopItem = null!;
    string active = "";

    /// <param name="kind">"SpecialDeal", "GachaBox" or "Coin", for the analytics.</param>
    public void OnInit(ShopItem tile, string kind)
    {
        (shopItem, active) = (tile, kind);
        (txtTitle.Text, txtPrice.Text, txtValue.Text) = (tile.title, $"{tile.price}", $"X {tile.rewardValue}");
        // Only a coin pack says how much it gives; a card or a box shows its picture alone.
        txtValue.SetActive(kind == "Coin");
        (imgBuyType.Sprite, unitIcon.Sprite, cardBg.Sprite) = (tile.currency.Sprite, tile.ResourceSprite, tile.bgImage.Sprite);
        // The picture stands at its own size, on the tile's ground.
        unitIcon.Widget.Size = tile.ResourceSprite?.Size ?? default;
        cardBg.Widget.Size = unitIcon.Widget.Size;
        SetActive(true);
    }

    protected override void OnCreated()
    {
        btnNo.Bind(null, () =>
        {
            Hub.Scene.LogEventMenu($"btnNoBuy{active}");
            SetActive(false);
        });
        btnYes.Bind(null, () =>
        {
            SetActive(false);
            shopItem.BuyComplete();
            Hub.Scene.LogEventMenu($"BtnBuyComplete{active}");
        });
    }

    protected override void OnEnabled()
    {
        World.Current.Input.IgnoreSecondClick();
        Hub.Refs.uiEffect.AnimShowPopup(content);
        Hub.Refs.soundManager.PlaySFX(Sfx.Click);
    }

    protected override void OnDisabled() => World.Current.Input.IgnoreSecondClick();
}

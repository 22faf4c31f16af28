namespace Kelvorin.Game;

/// <summary>The store's question, which says plainly that nothing is charged.</summary>
public sealed class PurchaseSheet : Sheet
{
    public Image Picture = null!;
    public Label ProductName = null!, Amount = null!, Price = null!;
    public Button ConfirmButton = null!;

    public void Show(string productId, string price, Action<bool> answered)
    {
        var (term, picture) = productId switch
        {
            nameof(IAPPack.gem_subscription) => ("service_product_subscription", ShopPictures.Subscription),
            _ when productId.StartsWith("gem_pack", StringComparison.Ordinal) => ("service_product_gems", ShopPictures.Gems(3)),
            _ => ("service_product_offer", Icons.Gift),
        };
        ProductName.ShowTerm(term);
        (Picture.Sprite, Amount.Text) = (picture, "");

        // A gem pack is asked about as its tile in the shop shows it: its own name, picture and gems.
        if (Hub.Refs.uIShop.gemDeal.items.Find(tile => $"{tile.currentPack}" == productId) is { } pack)
        {
            ProductName.Text = pack.title;
            (Picture.Sprite, Amount.Text) = (pack.icon.Sprite, pack.priceValue.Text);
        }
        Price.Text = price;
        Open(answered);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ConfirmButton.Clicked += () => Close(accepted: true);
    }
}

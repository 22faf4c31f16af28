/*
 * Runs one offer's buttons in the popup: buying closes the banners and opens the shop, and closing
 * plays the hide animation before the item is turned off.
 */
namespace Kelvorin.Game;

/// <summary>An offer in the popup. It only leads to the shop, where it is bought.</summary>
public sealed class BannerMainmenuItem : BannerItem
{
    public Button btnClose = null!, btnBuyNow = null!;

    /// <summary>
    /// True once closing has begun, whatever the name suggests: further presses are then ignored.
    /// </summary>
    bool canClickClose;

    protected override void OnCreated()
    {
        btnClose.Bind(null, Close);
        btnBuyNow.Bind(null, () =>
        {
            Hub.Scene.LogEventMenu($"btnBuyNow{(int)data.type + 1}{data.type}");
            Hub.Refs.uIBannerSale.CloseAllBannerItem();
            // A discount on a box that is not listed in the shop as an offer leads straight to the
            // boxes.
            bool cheapensBox = !data.visibleOnShop && data.bannerDataElements.Exists(line => line is { isDiscount: true, ItemType: ItemType.GaCha });
            Hub.Refs.uiHeader.OpenShop(cheapensBox ? shop => shop.ScrollToGacha() : null);
        });
    }

    protected override void OnEnabled()
    {
        canClickClose = false;
        Hub.Refs.uiEffect.AnimShowPopup(Object);
    }

    void Close()
    {
        if (canClickClose)
            return;
        canClickClose = true;
        Hub.Scene.LogEventMenu($"btnClose_{data.type}");
        Hub.Refs.uiEffect.AnimHidePopup(Object, () =>
        {
            // Turned off first, so that the check that follows finds this item already hidden.
            SetActive(false);
            Hub.Refs.uIBannerSale.CheckToCloseUiBannerSale();
        });
    }
}

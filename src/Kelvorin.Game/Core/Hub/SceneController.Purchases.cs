/*
 * Starts store purchases and hands over the goods when the store reports success. BuyIAp notes the
 * pack and the component that asked; the store's events then lead to OnPurchaseComplete or
 * PurchaseFailed, which use up that note. A component that is still noted means a purchase is
 * pending.
 */
namespace Kelvorin.Game;

public sealed partial class SceneController
{
    const float PurchaseChimeDelay = 0.2f;

    public IAPPack iAPPack;

    Component? componentIap;

    public void BuyIAp(IAPPack pack, Component component)
    {
        (iAPPack, componentIap) = (pack, component);
        if (IAP.Instance is { } store)
            store.BuyProductID($"{pack}");
        else
            Log.print("IAP NUll", false);
    }

    /// <summary>
    /// The store's last purchase must equal the noted pack, so a completion for another pack
    /// delivers nothing and leaves the pending request in place.
    /// </summary>
    public void OnPurchaseComplete()
    {
        // A purchase pays once, and only the goods that were asked for.
        if (componentIap is not { } buyer || IAP.Instance?.LastPurchased != iAPPack)
        {
            Log.print($"A purchase of {IAP.Instance?.LastPurchased} completed that nothing was waiting for", true);
            return;
        }
        // Cleared before delivery, so that a second completion event finds no buyer and cannot pay
        // again.
        componentIap = null;

        DeliverGoods(buyer);
        this.StartDelay(PurchaseChimeDelay, () => refence.soundManager.PlaySFX(Sfx.Coins));
        refence.playerRoaming.SaveUserData();
        // A banner offer with gacha boxes gets no success notice here.
        if (buyer is not BannerShopItem { gachaBox.Length: > 0 })
            refence.uiNotice.SetData(true, $"{iAPPack}");
    }

    /// <summary>
    /// Only the component is dropped; the pack stays, as the notice still names it.
    /// </summary>
    public void PurchaseFailed()
    {
        componentIap = null;
        refence.soundManager.PlaySFX(Sfx.Refused);
        refence.uiNotice.SetData(false, $"{iAPPack}");
    }

    void DeliverGoods(Component buyer)
    {
        switch (buyer)
        {
            case ShopItem gems:
                gems.GemRecieve();
                refence.uiHeader.ResourceAnimation(Dice.Decoration.Next(15, 20), IconAnim.Ruby, gems.Position);
                LogEvent("iapPurchased", "item_category", NoValue, "item_id", $"{gems.currentPack}");
                break;
            case UIShop shop:
                shop.SubComplete();
                LogEvent("iapPromotion", "item_category", NoValue, "item_id", nameof(IAPPack.gem_subscription));
                break;
            case BannerShopItem offer:
                offer.BuyComplete();
                break;
        }
    }
}

/*
 * Sells one offer in the shop. OnInitData fills it in, and a press passes through OnBuyAtId to the
 * scene's purchase call, which is handed this item. BuyComplete then counts the sale, pays out the
 * goods, opens a chest if there is one, and saves. The count-down is rewritten each frame.
 */
namespace Kelvorin.Game;

/// <summary>An offer at the top of the shop, with its price, its limit and its count-down.</summary>
public sealed class BannerShopItem : BannerItem
{
    public Label txtPrice = null!, txtCoolDown = null!, txtLimit = null!;
    public Button btnBuy = null!;

    /// <summary>The box that the last purchase opened; empty when it held none.</summary>
    public string gachaBox { get; private set; } = "";

    public bool isOutDate => data.DayEnd < GlobalCountDown.currentTimeMillis();

    public override void OnInitData(BannerDataElement data)
    {
        base.OnInitData(data);
        SetDataUI();
    }

    public void SetDataUI()
    {
        // Unlimited is -1, so only 0 means sold out.
        int left = PurchasesLeft(data);
        txtPrice.Text = UIShop.PriceOf(data.packID);
        txtLimit.Text = left > 0 ? $"{Words.Of("sale_banner_txt_limitedpurchase")} {left}" : "";
        txtCoolDown.Object.Parent!.SetActive(data.visibleTimeLeft);
        // With a limitSale of 0, left is also -1 but limitSale is not, so the offer shows without
        // a button, as an announcement.
        btnBuy.SetActive((data.limitSale == Unlimited || left > 0) && data.packID != IAPPack.None);
        if (left == 0)
            SetActive(false);
    }

    public void OnBuyAtId()
    {
        // Checked again at the press, because the button stays when the time runs out.
        if (isOutDate || data.packID == IAPPack.None)
            return;
        Hub.Scene.LogEventMenu($"btnBuy_{data.packID}");
        Hub.Scene.BuyIAp(data.packID, this);
    }

    public void BuyComplete()
    {
        var (shop, goods) = (Hub.Refs.uIShop, data.bannerDataElements.FindAll(line => line.IsGoods));
        var paid = new[] { ItemType.Gem, ItemType.Coin }.Select(currency =>
            (currency, amount: goods.Where(line => line.ItemType == currency).SumOrMost(line => line.RewardValue))).ToList();
        var counter = CounterOf(data);
        // Counted before SetDataUI, which works out from it what is left and hides a sold-out
        // offer.
        counter.buyLimit = counter.buyLimit.Plus(1);
        Hub.Scene.LogEvent("iapPurchased", "item_category", "null", "item_id", $"{data.packID}");
        gachaBox = goods.Find(line => line.boxNameBonus.Length > 0)?.boxNameBonus ?? gachaBox;
        // Nothing flies when the chest screen is about to take over.
        var icons = gachaBox.Length == 0 ? 15..20 : 0..0;
        foreach (var (currency, amount) in paid)
            Purse.Earn(currency, amount, Position, icons);
        SetDataUI();
        // A name that is not in the shop's list gives a negative index, and no chest opens.
        if (shop.gachaDeal.IndexOf(gachaBox) is >= 0 and var box)
            shop.ActiveChest(box, UIWinChest.GiftLevel);
        Hub.Save();
    }

    public void SetTimeRemain()
    {
        long remaining = data.DayEnd - GlobalCountDown.currentTimeMillis();
        // Whole days only: 36 hours show as 01, and anything under 24 hours goes to Format.
        long days = remaining / TimeSpan.MillisecondsPerDay;
        txtCoolDown.Text = days > 0 ? $"{days:00} {Words.Of("sale_banner_txt_days")}" : GlobalCountDown.Format(remaining);
    }

    protected override void OnCreated() => btnBuy.Bind(null, OnBuyAtId);
    protected override void OnEnabled() => SetDataUI();
    protected override void OnFrame() => SetTimeRemain();
}

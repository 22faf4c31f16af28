/*
 * Holds what a shop tile sells and draws it. A section calls one of the Init methods, which go
 * through Fill to reset the tile before adding what is particular to deals or gems. UpdateNewPrice
 * may then lower the price or raise the reward, and has to come after the filling, which would
 * overwrite it. The purchase reads price, rewardValue, isBuyRuby and isAds as these steps leave
 * them.
 */
namespace Kelvorin.Game;

/// <summary>One tile of the shop: how it shows its goods and their price.</summary>
public sealed partial class ShopItem(ShopPackBase section, int id) : Component
{
    public Label txtTitleItem = null!, txtPrice = null!, priceValue = null!, txtNewPrice = null!, txtBonusValue = null!, txtProgessPie = null!;
    public Image icon = null!, currency = null!, imgFillProgess = null!, plate = null!;
    public CardFace card = null!;
    public Widget earnObj = null!, effect = null!, newObj = null!, fillProgess = null!, discountObj = null!, bonusObj = null!;
    public Button btnClick = null!;

    SpecialItemData dailyPack = new();
    int totalBonus, totalDisCount, MaxNumtoWatchAds;

    public int ItemId => id;
    public string title { get; private set; } = "";
    public int price { get; private set; }
    public int rewardValue { get; private set; }
    public bool isBuyRuby { get; private set; }
    public bool isAds { get; private set; }
    public IAPPack currentPack { get; private set; }

    /// <summary>
    /// Indexed by the tile's id and kept with the player's data, so the list needs an entry at the
    /// id of a gem tile.
    /// </summary>
    List<int> Watched => Hub.User.watchAdsNum.listWatch;

    /// <summary>What the goods stand on: a card's ground of its rarity, or the tile's own plate.</summary>
    public Image bgImage => section.shopType == ItemType.Special ? card.Ground : plate;

    /// <summary>The card's portrait, or the picture of the box or the heap.</summary>
    public Sprite? ResourceSprite => section.shopType == ItemType.Special ? card.Portrait.Sprite : icon.Sprite;

    public void InitSpecialDeal(SpecialItemData offer)
    {
        var unit = (dailyPack = offer).unitNameEnum;
        // The tile with id 0 is the one paid for by video. A null picture makes Fill show the card
        // instead of the icon. Fill has to run before the marks below are set, because it hides
        // them.
        Fill(offer.Title, null, offer.Pie, offer.price, offer.isRuby, ads: id == 0);
        card.Show(unit, Hub.Refs.gameData.FindRarityByUniName(unit));
        // A deal shows the card and how far it is from its next level, not the number of pieces.
        priceValue.Text = "";
        bool isBought = Hub.User.specialBuyPackToDay.listPackID.Contains(id);
        btnClick.SetActive(!isBought);
        earnObj.SetActive(isBought);
        effect.SetActive(isAds && !isBought);
        CheckToFillProgess();
    }

    public void InitGacha(string titleBox, ShopTypeRecieve typeRecieve, Sprite s, int price) =>
        Fill(titleBox, s, 0, price, typeRecieve == ShopTypeRecieve.Gem, typeRecieve == ShopTypeRecieve.Ads);

    public void InitCoinPack(string title, CoinData pack) =>
        Fill(title, ShopPictures.Coins((int)pack.coinIconType), pack.RewardValue, pack.price, pack.isRuby, pack.isAds);

    public void InitGemPack(string title, GemData pack, IAPPack product)
    {
        // The cost is 0 because the price comes from the store: ShowGemPrice replaces the text
        // once currentPack and MaxNumtoWatchAds are set.
        Fill(title, ShopPictures.Gems((int)pack.gemItemType - 1), pack.RewardValue, 0, false, pack.isAds);
        (currentPack, MaxNumtoWatchAds) = (product, pack.numToWatchAds);
        currency.SetActive(isAds);
        priceValue.Text = $"X{rewardValue}";
        if (!isAds)
            txtPrice.Widget.Fill(new(22, 8, 22, 24));
        ShowGemPrice();
    }

    /// <summary>The price text keeps the filled price, struck through, while the new price stands beside it.</summary>
    /// <remarks>No discount takes the price below nothing, which would pay the player for buying.</remarks>
    public void UpdateNewPrice(int priceDiscount, int moreValue)
    {
        (totalDisCount, totalBonus) = (totalDisCount + priceDiscount, totalBonus + moreValue);
        (price, rewardValue) = (Math.Max(0, price - priceDiscount), rewardValue + moreValue);
        // A price of 100 with discounts of 30 and then 80 goes to 70 and then to 0, while the
        // total reaches 110. The totals decide which tags appear, so an offer that just adds goods
        // does not bring up the price tag.
        if (totalDisCount != 0)
        {
            txtNewPrice.Text = $"{price}";
            discountObj.SetActive(true);
        }
        if (totalBonus != 0)
        {
            txtBonusValue.Text = $"+{totalBonus}";
            bonusObj.SetActive(true);
        }
    }

    public void CheckToFillProgess()
    {
        var owned = Hub.User.FindCard(dailyPack.unitNameEnum);
        newObj.SetActive(owned is null);
        // A card that is not owned, or that has no next cost, leaves the bar hidden, as Fill left
        // it.
        if (owned is null || CardRules.NextCost(Hub.Refs.gameData, owned.cardName, owned.currentLevel) is not { } cost)
            return;
        fillProgess.SetActive(true);
        // 30 pieces of 40 fill 0.75 of a neutral bar; 50 of 40 fill it whole in the Confirm colour
        // and still read 50/40. The cast to float keeps 30 / 40 from becoming 0.
        imgFillProgess.Sprite = Skins.BarFill(owned.Piece >= cost.pie ? Palette.Confirm : Palette.Neutral);
        (imgFillProgess.FillAmount, txtProgessPie.Text) = (MathF.Min(1, (float)owned.Piece / cost.pie), $"{owned.Piece}/{cost.pie}");
    }

    void Fill(string name, Sprite? picture, int amount, int cost, bool isRuby, bool ads)
    {
        (title, rewardValue, price, isBuyRuby, isAds, totalBonus) = (name, amount, ads ? 0 : cost, isRuby, ads, 0);
        (txtTitleItem.Text, priceValue.Text) = (name.ToUpperInvariant(), amount == 0 ? "" : $"x{amount}");
        (txtPrice.Text, currency.Sprite) = ads ? (Words.Of("ui_watch_ads"), Icons.Video) : ($"{cost}", isRuby ? Icons.Gem : Icons.Coin);
        icon.Sprite = picture;
        icon.SetActive(picture is not null);
        card.SetActive(picture is null);
        effect.SetActive(ads);
        // A tile is filled again on later refreshes, so marks from the last filling are cleared
        // first and the later steps switch on what applies.
        foreach (var mark in new[] { earnObj, newObj, fillProgess, discountObj, bonusObj })
            mark.SetActive(false);
    }

    /// <summary>
    /// Fill clears totalBonus alone. A discount total left over from an earlier opening would bring
    /// up the new-price tag at the next offer, even one that just adds goods.
    /// </summary>
    protected override void OnDisabled() => (totalBonus, totalDisCount) = (0, 0);

    void ShowGemPrice() => txtPrice.Text = isAds ? $"{Words.Of("ui_watch_ads")} {Watched[id]}/{MaxNumtoWatchAds}" : UIShop.PriceOf(currentPack);
}

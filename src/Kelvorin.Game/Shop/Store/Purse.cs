namespace Kelvorin.Game;

/// <summary>Pays the player, with the little show that goes with it.</summary>
public static class Purse
{
    const float RaisedSeconds = 2;

    public static bool Covers(bool isRuby, int price) => (isRuby ? Hub.User.Ruby : Hub.User.Coin) >= price;

    /// <param name="icons">How many fly to the counter: a number from this range.</param>
    /// <param name="overPopup">Lifts the top bar over the popup that pays.</param>
    /// <param name="countAfter">Seconds before the counter starts to count up.</param>
    public static void Earn(ItemType currency, int amount, Vector3 from, Range icons, bool overPopup = false, float countAfter = 1)
    {
        if (amount == 0)
            return;
        var bar = Hub.Refs.uiHeader;
        if (currency == ItemType.Gem)
            Hub.User.Ruby = Hub.User.Ruby.Plus(amount);
        else
            Hub.User.Coin = Hub.User.Coin.Plus(amount);
        bar.UpdateUserData();
        bar.CheckToAnimationResource(countAfter);
        bar.ResourceAnimation(Dice.Decoration.Next(icons.Start.Value, icons.End.Value),
            currency == ItemType.Gem ? IconAnim.Ruby : IconAnim.Coin, from);
        if (overPopup)
            bar.AddNewCanvas(RaisedSeconds);
    }

    public static Sprite PictureOf(ItemType kind, int size = 1) =>
        kind switch { ItemType.Coin => ShopPictures.Coins(size), ItemType.Gem => ShopPictures.Gems(size), _ => Chests.Closed(size) };
}

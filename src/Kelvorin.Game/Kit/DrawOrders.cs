namespace Kelvorin.Game;

/// <summary>For the few widgets that are lifted out of the order of the tree, which lies at 0.</summary>
public static class DrawOrders
{
    public const int OverTopBar = 1, Tutorial = 10, TutorialCard = 11, RaisedTopBar = 15, FlyingCurrency = 16,
        Notice = 20, DropDown = 30, Service = 100, Toast = 110;
}

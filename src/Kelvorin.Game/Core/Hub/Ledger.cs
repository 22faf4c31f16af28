/*
 * Reports currency and unit pieces gained or spent as analytics events, by handing names and
 * values in turn to LogEvent of the current hub. No balance changes here. A mode or level that is
 * left out goes as the text "null", so an event name carries the same parameters whichever caller
 * sends it.
 */
namespace Kelvorin.Game;

/// <summary>The analytics events for currency that comes in and goes out.</summary>
public static class Ledger
{
    public const string Coin = "coin", Gem = "gem";

    public static void Earned(string currency, object value, string location, object? gameMode = null, object? level = null) =>
        Hub.Scene.LogEvent("earn_currency", "virtual_currency_name", currency, "value", value,
            "location", location, "gameMode", gameMode ?? "null", "level", level ?? "null");

    public static void GainedPieces(UnitNameEnum unit, int pieces, string location, object? gameMode = null, object? level = null) => Hub.Scene.LogEvent(
        "itemsChange", "action", "gain", "itemsType", "UnitPiece", "itemsID", $"{unit}", "quantity", pieces,
            "location", location, "gameMode", gameMode ?? "null", "level", level ?? "null");

    public static void Spent(string item, string currency, object value, string location) => Hub.Scene.LogEvent(
        "spend_currency", "item_name", item, "virtual_currency_name", currency, "value", value,
            "location", location, "gameMode", "null", "level", "null");
}

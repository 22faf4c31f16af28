/*
 * Lets the player confirm or decline a purchase on a sheet and reports the choice to the listener.
 * Initialise has to come first, since it sets that listener and fills the prices that Purchase
 * needs.
 */
namespace Kelvorin.Game;

/// <summary>A store that asks before every purchase and charges nothing. Its prices are those of data/StoreCatalogue.json.</summary>
sealed class FreeStore(PurchaseSheet sheet) : IStore
{
    readonly Dictionary<string, string> prices = [];
    IStoreListener listener = null!;

    public void Initialise(IReadOnlyList<Product> products, IStoreListener listener)
    {
        this.listener = listener;
        var world = World.Current;
        if (!Json.TryRead(world.Resources.Read("StoreCatalogue"), out Dictionary<string, string>? catalogue))
        {
            // Both answers wait for the next step, so Initialise returns before the listener hears
            // anything.
            world.RunNextStep(() => listener.OnInitializeFailed("NoProductsAvailable"));
            return;
        }

        // A product missing from the catalogue gets no price, so PriceOf gives null for it.
        foreach (var product in products.Where(product => catalogue.ContainsKey(product.Id)))
            prices[product.Id] = catalogue[product.Id];
        world.RunNextStep(() => listener.OnInitialized(this));
    }

    public string? PriceOf(string productId) => prices.GetValueOrDefault(productId);

    public void Purchase(string productId)
    {
        // A request made while the sheet is open is dropped without a callback.
        if (sheet.IsShowing)
            return;
        sheet.Show(productId, prices[productId], confirmed =>
        {
            if (confirmed)
                listener.ProcessPurchase(productId);
            else
                listener.OnPurchaseFailed(productId, "UserCancelled");
        });
    }
}

namespace Kelvorin.Engine;

public enum ProductType { Consumable, Subscription }

public sealed record Product(string Id, ProductType Type);

public interface IStore
{
    void Initialise(IReadOnlyList<Product> products, IStoreListener listener);

    /// <summary>Null for a product that was not registered or is not for sale.</summary>
    string? PriceOf(string productId);

    void Purchase(string productId);
}

public interface IStoreListener
{
    void OnInitializeFailed(string reason);

    void ProcessPurchase(string productId);

    void OnPurchaseFailed(string productId, string reason);

    void OnInitialized(IStore store);
}

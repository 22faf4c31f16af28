/*
 * Takes a purchase from request to result. OnCreated publishes the instance and OnFirstFrame
 * registers the products; the store answers through OnInitialized, and holding its IStore is what
 * marks this component as ready. BuyProductID passes an id to that store, which reports back
 * through ProcessPurchase or OnPurchaseFailed.
 */
using System.Runtime.InteropServices;

namespace Kelvorin.Game;

/// <summary>Registers the game's products with the store, starts purchases and reports how they ended.</summary>
public sealed class IAP : Component, IStoreListener
{
    public const string removeAds = "remove_ads";

    static readonly PerRun<IAP?> mInstance = new();

    IStore? m_StoreController;

    public event Action? OnPurchaseComplete, OnPurchaseFailedAction;

    public static IAP? Instance => mInstance.Value;

    /// <summary>What the completion that is being raised is about.</summary>
    public IAPPack LastPurchased { get; private set; }

    public bool IsInitialized() => m_StoreController is not null;

    public void InitializePurchasing()
    {
        if (IsInitialized())
            return;
        var products = new List<Product>();
        // The enum names serve as product ids, and ProcessPurchase matches against the same names,
        // so renaming a member changes what the store is asked for. A new member becomes a
        // consumable unless it is excepted here, as the subscription is to get its own type below.
        foreach (var pack in Enum.GetValues<IAPPack>().Except([IAPPack.None, IAPPack.gem_subscription]))
            AddProductWithId(products, pack.ToString(), ProductType.Consumable);
        AddProductWithId(products, nameof(IAPPack.gem_subscription), ProductType.Subscription);
        Platform.Current.Store.Initialise(products, this);
    }

    public void AddProductWithId(List<Product> builder, string id, ProductType type) => builder.Add(new(id, type));

    /// <summary>
    /// Empty text means that the store is not ready or has no price for the id.
    /// </summary>
    public string GetPriceById(string id) => m_StoreController?.PriceOf(id) ?? "";

    /// <summary>
    /// A null price means that the store does not offer the id. That check has to come before
    /// Purchase, because FreeStore looks the price up by index there and would throw for an unknown
    /// id.
    /// </summary>
    public void BuyProductID(string productId)
    {
        if (m_StoreController is null)
        {
            Note("BuyProductID FAIL. Not initialized.");
        }
        else if (m_StoreController.PriceOf(productId) is null)
        {
            Note("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
        }
        else
        {
            Note($"Purchasing product asychronously: '{productId}'");
            m_StoreController.Purchase(productId);
        }
    }

    /// <summary>
    /// Ownership is tested first, so an owner gets that answer even without a connection. When the
    /// store is not ready, the call only starts the registration, and no purchase follows from it.
    /// </summary>
    public void BuyRemoveAds()
    {
        if (World.Current.Store.GetInt(removeAds) == 1)
            Platform.Current.Toast(this.GetLocalStringByKey("service_already_purchased"));
        else if (!KVNUltility.HaveInternet)
            Platform.Current.Toast(this.GetLocalStringByKey("service_check_connection"));
        else if (IsInitialized())
            BuyProductID(removeAds);
        else
            InitializePurchasing();
    }

    public void RestorePurchases()
    {
        if (!IsInitialized())
        {
            Note("RestorePurchases FAIL. Not initialized.");
        }
        else if (OperatingSystem.IsMacOS())
        {
            // The desktop's store keeps no receipts, so there is never anything to bring back.
            Note("RestorePurchases started ...");
            Note("RestorePurchases continuing: True. If no further messages, no purchases available to restore.");
        }
        else
        {
            Note($"RestorePurchases FAIL. Not supported on this platform. Current = {RuntimeInformation.RuntimeIdentifier}");
        }
    }

    public void OnInitializeFailed(string reason) => Note($"OnInitializeFailed InitializationFailureReason:{reason}");

    public void ProcessPurchase(string productId)
    {
        // Set before the event is raised, so that handlers can read which pack it is about. With
        // no matching name, FirstOrDefault gives the enum's zero value, so None has to stay zero
        // for the check below to work.
        LastPurchased = Enum.GetValues<IAPPack>().FirstOrDefault(pack => pack.ToString() == productId);
        if (productId == removeAds)
        {
            // This flag is what BuyRemoveAds reads; the purchase raises no OnPurchaseComplete.
            World.Current.Store.SetInt(removeAds, 1);
        }
        else if (LastPurchased != IAPPack.None)
        {
            OnPurchaseComplete?.Invoke();
        }
        else
        {
            Note($"ProcessPurchase: FAIL. Unrecognized product: '{productId}'");
            return;
        }
        Note($"ProcessPurchase: PASS. Product: '{productId}'");
    }

    public void OnPurchaseFailed(string productId, string reason)
    {
        // Handlers get no product id, and LastPurchased still holds what ProcessPurchase last set.
        OnPurchaseFailedAction?.Invoke();
        Note($"OnPurchaseFailed: FAIL. Product: '{productId}', PurchaseFailureReason: {reason}");
    }

    public void OnInitialized(IStore store)
    {
        Note("OnInitialized: PASS");
        // From here on IsInitialized is true, and a further InitializePurchasing returns at once.
        m_StoreController = store;
    }

    protected override void OnCreated()
    {
        mInstance.Value = this;
        Object.KeepAcrossScenes();
    }

    protected override void OnFirstFrame() => InitializePurchasing();

    static void Note(string line) => World.Current.Log(line);
}

using Coinmill.Engine;
using Coinmill.Services.Store;

namespace Corvix.IAP;

/// <summary>
/// The game's one gateway to in-app purchases, on the kept object "[IAPController]": it starts the store with the
/// catalogue, turns each purchase into <see cref="OnProductPurchased"/>, reports it to the publisher layer and
/// finishes the store's transaction once the purchase is granted.
/// </summary>
public sealed partial class IAPController : Component, IStoreListener
{
    public const string ObjectName = "[IAPController]";

    public const string EnvironmentName = "production";

    private static IStoreService? _store;

    public IStoreController? storeController;

    public IExtensionProvider? appleExtensions;

    public IAPProductDatabaseSO? productDatabase;

    public bool restoringPurchases;

    public static event IAProductHandler? OnProductPurchased;

    public static event IAProductHandler? OnProductPurchaseFailed;

    public static event Action? OnServiceInitialized;

    public static IAPController? Instance { get; private set; }

    /// <summary>False until the store has answered ready.</summary>
    public static bool Initialized { get; private set; }

    /// <summary>The store the controller starts; given by the composition before the run starts.</summary>
    public static IStoreService? Store => _store;

    public static void Connect(IStoreService store) => _store = store;

    /// <summary>Forgets the run: the instance, the events and the store.</summary>
    public static void Reset()
    {
        Instance = null;
        Initialized = false;
        OnProductPurchased = null;
        OnProductPurchaseFailed = null;
        OnServiceInitialized = null;
        _store = null;
    }

    /// <summary>Load-time hook, after the first scene has loaded.</summary>
    public static void Initialize()
    {
        var node = new Node(ObjectName);
        node.AddComponent<IAPController>();
        Node.KeepAcrossLoads(node);
    }

    public void OnInitialized(IStoreController controller, IExtensionProvider extensions)
    {
        Log.Debug("In-App Purchasing - OnInitialized");
        storeController = controller;
        appleExtensions = extensions;
        Initialized = true;
        OnServiceInitialized?.Invoke();
    }

    public void OnInitializeFailed(InitializationFailureReason reason, string? message)
    {
        if (message is null)
        {
            OnInitializeFailed(reason);
            return;
        }

        Log.Warning($"In-App Purchasing - OnInitializeFailed: {reason} \nMessage: {message}");
    }

    public void OnInitializeFailed(InitializationFailureReason reason) => Log.Warning($"In-App Purchasing - OnInitializeFailed: {reason}");

    protected override void Awake()
    {
        Instance = this;
        _ledger = new IAPGrantLedger(Runtime.RequireCurrent().Options.Data);
        StartUp().Forget();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private async Task StartUp()
    {
        Log.Debug("In-App Purchasing - starting the game services");
        var store = _store;
        if (store is null)
        {
            Log.Warning("In-App Purchasing - no store was connected, so nothing can be bought in this run.");
            return;
        }

        try
        {
            await store.StartServicesAsync(EnvironmentName);
        }
        catch (Exception exception)
        {
            Log.Warning("In-App Purchasing - the game services did not start: " + exception.Message);
        }

        productDatabase = Resources.Load<IAPProductDatabaseSO>(IAPProductDatabaseSO.ResourceName);
        Log.Debug("In-App Purchasing - InitializePurchasing");
        var products = (productDatabase?.products ?? []).Select(p => new ProductDefinition(p.androidId, p.type)).ToList();
        store.Initialize(this, products);
    }

    /// <summary>The first catalogue entry with this store id.</summary>
    private IAPProductSO? Entry(string id) => productDatabase?.products.FirstOrDefault(p => p.androidId == id);
}

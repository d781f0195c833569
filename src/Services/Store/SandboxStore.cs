using Coinmill.Engine;

namespace Coinmill.Services.Store;

/// <summary>
/// The store on this machine: a sandbox that sells through a sheet with the product, its price, Buy and Cancel,
/// and charges nothing. Receipts and purchases not yet confirmed live in store.json, so both survive a restart,
/// and an unconfirmed purchase is delivered again at the next start. Every answer comes in a later
/// service-callback phase, as a real store's would; a test can make the start-up slow or failing.
/// </summary>
public sealed partial class SandboxStore : IStoreService, IStoreController, IExtensionProvider, IFrameStep
{
    public const string FileName = "store.json";

    public const string CurrencyCode = "USD";

    private readonly IDataFolder _folder;
    private readonly Dictionary<string, SandboxListing> _listings;
    private readonly List<Product> _products = [];
    private readonly Queue<Action> _answers = new();
    private SandboxStoreFile _file;
    private IStoreListener? _listener;
    private Runtime? _run;
    private double _readyAt = double.PositiveInfinity;

    public SandboxStore(IDataFolder folder, IEnumerable<SandboxListing> listings)
    {
        _folder = folder;
        _listings = listings.ToDictionary(l => l.Id, StringComparer.Ordinal);
        _file = ReadFile();
    }

    /// <summary>Real seconds from <see cref="Initialize"/> to the answer.</summary>
    public float InitializeSeconds { get; set; }

    /// <summary>When set, the store answers its start-up with a failure.</summary>
    public bool FailsToInitialize { get; set; }

    public bool IsReady { get; private set; }

    /// <summary>The purchase sheet on screen, if any.</summary>
    public SandboxSheet? Sheet { get; private set; }

    public IReadOnlyList<Product> Products => _products;

    /// <summary>Purchases bought and not yet confirmed, as they stand in the file.</summary>
    public IReadOnlyList<SandboxTransaction> PendingTransactions => _file.Pending;

    public Task StartServicesAsync(string environmentName) => Task.CompletedTask;

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products)
    {
        if (_listener is not null)
        {
            throw new InvalidOperationException("The store is initialised once.");
        }

        _listener = listener;
        _run = Runtime.RequireCurrent();
        _run.AddStep(FramePhase.ServiceCallbacks, this);
        foreach (var definition in products)
        {
            if (_products.Any(p => p.Id == definition.Id))
            {
                continue;
            }

            var listing = _listings.GetValueOrDefault(definition.Id) ?? new SandboxListing(definition.Id, definition.Id, 0.99m);
            var product = new Product(definition, new ProductMetadata(listing.Title, listing.Price, CurrencyCode));
            if (definition.Type != ProductType.Consumable && _file.Receipts.FirstOrDefault(r => r.Product == definition.Id) is { } receipt)
            {
                product.TransactionId = receipt.Transaction;
                product.Receipt = ReceiptText(receipt);
            }

            _products.Add(product);
        }

        _readyAt = _run.Clock.UnscaledTime + Math.Max(0f, InitializeSeconds);
    }

    public Product? WithId(string id) => _products.FirstOrDefault(p => p.Id == id);

    public bool IsSubscribed(Product product) => product.Type == ProductType.Subscription && product.HasReceipt;

    public void Step()
    {
        if (_run is null || Runtime.Current != _run || _listener is null)
        {
            return;
        }

        if (!IsReady && !double.IsPositiveInfinity(_readyAt) && _run.Clock.UnscaledTime >= _readyAt)
        {
            _readyAt = double.PositiveInfinity;
            AnswerStartUp(_listener);
        }

        // Answers queued by this frame's answers wait for the next frame.
        for (var count = _answers.Count; count > 0; count--)
        {
            Runtime.Guard(_answers.Dequeue());
        }
    }

    private void AnswerStartUp(IStoreListener listener)
    {
        if (FailsToInitialize)
        {
            listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable, "The sandbox store was told to fail.");
            return;
        }

        IsReady = true;
        listener.OnInitialized(this, this);

        // What was bought and never confirmed comes again, as a real store delivers it at the next start.
        foreach (var open in _file.Pending.ToList())
        {
            if (WithId(open.Product) is { } product)
            {
                _answers.Enqueue(() => Deliver(product, open.Transaction));
            }
        }
    }
}

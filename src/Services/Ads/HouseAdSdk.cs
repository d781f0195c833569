using Coinmill.Engine;

namespace Coinmill.Services.Ads;

/// <summary>
/// The ads on this machine: house ads about the game itself, drawn in the window by a <see cref="HouseAdPresenter"/>
/// and labelled as ads. A rewarded ad grants its reward after <see cref="RewardSeconds"/> of watching, and closing
/// it earlier forfeits the reward; interstitial and app-open ads can be closed after
/// <see cref="ClosableAfterSeconds"/>. While one fills the screen, game time and game sound stop. Every answer
/// comes as an event in a later service-callback phase, and a test can make each format slow, empty or broken.
/// </summary>
public sealed partial class HouseAdSdk : IAdMediationSdk, IFrameStep
{
    public const string HouseNetwork = "House";

    public const string WaterfallName = "House waterfall";

    /// <summary>Real seconds of watching that earn the reward of a rewarded ad.</summary>
    public const float RewardSeconds = 5f;

    /// <summary>Real seconds before an interstitial or app-open ad can be closed.</summary>
    public const float ClosableAfterSeconds = 2f;

    private static readonly MediatedNetwork[] Networks = [new(HouseNetwork, "1.0.0", "1.0.0")];

    private readonly Dictionary<AdFormat, AdEvents> _events = [];
    private readonly Dictionary<AdFormat, HouseAdBehaviour> _behaviours = [];
    private readonly List<(double Due, Action Raise)> _due = [];
    private Runtime? _run;
    private bool _initializing;

    public HouseAdSdk()
    {
        foreach (var format in Enum.GetValues<AdFormat>())
        {
            _events[format] = new AdEvents();
            _behaviours[format] = new HouseAdBehaviour();
        }
    }

    public event Action? Initialized;

    public bool IsInitialized { get; private set; }

    public ConsentGeography ConsentGeography { get; set; } = ConsentGeography.Other;

    public IReadOnlyList<MediatedNetwork> MediatedNetworks => Networks;

    /// <summary>Real seconds from <see cref="Initialize"/> to the SDK being up.</summary>
    public float InitializeSeconds { get; set; }

    /// <summary>When set, the SDK never comes up.</summary>
    public bool NeverInitializes { get; set; }

    /// <summary>The posters the house ads take turns with, one for each load.</summary>
    public IReadOnlyList<string> CreativeIds { get; set; } = ["house-poster"];

    /// <summary>What the consent flow was last told; none until then.</summary>
    public bool? HasUserConsent { get; private set; }

    public bool HasSdkKey { get; private set; }

    /// <summary>How often the mediation debugger was asked for; the house network has none to show.</summary>
    public int DebuggerRequests { get; private set; }

    /// <summary>The full-screen ad on screen, if any.</summary>
    public HouseAdShow? Showing { get; private set; }

    internal double Now => (_run ?? Runtime.Current)?.Clock.UnscaledTime ?? 0;

    public HouseAdBehaviour Behaviour(AdFormat format) => _behaviours[format];

    public AdEvents Events(AdFormat format) => _events[format];

    public void SetSdkKey(string sdkKey) => HasSdkKey = !string.IsNullOrEmpty(sdkKey);

    public void Initialize()
    {
        Attach(Runtime.RequireCurrent());
        if (IsInitialized || _initializing || NeverInitializes)
        {
            return;
        }

        _initializing = true;
        After(InitializeSeconds, () =>
        {
            IsInitialized = true;
            Initialized?.Invoke();
        });
    }

    public void ShowMediationDebugger()
    {
        DebuggerRequests++;
        Log.Debug("House ads come from one network, so there is no mediation to debug.");
    }

    public void ShowConsentFlow(Action? completed)
    {
        Log.Debug("House ads have no consent flow of their own; the game's consent stands.");
        After(0f, () => completed?.Invoke());
    }

    public void SetHasUserConsent(bool consented) => HasUserConsent = consented;

    /// <summary>Delivers the answers that are due, then grants the reward of a rewarded ad watched long enough.</summary>
    public void Step()
    {
        if (_run is null || Runtime.Current != _run)
        {
            return;
        }

        var now = Now;
        if (_due.Count > 0)
        {
            var due = _due.Where(d => d.Due <= now).ToList();
            _due.RemoveAll(d => d.Due <= now);
            foreach (var (_, raise) in due)
            {
                Runtime.Guard(raise);
            }
        }

        if (Showing is { } show)
        {
            GrantRewardWhenEarned(show);
        }

        StepBanner(now);
    }

    private void Attach(Runtime run)
    {
        if (_run == run)
        {
            return;
        }

        _run = run;
        _due.Clear();
        run.AddStep(FramePhase.ServiceCallbacks, this);
    }

    /// <summary>Raises an answer in the first service-callback phase at least this many real seconds from now.</summary>
    private void After(float seconds, Action raise) => _due.Add((Now + Math.Max(0f, seconds), raise));
}

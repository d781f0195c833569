using Coinmill.Engine;
using Coinmill.Engine.UI;

/// <summary>
/// A timed rewarded offer of the interface: after its delay it asks the controller whether it may show, stays on
/// screen for a while, and pays out when its take button succeeds. The three kinds differ only in their timings
/// and their reward.
/// </summary>
public abstract partial class RvOffer : Component
{
    /// <summary>Seconds of game time a shown offer stays on screen.</summary>
    public const float LifeSeconds = 15f;

    /// <summary>The take-it button: tickets or a rewarded ad.</summary>
    public required RvTicketButton _mainButton;

    /// <summary>The pop-up shown and hidden.</summary>
    public required Node _content;

    public required Button _closeButton;

    public Label? _descriptionText;

    public string _rewPlacementName = "";

    private Routine? _spawnRoutine;
    private Routine? _lifeRoutine;

    /// <summary>Asks the controller for leave to show.</summary>
    public event Action<RvOffer>? TryChangeShowPossibility;

    /// <summary>Seconds of the first delay, and of the wait after a refused ask.</summary>
    public int SpawnDelay { get; protected set; }

    /// <summary>Seconds from a show to the next ask.</summary>
    public int SpawnCooldown { get; protected set; }

    /// <summary>Leave granted by the controller for the current ask.</summary>
    public bool IsAbleToShow { get; set; }

    public bool IsShowing { get; private set; }

    /// <summary>Sets the timings from the remote values in force now.</summary>
    public virtual void Init()
    {
    }

    /// <summary>Pays the offer out; runs after the tickets were taken or the ad was watched.</summary>
    public virtual void OnActivated() => HideAction();

    /// <summary>Prepares the shown pop-up: its reward and text.</summary>
    public virtual void OnShown()
    {
    }

    public void HideAction()
    {
        StopLife();
        Hide();
    }

    /// <summary>Takes the pop-up away at once, without animation and without touching the interstitial pause.</summary>
    public void FastHideAction()
    {
        StopLife();
        _content.SetActive(false);
        IsShowing = false;
    }

    public void OffOffer() => HideAction();

    public void ChangeShowPosibility(bool isAbleToShow) => IsAbleToShow = isAbleToShow;

    protected override void Awake()
    {
        _mainButton.SetRewName(_rewPlacementName);
        _mainButton.OnClickedSuccess += OnActivated;
        _closeButton.OnClick += HideAction;
        Init();
        StartTimings();
    }

    protected override void OnDestroy()
    {
        _mainButton.OnClickedSuccess -= OnActivated;
        _closeButton.OnClick -= HideAction;
        StopRoutine(_spawnRoutine);
        StopLife();
    }

    private void StopLife()
    {
        if (_lifeRoutine is not null)
        {
            StopRoutine(_lifeRoutine);
            _lifeRoutine = null;
        }
    }
}

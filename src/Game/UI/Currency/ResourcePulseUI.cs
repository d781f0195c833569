using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Corvix.Currency;
using Corvix.Foundation;
using LargeNumbers;

namespace Corvix.UI;

/// <summary>
/// A currency counter that pulses when its balance grows, shows from a given level on, and can hide while its
/// balance is zero. Its content must be a child, so that hiding it does not stop the counter listening.
/// </summary>
public abstract class ResourcePulseUI : Component
{
    /// <summary>The first level at which the counter is shown.</summary>
    public int _levelToShow;

    public bool _hideWhenZerro;

    public required Node _content;

    public Node[] pulseObjects = [];

    /// <summary>The pulse's start and end scale.</summary>
    public Vector2 pulseMinMax = new(1f, 1.25f);

    /// <summary>Seconds of the pulse.</summary>
    public float pulseDuration = 0.5f;

    /// <summary>The balance last seen.</summary>
    public AlphabeticNotation PreviousResourceCount;

    public Sequence? sequence;

    [Inject]
    protected GameResourcesController ResourcesController { get; set; } = null!;

    [Inject]
    protected GameProgressController GameProgressController { get; set; } = null!;

    [Inject]
    protected SceneLoader SceneLoader { get; set; } = null!;

    public void PulseUI()
    {
        sequence?.Kill();
        sequence = Sequence.Create();
        foreach (var pulseObject in pulseObjects)
        {
            sequence.Join(pulseObject.ScaleTo(pulseMinMax.Y, pulseDuration).From(new Vector3(pulseMinMax.X)).SetEase(Ease.OutElastic));
        }
    }

    /// <summary>Takes the balance as the one last seen.</summary>
    protected abstract void SetStartResource();

    /// <summary>Pulses when the balance is above the one last seen, then takes it as the one last seen.</summary>
    protected abstract void OnResourceChanged();

    protected void PulseIfGrown(AlphabeticNotation balance)
    {
        if (balance > PreviousResourceCount)
        {
            PulseUI();
        }

        PreviousResourceCount = balance;
    }

    protected override void OnEnable()
    {
        ResourcesController.OnResourcesChanged += HandleResourcesChanged;
        var reached = LevelReached;
        _content.SetActive(reached);
        if (!reached)
        {
            // Once is enough however often the counter is switched on while it waits.
            SceneLoader.OnLevelLoaded -= HandleLevelLoaded;
            SceneLoader.OnLevelLoaded += HandleLevelLoaded;
        }
    }

    protected override void Start()
    {
        SetStartResource();
        HandleResourcesChanged();
    }

    /// <summary>The waiting level handler stays subscribed.</summary>
    protected override void OnDisable() => ResourcesController.OnResourcesChanged -= HandleResourcesChanged;

    private bool LevelReached => GameProgressController.CurrentLevel >= _levelToShow;

    private void HandleResourcesChanged()
    {
        OnResourceChanged();
        _content.SetActive(LevelReached && !(_hideWhenZerro && PreviousResourceCount.isZero));
    }

    private void HandleLevelLoaded()
    {
        if (!LevelReached)
        {
            return;
        }

        SceneLoader.OnLevelLoaded -= HandleLevelLoaded;
        _content.SetActive(true);
        HandleResourcesChanged();
    }
}

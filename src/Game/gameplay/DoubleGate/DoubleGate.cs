using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Corvix.Foundation;
using Corvix.Pooling;
using Corvix.SaveLoad;
using Corvix.UI;
using Features.SimpleAnimation.CoreModule.Helpers;

/// <summary>
/// The doubling gate on the track: while gate time is left it stands there, and every enemy that walks through
/// it gets a twin of its level beside it. The time left is saved with the wall clock of its last update, so it
/// keeps running out while the game is closed; while the game runs it ticks once a second of game time.
/// </summary>
public sealed partial class DoubleGate : Component
{
    /// <summary>The visible gate, and the parent of its trigger, so that a hidden gate doubles nothing.</summary>
    public required Node _gateHolder;

    public required Trigger _mainTriger;

    /// <summary>The flash at the gate for each twin.</summary>
    public required ParticleSystem _doubleFx;

    [Inject]
    private EnemyController _enemyController = null!;

    [Inject]
    private IPoolService _poolService = null!;

    [Inject]
    private GateRvOffer _offer = null!;

    [Inject]
    private ISaveLoadSystem _sls = null!;

    [Inject]
    private MenuUI _menuUI = null!;

    private CancellationTokenSource _cancellationTokenSource = new();

    /// <summary>Cancelled when the gate goes with its level, so that no twin comes after it.</summary>
    private readonly CancellationTokenSource _lifetime = new();

    private long _timeLeft;
    private float _lastSpawnTime = float.MinValue;
    private float _spawnDelay = 0.01f;
    private bool _isActivated;
    private bool _started;

    /// <summary>Seconds of gate time left, as the countdown last counted them.</summary>
    public long TimeLeft => _timeLeft;

    public bool IsActivated => _isActivated;

    private DoubleGateInfoUI? InfoUI => _menuUI.LevelUI?.DoubleGateInfoUI;

    public void GateActivated(bool isActivated)
    {
        if (isActivated == _isActivated)
        {
            return;
        }

        InfoUI?.Activate(isActivated);
        if (isActivated)
        {
            _gateHolder.SetActiveWithAnimation();
        }
        else
        {
            _gateHolder.SetInactiveWithAnimation();
        }

        _isActivated = isActivated;
    }

    protected override void Start()
    {
        _cancellationTokenSource = new CancellationTokenSource();
        _mainTriger.OnTriggerEnteredBy += TriggerEntered;
        _offer.OnGateActivated += AddGateTime;
        _started = true;
        _gateHolder.SetActive(false);
        InfoUI?.Activate(false);
        _ = InitializeTimer();
    }

    protected override void OnDestroy()
    {
        _cancellationTokenSource.Cancel();
        _lifetime.Cancel();
        if (_started)
        {
            _mainTriger.OnTriggerEnteredBy -= TriggerEntered;
            _offer.OnGateActivated -= AddGateTime;
            _started = false;
        }

        // The timer belongs to the heads-up display, which outlives the level.
        if (_isActivated)
        {
            InfoUI?.Activate(false);
        }
    }
}

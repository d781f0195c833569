using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Corvix.Foundation;
using Corvix.SaveLoad;

namespace Corvix.IAP;

/// <summary>
/// Lets purchases reach the game only while a level is in: from two frames after a level has loaded (its gate
/// and timers are awake by then) until the next level starts to load. Until then the store's purchases wait in
/// the grant ledger, also those it delivers again at start before the save is read.
/// </summary>
public sealed class IAPPurchaseDelivery : Component
{
    /// <summary>Frames after a load before purchases go on, so that the level's components have started.</summary>
    public const int SettleFrames = 2;

    [Inject]
    private ISaveLoadSystem _sls = null!;

    [Inject]
    private SceneLoader _sceneLoader = null!;

    private int _loadedAt = -1;
    private bool _open;

    protected override void Awake()
    {
        _sceneLoader.OnLevelLoaded += LevelLoaded;
        _sceneLoader.OnLevelStartLoading += LevelStartLoading;
    }

    protected override void Update()
    {
        if (!_open && _loadedAt >= 0 && Time.FrameCount - _loadedAt >= SettleFrames && IAPController.Instance is not null)
        {
            _open = true;
            IAPController.SetGameReady(_sls, true);
        }
    }

    protected override void OnDestroy()
    {
        _sceneLoader.OnLevelLoaded -= LevelLoaded;
        _sceneLoader.OnLevelStartLoading -= LevelStartLoading;
    }

    private void LevelLoaded() => _loadedAt = Time.FrameCount;

    private void LevelStartLoading()
    {
        _loadedAt = -1;
        _open = false;
        IAPController.SetGameReady(_sls, false);
    }
}

/*
 * Carries saved trap progress and run events to the traps. Start sets up each trap from the save
 * and then subscribes; until OnDisable, upgrades and speed-up progress arrive as events and are
 * passed on. Whether a trap has been added is held in its node's active flag, which AddTrap reads
 * to find the next one to open.
 */
using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Corvix.Cameras;
using Corvix.SaveLoad;
using SimpleSoundController;

/// <summary>
/// The traps of a level: registers every trap's trigger with the run, opens as many traps as the saved add-trap
/// level allows at the saved speed level, and answers the two trap upgrades and the tap speed-up.
/// </summary>
public sealed class TrapManager : Component
{
    /// <summary>In the order traps are added.</summary>
    public required Trap[] _traps;

    [Inject]
    private UpdateManager _updateManager = null!;

    [Inject]
    private EnemyController _enemyController = null!;

    [Inject]
    private ISaveLoadSystem _sls = null!;

    [Inject]
    private SimpleCameraShake _simpleCameraShake = null!;

    /// <summary>
    /// Set once Start has subscribed, so a disable before that skips the removals.
    /// </summary>
    private bool _subscribed;

    public IReadOnlyList<Trap> Traps => _traps;

    /// <summary>Traps whose object is active now.</summary>
    public int ActiveTrapCount => _traps.Count(trap => trap.Node.ActiveSelf);

    /// <summary>
    /// Opens the first inactive trap in array order; when all are active, only the sound plays.
    /// </summary>
    public void AddTrap()
    {
        SoundController.PlaySound(SoundName.addTrap);
        foreach (var trap in _traps)
        {
            if (!trap.Node.ActiveSelf)
            {
                trap.Node.SetActive(true);
                _simpleCameraShake.Shake();
                return;
            }
        }
    }

    public void AddTrapSpeed()
    {
        _simpleCameraShake.LightShake();
        SoundController.PlaySound(SoundName.upgradeTrap);
        // Closed traps are raised too, so one added later opens at the speed level of the others.
        foreach (var trap in _traps)
        {
            trap.CurrentLevel += 1;
            trap.UpdateSpeed();
            trap.UpgradeFx();
        }
    }

    public void SpeedUpProgressChanged(float progress)
    {
        foreach (var trap in _traps)
        {
            trap.ChangeSpeedMultiply(progress);
        }
    }

    protected override void Start()
    {
        var progress = _sls.Data.Progress;
        var speedLevel = progress.TrapSpeedLevel;
        var addLevel = progress.TrapAddLevel;
        for (var i = 0; i < _traps.Length; i++)
        {
            var trap = _traps[i];
            trap.Node.SetActive(false);
            _enemyController.SetTrapTrigger(trap.TrapTrigger);
            // Saved level 1 becomes 0, the start of the upgrade curve; with a max level of 10,
            // saved level 6 gives 5 / 10 = 0.5 along it.
            trap.CurrentLevel = speedLevel - 1;
            trap.UpdateSpeed();
            // An add level of 2 opens indexes 0 and 1; an add level of 0 opens none.
            if (i <= addLevel - 1)
            {
                trap.Node.SetActive(true);
            }
        }

        _updateManager.OnAddTrap += AddTrap;
        _enemyController.OnSpeedUpProgressChanged += SpeedUpProgressChanged;
        _updateManager.OnTrapSpeedUpdate += AddTrapSpeed;
        _subscribed = true;
    }

    protected override void OnDisable()
    {
        if (!_subscribed)
        {
            return;
        }

        _subscribed = false;
        _updateManager.OnAddTrap -= AddTrap;
        _enemyController.OnSpeedUpProgressChanged -= SpeedUpProgressChanged;
        _updateManager.OnTrapSpeedUpdate -= AddTrapSpeed;
    }
}

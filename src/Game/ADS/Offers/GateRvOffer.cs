using System.Collections;
using System.Globalization;
using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Coinmill.Engine.UI;
using Corvix.SaveLoad;
using PelmoraSpace;

/// <summary>
/// Extra time for the doubling gate, for an ad. Its event is the one way gate time is granted: the store's packs
/// add theirs through <see cref="AddGateTime"/> too. Time granted while no gate stands (between levels, or
/// before the save is read) goes straight to the saved gate time, so that none is lost.
/// </summary>
public sealed class GateRvOffer : RvOffer
{
    public required Label _rewardText;

    /// <summary>Seconds of gate time granted.</summary>
    public float _gateLifeTime;

    [Inject]
    private ISaveLoadSystem _sls = null!;

    /// <summary>Seconds granted before the save was read, credited once it is.</summary>
    private float _heldSeconds;
    private Routine? _creditRoutine;

    /// <summary>Gate time granted, in seconds; the doubling gate listens.</summary>
    public event Action<float>? OnGateActivated;

    /// <summary>Seconds waiting for the save to be read.</summary>
    public float HeldSeconds => _heldSeconds;

    public override void Init()
    {
        SpawnDelay = PelmoraManager.remoteConfig.OfferXGateSpawnDelay;
        SpawnCooldown = PelmoraManager.remoteConfig.OfferXGateSpawnCooldown;
        _gateLifeTime = PelmoraManager.remoteConfig.OfferXGateLifeTime;
    }

    public override void OnShown() => _rewardText.Text = LifeText(_gateLifeTime);

    public override void OnActivated()
    {
        AddGateTime(_gateLifeTime);
        HideAction();
    }

    public void AddGateTime(float time)
    {
        if (OnGateActivated?.GetInvocationList().Any(listener => listener.Target is DoubleGate) == true)
        {
            OnGateActivated.Invoke(time);
            return;
        }

        OnGateActivated?.Invoke(time);
        if (GateTime.HasData(_sls))
        {
            GateTime.AddWhileNoGate(_sls.Data.Progress, time, GateTime.NowSeconds);
            _sls.SaveGame();
        }
        else
        {
            HoldForLater(time);
        }
    }

    /// <summary>Keeps seconds granted before the save was read, and credits them to it once it is.</summary>
    public void HoldForLater(float time)
    {
        _heldSeconds += time;
        if (_creditRoutine is null && Node.ActiveInHierarchy)
        {
            _creditRoutine = StartRoutine(CreditWhenLoaded());
        }
    }

    /// <summary>Minutes and two-digit seconds: 90 gives "1:30s".</summary>
    public static string LifeText(float seconds)
    {
        var s = (long)MathF.Floor(seconds);
        return string.Format(CultureInfo.InvariantCulture, "{0}:{1:D2}s", s / 60, s % 60);
    }

    private IEnumerator CreditWhenLoaded()
    {
        yield return new WaitUntil(() => GateTime.HasData(_sls));
        var seconds = _heldSeconds;
        _heldSeconds = 0f;
        _creditRoutine = null;
        AddGateTime(seconds);
    }
}

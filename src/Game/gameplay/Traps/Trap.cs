using System.Numerics;
using Coinmill.Engine;

/// <summary>
/// One trap on the track: a trigger zone whose entries the run counts as hits, and a motion whose speed follows
/// the trap's speed level along an upgrade curve, times a multiplier that follows the tap speed-up.
/// </summary>
public sealed class Trap : Component
{
    /// <summary>The speed level at which the upgrade curve reaches its end.</summary>
    public int _maxLevel;

    /// <summary>x: the speed at curve value 0; y: at curve value 1.</summary>
    public Vector2 _minMaxSpeed;

    /// <summary>Maps level / max level to a share of the speed range.</summary>
    public required Curve _upgradeCurve;

    /// <summary>Defaults to the first trigger under the trap when <see cref="OnValidate"/> runs.</summary>
    public Trigger? _trapTrigger;

    public required TrapSpeedValue _speedValue;

    /// <summary>Shapes the pulse of a speed upgrade: rises and falls back to 0.</summary>
    public required Curve _scaleCurve;

    public ParticleSystem? _speedUpFx;

    private float _currentSpeed;
    private float _currentLevel;
    private float _speedMultiplier = 0.92f;
    private float _speedUpFrom = 0.92f;
    private float _speedUpTo = 1.1f;

    public Trigger TrapTrigger => _trapTrigger ?? throw new InvalidOperationException($"Trap {Node.Name} has no trigger.");

    /// <summary>The speed the motion was given last: the curve's speed times the multiplier.</summary>
    public float CurrentSpeed => _currentSpeed * _speedMultiplier;

    public float CurrentLevel
    {
        get => _currentLevel;
        internal set => _currentLevel = value;
    }

    /// <summary>The authoring check: a trap without a trigger of its own takes the first one below it.</summary>
    public void OnValidate() => _trapTrigger ??= Node.GetComponentInChildren<Trigger>(includeInactive: true);

    public void UpdateSpeed()
    {
        var t = _maxLevel == 0 ? 0f : Math.Clamp(_currentLevel / _maxLevel, 0f, 1f);
        var c = Math.Clamp(_upgradeCurve.Evaluate(t), 0f, 1f);
        _currentSpeed = _minMaxSpeed.X + c * (_minMaxSpeed.Y - _minMaxSpeed.X);
        _speedValue.SetSpeed(_currentSpeed * _speedMultiplier);
    }

    /// <summary>The pulse and sparkle of a speed upgrade.</summary>
    public void UpgradeFx()
    {
        Node.KillTweens();
        Node.ScaleTo(1.1f, 0.3f).From(Vector3.One).SetEase(_scaleCurve);
        _speedUpFx?.Play();
    }

    public void AddSpeed()
    {
        _currentLevel += 1;
        UpdateSpeed();
        UpgradeFx();
    }

    /// <summary>The multiplier for a speed-up value: 0.92 at rest, 1.1 at the full speed-up.</summary>
    public void ChangeSpeedMultiply(float multiply)
    {
        _speedMultiplier = _speedUpFrom + Math.Clamp(multiply, 0f, 1f) * (_speedUpTo - _speedUpFrom);
        UpdateSpeed();
    }

    public void AddStartSpeedLevel(int level)
    {
        _currentLevel = level;
        UpdateSpeed();
    }
}

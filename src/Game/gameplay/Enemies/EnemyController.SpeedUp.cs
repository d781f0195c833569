using System.Collections;
using Coinmill.Engine;

public sealed partial class EnemyController
{
    /// <summary>The wind that blows while the run is sped up; its rate follows the speed-up value.</summary>
    public ParticleSystem? _animeWindFx;

    /// <summary>Seconds between two steps of the speed-up's decay.</summary>
    private const float DecayInterval = 0.1f;

    /// <summary>Wind particles a second at the full speed-up.</summary>
    private const float WindRate = 10f;

    private float _clickSpeedUpModify = 0.5f;
    private bool _isSpeedUp;
    private float _speedUpValue;
    private float _tapValue = 0.12f;
    private float _speedDecayRate = 2f;
    private float _maxSpeedUpValue = 1f;
    private float _clickPowerMultiply;
    private Routine? _decayRoutine;

    /// <summary>True when a speed-up begins, false when it has ended.</summary>
    public event Action<bool>? OnSpeedUpEnabled;

    /// <summary>Every change of the speed-up value, 0 to 1.</summary>
    public event Action<float>? OnSpeedUpProgressChanged;

    public float SpeedUpValue => _speedUpValue;

    public bool IsSpeedUp => _isSpeedUp;

    /// <summary>A tap on the play field.</summary>
    public void TrySpeedUp()
    {
        if (_decayRoutine is not null)
        {
            StopRoutine(_decayRoutine);
            _decayRoutine = null;
        }

        _simpleCameraShake.MicroShake();
        _speedUpValue = MathF.Min(_speedUpValue + _tapValue, _maxSpeedUpValue);
        _menuUI.LevelUI?.SpeedUpInfoUI?._pulseAnim?.Pulse();
        UpdateUIAndWind();
        if (!_isSpeedUp)
        {
            _isSpeedUp = true;
            _animeWindFx?.Play();
            OnSpeedUpEnabled?.Invoke(true);
        }

        _decayRoutine = StartRoutine(DecayRoutine());
    }

    public void UpdateUIAndWind()
    {
        _menuUI.LevelUI?.SpeedUpInfoUI?.SetSpeedInfo(_speedUpValue);
        OnSpeedUpProgressChanged?.Invoke(_speedUpValue);
        SetWindRate(_speedUpValue);
    }

    public void SetWindRate(float progress)
    {
        if (_animeWindFx is not null)
        {
            _animeWindFx.RateOverTime = Math.Clamp(progress, 0f, 1f) * WindRate;
        }
    }

    /// <summary>The enemies on the track walk faster by the speed-up value, strengthened by the click-power stat.</summary>
    public void SpeedUpAction()
    {
        var speed = (_clickSpeedUpModify * _speedUpValue * _clickPowerMultiply + 1f) * _currentEnemySpeed;
        foreach (var enemy in _enemies)
        {
            enemy.SetSpeed(speed, _minEnemySpeed, _maxEnemySpeed);
        }
    }

    public void SpeedUpEnd()
    {
        foreach (var enemy in _enemies)
        {
            enemy.SetSpeed(_currentEnemySpeed, _minEnemySpeed, _maxEnemySpeed);
        }

        _isSpeedUp = false;
        _animeWindFx?.Stop();
        OnSpeedUpEnabled?.Invoke(false);
    }

    private IEnumerator DecayRoutine()
    {
        var fall = 1f / _speedDecayRate;
        while (true)
        {
            if (_speedUpValue <= 0f)
            {
                _speedUpValue = 0f;
                UpdateUIAndWind();
                SpeedUpEnd();
                _decayRoutine = null;
                yield break;
            }

            yield return new WaitSeconds(DecayInterval);
            _speedUpValue = MathF.Max(0f, _speedUpValue - fall * DecayInterval);
            UpdateUIAndWind();
            SpeedUpAction();
        }
    }
}

using System.Numerics;
using Coinmill.Engine;

/// <summary>The gauge of the tap speed-up: a pointer that turns with the value, and sparks near the top.</summary>
public sealed class SpeedUpInfoUI : Component
{
    /// <summary>The value above which the sparks show.</summary>
    private const float SparkFrom = 0.6f;

    public required Node _finger;

    /// <summary>The pointer's angle about z, degrees, at value 0 (x) and at value 1 (y).</summary>
    public Vector2 _rotateFromTo;

    public ParticleSystem? _fx;

    public PulseAnimation? _pulseAnim;

    public void SetSpeedInfo(float progress)
    {
        if (_fx is not null)
        {
            if (progress > SparkFrom)
            {
                _fx.Play();
            }
            else
            {
                _fx.Stop();
            }
        }

        _finger.KillTweens();
        var turn = Mathx.Wrap360(_rotateFromTo.Y - _rotateFromTo.X);
        if (turn > 180f)
        {
            turn -= 360f;
        }

        var angle = _rotateFromTo.X + Math.Clamp(progress, 0f, 1f) * turn;
        _finger.LocalRotateTo(Mathx.Euler(0f, 0f, angle), 0.2f);
    }

    public void ClickedAction() => _pulseAnim?.Pulse();
}

using System.Collections;
using System.Numerics;
using Coinmill.Engine;
using SimpleSoundController;

namespace TrapAnimation;

/// <summary>
/// Swings like <see cref="TrapRotateAnimation"/> with a curve of its own for each way, and plays a sound once a
/// cycle when the phase passes <see cref="_soundFxPercent"/>.
/// </summary>
public sealed class TrapRotateDoubleAnimation : TrapAnimationBase
{
    /// <summary>How near the phase must come to the sound's mark, in cycles.</summary>
    private const float SoundWindow = 0.05f;

    public Vector3 rotationFrom;
    public Vector3 rotationTo;
    public Curve? forwardCurve;
    public Curve? backwardCurve;
    public bool _soundFx;

    /// <summary>The phase, 0 to 1, at which the sound plays.</summary>
    public float _soundFxPercent;

    public SoundName _soundName;

    public override void SetSpeed(float newSpeed) => ChangeSpeedKeepingPhase(newSpeed);

    public override void ApplyStartFromReference() => CopyPhaseFrom<TrapRotateDoubleAnimation>();

    protected override IEnumerator AnimationRoutine()
    {
        var from = Mathx.Euler(rotationFrom);
        var to = Mathx.Euler(rotationTo);
        var played = false;
        while (true)
        {
            var phase = AnimationProgres;
            Node.LocalRotation = TrapSwing.Pose(from, to, forwardCurve, backwardCurve, phase);
            if (_soundFx && !played && MathF.Abs(phase - _soundFxPercent) <= SoundWindow)
            {
                SoundController.PlaySound(_soundName);
                played = true;
            }

            if (phase < _soundFxPercent - SoundWindow || phase > _soundFxPercent + SoundWindow)
            {
                played = false;
            }

            Advance();
            yield return null;
        }
    }
}

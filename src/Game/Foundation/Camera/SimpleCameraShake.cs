using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Corvix.Cameras;

/// <summary>
/// Three strengths of rotation shake for the main camera. Each starts from the rotation the camera had when this
/// was made (while the level's container is built), so repeated shakes never drift.
/// </summary>
public sealed class SimpleCameraShake
{
    private Quaternion? _initialRotation;
    private Tween? _shake;

    /// <summary>Adding a trap.</summary>
    public void Shake() => ShakeCamera(0.2f, 0.8f);

    /// <summary>A trap speed upgrade.</summary>
    public void LightShake() => ShakeCamera(0.3f, 0.5f);

    /// <summary>Every tap speed-up.</summary>
    public void MicroShake() => ShakeCamera(0.2f, 0.04f);

    private void ShakeCamera(float duration, float strength)
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        // A shake still running would keep writing and leave the camera off its rest.
        _shake?.Kill();

        // The rest is taken at the first shake: the level places its camera after this is made.
        _initialRotation ??= camera.Node.Rotation;
        camera.Node.Rotation = _initialRotation.Value;
        _shake = camera.Node.ShakeRotation(duration, strength, vibrato: 1, randomness: 1f, fadeOut: true);
    }
}

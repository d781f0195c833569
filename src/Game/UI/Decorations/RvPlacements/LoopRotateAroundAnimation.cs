using System.Collections;
using System.Numerics;
using Coinmill.Engine;

namespace CorvixTemplates.RvPlacements;

/// <summary>Turns a placement decoration about a local axis at a steady speed of game time while enabled.</summary>
public sealed class LoopRotateAroundAnimation : Component
{
    /// <summary>Degrees per second.</summary>
    public float rotationSpeed = 50f;

    /// <summary>The axis in the node's own space; none (zero) does not turn.</summary>
    public Vector3 rotationAxis;

    private bool isRotating;
    private Routine? rotatingRoutine;

    public void StartRotating()
    {
        if (isRotating)
        {
            return;
        }

        isRotating = true;
        rotatingRoutine = StartRoutine(Rotate());
    }

    /// <summary>Stops the turning, so that a later start turns at the set speed and not twice as fast.</summary>
    public void StopRotating()
    {
        if (!isRotating)
        {
            return;
        }

        isRotating = false;
        StopRoutine(rotatingRoutine);
        rotatingRoutine = null;
    }

    public void SetSpeed(float speed) => rotationSpeed = speed;

    protected override void OnEnable() => StartRotating();

    protected override void OnDisable() => StopRotating();

    private IEnumerator Rotate()
    {
        while (true)
        {
            if (rotationAxis != Vector3.Zero)
            {
                var axis = Vector3.Normalize(rotationAxis);
                Node.LocalRotation *= Quaternion.CreateFromAxisAngle(axis, rotationSpeed * Time.DeltaTime * Mathx.Deg2Rad);
            }

            yield return null;
        }
    }
}

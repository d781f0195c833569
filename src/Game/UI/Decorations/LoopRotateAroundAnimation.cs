using System.Collections;
using System.Numerics;
using Coinmill.Engine;

/// <summary>
/// Turns its node about a local axis at a steady speed of game time, for sails, gears and spinning icons.
/// With <see cref="applyStartFromReference"/> it first takes the reference node's world rotation.
/// </summary>
public sealed class LoopRotateAroundAnimation : Component
{
    public float rotationSpeed = 50f;
    public Vector3 rotationAxis;
    public Node? referenceObject;
    public bool applyStartFromReference;

    private bool isRotating;
    private Routine? rotatingRoutine;
    private Quaternion startRotation = Quaternion.Identity;

    public void StartRotating()
    {
        if (isRotating)
        {
            return;
        }

        isRotating = true;
        rotatingRoutine = StartRoutine(Rotate());
    }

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

    protected override void OnEnable()
    {
        if (applyStartFromReference && referenceObject is not null)
        {
            startRotation = referenceObject.Rotation;
            Node.Rotation = startRotation;
        }

        StartRotating();
    }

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

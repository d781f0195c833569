using System.Numerics;
using Coinmill.Engine;

/// <summary>Takes another node's world rotation when enabled, turned further by an offset if asked.</summary>
public sealed class OnEnableRotationByObj : Component
{
    public required Node _obj;
    public bool _isOffset;

    /// <summary>Degrees added to each of the other node's Euler angles.</summary>
    public Vector3 _offset;

    protected override void OnEnable()
    {
        if (!_isOffset)
        {
            Node.Rotation = _obj.Rotation;
            return;
        }

        var angles = _obj.EulerAngles;
        Node.Rotation = Mathx.Euler(new Vector3(Wrap(angles.X), Wrap(angles.Y), Wrap(angles.Z)) + _offset);
    }

    private static float Wrap(float degrees) => (degrees % 360f + 360f) % 360f;
}

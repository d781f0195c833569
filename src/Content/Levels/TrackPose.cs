using System.Numerics;
using Coinmill.Engine;

namespace Coinmill.Content.Levels;

/// <summary>A place on a track's centreline: how far along it is, and which ways are ahead and to the right.</summary>
public readonly record struct TrackPose(float Distance, Vector3 Position, Vector3 Forward)
{
    /// <summary>Level with the ground, to the right of the way the blobs walk.</summary>
    public Vector3 Right => new(Forward.Z, 0f, -Forward.X);

    /// <summary>A turn that makes +Z point ahead along the track.</summary>
    public Quaternion Rotation => Mathx.LookRotation(Forward);

    /// <summary>The point at the given offsets: across to the right, and ahead.</summary>
    public Vector3 At(float across, float ahead = 0f) => Position + Right * across + Forward * ahead;

    /// <summary>Degrees about Y of the way ahead, as the world's Euler angles give it.</summary>
    public float Yaw => Mathx.Wrap360(MathF.Atan2(Forward.X, Forward.Z) * Mathx.Rad2Deg);
}

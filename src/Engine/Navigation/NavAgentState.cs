using System.Numerics;

namespace Coinmill.Engine.Navigation;

/// <summary>One agent of a <see cref="NavCrowd"/>: its settings, where it is and where it goes. The crowd moves it.</summary>
public sealed class NavAgentState
{
    internal Vector2 Ground;
    internal float Height;
    internal int Triangle = -1;
    internal Vector2 Motion;
    internal Vector2 Facing = Vector2.UnitY;
    internal float TurnStep = float.NaN;
    internal float TurnCos;
    internal float TurnSin;
    internal int Cursor;
    internal float PathClearance;
    internal int CrowdIndex = -1;
    internal bool PendingPlacement;
    internal bool PendingDestination;
    internal NavAgent? Owner;
    private float _speed = 3.5f;
    private float _radius = 0.5f;
    private float _acceleration = 8f;
    private float _angularSpeed = 120f;
    private float _stoppingDistance;
    private float _baseOffset;
    private float _laneOffset;
    private float _laneSpread;

    /// <summary>Top walking speed, units per second; set at any time.</summary>
    public float Speed
    {
        get => _speed;
        set => _speed = AtLeastZero(value);
    }

    /// <summary>Largest change of velocity, units per second per second.</summary>
    public float Acceleration
    {
        get => _acceleration;
        set => _acceleration = AtLeastZero(value);
    }

    /// <summary>Fastest turn when <see cref="UpdateRotation"/> is on, degrees per second.</summary>
    public float AngularSpeed
    {
        get => _angularSpeed;
        set => _angularSpeed = AtLeastZero(value);
    }

    /// <summary>Half the agent's width: kept off the border and between agents, in units.</summary>
    public float Radius
    {
        get => _radius;
        set => _radius = AtLeastZero(value);
    }

    /// <summary>The agent stops this far (along its path) from the destination.</summary>
    public float StoppingDistance
    {
        get => _stoppingDistance;
        set => _stoppingDistance = AtLeastZero(value);
    }

    /// <summary>Slow down before the destination rather than stop hard on it.</summary>
    public bool AutoBraking { get; set; } = true;

    /// <summary>Height of the agent's position above the mesh.</summary>
    public float BaseOffset
    {
        get => _baseOffset;
        set => _baseOffset = float.IsFinite(value) ? value : 0f;
    }

    /// <summary>Preferred sideways distance from the middle of the path, positive to the right of the walking
    /// direction. The path keeps that much more clearance (or <see cref="LaneSpread"/>, if larger), so the lane
    /// stays inside the mesh where it is wide enough; lanes close up over the last stretch before the end.</summary>
    public float LaneOffset
    {
        get => _laneOffset;
        set => _laneOffset = float.IsFinite(value) ? value : 0f;
    }

    /// <summary>When above zero, joining a crowd draws a new <see cref="LaneOffset"/> between -LaneSpread and +LaneSpread.</summary>
    public float LaneSpread
    {
        get => _laneSpread;
        set => _laneSpread = AtLeastZero(value);
    }

    /// <summary>Turn the agent to face its direction of travel.</summary>
    public bool UpdateRotation { get; set; } = true;

    /// <summary>Stops the agent where it is; it keeps its path and goes on when cleared.</summary>
    public bool IsStopped { get; set; }

    /// <summary>The crowd that moves this agent, or null.</summary>
    public NavCrowd? Crowd { get; internal set; }

    /// <summary>True when the agent is in a crowd with a mesh and stands on it.</summary>
    public bool IsOnNavMesh => Crowd?.Mesh is not null && Triangle >= 0;

    public Vector3 Position => new(Ground.X, Height + BaseOffset, Ground.Y);

    /// <summary>A turn about the up axis: forward (+z) turned to the facing direction.</summary>
    public Quaternion Rotation
    {
        get
        {
            // The half-angle turn about y from the facing (sin, cos) without trigonometry: (0, sin, 0, 1 + cos), normalised.
            var w = 1f + Facing.Y;
            if (w < 1e-6f)
            {
                return new Quaternion(0f, 1f, 0f, 0f);
            }

            var scale = 1f / MathF.Sqrt(Facing.X * Facing.X + w * w);
            return new Quaternion(0f, Facing.X * scale, 0f, w * scale);
        }
    }

    /// <summary>The steering velocity (what the agent walks at, pushes from other agents aside).</summary>
    public Vector3 Velocity { get; internal set; }

    /// <summary>The requested destination, clamped to the mesh once a path is made.</summary>
    public Vector3 Destination { get; internal set; }

    public bool HasPath => Path.Count > 0;

    public NavPathStatus PathStatus => Path.Status;

    /// <summary>Distance still to walk along the path, in units; 0 without a path.</summary>
    public float RemainingDistance { get; internal set; }

    /// <summary>The path being followed; agents going the same way share one. Valid until the agent's next route.</summary>
    public NavPath Path { get; internal set; } = NavPath.Empty;

    /// <summary>Places the agent at the mesh point closest to <paramref name="position"/>, at rest, and drops its path.
    /// Outside a crowd (or without a mesh) the point is kept and placed when the agent can be; returns false then.</summary>
    public bool Warp(Vector3 position)
    {
        if (!NavGeometry.IsFinite(position))
        {
            return false;
        }

        Ground = NavGeometry.Flat(position);
        Height = position.Y - BaseOffset;
        Triangle = -1;
        Motion = Vector2.Zero;
        Velocity = Vector3.Zero;
        ResetPath();
        PendingPlacement = true;
        return Crowd?.Place(this) ?? false;
    }

    /// <summary>Makes a path to the mesh point closest to <paramref name="destination"/>. Without a mesh the
    /// request waits until there is one; returns false then.</summary>
    public bool SetDestination(Vector3 destination)
    {
        if (!NavGeometry.IsFinite(destination))
        {
            return false;
        }

        Destination = destination;
        PendingDestination = true;
        return Crowd?.Route(this) ?? false;
    }

    /// <summary>Forgets the path; the agent slows to a halt.</summary>
    public void ResetPath()
    {
        Crowd?.Release(Path);
        Path = NavPath.Empty;
        PendingDestination = false;
        RemainingDistance = 0f;
        Cursor = 0;
    }

    private static float AtLeastZero(float value) => float.IsFinite(value) ? MathF.Max(0f, value) : 0f;

    internal void CopySettingsTo(NavAgentState other)
    {
        other.Speed = Speed;
        other.Acceleration = Acceleration;
        other.AngularSpeed = AngularSpeed;
        other.Radius = Radius;
        other.StoppingDistance = StoppingDistance;
        other.AutoBraking = AutoBraking;
        other.BaseOffset = BaseOffset;
        other.LaneOffset = LaneOffset;
        other.LaneSpread = LaneSpread;
        other.UpdateRotation = UpdateRotation;
        other.IsStopped = IsStopped;
    }

    /// <summary>Sets the facing from a rotation (its forward seen from above).</summary>
    public void SetFacing(Quaternion rotation)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        if (forward.X * forward.X + forward.Z * forward.Z > 1e-8f)
        {
            Facing = Vector2.Normalize(new Vector2(forward.X, forward.Z));
        }
    }
}

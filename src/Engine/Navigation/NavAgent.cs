using System.Numerics;

namespace Coinmill.Engine.Navigation;

/// <summary>
/// Walks its node over the level's navigation mesh. While enabled it is part of
/// <see cref="NavigationSystem.Current"/>, which moves it once a frame and writes the node's position and rotation.
/// Enabling it places it on the mesh point closest to its node; disabling it drops its path.
/// </summary>
public sealed class NavAgent : Component
{
    private NavAgentState? _state;
    private NavigationSystem? _system;

    /// <summary>The plain agent the crowd moves. A copy of a node gets a state of its own, with the same settings.</summary>
    public NavAgentState State
    {
        get
        {
            if (_state is null || !ReferenceEquals(_state.Owner, this))
            {
                var template = _state;
                _state = new NavAgentState { Owner = this };
                template?.CopySettingsTo(_state);
            }

            return _state;
        }
    }

    // A copy that kept its source's state would hold the source's whole tree alive, however long the copy rests
    // in a pool; it takes its own state with the same settings straight away.
    internal override void OnCopied() => _ = State;

    public float Speed { get => State.Speed; set => State.Speed = value; }

    public float Acceleration { get => State.Acceleration; set => State.Acceleration = value; }

    /// <summary>Degrees per second.</summary>
    public float AngularSpeed { get => State.AngularSpeed; set => State.AngularSpeed = value; }

    public float Radius { get => State.Radius; set => State.Radius = value; }

    public float StoppingDistance { get => State.StoppingDistance; set => State.StoppingDistance = value; }

    public bool AutoBraking { get => State.AutoBraking; set => State.AutoBraking = value; }

    public float BaseOffset { get => State.BaseOffset; set => State.BaseOffset = value; }

    /// <inheritdoc cref="NavAgentState.LaneOffset"/>
    public float LaneOffset { get => State.LaneOffset; set => State.LaneOffset = value; }

    /// <inheritdoc cref="NavAgentState.LaneSpread"/>
    public float LaneSpread { get => State.LaneSpread; set => State.LaneSpread = value; }

    public bool UpdateRotation { get => State.UpdateRotation; set => State.UpdateRotation = value; }

    public bool IsStopped { get => State.IsStopped; set => State.IsStopped = value; }

    /// <summary>Where the agent goes; setting it is <see cref="SetDestination"/>.</summary>
    public Vector3 Destination
    {
        get => State.Destination;
        set => SetDestination(value);
    }

    public Vector3 Velocity => State.Velocity;

    public float RemainingDistance => State.RemainingDistance;

    public bool HasPath => State.HasPath;

    public NavPathStatus PathStatus => State.PathStatus;

    public bool IsOnNavMesh => State.IsOnNavMesh;

    public NavPath Path => State.Path;

    public bool SetDestination(Vector3 destination) => State.SetDestination(destination);

    /// <summary>Moves the agent (and its node) to the mesh point closest to <paramref name="position"/>, at rest, without a path.</summary>
    public bool Warp(Vector3 position)
    {
        var placed = State.Warp(position);
        if (placed && _system is not null)
        {
            _system.WriteNow(this);
        }

        return placed;
    }

    public void ResetPath() => State.ResetPath();

    protected internal override void OnEnable()
    {
        _system = NavigationSystem.Current;
        if (_system is null)
        {
            Log.Warning($"Navigation agent on {Node.Name} was enabled with no navigation system running.");
            return;
        }

        var state = State;
        state.SetFacing(Node.Rotation);
        state.Warp(Node.Position);
        _system.Join(this);
        if (state.IsOnNavMesh)
        {
            _system.WriteNow(this);
        }
    }

    protected internal override void OnDisable()
    {
        _system?.Leave(this);
        _system = null;
    }
}

using System.Numerics;

namespace Coinmill.Engine.Navigation;

/// <summary>The agents that walk one mesh. <see cref="Step"/> moves them all: path following, separation from
/// each other, and every move clamped to the mesh. Main thread only; a step allocates nothing once its buffers
/// have grown to the crowd's size.</summary>
public sealed partial class NavCrowd
{
    private NavAgentState[] _agents = new NavAgentState[64];
    private NavMesh? _mesh;
    private uint _random;

    public NavCrowd(NavMesh? mesh = null, int seed = 1)
    {
        _random = (uint)seed | 1u;
        _mesh = mesh;
    }

    /// <summary>The mesh the agents walk on. Setting it places every agent on the new mesh and remakes its path.</summary>
    public NavMesh? Mesh
    {
        get => _mesh;
        set
        {
            if (ReferenceEquals(_mesh, value))
            {
                return;
            }

            _mesh = value;
            ClearRoutes();
            for (var i = 0; i < Count; i++)
            {
                var agent = _agents[i];
                var hadPath = agent.HasPath || agent.PendingDestination;
                agent.Triangle = -1;
                agent.PendingPlacement = true;
                Release(agent.Path);
                agent.Path = NavPath.Empty;
                Place(agent);
                if (hadPath)
                {
                    agent.PendingDestination = true;
                    Route(agent);
                }
            }
        }
    }

    public int Count { get; private set; }

    public NavAgentState this[int index]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)Count, nameof(index));
            return _agents[index];
        }
    }

    /// <summary>Most neighbours one agent is pushed by in a step; keeps a packed crowd cheap.</summary>
    public int MaxNeighbours { get; set; } = 10;

    /// <summary>Adds an agent (taking it out of any other crowd), places it on the mesh and draws its lane.</summary>
    public void Add(NavAgentState agent)
    {
        ArgumentNullException.ThrowIfNull(agent);
        if (ReferenceEquals(agent.Crowd, this))
        {
            return;
        }

        agent.Crowd?.Remove(agent);
        if (Count == _agents.Length)
        {
            Array.Resize(ref _agents, Count * 2);
        }

        agent.CrowdIndex = Count;
        agent.Crowd = this;
        _agents[Count++] = agent;
        if (agent.LaneSpread > 0f)
        {
            agent.LaneOffset = (NextUnit() * 2f - 1f) * agent.LaneSpread;
        }

        if (agent.Triangle < 0 || agent.PendingPlacement)
        {
            agent.PendingPlacement = true;
            Place(agent);
        }

        if (agent.PendingDestination)
        {
            Route(agent);
        }
    }

    /// <summary>Takes an agent out; it stops and forgets its path.</summary>
    public bool Remove(NavAgentState agent)
    {
        ArgumentNullException.ThrowIfNull(agent);
        if (!ReferenceEquals(agent.Crowd, this))
        {
            return false;
        }

        var index = agent.CrowdIndex;
        var last = _agents[--Count];
        _agents[index] = last;
        last.CrowdIndex = index;
        _agents[Count] = null!;
        agent.CrowdIndex = -1;
        agent.ResetPath();
        agent.Crowd = null;
        agent.Motion = Vector2.Zero;
        agent.Velocity = Vector3.Zero;
        agent.PendingPlacement = true;
        return true;
    }

    /// <summary>Puts a waiting agent on the mesh at its closest point.</summary>
    internal bool Place(NavAgentState agent)
    {
        if (_mesh is null)
        {
            return false;
        }

        if (agent.PendingPlacement || agent.Triangle < 0)
        {
            _mesh.SamplePosition(new Vector3(agent.Ground.X, agent.Height, agent.Ground.Y), float.PositiveInfinity, out var hit);
            agent.Ground = NavGeometry.Flat(hit.Position);
            agent.Height = hit.Position.Y;
            agent.Triangle = hit.Triangle;
            agent.PendingPlacement = false;
        }

        return true;
    }

    /// <summary>Makes the path to the agent's destination, clamped to the mesh.</summary>
    internal bool Route(NavAgentState agent)
    {
        if (_mesh is null || !Place(agent))
        {
            return false;
        }

        _mesh.SamplePosition(agent.Destination, float.PositiveInfinity, out var goal);
        agent.Destination = goal.Position;
        agent.PathClearance = Clearance(agent);
        // The agent cannot stand closer to the border than its radius, so neither can the end of its path.
        var goalTriangle = goal.Triangle;
        var end = _mesh.KeepClearance(NavGeometry.Flat(goal.Position), ref goalTriangle, agent.Radius);
        var path = FindRoute(new NavRouteKey(agent.Ground, end, agent.PathClearance), agent.Triangle, goalTriangle);
        Release(agent.Path);
        agent.Path = path;
        agent.PendingDestination = false;
        agent.Cursor = 0;
        agent.RemainingDistance = path.Length;
        return true;
    }

    /// <summary>Agents sharing a lane spread share one path, so lanes stay in order round the bends.</summary>
    private static float Clearance(NavAgentState agent) => agent.Radius + MathF.Max(agent.LaneSpread, MathF.Abs(agent.LaneOffset));

    /// <summary>Uniform in [0, 1), from a small xorshift so runs repeat.</summary>
    private float NextUnit()
    {
        _random ^= _random << 13;
        _random ^= _random >> 17;
        _random ^= _random << 5;
        return (_random >> 8) * (1f / (1 << 24));
    }
}

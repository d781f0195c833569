using System.Numerics;

namespace Coinmill.Engine.Navigation;

/// <summary>
/// The navigation of one run: the mesh of the loaded level and the crowd of enabled <see cref="NavAgent"/>s.
/// Once a frame, in the contacts phase, it moves every agent by the frame's game time and writes each agent's
/// node position and rotation.
/// </summary>
public sealed class NavigationSystem : IFrameStep, INavAgentWriter
{
    [ThreadStatic] private static NavigationSystem? _current;

    private readonly FrameClock? _clock;
    private Node? _parent;
    private Matrix4x4 _toParent;
    private Quaternion _parentRotationInverse;

    /// <summary>A system; given a clock it steps itself by the clock's game time as a frame step.</summary>
    public NavigationSystem(FrameClock? clock = null, int seed = 1)
    {
        _clock = clock;
        Crowd = new NavCrowd(null, seed);
    }

    /// <summary>The system that agents enabled on this thread join.</summary>
    public static NavigationSystem? Current
    {
        get => _current;
        set => _current = value;
    }

    public NavCrowd Crowd { get; }

    /// <summary>The walkable mesh of the level; setting it moves every agent onto the new one.</summary>
    public NavMesh? Mesh
    {
        get => Crowd.Mesh;
        set => Crowd.Mesh = value;
    }

    /// <summary>Enabled agents.</summary>
    public int AgentCount => Crowd.Count;

    /// <summary>One frame, by the clock's game seconds.</summary>
    public void Step() => Step(_clock?.DeltaTime ?? 0f);

    /// <summary>Moves every agent by <paramref name="deltaTime"/> game seconds and updates their nodes.</summary>
    public void Step(float deltaTime)
    {
        if (!(deltaTime > 0f))
        {
            return;
        }

        _parent = null;
        var stepped = Crowd.Step(deltaTime, this);
        if (!stepped)
        {
            for (var i = 0; i < Crowd.Count; i++)
            {
                var state = Crowd[i];
                if (state.Owner is { } agent && state.Triangle >= 0)
                {
                    Write(agent);
                }
            }
        }

        _parent = null;
    }

    void INavAgentWriter.Write(NavAgentState agent)
    {
        if (agent.Owner is { } owner)
        {
            Write(owner);
        }
    }

    internal void Join(NavAgent agent) => Crowd.Add(agent.State);

    internal void Leave(NavAgent agent) => Crowd.Remove(agent.State);

    /// <summary>Writes an agent's place (and facing, if it turns) to its node.</summary>
    internal void Write(NavAgent agent)
    {
        var state = agent.State;
        var node = agent.Node;
        var parent = node.Parent;
        if (parent is null)
        {
            if (state.UpdateRotation)
            {
                node.SetLocalPositionAndRotation(state.Position, state.Rotation);
            }
            else
            {
                node.LocalPosition = state.Position;
            }

            return;
        }

        // Agents mostly share a parent (the spawner): invert its transform once per step.
        if (!ReferenceEquals(parent, _parent))
        {
            _parent = parent;
            Matrix4x4.Invert(parent.LocalToWorld, out _toParent);
            _parentRotationInverse = Quaternion.Inverse(parent.Rotation);
        }

        var local = Vector3.Transform(state.Position, _toParent);
        if (state.UpdateRotation)
        {
            node.SetLocalPositionAndRotation(local, _parentRotationInverse * state.Rotation);
        }
        else
        {
            node.LocalPosition = local;
        }
    }

    /// <summary>Writes one agent outside the step (after a warp), without the cached parent.</summary>
    internal void WriteNow(NavAgent agent)
    {
        _parent = null;
        Write(agent);
        _parent = null;
    }
}

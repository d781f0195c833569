using System.Numerics;

namespace Coinmill.Engine.Navigation;

// One step of the crowd: steer along the path, keep apart, move on the mesh, turn.
public sealed partial class NavCrowd
{
    private const float DegreesToRadians = MathF.PI / 180f;
    private const float ArrivalSlack = 1e-3f;

    /// <summary>Moves every agent by one step of <paramref name="deltaTime"/> seconds.</summary>
    public void Step(float deltaTime) => Step(deltaTime, null);

    /// <summary>
    /// As <see cref="Step(float)"/>, handing each agent that stands on the mesh to <paramref name="writer"/> right
    /// after its move, while it is still at hand. False when there was nothing to step, with nothing handed over.
    /// </summary>
    internal bool Step(float deltaTime, INavAgentWriter? writer)
    {
        var mesh = _mesh;
        if (mesh is null || Count == 0 || !(deltaTime > 0f))
        {
            return false;
        }

        // Separation reads the positions the grid took, and each agent's own step reads nothing of any other
        // agent, so one pass that steers, separates and moves each agent in turn gives what three passes would.
        BuildAgentGrid(mesh);
        for (var i = 0; i < Count; i++)
        {
            StepAgent(mesh, i, deltaTime);
            var agent = _agents[i];
            if (writer is not null && agent.Triangle >= 0)
            {
                writer.Write(agent);
            }
        }

        return true;
    }

    private void StepAgent(NavMesh mesh, int index, float dt)
    {
        var agent = _agents[index];
        if (agent.Triangle < 0)
        {
            return;
        }

        Accelerate(agent, dt);
        Move(mesh, agent, Separation(_agentSlot[index]), dt);
    }

    private void Accelerate(NavAgentState agent, float dt)
    {
        var change = Steer(agent) - agent.Motion;
        var maxChange = agent.Acceleration * dt;
        var change2 = change.LengthSquared();
        if (change2 > maxChange * maxChange)
        {
            change *= maxChange / MathF.Sqrt(change2);
        }

        agent.Motion += change;
    }

    private static void Move(NavMesh mesh, NavAgentState agent, Vector2 push, float dt)
    {
        if (agent.Triangle < 0)
        {
            return;
        }

        var start = agent.Ground;
        var target = start + agent.Motion * dt + push;
        var triangle = agent.Triangle;
        var moved = target == start ? start : mesh.MoveAlongSurface(start, triangle, target, out triangle);
        moved = mesh.KeepClearance(moved, ref triangle, agent.Radius);
        var height = mesh.HeightOn(triangle, moved);
        agent.Velocity = new Vector3(agent.Motion.X, (height - agent.Height) / dt, agent.Motion.Y);
        agent.Ground = moved;
        agent.Triangle = triangle;
        agent.Height = height;

        if (agent.UpdateRotation)
        {
            Turn(agent, dt);
        }
    }

    /// <summary>Turns the facing towards the walking direction by at most the angular speed.</summary>
    private static void Turn(NavAgentState agent, float dt)
    {
        var speed2 = agent.Motion.LengthSquared();
        if (speed2 <= 1e-4f)
        {
            return;
        }

        var wanted = agent.Motion / MathF.Sqrt(speed2);
        var facing = agent.Facing;
        var step = agent.AngularSpeed * DegreesToRadians * dt;
        if (step != agent.TurnStep)
        {
            agent.TurnStep = step;
            agent.TurnCos = MathF.Cos(MathF.Min(step, MathF.PI));
            agent.TurnSin = MathF.Sin(MathF.Min(step, MathF.PI));
        }

        if (Vector2.Dot(facing, wanted) >= agent.TurnCos)
        {
            agent.Facing = wanted;
            return;
        }

        // Rotate by the full step towards the wanted side (left is positive).
        var sin = NavGeometry.Cross(facing, wanted) >= 0f ? agent.TurnSin : -agent.TurnSin;
        var turned = new Vector2(facing.X * agent.TurnCos - facing.Y * sin, facing.X * sin + facing.Y * agent.TurnCos);
        agent.Facing = Vector2.Normalize(turned);
    }

    /// <summary>The velocity the agent wants: towards a point a little ahead on its path, shifted to its lane.</summary>
    private Vector2 Steer(NavAgentState agent)
    {
        var path = agent.Path;
        var n = path.Count;
        if (n == 0)
        {
            return Vector2.Zero;
        }

        if (agent.PathClearance != Clearance(agent))
        {
            // Radius or lane changed since the path was made.
            Route(agent);
            n = path.Count;
        }

        if (n < 2)
        {
            agent.RemainingDistance = 0f;
            return Vector2.Zero;
        }

        var points = path.Points;
        var along = path.Distance;
        var position = agent.Ground;
        var k = Math.Min(agent.Cursor, n - 2);
        float t;
        while (true)
        {
            var segment = points[k + 1] - points[k];
            var length2 = segment.LengthSquared();
            t = length2 > 0f ? Vector2.Dot(position - points[k], segment) / length2 : 1f;
            if (t < 1f || k + 2 >= n)
            {
                break;
            }

            k++;
        }

        agent.Cursor = k;
        var progress = along[k] + Math.Clamp(t, 0f, 1f) * (along[k + 1] - along[k]);
        var total = along[n - 1];
        var remaining = total - progress;
        agent.RemainingDistance = remaining;
        if (agent.IsStopped || remaining <= agent.StoppingDistance + ArrivalSlack)
        {
            return Vector2.Zero;
        }

        // Look-ahead: aiming a little ahead rounds what is left of the corners and damps weaving.
        var reach = MathF.Min(progress + MathF.Max(0.5f, agent.Speed * 0.3f), total);
        var j = k;
        while (j + 2 < n && along[j + 1] < reach)
        {
            j++;
        }

        var span = along[j + 1] - along[j];
        var direction = points[j + 1] - points[j];
        var aim = points[j] + direction * (span > 0f ? Math.Clamp((reach - along[j]) / span, 0f, 1f) : 1f);
        if (agent.LaneOffset != 0f && span > 0f)
        {
            // The lane keeps to the room beside the path, and closes up over the last stretch,
            // where the path cannot keep its clearance round its end.
            var lane = agent.LaneOffset;
            var taper = MathF.Max(1f, 2f * MathF.Abs(lane));
            lane *= MathF.Min(1f, remaining / taper);
            var room = lane > 0f ? MathF.Min(path.FreeRight[j], path.FreeRight[j + 1]) : MathF.Min(path.FreeLeft[j], path.FreeLeft[j + 1]);
            room = MathF.Max(0f, room - agent.Radius);
            lane = Math.Clamp(lane, -room, room);
            aim += NavGeometry.RightPerp(direction / span) * lane;
        }

        var toAim = aim - position;
        var distance = toAim.Length();
        if (distance < 1e-4f)
        {
            return Vector2.Zero;
        }

        var speed = agent.Speed;
        var braking = 2f * agent.Acceleration * (remaining - agent.StoppingDistance);
        if (agent.AutoBraking && braking < speed * speed)
        {
            speed = MathF.Sqrt(braking);
        }

        return toAim * (speed / distance);
    }
}

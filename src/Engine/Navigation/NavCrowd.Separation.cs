using System.Numerics;
using System.Runtime.Intrinsics;

namespace Coinmill.Engine.Navigation;

// Keeping agents apart: a grid over the mesh, rebuilt each step with a counting sort, and a push that
// resolves half of each overlap from both sides.
public sealed partial class NavCrowd
{
    private const int MaxAgentCells = 1 << 20;

    private int[] _slotAgent = new int[64];
    private Vector2[] _slotPosition = new Vector2[64];
    private float[] _slotRadius = new float[64 + Vector256<float>.Count];
    // The same positions split by axis, so the neighbour search tests several slots at once.
    private float[] _slotX = new float[64 + Vector256<float>.Count];
    private float[] _slotZ = new float[64 + Vector256<float>.Count];
    private int[] _agentCell = new int[64];
    private int[] _agentSlot = new int[64];
    // Each agent's place and radius, read from it once per step.
    private Vector2[] _agentGround = new Vector2[64];
    private float[] _agentRadius = new float[64];
    private int[] _cellStart = new int[2];
    private Vector2 _gridOrigin;
    private float _inverseCell;
    private int _gridWidth;
    private int _gridHeight;

    private void BuildAgentGrid(NavMesh mesh)
    {
        if (_slotAgent.Length < Count)
        {
            var size = Math.Max(Count, _slotAgent.Length * 2);
            _slotAgent = new int[size];
            _slotPosition = new Vector2[size];
            // Room for one more vector past the end, so the last slots of a run are read eight at a time too.
            _slotRadius = new float[size + Vector256<float>.Count];
            _slotX = new float[size + Vector256<float>.Count];
            _slotZ = new float[size + Vector256<float>.Count];
            _agentCell = new int[size];
            _agentSlot = new int[size];
            _agentGround = new Vector2[size];
            _agentRadius = new float[size];
        }

        var maxRadius = 0f;
        for (var i = 0; i < Count; i++)
        {
            var agent = _agents[i];
            _agentGround[i] = agent.Ground;
            _agentRadius[i] = agent.Radius;
            maxRadius = MathF.Max(maxRadius, agent.Radius);
        }

        // Neighbours within two radii then lie in the 3 x 3 cells around an agent.
        var cell = MathF.Max(2f * maxRadius, 0.25f);
        var min = new Vector2(mesh.BoundsMin.X, mesh.BoundsMin.Z) - new Vector2(cell);
        var extent = new Vector2(mesh.BoundsMax.X, mesh.BoundsMax.Z) + new Vector2(cell) - min;
        while ((long)CellsAlong(extent.X, cell) * CellsAlong(extent.Y, cell) > MaxAgentCells)
        {
            cell *= 1.5f;
        }

        _gridOrigin = min;
        _inverseCell = 1f / cell;
        _gridWidth = CellsAlong(extent.X, cell);
        _gridHeight = CellsAlong(extent.Y, cell);
        var cells = _gridWidth * _gridHeight;
        if (_cellStart.Length < cells + 1)
        {
            _cellStart = new int[cells + 1];
        }
        else
        {
            Array.Clear(_cellStart, 0, cells + 1);
        }

        for (var i = 0; i < Count; i++)
        {
            var c = CellIndex(_agentGround[i]);
            _agentCell[i] = c;
            _cellStart[c]++;
        }

        for (var c = 1; c < cells; c++)
        {
            _cellStart[c] += _cellStart[c - 1];
        }

        _cellStart[cells] = Count;

        // Each count now marks its cell's end; filling back to front leaves it at the cell's start.
        for (var i = Count - 1; i >= 0; i--)
        {
            var c = _agentCell[i];
            var slot = --_cellStart[c];
            _slotAgent[slot] = i;
            _agentSlot[i] = slot;
            var ground = _agentGround[i];
            _slotPosition[slot] = ground;
            _slotX[slot] = ground.X;
            _slotZ[slot] = ground.Y;
            _slotRadius[slot] = _agentRadius[i];
        }
    }

    private static int CellsAlong(float extent, float cell) => Math.Max(1, (int)MathF.Ceiling(extent / cell));

    private int CellIndex(Vector2 p)
    {
        var x = Math.Clamp((int)((p.X - _gridOrigin.X) * _inverseCell), 0, _gridWidth - 1);
        var z = Math.Clamp((int)((p.Y - _gridOrigin.Y) * _inverseCell), 0, _gridHeight - 1);
        return z * _gridWidth + x;
    }

    /// <summary>The push that moves an agent out of the agents it overlaps, from the positions at the step's start.</summary>
    private Vector2 Separation(int slot)
    {
        // Locals, so the loop keeps the arrays in registers.
        var cellStart = _cellStart;
        var position = _slotPosition[slot];
        var radius = _slotRadius[slot];
        var x = Math.Clamp((int)((position.X - _gridOrigin.X) * _inverseCell), 0, _gridWidth - 1);
        var z = Math.Clamp((int)((position.Y - _gridOrigin.Y) * _inverseCell), 0, _gridHeight - 1);
        var x0 = Math.Max(x - 1, 0);
        var x1 = Math.Min(x + 1, _gridWidth - 1);
        var push = Vector2.Zero;
        var budget = MaxNeighbours;
        for (var cz = Math.Max(z - 1, 0); cz <= Math.Min(z + 1, _gridHeight - 1); cz++)
        {
            // The three cells of a row are one run of slots.
            var row = cz * _gridWidth;
            if (PushFromRun(slot, position, radius, cellStart[row + x0], cellStart[row + x1 + 1], ref push, ref budget))
            {
                return Limit(push, radius);
            }
        }

        return Limit(push, radius);
    }

    /// <summary>
    /// Adds the pushes of the overlapping slots in [<paramref name="begin"/>, <paramref name="end"/>), in order, and
    /// says when the neighbour budget ran out. Eight slots at a time get the same test and arithmetic as one slot
    /// gets alone, lane by lane, and are then added in order, so the push is what a plain loop gives.
    /// </summary>
    private bool PushFromRun(int slot, Vector2 position, float radius, int begin, int end, ref Vector2 push, ref int budget)
    {
        var other = begin;
        if (Vector256.IsHardwareAccelerated)
        {
            var xs = _slotX;
            var zs = _slotZ;
            var radii = _slotRadius;
            var px = Vector256.Create(position.X);
            var pz = Vector256.Create(position.Y);
            var r = Vector256.Create(radius);
            var half = Vector256.Create(0.5f);
            for (; other < end; other += Vector256<float>.Count)
            {
                var dx = Vector256.Create(xs, other) - px;
                var dz = Vector256.Create(zs, other) - pz;
                var reach = r + Vector256.Create(radii, other);
                var distance2 = dx * dx + dz * dz;
                var mask = Vector256.LessThan(distance2, reach * reach).ExtractMostSignificantBits();
                if (end - other < Vector256<float>.Count)
                {
                    // Past the run's end: other cells' slots, or stale ones past the crowd.
                    mask &= (1u << (end - other)) - 1u;
                }

                if ((uint)(slot - other) < (uint)Vector256<float>.Count)
                {
                    mask &= ~(1u << (slot - other));
                }

                if (mask == 0)
                {
                    continue;
                }

                var distance = Vector256.Sqrt(distance2);
                var depth = (reach - distance) * half;
                var pushX = dx / distance * depth;
                var pushZ = dz / distance * depth;
                while (mask != 0)
                {
                    var lane = BitOperations.TrailingZeroCount(mask);
                    mask &= mask - 1;
                    if (distance.GetElement(lane) > 1e-5f)
                    {
                        push -= new Vector2(pushX.GetElement(lane), pushZ.GetElement(lane));
                    }
                    else
                    {
                        push -= TieBreak(_slotAgent[slot], _slotAgent[other + lane]) * depth.GetElement(lane);
                    }

                    if (--budget <= 0)
                    {
                        return true;
                    }
                }
            }
        }

        for (; other < end; other++)
        {
            if (PushFrom(slot, other, position, radius, ref push) && --budget <= 0)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Adds half the overlap with one other slot, if they overlap; true when they did.</summary>
    private bool PushFrom(int slot, int other, Vector2 position, float radius, ref Vector2 push)
    {
        var apart = _slotPosition[other] - position;
        var reach = radius + _slotRadius[other];
        var distance2 = apart.LengthSquared();
        if (distance2 >= reach * reach || other == slot)
        {
            return false;
        }

        var distance = MathF.Sqrt(distance2);
        var direction = distance > 1e-5f ? apart / distance : TieBreak(_slotAgent[slot], _slotAgent[other]);
        push -= direction * ((reach - distance) * 0.5f);
        return true;
    }

    /// <summary>At most half a radius per step, so a packed crowd spreads instead of jumping.</summary>
    private static Vector2 Limit(Vector2 push, float radius)
    {
        var max = radius * 0.5f;
        var length2 = push.LengthSquared();
        return length2 > max * max ? push * (max / MathF.Sqrt(length2)) : push;
    }

    /// <summary>A fixed direction for two agents on the same spot, opposite for the two of them.</summary>
    private static Vector2 TieBreak(int a, int b)
    {
        var low = (uint)Math.Min(a, b);
        var high = (uint)Math.Max(a, b);
        var hash = (low * 0x9E3779B1u) ^ (high * 0x85EBCA77u);
        hash ^= hash >> 15;
        var angle = hash * (MathF.Tau / 4294967296f);
        var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        return a < b ? direction : -direction;
    }
}

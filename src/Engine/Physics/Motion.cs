using System.Numerics;

namespace Coinmill.Engine;

/// <summary>
/// How a node got from one pose to the next within a frame. A rigid move is taken as a screw: a turn about one
/// axis with a slide along it, so a part swinging round a pivot moves on its arc, not on the chord. Scale is
/// blended straight.
/// </summary>
internal struct Motion
{
    // Below this turn (radians) a move counts as a pure slide.
    private const float MinimumTurn = 1e-4f;

    public Pose From;
    public Pose To;
    public bool Turns;
    public bool Slides;
    public bool Grows;
    public bool Spins;
    public Vector3 Axis;
    public float Angle;
    public Vector3 Pivot;
    public Vector3 Slide;

    public readonly bool IsStill => !Turns && !Slides && !Grows && !Spins;

    /// <summary>True when the volume only moved along a straight line, keeping its rotation and scale.</summary>
    public readonly bool IsPureSlide => !Turns && !Grows && !Spins;

    public void Set(in Pose from, in Pose to)
    {
        From = from;
        To = to;
        Grows = from.Scale != to.Scale;
        Turns = false;
        Spins = false;
        Slide = to.Position - from.Position;
        Slides = Slide != Vector3.Zero;
        if (from.Rotation == to.Rotation)
        {
            return;
        }

        var turn = to.Rotation * Quaternion.Inverse(from.Rotation);
        if (turn.W < 0f)
        {
            turn = -turn;
        }

        var halfSine = MathF.Sqrt(turn.X * turn.X + turn.Y * turn.Y + turn.Z * turn.Z);
        var angle = 2f * MathF.Atan2(halfSine, turn.W);
        if (angle < MinimumTurn)
        {
            // Too small a turn to move anything measurably; the rotation is still blended.
            Spins = true;
            return;
        }

        // Translation of the node's origin once the turn is taken out: to = R(from) + shift.
        var shift = to.Position - Vector3.Transform(from.Position, turn);
        var axis = new Vector3(turn.X, turn.Y, turn.Z) / halfSine;
        var along = Vector3.Dot(shift, axis) * axis;
        var across = shift - along;
        // The point on the turning axis closest to the world origin; cot(angle / 2) straight from the quaternion.
        var cotangent = turn.W / halfSine;
        Turns = true;
        Axis = axis;
        Angle = angle;
        Pivot = 0.5f * (across + cotangent * Vector3.Cross(axis, across));
        Slide = along;
    }

    /// <summary>The pose at a fraction of the frame, 0 being the previous pose and 1 the current one.</summary>
    public readonly Pose At(float t)
    {
        if (t >= 1f)
        {
            return To;
        }

        if (t <= 0f)
        {
            return From;
        }

        var scale = Grows ? Vector3.Lerp(From.Scale, To.Scale, t) : To.Scale;
        if (!Turns)
        {
            var rotation = Spins ? Quaternion.Slerp(From.Rotation, To.Rotation, t) : To.Rotation;
            return new Pose(From.Position + Slide * t, rotation, scale);
        }

        var turn = Quaternion.CreateFromAxisAngle(Axis, Angle * t);
        var position = Vector3.Transform(From.Position - Pivot, turn) + Pivot + Slide * t;
        return new Pose(position, Quaternion.Normalize(turn * From.Rotation), scale);
    }

    /// <summary>How far from the turning axis a world point is; 0 for a slide.</summary>
    public readonly float ReachOf(Vector3 point)
    {
        if (!Turns)
        {
            return 0f;
        }

        var offset = point - Pivot;
        return (offset - Vector3.Dot(offset, Axis) * Axis).Length();
    }
}

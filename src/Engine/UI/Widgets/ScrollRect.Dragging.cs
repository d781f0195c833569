/*
 * Moves the content by drag, wheel and glide. OnBeginDrag records where pointer and content
 * started, and OnDrag does nothing until it has succeeded. Update runs Glide on frames with a
 * positive dt: during a drag it measures the speed, and afterwards it spends that speed on
 * coasting or springing back. All positions and steps are in viewport space, and MoveContent
 * converts them for the content's anchored position.
 */
using System.Numerics;

namespace Coinmill.Engine.UI;

public sealed partial class ScrollRect
{
    private Vector2 _pointerStart;
    private Vector2 _contentStart;
    private Vector2 _previousOrigin;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (Content is null || !IsActiveAndEnabled || !ViewRect.ScreenPointToLocalPoint(eventData.PressPosition, out _pointerStart))
        {
            return;
        }

        // A running ScrollTo tween would keep writing the anchored position and pull against the
        // finger.
        Tween.KillAll(Content);
        _velocity = Vector2.Zero;
        _contentStart = ContentOrigin();
        _previousOrigin = _contentStart;
        IsDragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!IsDragging || Content is null || !ViewRect.ScreenPointToLocalPoint(eventData.Position, out var pointer))
        {
            return;
        }

        var current = ContentOrigin();
        // Worked out from the start of the drag rather than summed per event, so resistance at an
        // end never builds up as drift.
        var target = _contentStart + Mask(pointer - _pointerStart);
        var offset = CalculateOffset(target - current);
        // The offset is the way back to the nearest end, so the target now rests exactly on that
        // end; Clamped stops here.
        target += offset;
        if (MovementType == ScrollMovement.Elastic)
        {
            // Past an end the content follows the finger less and less.
            var view = ViewRect.Rect.Size;
            for (var axis = 0; axis < 2; axis++)
            {
                if (offset[axis] != 0f)
                {
                    // Puts part of the overshoot back: 100 units past the end of a 100 unit view
                    // show as about 35.
                    target[axis] -= RubberDelta(offset[axis], view[axis]);
                }
            }
        }

        MoveContent(target - current);
    }

    public void OnEndDrag(PointerEventData eventData) => IsDragging = false;

    /// <summary>Wheel up shows what lies above (or, in a view that only scrolls sideways, to the left).</summary>
    public void OnScroll(PointerEventData eventData)
    {
        if (Content is null || !IsActiveAndEnabled)
        {
            return;
        }

        var notches = eventData.ScrollDelta;
        // Content moves against the wheel's Y: one notch up at a sensitivity of 120 shifts it 120
        // units down.
        var delta = new Vector2(notches.X, -notches.Y) * ScrollSensitivity;
        if (Horizontal && !Vertical && MathF.Abs(notches.Y) > MathF.Abs(notches.X))
        {
            delta = new Vector2(notches.Y * ScrollSensitivity, 0f);
        }

        Tween.KillAll(Content);
        _velocity = Vector2.Zero;
        delta = Mask(delta);
        // The offset is taken for the content as already moved, so a notch that would overshoot
        // lands on the end, even when Elastic.
        MoveContent(delta + CalculateOffset(delta));
    }

    /// <summary>Gliding after a flick, springing back past an end, and measuring the speed of a drag.</summary>
    private void Glide(float dt)
    {
        var offset = CalculateOffset(Vector2.Zero);
        if (!IsDragging && (offset != Vector2.Zero || _velocity != Vector2.Zero))
        {
            var move = Vector2.Zero;
            for (var axis = 0; axis < 2; axis++)
            {
                if (MovementType == ScrollMovement.Elastic && offset[axis] != 0f)
                {
                    var speed = _velocity[axis];
                    // The offset is measured afresh each frame, so the spring starts from 0 and
                    // its result is this frame's step.
                    move[axis] = SmoothDamp(0f, offset[axis], ref speed, Elasticity, dt);
                    _velocity[axis] = MathF.Abs(speed) < 1f ? 0f : speed;
                }
                else if (Inertia)
                {
                    // The power of dt makes the slowdown independent of frame rate: at 0.135, two
                    // half seconds keep as much speed as one whole second.
                    var speed = _velocity[axis] * MathF.Pow(DecelerationRate, dt);
                    // Decay alone never reaches zero, so anything under one unit a second counts
                    // as stopped.
                    _velocity[axis] = MathF.Abs(speed) < 1f ? 0f : speed;
                    move[axis] = _velocity[axis] * dt;
                }
                else
                {
                    _velocity[axis] = 0f;
                }
            }

            if (MovementType == ScrollMovement.Clamped)
            {
                move += CalculateOffset(move);
            }

            MoveContent(move);
        }

        if (IsDragging && Inertia)
        {
            // Update calls this only with dt above zero, which keeps the division finite.
            var measured = (ContentOrigin() - _previousOrigin) / dt;
            // Blends over several frames so one jerky frame does not decide the flick; at 60
            // frames a second each counts for a sixth.
            _velocity = Vector2.Lerp(_velocity, measured, MathF.Min(dt * 10f, 1f));
        }

        // Refreshed on idle frames too, so the next measurement spans a single step.
        _previousOrigin = ContentOrigin();
    }

    /// <summary>How far content pulled <paramref name="overStretch"/> past an end shows, in a view that long.</summary>
    private static float RubberDelta(float overStretch, float viewSize) =>
        viewSize <= 0f ? 0f : (1f - (1f / ((MathF.Abs(overStretch) * 0.55f / viewSize) + 1f))) * viewSize * MathF.Sign(overStretch);

    /// <summary>A critically damped spring from <paramref name="current"/> towards <paramref name="target"/>.</summary>
    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        // Keeps omega finite when Elasticity is zero or negative.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        var decay = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        var change = current - target;
        var temp = (velocity + (omega * change)) * dt;
        velocity = (velocity - (omega * temp)) * decay;
        var output = target + ((change + temp) * decay);
        // Going from 0 to 10 with an output of 10.2 makes both comparisons true, so the result is
        // 10.
        if (target - current > 0f == output > target)
        {
            // Never past the target.
            velocity = 0f;
            return target;
        }

        return output;
    }
}

/*
 * Turns a pointer position into the slider's value. A press on the handle only records how far
 * from its middle it landed; a press elsewhere goes straight to MoveTo, as does every drag. MoveTo
 * sets NormalizedValue, whose setter clamps, rounds and notifies.
 */
using System.Numerics;

namespace Coinmill.Engine.UI;

// Presses and drags along the track move the value.
public sealed partial class Slider
{
    public void OnPointerDown(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || !IsInteractable())
        {
            return;
        }

        // Grabbing the handle keeps it under the finger instead of jumping its middle there.
        _handleOffset = 0f;
        if (_handleRect is { } handle && handle.ContainsScreenPoint(eventData.Position)
            && Track.ScreenPointToLocalPoint(eventData.Position, out var pressed)
            && Track.ScreenPointToLocalPoint(handle.ScreenCenter, out var middle))
        {
            // MoveTo subtracts this for the rest of the drag, so the press itself leaves the value
            // alone.
            _handleOffset = pressed[Axis] - middle[Axis];
            return;
        }

        MoveTo(eventData.Position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (IsActiveAndEnabled && IsInteractable())
        {
            MoveTo(eventData.Position);
        }
    }

    private RectTransform Track => _handleRect?.ParentRect ?? _fillRect?.ParentRect ?? RectTransform.Of(Node);

    private void MoveTo(Vector2 screenPoint)
    {
        var track = Track;
        if (!track.ScreenPointToLocalPoint(screenPoint, out var local))
        {
            return;
        }

        var rect = track.Rect;
        var length = rect.Size[Axis];
        if (length <= 0f)
        {
            return;
        }

        // On a track from -100 to 100, a pointer at 30 with offset 10 gives 120 / 200 = 0.6, or
        // 0.4 when reversed.
        var fraction = Mathx.Clamp01((local[Axis] - _handleOffset - rect.Min[Axis]) / length);
        NormalizedValue = Reversed ? 1f - fraction : fraction;
    }
}

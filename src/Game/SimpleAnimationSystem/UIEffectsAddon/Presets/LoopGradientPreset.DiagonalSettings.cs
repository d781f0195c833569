/*
 * Builds the paused sequence for a diagonal gradient's rotation and offset pair. Rotation is
 * tweened on the gradient itself, but the two offsets are tweened as local numbers, which one
 * update callback joins and writes to DiagonalOffset.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Features.SimpleAnimation.UIEffectsAddon.Presets;

public partial class LoopGradientPreset
{
    /// <summary>
    /// A diagonal gradient's rotation and diagonal offset pair. The vertical offset drives the pair's x and the
    /// horizontal offset its y, as the designers' settings have always worked.
    /// </summary>
    [Serializable]
    public sealed class DiagonalSettings
    {
        public Toggle animateRotation = true;
        public Vector2 fromToRotation = new(-180f, 180f);
        public string verticalOffsetLabel = "Vertical Offset";
        public Toggle animateVerticalOffset = new();
        public Vector2 fromToVerticalOffset = new(-1f, 1f);
        public string horizontalOffsetLabel = "Horizontal Offset";
        public Toggle animateHorizontalOffset = new();
        public Vector2 fromToHorizontalOffset = new(-1f, 1f);

        public bool IsAnimateRotation => animateRotation.IsEnable;

        public bool IsAnimateVerticalOffset => animateVerticalOffset.IsEnable;

        public bool IsAnimateHorizontalOffset => animateHorizontalOffset.IsEnable;

        public Tween CreateTween(UiGradient gradient, float duration, ChangableCurve curve)
        {
            var sequence = Sequence.Create();
            // Read at build time so that a half that is not animated keeps its value. With a pair
            // of (0.2, 0.5) and only the vertical offset on, x runs from -1 to 1 by default and y
            // stays 0.5.
            var pair = gradient.DiagonalOffset;
            var horizontal = pair.X;
            var vertical = pair.Y;

            if (IsAnimateRotation)
            {
                gradient.Rotation = fromToRotation.X;
                sequence.Join(gradient.RotateTo(fromToRotation.Y, duration).SetEasing(curve));
            }

            if (IsAnimateVerticalOffset)
            {
                // Sets only the local; unlike the rotation above, the gradient does not show this
                // start until the sequence updates.
                horizontal = fromToVerticalOffset.X;
                // The tween drives a captured local, so SetTarget is what ties it to the gradient.
                sequence.Join(Tween.To(() => horizontal, value => horizontal = value, fromToVerticalOffset.Y, duration).SetTarget(gradient).SetEasing(curve));
            }

            if (IsAnimateHorizontalOffset)
            {
                vertical = fromToHorizontalOffset.X;
                sequence.Join(Tween.To(() => vertical, value => vertical = value, fromToHorizontalOffset.Y, duration).SetTarget(gradient).SetEasing(curve));
            }

            if (IsAnimateVerticalOffset || IsAnimateHorizontalOffset)
            {
                // Writes both halves together, since the pair is one value. A change made to
                // DiagonalOffset elsewhere during play is overwritten at the next update.
                sequence.OnUpdate(() => gradient.DiagonalOffset = new Vector2(horizontal, vertical));
            }

            return sequence.Paused();
        }
    }
}

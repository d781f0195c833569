/*
 * Builds the paused sequence for an angle gradient, joining a rotation tween and an offset tween
 * as their toggles allow. Both get the same duration and curve, so they run side by side.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Features.SimpleAnimation.UIEffectsAddon.Presets;

public partial class LoopGradientPreset
{
    /// <summary>An angle gradient's rotation and offset, each from x to y of its pair, together.</summary>
    [Serializable]
    public sealed class AngleSettings
    {
        public string rotationLabel = "Rotation";
        public Toggle animateRotation = true;
        public Vector2 fromToRotation = new(-180f, 180f);
        public string offsetLabel = "Offset";
        public Toggle animateOffset = new();
        public Vector2 fromToOffset = new(-1f, 1f);

        public bool IsAnimateRotation => animateRotation.IsEnable;

        public bool IsAnimateOffset => animateOffset.IsEnable;

        public Tween CreateTween(UiGradient gradient, float duration, ChangableCurve curve)
        {
            var sequence = Sequence.Create();
            if (IsAnimateRotation)
            {
                // The start value is put on during the build, before the tween is made, so the
                // gradient jumps to it even though the sequence is still paused.
                gradient.Rotation = fromToRotation.X;
                sequence.Join(gradient.RotateTo(fromToRotation.Y, duration).SetEasing(curve));
            }

            if (IsAnimateOffset)
            {
                gradient.Offset = fromToOffset.X;
                sequence.Join(gradient.OffsetTo(fromToOffset.Y, duration).SetEasing(curve));
            }

            // With both toggles off this is still a sequence, only an empty one, whereas
            // VerticalHorizontalSettings returns null.
            return sequence.Paused();
        }
    }
}

using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Features.SimpleAnimation.UIEffectsAddon.Presets;

public partial class LoopGradientPreset
{
    /// <summary>A horizontal or vertical gradient's offset, from x to y of <see cref="fromToOffset"/>.</summary>
    [Serializable]
    public sealed class VerticalHorizontalSettings
    {
        public string offsetLabel = "Offset";
        public Toggle animateOffset = true;
        public Vector2 fromToOffset = new(-1f, 1f);

        public bool IsAnimateOffset => animateOffset.IsEnable;

        /// <summary>The offset tween, its start put on at once; none when the offset is not animated.</summary>
        public Tween? CreateTween(UiGradient gradient, float duration, ChangableCurve curve)
        {
            if (!IsAnimateOffset)
            {
                return null;
            }

            gradient.Offset = fromToOffset.X;
            return gradient.OffsetTo(fromToOffset.Y, duration).SetEasing(curve).Paused();
        }
    }
}

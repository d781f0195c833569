using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Corvix.UI;

/// <summary>A bar whose fill tweens to a fraction.</summary>
public class ProgressBar : Component
{
    /// <summary>The image whose fill amount shows the fraction.</summary>
    public required Image bar;

    public required AnimationSet _fillAnim;

    /// <summary>A new call starts a further tween without stopping the running one.</summary>
    public virtual void SetProgress(float progress)
    {
        var fill = bar.FillTo(progress, _fillAnim.Duration);
        if (_fillAnim.Curve is { } curve)
        {
            fill.SetEase(curve);
        }
    }

    public virtual void SetProgress(int current, int count) => SetProgress((float)current / count);

    public void ResetProgress() => SetProgress(0f);
}

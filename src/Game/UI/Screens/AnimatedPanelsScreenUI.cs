using System.Collections;
using System.Numerics;
using Coinmill.Engine;

namespace Corvix.UI;

/// <summary>A fading screen whose elements scale in one after another as it shows.</summary>
public class AnimatedPanelsScreenUI : BaseCanvasGroupUI
{
    public List<UIElementAppearData> panels = [];

    public override void Show()
    {
        base.Show();
        StartRoutine(Appear());
    }

    public override void Hide()
    {
        KillElementTweens();
        base.Hide();
    }

    public override void HideInstant()
    {
        KillElementTweens();
        base.HideInstant();
        foreach (var panel in panels)
        {
            panel.elementTransform.LocalScale = Vector3.Zero;
        }
    }

    /// <summary>Element k starts after the delays of elements 1 to k, in real time; none waits for another's tween.</summary>
    private IEnumerator Appear()
    {
        KillElementTweens();
        foreach (var panel in panels)
        {
            panel.elementTransform.LocalScale = Vector3.Zero;
        }

        foreach (var panel in panels)
        {
            yield return new WaitRealSeconds(panel.appearElementDelay);
            panel.elementTransform
                .ScaleTo(panel.endValue, panel.appearElementTime)
                .From(new Vector3(panel.startValue))
                .SetEase(panel.appearElementEase);
        }
    }

    /// <summary>Stops them where they are, without completing them.</summary>
    private void KillElementTweens()
    {
        foreach (var panel in panels)
        {
            panel.elementTransform.KillTweens();
        }
    }
}

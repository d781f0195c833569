using System.Collections;
using Coinmill.Engine;
using Coinmill.Engine.UI;

using Corvix.Helpers;

namespace Corvix.SceneFader;

/// <summary>
/// A panel that slides down over the screen from above and, when the cover lifts, a twin that slides on down
/// and out below. As built both panels cover the screen; that vertical position is taken when the look wakes,
/// and 0 is where each waits off the screen (the top one above, the bottom one below).
/// </summary>
public sealed class FaderUpToDownAnimation : BaseSceneFaderAnimation
{
    public required RectTransform upImage;
    public required RectTransform downImage;
    public float animationTime = 1f;

    private float _upStart;
    private float _downStart;

    public override void Show(Action? callback)
    {
        StopAllRoutines();
        StartRoutine(SlideIn(callback));
    }

    public override void Hide(Action? callback)
    {
        StopAllRoutines();
        StartRoutine(SlideOut(callback));
    }

    public override void ShowImmediately()
    {
        this.SetActive();
        SetY(upImage, _upStart);
        SetY(downImage, _downStart);
        upImage.Node.SetActive(false);
    }

    /// <summary>Leaves the panels as a finished hide does, so that the next show slides in from above.</summary>
    public override void HideImmediately()
    {
        StopAllRoutines();
        SetY(downImage, 0f);
        SetY(upImage, 0f);
        upImage.Node.SetActive(true);
    }

    protected override void Awake()
    {
        _upStart = upImage.AnchoredPosition.Y;
        _downStart = downImage.AnchoredPosition.Y;
    }

    private static void SetY(RectTransform rect, float y) => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };

    private IEnumerator SlideIn(Action? callback)
    {
        var half = animationTime / 2f;
        upImage.AnchorMoveYTo(_upStart, half);
        yield return new WaitSeconds(half);
        SetY(downImage, _downStart);
        upImage.Node.SetActive(false);
        yield return null;
        callback?.Invoke();
    }

    private IEnumerator SlideOut(Action? callback)
    {
        var half = animationTime / 2f;
        downImage.AnchorMoveYTo(0f, half);
        yield return new WaitSeconds(half);
        SetY(upImage, 0f);
        upImage.Node.SetActive(true);
        yield return null;
        callback?.Invoke();
    }
}

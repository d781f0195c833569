using System.Collections;
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;

using Corvix.Helpers;

namespace Corvix.SceneFader;

/// <summary>
/// Parts that slide in from both sides over a background that fades in. As built, every part sits where it
/// covers the screen; that horizontal position is taken when the look wakes, and 0 is where it hides.
/// </summary>
public sealed class FaderCloudAnimation : BaseSceneFaderAnimation
{
    /// <summary>The shortest and the longest seconds a part takes; the fades and the wait take the longest.</summary>
    public Vector2 minMaxMoveTime = new(0.4f, 0.7f);
    public List<Image> leftParts = [];
    public List<Image> rightParts = [];
    public required Image bgImage;
    public required CanvasGroup loadingText;

    private readonly List<float> _startPositions = [];

    public override void Show(Action? callback)
    {
        StopAllRoutines();
        StartRoutine(Move(1f, toStart: true, callback));
    }

    public override void Hide(Action? callback)
    {
        StopAllRoutines();
        StartRoutine(Move(0f, toStart: false, callback));
    }

    public override void ShowImmediately()
    {
        this.SetActive();
        StopAllRoutines();
        bgImage.Color = bgImage.Color.WithAlpha(1f);
        loadingText.Alpha = 1f;
        Place(toStart: true);
    }

    public override void HideImmediately()
    {
        StopAllRoutines();
        bgImage.Color = bgImage.Color.WithAlpha(0f);
        loadingText.Alpha = 0f;
        Place(toStart: false);
    }

    protected override void Awake()
    {
        _startPositions.Clear();
        foreach (var part in Parts())
        {
            _startPositions.Add(part.RectTransform.AnchoredPosition.X);
        }
    }

    private IEnumerator Move(float alpha, bool toStart, Action? callback)
    {
        bgImage.FadeTo(alpha, minMaxMoveTime.Y);
        loadingText.FadeTo(alpha, minMaxMoveTime.Y);
        var i = 0;
        foreach (var part in Parts())
        {
            var target = toStart ? _startPositions[i] : 0f;
            part.RectTransform.AnchorMoveXTo(target, minMaxMoveTime.GetRandom());
            i++;
        }

        yield return new WaitSeconds(minMaxMoveTime.Y);
        callback?.Invoke();
    }

    private void Place(bool toStart)
    {
        var i = 0;
        foreach (var part in Parts())
        {
            var rect = part.RectTransform;
            rect.AnchoredPosition = rect.AnchoredPosition with { X = toStart ? _startPositions[i] : 0f };
            i++;
        }
    }

    private IEnumerable<Image> Parts() => leftParts.Concat(rightParts);
}

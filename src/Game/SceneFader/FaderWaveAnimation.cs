/*
 * Covers the screen by driving the fill amount of a column of bands to 1, and uncovers it by
 * driving it to 0. Awake builds the bands into _waves, and the other methods work on that list, so
 * it has to run first. Show and Hide differ only in the target they hand to Fill, and the
 * immediate forms write the same targets through SetFill.
 */
using System.Collections;
using Coinmill.Engine;
using Coinmill.Engine.UI;

using Corvix.Helpers;

namespace Corvix.SceneFader;

/// <summary>
/// Bands stacked down the screen that fill across it, every other one from the opposite side. The bands are
/// made from the templates in turn when the look wakes.
/// </summary>
public sealed class FaderWaveAnimation : BaseSceneFaderAnimation
{
    public List<Image> wavePrefabs = [];
    public required VerticalLayoutGroup waveParrent;
    public float animationTime = 0.6f;
    public float waveCount = 8f;
    public required CanvasGroup loadingText;

    private readonly List<Image> _waves = [];

    public IReadOnlyList<Image> Waves => _waves;

    public override void Show(Action? callback)
    {
        // Stopping a routine that still waits also drops its callback, so an interrupted hide does
        // not report.
        StopAllRoutines();
        StartRoutine(Fill(1f, callback));
    }

    public override void Hide(Action? callback)
    {
        StopAllRoutines();
        StartRoutine(Fill(0f, callback));
    }

    public override void ShowImmediately()
    {
        this.SetActive();
        StopAllRoutines();
        SetFill(1f);
    }

    public override void HideImmediately()
    {
        StopAllRoutines();
        SetFill(0f);
    }

    protected override void Awake()
    {
        if (wavePrefabs.Count == 0)
        {
            // Without templates the modulo below would divide by zero. _waves stays empty, and
            // Show and Hide then fade only the label but still call back.
            Log.Error($"{nameof(FaderWaveAnimation)} on {Node.Name} has no band templates.");
            return;
        }

        var next = 0;
        // A fractional waveCount rounds up: 7.5 makes 8 bands, while 0 makes none.
        while (_waves.Count < waveCount)
        {
            var template = next % wavePrefabs.Count;
            var wave = Node.Instantiate(wavePrefabs[template], waveParrent.Node);
            wave.Kind = ImageKind.Filled;
            wave.FillMethod = FillMethod.Horizontal;
            // The side goes by the template's index: with two templates, successive bands fill
            // from the right, left, right, left.
            wave.FillOrigin = template % 2 == 0 ? FillOrigin.Right : FillOrigin.Left;
            _waves.Add(wave);
            next++;
        }
    }

    private void SetFill(float amount)
    {
        foreach (var wave in _waves)
        {
            wave.FillAmount = amount;
        }

        loadingText.Alpha = amount;
    }

    private IEnumerator Fill(float amount, Action? callback)
    {
        foreach (var wave in _waves)
        {
            wave.FillTo(amount, animationTime).SetEase(Ease.Linear);
        }

        loadingText.FadeTo(amount, animationTime);
        // Nothing listens for the tweens to end; the callback is on time because this wait equals
        // their length.
        yield return new WaitSeconds(animationTime);
        callback?.Invoke();
    }
}

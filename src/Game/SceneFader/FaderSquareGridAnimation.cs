using System.Collections;
using Coinmill.Engine;
using Coinmill.Engine.UI;

using Corvix.Helpers;

namespace Corvix.SceneFader;

/// <summary>
/// A cover of square tiles in rows that fade in and out a batch a frame. The grid is built when the look wakes:
/// one tile per <see cref="partCountCoef"/> design units each way, two templates in a checkerboard.
/// Subclasses decide the order in which the tiles go.
/// </summary>
public abstract class FaderSquareGridAnimation : BaseSceneFaderAnimation
{
    public const float MinPartsPerIterationCoef = 0.1f;
    public const float LoadingTextFadeTime = 0.3f;
    public const float PartFadeTime = 0.1f;

    /// <summary>Tile templates; even rows start at the second, odd rows at the first.</summary>
    public required List<Image> horizontalPartPrefabs;

    /// <summary>The row template, into which the tiles of a row go.</summary>
    public required HorizontalLayoutGroup verticalPartPrefab;

    /// <summary>Where the rows go.</summary>
    public required Node partParrent;

    /// <summary>Share of the row count that starts per frame.</summary>
    public float partsPerIterationCoef = 1f;

    /// <summary>Design units per tile.</summary>
    public float partCountCoef = 120f;

    public required CanvasGroup loadingText;

    /// <summary>The tiles, in the order in which they animate.</summary>
    public List<Image> parts = [];

    /// <summary>Tiles started per frame.</summary>
    public int partsPerIteration;

    public override void Show(Action? callback)
    {
        StopAllRoutines();
        StartRoutine(Fade(1f, callback));
    }

    public override void Hide(Action? callback)
    {
        StopAllRoutines();
        StartRoutine(Fade(0f, callback));
    }

    public override void ShowImmediately()
    {
        this.SetActive();
        StopAllRoutines();
        foreach (var part in parts)
        {
            part.FadeTo(1f, 0f);
        }

        loadingText.Alpha = 1f;
    }

    public override void HideImmediately()
    {
        StopAllRoutines();
        foreach (var part in parts)
        {
            part.FadeTo(0f, 0f);
        }

        loadingText.Alpha = 0f;
    }

    /// <summary>Builds the tile grid for the current screen.</summary>
    public void Generate()
    {
        parts.Clear();
        var columns = (int)MathF.Round(Screen.Width / partCountCoef);
        var rows = (int)MathF.Round(Screen.Height / partCountCoef);
        partsPerIteration = (int)MathF.Round(MathF.Max(partsPerIterationCoef, MinPartsPerIterationCoef) * rows);
        if (horizontalPartPrefabs.Count == 0)
        {
            Log.Error($"{GetType().Name} on {Node.Name} has no tile templates.");
            return;
        }

        for (var r = 0; r < rows; r++)
        {
            var row = Node.Instantiate(verticalPartPrefab, partParrent);
            var template = r % 2 == 0 ? 1 : 0;
            for (var c = 0; c < columns; c++)
            {
                var part = Node.Instantiate(horizontalPartPrefabs[template % horizontalPartPrefabs.Count], row.Node);
                parts.Add(part);
                template++;
            }
        }
    }

    /// <summary>Puts <see cref="parts"/> in the order of the next wave.</summary>
    protected abstract void OrderParts();

    protected override void Awake() => Generate();

    private IEnumerator Fade(float alpha, Action? callback)
    {
        OrderParts();
        loadingText.FadeTo(alpha, LoadingTextFadeTime);
        for (var i = 0; i < parts.Count; i++)
        {
            parts[i].FadeTo(alpha, PartFadeTime);
            if (IsMultiple(i, partsPerIteration))
            {
                yield return null;
            }
        }

        callback?.Invoke();
    }

    /// <summary>With a batch of 0 only the first tile waits for a frame.</summary>
    private static bool IsMultiple(int index, int batch) => batch == 0 ? index == 0 : index % batch == 0;
}

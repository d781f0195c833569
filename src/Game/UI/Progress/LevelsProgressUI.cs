using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Coinmill.Engine.UI;
using Corvix.Foundation;

namespace Corvix.UI;

/// <summary>
/// A row of level markers built when it starts: n markers in n equal slots centred on the row, the last from
/// its own template. Every level load puts them back into their inactive look.
/// </summary>
public class LevelsProgressUI : Component
{
    /// <summary>Inactive templates with a rectangle each.</summary>
    public required LevelInProgressBarUI commonLevelPrefab;

    public required LevelInProgressBarUI lastLevelPrefab;

    public int levelsCount = 7;

    public List<LevelInProgressBarUI> levels = [];

    [Inject]
    private SceneLoader _sceneLoader = null!;

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    public void Refresh()
    {
        foreach (var level in levels)
        {
            level.SetInactive();
        }

        Node.SetActive(true);
    }

    /// <summary>The scene is not looked at.</summary>
    public void Refresh(int sceneId) => Refresh();

    protected override void Start()
    {
        CreateLevels();
        Refresh();
        _sceneLoader.OnLevelLoaded += Refresh;
    }

    private void CreateLevels()
    {
        var w = RectTransform.Of(commonLevelPrefab.Node).Rect.Width;
        var wl = RectTransform.Of(lastLevelPrefab.Node).Rect.Width;
        var n = levelsCount;
        var a = w * (n - 1) + wl;
        var b = a / n;
        for (var i = 0; i < n - 1; i++)
        {
            levels.Add(Place(commonLevelPrefab, b / 2f + b * i - a / 2f));
        }

        levels.Add(Place(lastLevelPrefab, a / 2f - b / 2f));
    }

    private LevelInProgressBarUI Place(LevelInProgressBarUI template, float x)
    {
        var marker = Node.Instantiate(template, Node);
        marker.Node.LocalPosition = new Vector3(x, 0f, 0f);
        marker.Node.SetActive(true);
        return marker;
    }
}

using Coinmill.Engine;

namespace Coinmill.Services.InGameAds;

/// <summary>
/// A surface that shows one of its posters at a time while the package runs and nothing otherwise. Posters are
/// switched-off children authored beside the surface; they take turns every <see cref="HousePosterAds.SecondsPerPoster"/>.
/// </summary>
public abstract class HousePosterPlacement : Component, IInGameAdPlacement
{
    public required Node[] _posters;

    /// <summary>Which poster comes first, so that two surfaces do not show the same one.</summary>
    public int firstPoster;

    private int _shown = -1;
    private float _shownFor;

    public bool IsInitialized { get; private set; }

    /// <summary>The poster on show, or -1 when the surface is empty.</summary>
    public int ShownPoster => _shown;

    public void Init()
    {
        IsInitialized = true;
        Refresh(0f);
    }

    protected override void Awake() => Show(-1);

    protected override void Update() => Refresh(Time.UnscaledDeltaTime);

    private void Refresh(float elapsed)
    {
        if (!IsInitialized || !HousePosterAds.IsRunning || _posters.Length == 0)
        {
            Show(-1);
            return;
        }

        if (_shown < 0)
        {
            Show(((firstPoster % _posters.Length) + _posters.Length) % _posters.Length);
            return;
        }

        _shownFor += elapsed;
        if (_shownFor >= HousePosterAds.SecondsPerPoster)
        {
            Show((_shown + 1) % _posters.Length);
        }
    }

    private void Show(int index)
    {
        if (index == _shown && index >= 0)
        {
            return;
        }

        _shown = index;
        _shownFor = 0f;
        for (var i = 0; i < _posters.Length; i++)
        {
            _posters[i].SetActive(i == index);
        }
    }
}

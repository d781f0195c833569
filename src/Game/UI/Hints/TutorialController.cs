using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Corvix.Input;

namespace Corvix.UI;

/// <summary>One hint per level, from level 1; the first touch hides the hint shown.</summary>
public sealed class TutorialController : Component
{
    public List<TutorialItem?> _tutorialItems = [];

    [Inject]
    private InputSystem? _inputSystem = null;

    private int _currentTutorialNumber;

    /// <summary>Plays the hint of a level (from 1); a level without one shows nothing.</summary>
    public void ShowTutorial(int levelNumber)
    {
        var index = levelNumber - 1;

        // Below level 1 there is no hint either, rather than a failed look-up.
        if (index < 0 || index >= _tutorialItems.Count)
        {
            return;
        }

        _currentTutorialNumber = index;
        _tutorialItems[index]?.Play();
    }

    public void HideTutorial()
    {
        if (_tutorialItems.Count > 0)
        {
            _tutorialItems[_currentTutorialNumber]?.Stop();
        }
    }

    protected override void OnEnable()
    {
        if (_inputSystem is not null)
        {
            _inputSystem.OnTouch += HideTutorial;
        }
    }

    protected override void OnDisable()
    {
        if (_inputSystem is not null)
        {
            _inputSystem.OnTouch -= HideTutorial;
        }
    }

    protected override void Start()
    {
        foreach (var item in _tutorialItems)
        {
            item?.Stop();
        }
    }
}

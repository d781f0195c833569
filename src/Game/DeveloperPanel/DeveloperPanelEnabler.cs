using System.Collections;
using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Coinmill.Engine.UI;
using Corvix.UI;

namespace Corvix.DeveloperUtilities;

/// <summary>
/// The hidden hold area: held for five seconds of game time while the settings panel is open, it shows the
/// developer panel's gate. Letting go sooner opens nothing.
/// </summary>
public sealed class DeveloperPanelEnabler : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>Seconds.</summary>
    private const float _timeToOpen = 5.0f;

    public BaseSettingsUI? _settingsUI;

    [Inject(Optional = true)]
    private DeveloperPanel? _developerPanel = null;

    private Routine? _waitAndShowCoroutine;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (_developerPanel is null || _settingsUI is null || !_settingsUI.IsOpened)
        {
            return;
        }

        StopHold();
        _waitAndShowCoroutine = StartRoutine(WaitAndShow());
    }

    public void OnPointerUp(PointerEventData eventData) => StopHold();

    private void StopHold()
    {
        if (_waitAndShowCoroutine is not null)
        {
            StopRoutine(_waitAndShowCoroutine);
            _waitAndShowCoroutine = null;
        }
    }

    private IEnumerator WaitAndShow()
    {
        yield return new WaitSeconds(_timeToOpen);
        _waitAndShowCoroutine = null;
        _developerPanel?.TogglePanel();
    }
}

using Corvix.SceneFader;

namespace Coinmill.Game.Tests.SceneFader;

/// <summary>A look that only records what it is asked, and finishes a show or a hide when the test says so.</summary>
internal sealed class ScriptedLook : BaseSceneFaderAnimation
{
    private Action? _show;
    private Action? _hide;

    public List<string> Calls { get; } = [];

    public override void Show(Action? callback)
    {
        Calls.Add(nameof(Show));
        _show = callback;
    }

    public override void Hide(Action? callback)
    {
        Calls.Add(nameof(Hide));
        _hide = callback;
    }

    public override void ShowImmediately() => Calls.Add(nameof(ShowImmediately));

    public override void HideImmediately() => Calls.Add(nameof(HideImmediately));

    public void FinishShow() => _show?.Invoke();

    public void FinishHide() => _hide?.Invoke();
}

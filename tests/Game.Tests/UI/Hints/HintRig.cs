using Coinmill.Content.Screens.Cover;
using Coinmill.Content.Screens.Hints;
using Corvix.Input;
using Corvix.UI;

namespace Coinmill.Game.Tests.UI.Hints;

/// <summary>The game's hints with the input surface under them, awake and stepped in fine frames.</summary>
internal sealed class HintRig : IDisposable
{
    public HintRig(int keep = 5)
    {
        Run = new UiRun { FrameTime = 0.001f };
        Input = InputSurface.Build(Run.Root);
        Run.Container.Bind<InputSystem>().FromInstance(Input);
        Controller = HintsScreen.Build(Run.Root);
        Controller._tutorialItems.RemoveRange(keep, Controller._tutorialItems.Count - keep);
        Run.Wake();
        Run.Step();
    }

    public UiRun Run { get; }

    public InputSystem Input { get; }

    public TutorialController Controller { get; }

    public T Hint<T>()
        where T : TutorialItem =>
        Controller._tutorialItems.OfType<T>().Single();

    /// <summary>A finger on the play field.</summary>
    public void Touch() => Run.Press(Input.Node);

    public void Dispose() => Run.Dispose();
}

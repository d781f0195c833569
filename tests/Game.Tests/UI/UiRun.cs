using System.Numerics;
using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Coinmill.Engine.Rendering;
using Coinmill.Engine.UI;
using Coinmill.Services.Haptics;

namespace Coinmill.Game.Tests.UI;

/// <summary>
/// A run with one switched-off interface tree to build screens under. <see cref="Wake"/> injects the tree and
/// switches it on, as the boot scene does; frames are 1/64 s, so that times like 0.2 and 0.5 s fall near a frame.
/// </summary>
internal sealed class UiRun : IDisposable
{
    public const float Frame = 1f / 64f;

    public UiRun()
    {
        Screen.Reset();
        Haptics.Reset();
        Log.MessageLogged += Record;
        Runtime = new Runtime(new RuntimeOptions
        {
            Scenes = [new SceneDefinition("Empty", _ => { })],
            Data = new MemoryDataFolder(),
            Seed = 5,
        });
        Runtime.Start();
        new Node("Camera").Add(new Camera());
        Root = Ui.Canvas("Interface", 0);
        Root.SetActive(false);
    }

    public Runtime Runtime { get; }

    public Node Root { get; }

    public Container Container { get; } = new();

    public List<LogMessage> Lines { get; } = [];

    /// <summary>Seconds of game time since the run began.</summary>
    public double Now => Runtime.Clock.Time;

    /// <summary>Seconds of one frame; a timing test takes a finer one.</summary>
    public float FrameTime { get; set; } = Frame;

    public void Wake()
    {
        Container.InjectTree(Root);
        Root.SetActive(true);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Step(FrameTime);
        }
    }

    /// <summary>Steps whole frames until at least the given seconds have passed.</summary>
    public void StepSeconds(double seconds)
    {
        var end = Now + seconds - 1e-6;
        while (Now < end)
        {
            Runtime.Step(FrameTime);
        }
    }

    /// <summary>Presses the middle of a node through the mouse's hit test and plays the frame that handles it.</summary>
    public void Press(Node target)
    {
        UiSystem.For(Runtime).LayOut();
        var point = RectTransform.Of(target).ScreenCenter;
        Assert.True(UiSystem.For(Runtime).Events.Reaches(target, point), $"{target.Name} cannot be pressed.");
        UiSystem.For(Runtime).Pointer.Press(point);
        Step();
    }

    public void Press(Component target) => Press(target.Node);

    /// <summary>Whether a press at a screen point would reach the node.</summary>
    public bool Reaches(Node target, Vector2 point)
    {
        UiSystem.For(Runtime).LayOut();
        return UiSystem.For(Runtime).Events.Reaches(target, point);
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Log.MessageLogged -= Record;
        Haptics.Reset();
        Screen.Reset();
        Assert.DoesNotContain(Lines, line => line.Level == LogLevel.Exception);
    }

    private void Record(LogMessage message) => Lines.Add(message);
}

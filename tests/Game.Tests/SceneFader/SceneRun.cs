using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Coinmill.Game.Tests.SceneFader;

/// <summary>
/// A run with an empty scene, current on this thread for the whole test and stepped by hand at 60 frames a
/// second. It keeps every error and exception logged, and puts the screen back when it ends.
/// </summary>
internal sealed class SceneRun : IDisposable
{
    public const float Frame = 1f / 60f;
    public const int Seed = 5;

    private readonly Runtime.RunScope _scope;

    public SceneRun(params SceneDefinition[] scenes)
    {
        Runtime = new Runtime(new RuntimeOptions
        {
            Scenes = scenes.Length > 0 ? scenes : [new SceneDefinition("Empty", _ => { })],
            Data = new MemoryDataFolder(),
            Seed = Seed,
        });
        _scope = Runtime.Enter();
        Log.MessageLogged += Record;
        Runtime.Start();
    }

    public Runtime Runtime { get; }

    public UiSystem Ui => UiSystem.For(Runtime);

    public PointerInput Pointer => Ui.Pointer;

    public List<string> Problems { get; } = [];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Step(Frame);
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / Frame - 1e-4f));

    /// <summary>Steps until the condition holds; fails after the given seconds.</summary>
    public int StepUntil(Func<bool> condition, float maxSeconds = 5f)
    {
        var frames = 0;
        while (!condition())
        {
            Assert.True(frames * Frame < maxSeconds, $"Nothing happened within {maxSeconds} s.");
            Step();
            frames++;
        }

        return frames;
    }

    /// <summary>A tap at a screen point, handled in the next frame.</summary>
    public void Press(Vector2 point)
    {
        Pointer.Press(point);
        Step();
    }

    /// <summary>A root node with a screen-space canvas.</summary>
    public static Node NewCanvas(string name = "Interface")
    {
        var node = new Node(name);
        node.Add(new Canvas());
        return node;
    }

    public void Dispose()
    {
        Log.MessageLogged -= Record;
        _scope.Dispose();
        Runtime.Dispose();
        Screen.Reset();
    }

    private void Record(LogMessage message)
    {
        if (message.Level is LogLevel.Error or LogLevel.Exception)
        {
            Problems.Add(message.StackTrace ?? message.Text);
        }
    }
}

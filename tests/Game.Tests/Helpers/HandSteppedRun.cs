using Coinmill.Engine;

namespace Coinmill.Game.Tests.Helpers;

/// <summary>A bare run with one empty scene, stepped by hand, that keeps every log line.</summary>
internal sealed class HandSteppedRun : IDisposable
{
    // Exact in binary, so times like 0.5 and 1.0 fall on a frame.
    public const float Frame = 0.125f;

    public HandSteppedRun(IHttp? http = null, Coinmill.Engine.Rendering.ISpriteRasterizer? sprites = null)
    {
        Log.MessageLogged += Lines.Add;
        Runtime = new Runtime(new RuntimeOptions
        {
            Scenes = [new SceneDefinition("Empty", _ => { })],
            Data = new MemoryDataFolder(),
            Http = http ?? new OfflineHttp(),
            Seed = 5,
            Sprites = sprites,
        });
        Runtime.Start();
    }

    public Runtime Runtime { get; }

    public List<LogMessage> Lines { get; } = [];

    public IEnumerable<string> Warnings => Lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Text);

    public IEnumerable<string> Errors => Lines.Where(l => l.Level is LogLevel.Error or LogLevel.Exception).Select(l => l.Text);

    /// <summary>Seconds of game time since the run began.</summary>
    public double Now => Runtime.Clock.Time;

    public static Host NewHost() => new Node("Host").AddComponent<Host>();

    public void Step(int frames = 1, float delta = Frame)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Step(delta);
        }
    }

    /// <summary>Steps until at least the given game time has passed.</summary>
    public void StepTo(double time, float delta = Frame)
    {
        while (Runtime.Clock.Time < time - 1e-9)
        {
            Runtime.Step(delta);
        }
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Log.MessageLogged -= Lines.Add;
    }

    /// <summary>A component that only hosts routines.</summary>
    internal sealed class Host : Component
    {
    }
}

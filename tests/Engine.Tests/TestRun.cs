/*
 * Wraps a Runtime with in-memory data and a fixed seed, so that tests advance it only through Step
 * or StepSeconds and can inspect the errors logged meanwhile. Dispose has to run, because the log
 * it resets is static and shared between runs.
 */
using Coinmill.Engine;

namespace Coinmill.Engine.Tests;

/// <summary>A run with an empty first scene (or the given ones), stepped by hand at a fixed frame time.</summary>
internal sealed class TestRun : IDisposable
{
    public const float Frame = 1f / 60f;

    public TestRun(params SceneDefinition[] scenes)
    {
        Runtime = new Runtime(new RuntimeOptions
        {
            Scenes = scenes.Length > 0 ? scenes : [new SceneDefinition("Empty", _ => { })],
            Data = new MemoryDataFolder(),
            Seed = 7,
        });
        Log.MessageLogged += message =>
        {
            if (message.Level is LogLevel.Error or LogLevel.Exception)
            {
                Errors.Add(message.Text);
            }
        };
        // Starts after the log handler is attached, so errors logged during the start also land in
        // Errors.
        Runtime.Start();
    }

    public Runtime Runtime { get; }

    public List<string> Errors { get; } = [];

    public void Step(int frames = 1, float delta = Frame)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Step(delta);
        }
    }

    /// <summary>
    /// Rounds up to whole frames; the small slack keeps a quotient such as 15.00001 from becoming
    /// 16 frames.
    /// </summary>
    public void StepSeconds(float seconds, float delta = Frame) => Step((int)MathF.Ceiling(seconds / delta - 1e-4f), delta);

    public void Dispose()
    {
        Runtime.Dispose();
        Log.Reset();
    }
}

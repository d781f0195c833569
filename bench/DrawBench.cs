/*
 * Times drawing in a real window: Run builds a runtime over a temporary data folder, opens the
 * window, and hands both to Frames, which drives input, game step and drawing one frame at a time.
 * The first level has to be showing before the crowd is made, because TrackCrowd looks up the
 * level's controllers and walkable surface in its constructor. Both presets are then timed on the
 * same runtime, traps and crowd, high first. Code that reaches into the scenes or the container
 * does so inside runtime.Enter(), which makes that runtime the current one.
 */
using System.Diagnostics;
using System.Globalization;
using Coinmill.Content;
using Coinmill.Desktop.Sprites;
using Coinmill.Desktop.Startup;
using Coinmill.Desktop.Window;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Coinmill.Services;
using Corvix.Foundation;
using Corvix.Perfomance;
using Corvix.SceneFader;
using Raylib_cs;

namespace Coinmill.Bench;

/// <summary>
/// Opens the real window at 540x960 with the game's own graphics, puts 300 enemies and every trap on the first
/// level, and times the drawing of a frame at the high and the low preset with no frame cap. Also the time from
/// the process start to the first level's cover lifting, the draw calls and the peak memory. Runs under a
/// display (a virtual one will do).
/// </summary>
public static class DrawBench
{
    private const int Width = 540;
    private const int Height = 960;
    private const int Enemies = 300;
    private const int WarmUpFrames = 120;
    private const int MeasuredFrames = 300;

    public static int Run()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Error.WriteLine("bench draw: there is no display (run it under xvfb-run)");
            return 1;
        }

        // The process start, not the entry to Run, so that start_ms includes the loading of the
        // runtime itself. It is converted to UTC because it is later subtracted from
        // DateTime.UtcNow, and DateTime subtraction ignores the kind of its operands.
        var started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        NativeHeap.LimitArenas();
        // A new empty folder makes each run start without a save and keeps the bench away from a
        // player's own files.
        var folder = Directory.CreateTempSubdirectory("coinmill-bench-");
        try
        {
            var runtime = CoinmillGame.CreateRuntime(new GameHost
            {
                Settings = new AppSettings(),
                Data = new DiskDataFolder(folder.FullName),
                Clock = new SystemUtcClock(),
            });
            var sprites = new SvgRasterizer();
            // The sprite warm-up runs on a pool thread while this thread opens the window. The
            // Wait below joins it before DesktopGraphics takes the rasterizer, and rethrows here
            // if the warm-up failed.
            var warmUp = Task.Run(sprites.WarmUp);
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.InitWindow(Width, Height, "Coinmill");
            warmUp.Wait();
            var loop = new Frames(runtime, new DesktopGraphics(runtime, sprites));
            try
            {
                runtime.Start();
                loop.UntilFirstLevelShows();
                Print("start_ms", (DateTime.UtcNow - started).TotalMilliseconds);

                var crowd = new TrackCrowd(runtime);
                crowd.BuildEveryTrap();
                var quality = Quality(runtime);
                var high = loop.TimeDrawing(crowd, Enemies, () => quality.SetHighSettings());
                // Read between the two timings, because every frame overwrites it: draw_calls is
                // the count of the last frame at the high preset.
                var calls = loop.LastDrawCalls;
                var low = loop.TimeDrawing(crowd, Enemies, () => quality.SetLowSettings());
                Print("draw_ms_high", high);
                Print("draw_ms_low", low);
                Print("draw_calls", calls);
                Print("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0));
            }
            finally
            {
                // The window closes last, since closing it destroys the graphics context that the
                // resources released by loop.Dispose belong to.
                runtime.Dispose();
                loop.Dispose();
                Raylib.CloseWindow();
            }

            return 0;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Finds the controller in the persistent tree, where the boot scene adds it, and throws when
    /// there is none. Automatic settings go off before either preset is applied, so that the bench
    /// alone decides which one is timed.
    /// </summary>
    private static AdaptivePerformanceController Quality(Runtime runtime)
    {
        using var scope = runtime.Enter();
        var controller = runtime.Scenes.Persistent.Roots
            .Select(root => root.GetComponentInChildren<AdaptivePerformanceController>(includeInactive: true))
            .First(found => found is not null)!;
        controller.DisableAutoSettings();
        return controller;
    }

    /// <summary>
    /// Prints at most one decimal with a point in any locale: 12.34 gives 12.3 and 12.0 gives 12.
    /// </summary>
    private static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.#}"));

    /// <summary>The window's frame loop as the game runs it, with the frame rate uncapped and the drawing timed.</summary>
    private sealed class Frames(Runtime runtime, DesktopGraphics graphics) : IDisposable
    {
        private readonly Stopwatch _clock = Stopwatch.StartNew();
        private readonly WindowState _window = new();
        /// <summary>
        /// Zero until the first frame, so that frame's delta runs from the construction of this
        /// object and includes runtime.Start().
        /// </summary>
        private TimeSpan _last;

        public int LastDrawCalls { get; private set; }

        /// <summary>
        /// Call after runtime.Start(): the fader and the loader come from what the boot scene
        /// builds. Both conditions are needed, as a loaded level may still be covered, and the
        /// cover may be down before the level has loaded. The limit is checked between frames, so
        /// it cannot interrupt a single long one.
        /// </summary>
        public void UntilFirstLevelShows()
        {
            var fader = Find<SceneFaderController>();
            var loaded = false;
            ApplicationScopeLoader().OnLevelLoaded += () => loaded = true;
            var limit = _clock.Elapsed + TimeSpan.FromSeconds(60);
            while (!(loaded && !fader.Shown))
            {
                if (_clock.Elapsed > limit)
                {
                    throw new TimeoutException("The first level did not show within a minute.");
                }

                Frame();
            }
        }

        /// <summary>Median milliseconds of drawing a frame with the preset that <paramref name="apply"/> sets.</summary>
        public double TimeDrawing(TrackCrowd crowd, int enemies, Action apply)
        {
            using (runtime.Enter())
            {
                apply();
            }

            var times = new List<double>();
            // Frames -120 to -1 are drawn but not recorded, which lets the new preset and the
            // crowd settle; 0 to 299 give the 300 samples.
            for (var frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
            {
                // Replaces enemies that walked out, so that the count holds at each frame. The
                // huge life keeps the traps from thinning the crowd.
                crowd.TopUp(enemies, life: 1e9f);
                var drawing = Frame();
                if (frame >= 0)
                {
                    times.Add(drawing);
                }
            }

            times.Sort();
            // With 300 samples this is index 150, the upper of the two middle values.
            return times[times.Count / 2];
        }

        public void Dispose() => graphics.Dispose();

        /// <summary>One frame: input, the game's step, then the timed drawing. Returns its milliseconds.</summary>
        private double Frame()
        {
            var now = _clock.Elapsed;
            var delta = (float)(now - _last).TotalSeconds;
            _last = now;
            _window.Apply(runtime);
            MouseInput.Feed(UiSystem.For(runtime).Pointer);
            // Set after _window.Apply, so that a cap set there cannot last into the draw. Raylib
            // waits for its target rate at the end of drawing, which would count as drawing time.
            Raylib.SetTargetFPS(0);
            runtime.Step(delta);
            // Started after the step, so the simulation is left out of the result.
            var start = _clock.Elapsed;
            graphics.Draw(runtime);
            LastDrawCalls = graphics.DrawCalls;
            return (_clock.Elapsed - start).TotalMilliseconds;
        }

        private SceneLoader ApplicationScopeLoader()
        {
            using var scope = runtime.Enter();
            return ApplicationScope.Container.Resolve<SceneLoader>();
        }

        private T Find<T>()
            where T : Component
        {
            using var scope = runtime.Enter();
            return runtime.Scenes.Persistent.Roots.Select(root => root.GetComponentInChildren<T>(includeInactive: true)).First(found => found is not null)!;
        }
    }
}

/*
 * Runs the desktop game from launch to exit on the calling thread. Run builds the host services,
 * creates the runtime, opens the window, then opens audio and graphics before starting the game.
 * Each pass of the loop applies window state, feeds input, steps the runtime, updates audio and
 * draws. Closing the window, a quit request from the game and a termination signal all end the
 * same loop, so they share one shutdown path.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Coinmill.Content;
using Coinmill.Desktop.Sprites;
using Coinmill.Desktop.Startup;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Coinmill.Services;
using Raylib_cs;

namespace Coinmill.Desktop.Window;

/// <summary>
/// The window and its frame loop: it feeds the mouse in, steps the game, draws it, and saves on every way out
/// (closing the window, Ctrl+C, SIGTERM).
/// </summary>
public sealed class DesktopLoop(LaunchOptions options, AppSettings settings)
{
    /// <summary>
    /// Written by the signal handler, which runs on another thread, and read by the loop; volatile
    /// makes the loop see the change.
    /// </summary>
    private volatile bool _signalled;

    public int Run()
    {
        var data = new DiskDataFolder(options.DataFolder);
        var clock = new SystemUtcClock();
        using var logFile = new LogFileWriter(data, clock, settings.Secrets);
        using var http = new NetHttp();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);

        var version = typeof(DesktopLoop).Assembly.GetName().Version?.ToString(3) ?? "0.1.0";
        Log.Debug($"Coinmill {version} starting in {options.DataFolder}");
        // The first picture of an SVG is slow; make it while the window opens.
        var sprites = new SvgRasterizer();
        // Runs beside runtime creation and window opening; the wait below joins it before graphics
        // use the rasterizer, and rethrows anything it threw.
        var warmUp = Task.Run(sprites.WarmUp);
        var runtime = CoinmillGame.CreateRuntime(new GameHost
        {
            Sprites = new SpritePixels(sprites),
            Settings = settings,
            Data = data,
            Clock = clock,
            Http = http,
            SystemLanguage = SystemLanguageName(),
            Version = version,
        });

        OpenWindow();
        var window = new WindowState();
        var audio = AudioOutput.Open(runtime);
        warmUp.Wait();
        var graphics = new DesktopGraphics(runtime, sprites);
        try
        {
            runtime.Start();
            var stopwatch = Stopwatch.StartNew();
            var last = stopwatch.Elapsed;
            while (!Raylib.WindowShouldClose() && !_signalled && !runtime.QuitRequested)
            {
                // Delta is the real time since the previous pass began, so it covers that pass's
                // step, drawing and frame-rate wait.
                var now = stopwatch.Elapsed;
                var delta = (float)(now - last).TotalSeconds;
                last = now;
                // Focus, pause and input are delivered before the step, so the game reacts to them
                // in this frame, not the next.
                window.Apply(runtime);
                MouseInput.Feed(UiSystem.For(runtime).Pointer);
                KeyboardFeed.Feed(KeyboardInput.For(runtime));
                Raylib.SetTargetFPS(runtime.TargetFrameRate);
                runtime.Step(delta);
                audio.Update();
                graphics.Draw(runtime);
            }

            Log.Debug("Coinmill closing");
            runtime.BroadcastQuit();
        }
        finally
        {
            // The run saves first; the graphics go before their window does.
            runtime.Dispose();
            audio.Dispose();
            graphics.Dispose();
            Raylib.CloseWindow();
        }

        return 0;
    }

    private static string SystemLanguageName()
    {
        var culture = CultureInfo.CurrentUICulture;
        // Climbs from a regional culture to its language: "en-US" has the parent "en", which is
        // neutral, so the result is "English". The invariant culture has no language to name and
        // also gives "English".
        while (!culture.IsNeutralCulture && culture.Parent != CultureInfo.InvariantCulture && culture.Parent != culture)
        {
            culture = culture.Parent;
        }

        return culture == CultureInfo.InvariantCulture || string.IsNullOrEmpty(culture.Name) ? "English" : culture.EnglishName;
    }

    private void OpenWindow()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(options.Width, options.Height, "Coinmill");
        // Raylib closes the window on Escape by default; clearing the exit key leaves Escape to
        // the game as an ordinary key.
        Raylib.SetExitKey(KeyboardKey.Null);
        Screen.RefreshRate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());

        // Shrink a window that would not fit the monitor, keeping its shape.
        var monitor = Raylib.GetCurrentMonitor();
        var room = Raylib.GetMonitorHeight(monitor) * 0.92f;
        // A 1080 by 1920 window on a monitor 1080 high has room for 993.6, so the scale is 0.5175
        // and the window becomes 558 by 993. Room of 100 or less, as from a monitor height of 0,
        // leaves the size alone.
        if (room > 100 && options.Height > room)
        {
            var scale = room / options.Height;
            Raylib.SetWindowSize((int)(options.Width * scale), (int)room);
        }
    }

    private void OnSignal(PosixSignalContext context)
    {
        // Cancelling the default handling keeps the process alive, so the loop can end by itself
        // and the shutdown code in Run gets to execute.
        context.Cancel = true;
        _signalled = true;
    }
}

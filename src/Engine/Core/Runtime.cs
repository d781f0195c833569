using System.Reflection;
using Coinmill.Engine.Navigation;

namespace Coinmill.Engine;

/// <summary>
/// One run of the game: its scenes, clocks, routines, waits and frame systems. It lives on one thread, which
/// calls <see cref="Step"/> once a frame.
/// </summary>
public sealed partial class Runtime : IDisposable
{
    [ThreadStatic] private static Runtime? _current;

    private readonly List<IFrameStep>[] _steps;
    private readonly List<Component> _starting = [];
    private readonly List<Component?> _updating = [];
    private readonly Dictionary<Component, int> _updateSlots = [];
    private readonly List<object> _destroying = [];
    private readonly MainThreadContext _context = new();
    private bool _started;

    public Runtime(RuntimeOptions options)
    {
        Options = options;
        Clock = new FrameClock();
        Routines = new RoutineRunner(Clock);
        Waits = new AsyncWaits(Clock);
        Random = new GameRandom(options.Seed);
        Prefs = new KeyValueStore(options.Data);
        _steps = new List<IFrameStep>[Enum.GetValues<FramePhase>().Length];
        for (var i = 0; i < _steps.Length; i++)
        {
            _steps[i] = [];
        }

        Navigation = new NavigationSystem(Clock, options.Seed);
        AddStep(FramePhase.Contacts, Navigation);
        // Contacts are found after the agents have moved; particles step after the tweens.
        ContactSystem.Install(this);
        ParticleStep.Install(this);
        Tweens = new TweenRunner(Clock, Random);
        AddStep(FramePhase.Tweens, Tweens);
        _current = this;
        TweenRunner.Current = Tweens;
        NavigationSystem.Current = Navigation;
        Scenes = new SceneSet(options.Scenes);
    }

    public static Runtime? Current => _current;

    public RuntimeOptions Options { get; }

    public FrameClock Clock { get; }

    public RoutineRunner Routines { get; }

    public AsyncWaits Waits { get; }

    public GameRandom Random { get; }

    public KeyValueStore Prefs { get; }

    public TweenRunner Tweens { get; }

    public NavigationSystem Navigation { get; }

    public ResourceCatalog Resources { get; } = new();

    public SceneSet Scenes { get; }

    /// <summary>The frame rate the game asks for; the desktop paces its loop by it. -1 means as fast as possible.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool QuitRequested { get; private set; }

    /// <summary>Grows whenever nodes are added, removed, reordered or switched; the interface re-sorts then.</summary>
    public int HierarchyVersion { get; private set; }

    public static Runtime RequireCurrent() =>
        _current ?? throw new InvalidOperationException("No game run is going on this thread.");

    /// <summary>Runs an action, logging a failure instead of letting it escape the frame.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    public void AddStep(FramePhase phase, IFrameStep step) => _steps[(int)phase].Add(step);

    /// <summary>Runs the hooks and loads the first scene. Call once, before the first frame.</summary>
    public void Start()
    {
        if (_started)
        {
            return;
        }

        _started = true;
        using var scope = Enter();
        foreach (var hook in Options.Hooks.BeforeFirstScene)
        {
            Guard(hook);
        }

        Scenes.LoadNow(0);
        foreach (var hook in Options.Hooks.AfterFirstScene)
        {
            Guard(hook);
        }
    }

    /// <summary>Asks the host to end the run after this frame.</summary>
    public void Quit() => QuitRequested = true;

    public void Dispose()
    {
        using (Enter())
        {
            Waits.CancelAll();
            Scenes.UnloadAll();
            Prefs.Save();
        }

        if (_current == this)
        {
            _current = null;
            TweenRunner.Current = null;
            NavigationSystem.Current = null;
        }
    }

    /// <summary>Raised with the node where the tree changed (and the old parent on a move); the interface lays out only the canvases concerned.</summary>
    internal event Action<Node>? TreeChanged;

    internal void MarkOrderChanged(Node where, Node? before = null)
    {
        HierarchyVersion++;
        TreeChanged?.Invoke(where);
        if (before is not null && before != where)
        {
            TreeChanged?.Invoke(before);
        }
    }

    internal void QueueDestroy(object target) => _destroying.Add(target);

    /// <summary>Makes this run current on the calling thread, with its context, until the scope ends.</summary>
    public RunScope Enter()
    {
        var scope = new RunScope(_current, SynchronizationContext.Current, TweenRunner.Current, NavigationSystem.Current);
        _current = this;
        TweenRunner.Current = Tweens;
        NavigationSystem.Current = Navigation;
        SynchronizationContext.SetSynchronizationContext(_context);
        return scope;
    }

    private static bool Overrides(Type type, string method)
    {
        var found = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return found is not null && found.DeclaringType != typeof(Component);
    }

    /// <summary>Restores the run and context that were current before <see cref="Enter"/>.</summary>
    public readonly struct RunScope(Runtime? previous, SynchronizationContext? previousContext, TweenRunner? previousTweens, NavigationSystem? previousNavigation) : IDisposable
    {
        public void Dispose()
        {
            _current = previous;
            TweenRunner.Current = previousTweens;
            NavigationSystem.Current = previousNavigation;
            SynchronizationContext.SetSynchronizationContext(previousContext);
        }
    }
}

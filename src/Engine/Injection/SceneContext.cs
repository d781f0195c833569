namespace Coinmill.Engine.Injection;

/// <summary>
/// The container of one group of node trees (a scene, or the trees kept across loads): filled from installers,
/// injected into every component of the trees, initialised, and disposed when the group ends.
/// </summary>
public sealed class SceneContext : IDisposable
{
    private SceneContext(Container container) => Container = container;

    public Container Container { get; }

    /// <summary>
    /// Makes a container (a child of <paramref name="parent"/> when given), runs the installers in order,
    /// creates the non-lazy bindings, then injects every component under the roots. Call it before the trees
    /// wake, so that no Awake sees an empty field; <see cref="Initialize"/> follows once they have.
    /// </summary>
    public static SceneContext Install(Container? parent, IEnumerable<Node> roots, params Installer[] installers)
    {
        ArgumentNullException.ThrowIfNull(roots);
        ArgumentNullException.ThrowIfNull(installers);
        var container = parent?.CreateChild() ?? new Container();
        var context = new SceneContext(container);
        try
        {
            foreach (var installer in installers)
            {
                installer.InstallBindings(container);
            }

            container.CreateNonLazy();
            foreach (var root in roots.ToArray())
            {
                container.InjectTree(root);
            }
        }
        catch
        {
            // The install failure is the one to report; a teardown failure on top of it is only logged.
            Runtime.Guard(container.Dispose);
            throw;
        }

        return context;
    }

    /// <summary>
    /// For a scene being built: installs and injects its roots now, runs the initialise pass when the scene wakes
    /// (after every root made before this call) and disposes the container when the scene unloads.
    /// Call it last in the scene's building code.
    /// </summary>
    public static SceneContext ForScene(Scene scene, Container? parent, params Installer[] installers)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var context = Install(parent, scene.Roots, installers);
        var host = new Node(nameof(SceneContext));
        if (host.Scene != scene)
        {
            Node.Destroy(host);
            context.Dispose();
            throw new InvalidOperationException($"Scene {scene} is not the one being built; its context cannot be tied to it.");
        }

        host.Add(new SceneContextHost(context));
        return context;
    }

    /// <summary>The initialise pass: every existing single that is <see cref="IInitializable"/>, once, in binding order.</summary>
    public void Initialize() => Container.RunInitialisePass();

    public void Dispose() => Container.Dispose();
}

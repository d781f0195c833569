namespace Coinmill.Engine.Injection;

/// <summary>Ties a context to its scene: the last root to wake runs the initialise pass, and its end disposes it.</summary>
internal sealed class SceneContextHost(SceneContext context) : Component
{
    protected internal override void Awake() => context.Initialize();

    protected internal override void OnDestroy() => context.Dispose();
}

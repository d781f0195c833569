namespace Coinmill.Engine.Injection;

/// <summary>
/// Fills a container with one part of the game's bindings. It is a component so that it can sit in the tree
/// it wires, with its references to that tree set by the scene's authoring.
/// </summary>
public abstract class Installer : Component
{
    public abstract void InstallBindings(Container container);
}

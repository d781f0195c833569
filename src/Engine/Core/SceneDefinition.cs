namespace Coinmill.Engine;

/// <summary>One entry of the scene list: a name and the code that builds the scene's nodes.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);

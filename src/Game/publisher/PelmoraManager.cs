using Coinmill.Engine;

namespace PelmoraSpace;

/// <summary>The publisher layer's manager; all of its state is static.</summary>
public partial class PelmoraManager : Component
{
    /// <summary>The game's part of the remote configuration; replaced when a configuration arrives.</summary>
    public static RemoteGameConfig remoteConfig = new();
}

using Coinmill.Engine.Rendering;

namespace Coinmill.Services.InGameAds;

/// <summary>An ad surface on an object of the world: the renderer of the face the ads appear on.</summary>
public interface IMeshAdPlacement : IInGameAdPlacement
{
    MeshRenderer Renderer { get; }
}

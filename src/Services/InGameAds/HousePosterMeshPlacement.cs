using Coinmill.Engine.Rendering;

namespace Coinmill.Services.InGameAds;

/// <summary>A house-poster surface on an object of the world; the posters lie just in front of its face.</summary>
public sealed class HousePosterMeshPlacement : HousePosterPlacement, IMeshAdPlacement
{
    public required MeshRenderer _surface;

    public MeshRenderer Renderer => _surface;
}

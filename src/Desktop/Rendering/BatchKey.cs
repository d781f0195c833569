using Coinmill.Engine.Rendering;

namespace Coinmill.Desktop.Rendering;

/// <summary>What instances must share to draw together.</summary>
internal readonly record struct BatchKey(Mesh Mesh, Material Material, bool CastsShadows);

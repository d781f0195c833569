namespace Coinmill.Engine.Rendering;

public enum LightType
{
    /// <summary>A sun: parallel rays along the node's forward direction.</summary>
    Directional,
}

namespace Coinmill.Engine.Rendering;

/// <summary>What a camera's picture starts from.</summary>
public enum CameraClearFlags
{
    /// <summary>The sky of the render settings; the clear colour when there is none.</summary>
    Skybox,

    SolidColor,
}

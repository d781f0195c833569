namespace UI.World;

/// <summary>
/// The interface's drawing modes: the default one for pictures, the distance-field text and its light form,
/// and the forms of both texts that draw on top of the 3D scene.
/// </summary>
public static class InterfaceShaders
{
    /// <summary>The depth-test mode of a non-text material, as a number property.</summary>
    public const string DepthTestProperty = "_InterfaceDepthTest";

    /// <summary>The depth-test mode that always passes, so the graphic draws over the 3D scene.</summary>
    public const float DepthTestAlways = 8f;

    public static readonly InterfaceShader Default = new("Interface/Default");

    public static readonly InterfaceShader Text = new("Interface/Text");

    public static readonly InterfaceShader TextLight = new("Interface/Text Light");

    public static readonly InterfaceShader TextOnTop = new("Interface/Text On Top");

    public static readonly InterfaceShader TextLightOnTop = new("Interface/Text Light On Top");

    private static readonly InterfaceShader[] All = [Default, Text, TextLight, TextOnTop, TextLightOnTop];

    /// <summary>The mode of that name; none when there is no such mode.</summary>
    public static InterfaceShader? Find(string name) => Array.Find(All, shader => shader.Name == name);
}

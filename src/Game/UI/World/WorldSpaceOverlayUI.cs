using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace UI.World;

/// <summary>
/// Makes the interface graphics on its node and below draw on top of the 3D scene, through copies of their
/// materials: texts switch to the on-top text forms, anything else stops testing depth.
/// </summary>
public sealed class WorldSpaceOverlayUI : Component
{
    private readonly Dictionary<InterfaceMaterial, InterfaceMaterial> _cachedMaterials = [];
    private InterfaceShader? _overlayShader;
    private InterfaceShader? _mobileOverlayShader;

    /// <summary>Inactive graphics included; every source material gets one copy, shared by its graphics.</summary>
    public void ApplyToChildGraphics()
    {
        foreach (var graphic in Node.GetComponentsInChildren<Graphic>(includeInactive: true))
        {
            var material = InterfaceMaterials.MaterialOf(graphic);
            if (material is null)
            {
                Log.Warning("WorldSpaceOverlayUI: skipping target without material " + graphic.Node.Name + "." + graphic.GetType().Name);
                continue;
            }

            if (!_cachedMaterials.TryGetValue(material, out var overlay))
            {
                overlay = CreateMaterialCopy(material);
                _cachedMaterials[material] = overlay;
            }

            InterfaceMaterials.SetMaterial(graphic, overlay);
            if (graphic is Label label)
            {
                InterfaceMaterials.SetFontMaterial(label, overlay);
            }
        }
    }

    public InterfaceMaterial CreateMaterialCopy(InterfaceMaterial material)
    {
        var copy = new InterfaceMaterial(material) { Name = material.Name + " Overlay" };
        var shader = material.Shader;
        if (shader == _overlayShader || shader == _mobileOverlayShader)
        {
            return copy;
        }

        if (shader == InterfaceShaders.Text)
        {
            copy.Shader = _overlayShader ?? shader;
        }
        else if (shader == InterfaceShaders.TextLight)
        {
            copy.Shader = _mobileOverlayShader ?? shader;
        }
        else
        {
            copy.SetFloat(InterfaceShaders.DepthTestProperty, InterfaceShaders.DepthTestAlways);
        }

        return copy;
    }

    protected override void Start()
    {
        _overlayShader = InterfaceShaders.Find(InterfaceShaders.TextOnTop.Name);
        _mobileOverlayShader = InterfaceShaders.Find(InterfaceShaders.TextLightOnTop.Name);
        ApplyToChildGraphics();
    }
}

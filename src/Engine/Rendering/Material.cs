namespace Coinmill.Engine.Rendering;

/// <summary>
/// How a surface looks: a shading kind, the main colour "_Color" and a few named numbers and colours.
/// One material is shared by every renderer that uses it; per-renderer changes go through a
/// <see cref="MaterialPropertyBlock"/>, so no material is copied for them.
/// </summary>
public sealed class Material
{
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Color> _colors = new(StringComparer.Ordinal);

    public Material(string name, MaterialShading shading = MaterialShading.Lit, Color? color = null)
    {
        Name = name;
        Shading = shading;
        Color = color ?? Color.White;
    }

    /// <summary>A copy with its own properties, named as the original.</summary>
    public Material(Material source)
    {
        Name = source.Name;
        Shading = source.Shading;
        _floats = new Dictionary<string, float>(source._floats, StringComparer.Ordinal);
        _colors = new Dictionary<string, Color>(source._colors, StringComparer.Ordinal);
    }

    public string Name { get; set; }

    public MaterialShading Shading { get; set; }

    /// <summary>The main colour, the property "_Color".</summary>
    public Color Color
    {
        get => GetColor(MaterialProperties.Color);
        set => SetColor(MaterialProperties.Color, value);
    }

    /// <summary>Draw both sides of each triangle, for thin cards and leaves.</summary>
    public bool DoubleSided { get; set; }

    public void SetColor(string name, Color value) => _colors[name] = value;

    /// <summary>The colour by that name, white when unset.</summary>
    public Color GetColor(string name) => _colors.TryGetValue(name, out var value) ? value : Color.White;

    public void SetFloat(string name, float value) => _floats[name] = value;

    public float GetFloat(string name, float fallback = 0f) => _floats.TryGetValue(name, out var value) ? value : fallback;

    public override string ToString() => Name;
}

namespace UI.World;

/// <summary>How an interface graphic is drawn: its drawing mode and a few named numbers.</summary>
public sealed class InterfaceMaterial
{
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);

    public InterfaceMaterial(string name, InterfaceShader shader)
    {
        Name = name;
        Shader = shader;
    }

    /// <summary>A copy with its own numbers, named as the original.</summary>
    public InterfaceMaterial(InterfaceMaterial source)
    {
        Name = source.Name;
        Shader = source.Shader;
        _floats = new Dictionary<string, float>(source._floats, StringComparer.Ordinal);
    }

    public string Name { get; set; }

    public InterfaceShader Shader { get; set; }

    public void SetFloat(string name, float value) => _floats[name] = value;

    public float GetFloat(string name, float fallback = 0f) => _floats.TryGetValue(name, out var value) ? value : fallback;

    public bool HasFloat(string name) => _floats.ContainsKey(name);

    public override string ToString() => Name;
}

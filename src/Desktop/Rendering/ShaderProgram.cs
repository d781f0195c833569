using System.Numerics;
using Coinmill.Engine;
using Raylib_cs;
using Color = Coinmill.Engine.Color;

namespace Coinmill.Desktop.Rendering;

/// <summary>A compiled shader with its uniform locations looked up once by name.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly Dictionary<string, int> _locations = new(StringComparer.Ordinal);

    private ShaderProgram(Shader shader)
    {
        Shader = shader;
    }

    public Shader Shader { get; }

    public uint Id => Shader.Id;

    /// <summary>The frame whose shared uniforms this program last received; callers use it to set them once a frame.</summary>
    public int UniformsFrame { get; set; } = -1;

    public static ShaderProgram Load(string name, string vertex, string fragment)
    {
        var shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        // A shader that fails to build comes back as the default one.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The {name} shader did not compile; the graphics log says why.");
        }

        return new ShaderProgram(shader);
    }

    public void Use() => Rlgl.EnableShader(Shader.Id);

    public void Set(string name, float value) => Raylib.SetShaderValue(Shader, Location(name), value, ShaderUniformDataType.Float);

    public void Set(string name, int value) => Raylib.SetShaderValue(Shader, Location(name), value, ShaderUniformDataType.Int);

    public void Set(string name, Vector2 value) => Raylib.SetShaderValue(Shader, Location(name), value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Raylib.SetShaderValue(Shader, Location(name), value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Raylib.SetShaderValue(Shader, Location(name), value, ShaderUniformDataType.Vec4);

    public void Set(string name, Color value) => Set(name, new Vector3(value.R, value.G, value.B));

    /// <summary>A row-vector matrix; the shaders multiply as <c>vec4(p, 1.0) * m</c>.</summary>
    public void Set(string name, Matrix4x4 value) => Raylib.SetShaderValueMatrix(Shader, Location(name), value);

    /// <summary>Binds a texture to a unit and points the sampler uniform at it.</summary>
    public void SetTexture(string name, int unit, uint texture)
    {
        Rlgl.ActiveTextureSlot(unit);
        Rlgl.EnableTexture(texture);
        Set(name, unit);
    }

    public void Dispose() => Raylib.UnloadShader(Shader);

    private int Location(string name)
    {
        if (!_locations.TryGetValue(name, out var location))
        {
            location = Raylib.GetShaderLocation(Shader, name);
            _locations[name] = location;
        }

        return location;
    }
}

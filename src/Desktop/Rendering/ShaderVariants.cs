namespace Coinmill.Desktop.Rendering;

/// <summary>The builds of one shader, each compiled the first time a frame asks for it and kept.</summary>
internal sealed class ShaderVariants<TKey>(Func<TKey, ShaderProgram> build) : IDisposable
    where TKey : notnull
{
    private readonly Dictionary<TKey, ShaderProgram> _programs = [];

    public int Count => _programs.Count;

    public ShaderProgram Get(TKey key)
    {
        if (!_programs.TryGetValue(key, out var program))
        {
            program = build(key);
            _programs[key] = program;
        }

        return program;
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
        {
            program.Dispose();
        }

        _programs.Clear();
    }
}

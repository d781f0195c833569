using Coinmill.Engine;

namespace Coinmill.Game.Tests.Publisher;

/// <summary>A data folder in memory that, while told to, refuses to write the stored keys as a failing disk would.</summary>
public sealed class PrefsRefusingFolder : IDataFolder
{
    private readonly MemoryDataFolder _inner = new();

    public bool Refusing { get; set; }

    public string? PhysicalPath => null;

    public bool Exists(string name) => _inner.Exists(name);

    public byte[]? Read(string name) => _inner.Read(name);

    public void WriteAtomic(string name, ReadOnlySpan<byte> contents)
    {
        if (Refusing && name == KeyValueStore.FileName)
        {
            throw new IOException("The disk refused the stored keys.");
        }

        _inner.WriteAtomic(name, contents);
    }

    public void Append(string name, ReadOnlySpan<byte> contents) => _inner.Append(name, contents);

    public long Length(string name) => _inner.Length(name);

    public void Delete(string name) => _inner.Delete(name);

    public void Move(string from, string to) => _inner.Move(from, to);
}

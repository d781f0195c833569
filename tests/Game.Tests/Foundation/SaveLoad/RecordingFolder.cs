/*
 * Wraps another data folder so that tests can check which files were written, in what order and
 * when; appends, deletes and moves leave no entry.
 */
using Coinmill.Engine;

namespace Coinmill.Game.Tests.Foundation.SaveLoad;

/// <summary>A data folder that passes everything on and notes each whole-file write with the game time.</summary>
internal sealed class RecordingFolder(IDataFolder inner, Func<double> now) : IDataFolder
{
    public List<(string Name, double Time)> Writes { get; } = [];

    public string? PhysicalPath => inner.PhysicalPath;

    public bool Exists(string name) => inner.Exists(name);

    public byte[]? Read(string name) => inner.Read(name);

    public void WriteAtomic(string name, ReadOnlySpan<byte> contents)
    {
        inner.WriteAtomic(name, contents);
        // Noted only once the inner write has returned, so a write that throws is not listed.
        Writes.Add((name, now()));
    }

    public void Append(string name, ReadOnlySpan<byte> contents) => inner.Append(name, contents);

    public long Length(string name) => inner.Length(name);

    public void Delete(string name) => inner.Delete(name);

    public void Move(string from, string to) => inner.Move(from, to);
}

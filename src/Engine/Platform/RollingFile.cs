using System.Text;

namespace Coinmill.Engine;

/// <summary>
/// A text file in the data folder that is only ever appended to. When it passes its size limit it becomes
/// "name.1" (replacing an older one) and a new file starts. A file left ending inside a line (cut short by a crash
/// or a full disk) gets its first new line on a line of its own.
/// </summary>
public sealed class RollingFile(IDataFolder folder, string name, long limitBytes = 4 * 1024 * 1024)
{
    private long _length = -1;

    public string Name { get; } = name;

    /// <summary>Adds one line; a refused write throws <see cref="IOException"/> for the caller to weigh.</summary>
    public void AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        if (_length < 0)
        {
            _length = folder.Length(Name);
            if (_length > 0 && folder.Read(Name) is { Length: > 0 } old && old[^1] != (byte)'\n')
            {
                bytes = [(byte)'\n', .. bytes];
            }
        }

        if (_length + bytes.Length > limitBytes && _length > 0)
        {
            folder.Move(Name, Name + ".1");
            _length = 0;
        }

        folder.Append(Name, bytes);
        _length += bytes.Length;
    }
}

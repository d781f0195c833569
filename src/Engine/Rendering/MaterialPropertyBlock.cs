using System.Numerics;

namespace Coinmill.Engine.Rendering;

/// <summary>
/// Per-renderer values that win over the material's, "_Color" above all (hit flashes, eye colours).
/// Kept in one small array of structs rather than a dictionary, so that copying a renderer copies its block
/// too, and an update of a value already present allocates nothing.
/// </summary>
[Serializable]
public sealed class MaterialPropertyBlock
{
    private Entry[] _entries = new Entry[4];
    private int _count;

    public bool IsEmpty => _count == 0;

    public int Count => _count;

    public void SetColor(string name, Color value) => Set(name, value.ToVector4(), isColor: true);

    public void SetFloat(string name, float value) => Set(name, new Vector4(value, 0f, 0f, 0f), isColor: false);

    public bool TryGetColor(string name, out Color value)
    {
        var at = IndexOf(name);
        var found = at >= 0 && _entries[at].IsColor;
        value = found ? Color.FromVector4(_entries[at].Value) : default;
        return found;
    }

    public bool TryGetFloat(string name, out float value)
    {
        var at = IndexOf(name);
        var found = at >= 0 && !_entries[at].IsColor;
        value = found ? _entries[at].Value.X : 0f;
        return found;
    }

    /// <summary>The colour by that name, white when unset.</summary>
    public Color GetColor(string name) => TryGetColor(name, out var value) ? value : Color.White;

    public float GetFloat(string name) => TryGetFloat(name, out var value) ? value : 0f;

    public void Clear() => _count = 0;

    /// <summary>Makes this block hold exactly what <paramref name="source"/> holds.</summary>
    public void CopyFrom(MaterialPropertyBlock source)
    {
        if (ReferenceEquals(source, this))
        {
            return;
        }

        _count = 0;
        for (var i = 0; i < source._count; i++)
        {
            ref readonly var entry = ref source._entries[i];
            Set(entry.Name, entry.Value, entry.IsColor);
        }
    }

    private void Set(string name, Vector4 value, bool isColor)
    {
        var at = IndexOf(name);
        if (at < 0)
        {
            if (_count == _entries.Length)
            {
                Array.Resize(ref _entries, _count * 2);
            }

            at = _count++;
        }

        _entries[at] = new Entry(name, value, isColor);
    }

    private int IndexOf(string name)
    {
        for (var i = 0; i < _count; i++)
        {
            if (string.Equals(_entries[i].Name, name, StringComparison.Ordinal))
            {
                return i;
            }
        }

        return -1;
    }

    private readonly record struct Entry(string Name, Vector4 Value, bool IsColor);
}

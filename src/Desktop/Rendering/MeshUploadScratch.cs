/*
 * Lends a mesh's own channel when it has one value per vertex, and otherwise a reused array filled
 * with a default, so an upload finds the asked count either way. The arrays only grow, and a span
 * taken from one holds its values until the next call of the same method writes over them.
 */
using System.Numerics;
using Coinmill.Engine;

namespace Coinmill.Desktop.Rendering;

/// <summary>Reused arrays for filling channels a mesh leaves empty and for narrowing its indices.</summary>
internal sealed class MeshUploadScratch
{
    private Vector3[] _normals = [];
    private Vector2[] _uv = [];
    private Color[] _colors = [];
    private ushort[] _indices = [];

    public ReadOnlySpan<Vector3> Normals(ReadOnlySpan<Vector3> own, int count) =>
        own.Length == count ? own : Filled(ref _normals, count, Vector3.UnitY);

    public ReadOnlySpan<Vector2> Uv(ReadOnlySpan<Vector2> own, int count) =>
        own.Length == count ? own : Filled(ref _uv, count, Vector2.Zero);

    public ReadOnlySpan<Color> Colors(ReadOnlySpan<Color> own, int count) =>
        own.Length == count ? own : Filled(ref _colors, count, Color.White);

    public ReadOnlySpan<ushort> Indices(ReadOnlySpan<int> indices)
    {
        if (_indices.Length < indices.Length)
        {
            _indices = new ushort[indices.Length];
        }

        for (var i = 0; i < indices.Length; i++)
        {
            // The cast keeps the low 16 bits, so indices must lie between 0 and 65535 to come
            // through unchanged.
            _indices[i] = (ushort)indices[i];
        }

        return _indices.AsSpan(0, indices.Length);
    }

    private static ReadOnlySpan<T> Filled<T>(ref T[] buffer, int count, T value)
    {
        if (buffer.Length < count)
        {
            buffer = new T[count];
        }

        var span = buffer.AsSpan(0, count);
        span.Fill(value);
        return span;
    }
}

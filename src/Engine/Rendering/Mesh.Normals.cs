using System.Numerics;

namespace Coinmill.Engine.Rendering;

public sealed partial class Mesh
{
    /// <summary>
    /// Smooth normals from the triangles, each face weighted by its area. With <paramref name="weldSeams"/>,
    /// vertices at the same position share one normal, so texture seams do not show as creases.
    /// </summary>
    public void RecalculateNormals(bool weldSeams = true)
    {
        var sums = new Vector3[_vertices.Length];
        for (var i = 0; i + 2 < _indices.Length; i += 3)
        {
            int a = _indices[i], b = _indices[i + 1], c = _indices[i + 2];
            // Clockwise winding: this cross product points out of the front face; its length is twice the area.
            var face = Vector3.Cross(_vertices[b] - _vertices[a], _vertices[c] - _vertices[a]);
            sums[a] += face;
            sums[b] += face;
            sums[c] += face;
        }

        if (weldSeams)
        {
            WeldSums(sums);
        }

        var normals = new Vector3[_vertices.Length];
        for (var i = 0; i < sums.Length; i++)
        {
            var length = sums[i].Length();
            normals[i] = length > 1e-12f ? sums[i] / length : Vector3.UnitY;
        }

        SetNormals(normals);
    }

    private void WeldSums(Vector3[] sums)
    {
        var byPosition = new Dictionary<Vector3, Vector3>(_vertices.Length);
        for (var i = 0; i < _vertices.Length; i++)
        {
            byPosition[_vertices[i]] = byPosition.GetValueOrDefault(_vertices[i]) + sums[i];
        }

        for (var i = 0; i < _vertices.Length; i++)
        {
            sums[i] = byPosition[_vertices[i]];
        }
    }
}

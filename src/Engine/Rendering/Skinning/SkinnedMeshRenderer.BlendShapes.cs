using System.Numerics;

namespace Coinmill.Engine.Rendering;

public sealed partial class SkinnedMeshRenderer
{
    private BlendShape[] _blendShapes = [];
    private float[] _blendWeights = [];

    /// <summary>Shapes the bind-pose mesh leans towards before the bones bend it.</summary>
    public BlendShape[] BlendShapes
    {
        get => _blendShapes;
        set
        {
            _blendShapes = value ?? [];
            Array.Resize(ref _blendWeights, _blendShapes.Length);
        }
    }

    /// <summary>The shape's weight, 0 (none) to 100 (the whole offset); other values go beyond.</summary>
    public float GetBlendShapeWeight(int index) => _blendWeights[index];

    public void SetBlendShapeWeight(int index, float weight) => _blendWeights[index] = weight;

    private Vector3 BlendedVertex(ReadOnlySpan<Vector3> vertices, int v)
    {
        var vertex = vertices[v];
        for (var s = 0; s < _blendShapes.Length; s++)
        {
            var weight = _blendWeights[s];
            if (weight != 0f)
            {
                vertex += _blendShapes[s].Deltas[v] * (weight / 100f);
            }
        }

        return vertex;
    }
}

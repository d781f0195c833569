using System.Numerics;

/// <summary>Recorded vertex frames of one animation, for a plain mesh to replay.</summary>
public sealed class VertexAnimationData
{
    public List<FrameData> frames = [];

    /// <summary>One recorded frame: where every vertex of the mesh stood, in the mesh's own space.</summary>
    public sealed record FrameData
    {
        public Vector3[] vertexPositions = [];
    }
}

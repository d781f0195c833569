/*
 * Bends the shared mesh by its bones on the CPU and hands the result to a mesh the caller
 * supplies. BakeMesh checks the inputs, builds one matrix per bone, then for each vertex applies
 * the blend shapes, mixes the matrices of its bones and transforms position and normal. The
 * results gather in scratch arrays kept between bakes, from which Write fills the target. The bone
 * matrices are rebuilt on each bake, so the output follows where the bones stand at the call.
 */
using System.Numerics;

namespace Coinmill.Engine.Rendering;

public sealed partial class SkinnedMeshRenderer
{
    /// <summary>
    /// Writes the mesh as the bones bend it now into <paramref name="target"/>, in the renderer's space: positions
    /// and normals bent, texture coordinates, colours and triangles copied. Baking into the same mesh frame after
    /// frame reuses its storage.
    /// </summary>
    public void BakeMesh(Mesh target)
    {
        var mesh = SharedMesh ?? throw new InvalidOperationException($"The skinned mesh on '{Node.Name}' has no shared mesh.");
        Validate(mesh);
        // Validate has to come first: this step reads a bind pose and a live node for every bone
        // without checking them.
        ComputeSkin();

        var count = mesh.VertexCount;
        var vertices = mesh.Vertices;
        var normals = mesh.Normals;
        Grow(ref _positions, count);
        if (normals.Length > 0)
        {
            Grow(ref _normals, count);
        }

        for (var v = 0; v < count; v++)
        {
            var weight = BoneWeights[v];
            var sum = weight.Sum;
            var vertex = BlendedVertex(vertices, v);
            // A sum of zero cannot be divided by in Blend, so the vertex skips the bones; its
            // blend shapes still count.
            if (sum <= 0f)
            {
                _positions[v] = vertex;
                if (normals.Length > 0)
                {
                    _normals[v] = normals[v];
                }

                continue;
            }

            var skin = Blend(weight, sum);
            _positions[v] = Vector3.Transform(vertex, skin);
            if (normals.Length > 0)
            {
                var bent = Vector3.TransformNormal(normals[v], skin);
                var length = bent.Length();
                // A matrix that flattens the normal to almost nothing leaves no direction to scale
                // to unit length, so the bind-pose normal stands in.
                _normals[v] = length > 1e-8f ? bent / length : normals[v];
            }
        }

        Write(target, mesh, count);
    }

    private void Write(Mesh target, Mesh mesh, int count)
    {
        var positions = _positions.AsSpan(0, count);
        // Moving bones leave triangles, texture coordinates and colours unchanged, so these are
        // handed over only when the vertex or index count differs; a target with matching counts
        // keeps those it has.
        var fresh = target.VertexCount != count || target.IndexCount != mesh.IndexCount;
        target.SetVertices(positions);
        if (fresh)
        {
            target.SetIndices(mesh.Indices);
            target.SetUv(mesh.Uv);
            target.SetColors(mesh.Colors);
        }

        if (mesh.Normals.Length > 0)
        {
            target.SetNormals(_normals.AsSpan(0, count));
        }
    }

    /// <summary>Each bone's matrix from the bind pose to where it stands now, in the renderer's space.</summary>
    private void ComputeSkin()
    {
        Grow(ref _skin, Bones.Length);
        Matrix4x4.Invert(Node.LocalToWorld, out var toRenderer);
        for (var i = 0; i < Bones.Length; i++)
        {
            // Reads left to right: from the renderer's space at bind time into the bone's space,
            // out to the world, then back into the renderer's space. A bone that has not moved
            // relative to the renderer gives roughly the identity.
            _skin[i] = BindPoses[i] * Bones[i].LocalToWorld * toRenderer;
        }
    }

    private Matrix4x4 Blend(BoneWeight weight, float sum)
    {
        // Dividing by the sum makes the shares add up to 1: weights 1 and 3 become 0.25 and 0.75.
        var blended = _skin[weight.Bone0] * (weight.Weight0 / sum);
        if (weight.Weight1 != 0f)
        {
            blended += _skin[weight.Bone1] * (weight.Weight1 / sum);
        }

        if (weight.Weight2 != 0f)
        {
            blended += _skin[weight.Bone2] * (weight.Weight2 / sum);
        }

        if (weight.Weight3 != 0f)
        {
            blended += _skin[weight.Bone3] * (weight.Weight3 / sum);
        }

        return blended;
    }

    private void Validate(Mesh mesh)
    {
        if (BoneWeights.Length != mesh.VertexCount)
        {
            throw new InvalidOperationException(
                $"The skinned mesh on '{Node.Name}' has {BoneWeights.Length} bone weights for {mesh.VertexCount} vertices.");
        }

        if (BindPoses.Length != Bones.Length)
        {
            throw new InvalidOperationException(
                $"The skinned mesh on '{Node.Name}' has {BindPoses.Length} bind poses for {Bones.Length} bones.");
        }

        foreach (var shape in _blendShapes)
        {
            if (shape.Deltas.Length != mesh.VertexCount)
            {
                throw new InvalidOperationException(
                    $"Blend shape '{shape.Name}' of the skinned mesh on '{Node.Name}' has {shape.Deltas.Length} offsets for {mesh.VertexCount} vertices.");
            }
        }

        for (var i = 0; i < Bones.Length; i++)
        {
            if (Bones[i] is null || Bones[i].IsDestroyed)
            {
                throw new InvalidOperationException($"Bone {i} of the skinned mesh on '{Node.Name}' is missing.");
            }
        }

        foreach (var weight in BoneWeights)
        {
            if (!Holds(weight.Bone0, weight.Weight0) || !Holds(weight.Bone1, weight.Weight1)
                || !Holds(weight.Bone2, weight.Weight2) || !Holds(weight.Bone3, weight.Weight3))
            {
                throw new InvalidOperationException($"The skinned mesh on '{Node.Name}' names a bone it does not have: {weight}.");
            }
        }
    }

    /// <summary>A weighted bone must exist; an unweighted slot may name anything.</summary>
    private bool Holds(int bone, float weight) => weight == 0f || (uint)bone < (uint)Bones.Length;

    /// <summary>
    /// Drops the old contents when it grows and never shrinks, so an array can be longer than the
    /// current mesh needs and must be sliced to the vertex count.
    /// </summary>
    private static void Grow<T>(ref T[] array, int count)
    {
        if (array.Length < count)
        {
            array = new T[count];
        }
    }
}

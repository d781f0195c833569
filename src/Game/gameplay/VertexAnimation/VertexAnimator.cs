using System.Buffers;
using System.Collections.Concurrent;
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

/// <summary>
/// Replays recorded vertex frames on the mesh of its node's renderer, overwriting every vertex each frame. At
/// speed 1 one recorded frame shows per game second; a speed equal to the recording's frame rate is real time.
/// </summary>
public sealed class VertexAnimator : Component
{
    /// <summary>Vertices copied by one worker at a time.</summary>
    public const int BatchSize = 64;

    public VertexAnimationData? animationData;
    public float animationSpeed = 1f;

    private Mesh? mesh;
    private int currentFrame;
    private float animationTime;
    private bool mismatchReported;

    public int CurrentFrame => currentFrame;

    public float AnimationTime => animationTime;

    protected override void Start()
    {
        mesh = Node.GetComponent<MeshRenderer>()?.Mesh;
        if (animationData is null)
        {
            Log.Error("animationData is not assigned.");
        }
        else if (animationData.frames.Count == 0)
        {
            Log.Error("No vertex data in animationData.");
        }
        else
        {
            Log.Debug("Total frames in animationData: " + animationData.frames.Count);
            Log.Debug("Vertices per frame: " + animationData.frames[0].vertexPositions.Length);
        }
    }

    protected override void Update()
    {
        if (animationData is not { frames.Count: > 0 } data || mesh is null)
        {
            return;
        }

        animationTime += Time.DeltaTime * animationSpeed;
        // Wrapped both ways, so that a negative speed plays backwards instead of reading outside the frames.
        var frames = data.frames.Count;
        currentFrame = (((int)animationTime % frames) + frames) % frames;
        var positions = data.frames[currentFrame].vertexPositions;
        var count = mesh.VertexCount;
        if (positions.Length != count)
        {
            // A frame of another mesh would scramble this one: it is skipped and the mesh keeps its shape.
            if (!mismatchReported)
            {
                Log.Error($"Frame {currentFrame} of the vertex animation on '{Node.Name}' has {positions.Length} vertices but the mesh has {count}; the mesh is left as it is.");
                mismatchReported = true;
            }

            return;
        }

        var frame = ArrayPool<Vector3>.Shared.Rent(count);
        var vertices = ArrayPool<Vector3>.Shared.Rent(count);
        try
        {
            positions.CopyTo(frame, 0);
            Array.Clear(vertices, 0, count);
            Parallel.ForEach(Partitioner.Create(0, count, BatchSize), range =>
            {
                for (var i = range.Item1; i < range.Item2; i++)
                {
                    vertices[i] = frame[i];
                }
            });
            mesh.SetVertices(vertices.AsSpan(0, count));
        }
        finally
        {
            ArrayPool<Vector3>.Shared.Return(frame);
            ArrayPool<Vector3>.Shared.Return(vertices);
        }
    }
}

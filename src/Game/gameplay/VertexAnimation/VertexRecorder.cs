/*
 * Turns skinned animation into plain vertex frames by baking the character's mesh once per update
 * while its clip plays. Start builds a graph that feeds the clip to the node's ClipPlayer, Record
 * empties the frame list and plays the graph, and Update adds frames until the summed game time
 * reaches the clip's length. StopRecording destroys the graph and only Start builds one, so Record
 * depends on Start having run.
 */
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

/// <summary>
/// Plays a clip on a skinned character and records its bent vertices every frame into a
/// <see cref="VertexAnimationData"/>, until the clip's length has been recorded.
/// </summary>
public sealed class VertexRecorder : Component
{
    public required VertexAnimationData animationData;
    public required AnimationClip animationClip;
    public required SkinnedMeshRenderer skinnedMeshRenderer;

    private ClipPlayer? animator;
    private PlayableGraph? playableGraph;
    private AnimationPlayableOutput? animationOutput;
    private AnimationClipPlayable? clipPlayable;
    private bool isRecording;
    private float animationTime;
    /// <summary>
    /// Bake target reused for every frame; Start creates it, and Update touches it only while
    /// recording.
    /// </summary>
    private Mesh bakedMesh = null!;

    public bool IsRecording => isRecording;

    /// <summary>Game seconds recorded so far.</summary>
    public float AnimationTime => animationTime;

    public PlayableGraph? PlayableGraph => playableGraph;

    /// <summary>Starts recording from the clip's first frame; what was recorded before is dropped.</summary>
    public void Record()
    {
        if (playableGraph is not { } graph || !graph.IsValid())
        {
            Log.Error("VertexRecorder has no playback set up to record from.");
            return;
        }

        animationData.frames.Clear();
        isRecording = true;
        animationTime = 0f;
        graph.Play();
    }

    public void StopRecording()
    {
        isRecording = false;
        playableGraph?.Stop();
        var frames = animationData.frames;
        var message = "Запись завершена. Кадры в анимации: " + frames.Count;
        // Stopping before the first recorded update leaves the list empty, and frames[0] would
        // throw.
        if (frames.Count > 0)
        {
            message += " Количество вершин в первом кадре: " + frames[0].vertexPositions.Length;
        }

        Log.Debug(message);
        playableGraph?.Destroy();
    }

    protected override void Start()
    {
        animator = Node.GetComponent<ClipPlayer>();
        if (animator is null)
        {
            Log.Error($"VertexRecorder on '{Node.Name}' has no clip player to play the clip with.");
        }
        else
        {
            playableGraph = PlayableGraph.Create("VertexAnimationPlayableGraph");
            clipPlayable = AnimationClipPlayable.Create(playableGraph, animationClip);
            animationOutput = AnimationPlayableOutput.Create(playableGraph, "AnimationOutput", animator);
            animationOutput.SetSourcePlayable(clipPlayable);
        }

        animationData.frames = [];
        bakedMesh = new Mesh("VertexRecorderBake");
    }

    protected override void Update()
    {
        if (!isRecording)
        {
            return;
        }

        skinnedMeshRenderer.BakeMesh(bakedMesh);
        // ToArray gives each frame its own array, because the next bake writes into the same mesh.
        animationData.frames.Add(new VertexAnimationData.FrameData { vertexPositions = bakedMesh.Vertices.ToArray() });
        animationTime += Time.DeltaTime;
        // Checked after the frame is added, so even a zero-length clip yields one; a 1 s clip at
        // 0.25 s per update yields 4.
        if (animationClip.Length <= animationTime)
        {
            StopRecording();
        }
    }

    protected override void OnDestroy()
    {
        // StopRecording may already have destroyed the graph, so only a still valid one is
        // destroyed here.
        if (playableGraph is { } graph && graph.IsValid())
        {
            graph.Destroy();
        }
    }
}

/*
 * Records a bending arm with VertexRecorder, replays the recording with VertexAnimator, and checks
 * the mesh against poses worked out separately by VertexRig. The rig supplies the scene, the fixed
 * frame time and the captured log lines, which are compared as exact text in several places.
 * Recording must have ended before its frames are replayed or the arm is posed by PoseAt.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Game.Tests.gameplay.VertexAnimation;

public sealed class VertexAnimationTests
{
    [Fact]
    public void A_recorded_clip_replays_the_skinned_vertices_frame_by_frame_and_wraps()
    {
        using var rig = new VertexRig();
        rig.Recorder.Record();
        Assert.True(rig.Recorder.IsRecording);
        // 40 frames are 1.33 s, longer than the one-second clip, so the recorder has to stop by
        // itself.
        rig.Step(40);

        Assert.False(rig.Recorder.IsRecording);
        Assert.False(rig.Recorder.PlayableGraph!.IsValid());
        var frames = rig.Data.frames;
        // Summing 1/30 in floats can land just before or after the clip's end, so one frame either
        // way is allowed.
        Assert.InRange(frames.Count, 29, 31);
        Assert.Contains(rig.Lines, line => line.Text == $"Запись завершена. Кадры в анимации: {frames.Count} Количество вершин в первом кадре: 5");

        // Each frame is the arm as the clip bent it then: the clip player moved on by one frame before the bake.
        for (var i = 0; i < frames.Count; i++)
        {
            // Frame 0 is the pose at 1/30 s and frame 29 the one at 1 s; the Min keeps a possible
            // 31st frame on the clip's end.
            AssertClose(rig.PoseAt(MathF.Min((i + 1) * VertexRig.Frame, rig.Clip.Length)), frames[i].vertexPositions);
        }

        // Guards against a recording of one unmoving pose; vertex 4 is the tip, which travels
        // furthest.
        Assert.NotEqual(frames[0].vertexPositions[4], frames[^1].vertexPositions[4]);

        // At a speed of the recording's frame rate the replay shows one recorded frame per game frame.
        var replay = rig.Replay(speed: 1f / VertexRig.Frame);
        var mesh = replay.Node.GetComponent<MeshRenderer>()!.Mesh!;
        rig.Step();
        Assert.Contains(rig.Lines, line => line.Text == $"Total frames in animationData: {frames.Count}");
        Assert.Contains(rig.Lines, line => line.Text == "Vertices per frame: 5");
        // Runs three steps past the last frame to force the wrap. The mesh is compared with
        // whichever frame the replay says it is on, so the loop does not depend on which step
        // shows frame 0.
        for (var step = 0; step < frames.Count + 3; step++)
        {
            rig.Step();
            AssertClose(frames[replay.CurrentFrame].vertexPositions, mesh.Vertices.ToArray());
        }

        Assert.InRange(replay.CurrentFrame, 0, 4);
    }

    [Fact]
    public void A_zero_speed_holds_the_frame_and_a_frame_of_another_mesh_leaves_the_mesh_alone()
    {
        using var rig = new VertexRig();
        // A height of 9 lies far from the rest shape, so a match proves the frame was written even
        // at speed 0.
        var frame = new VertexAnimationData.FrameData { vertexPositions = [.. Enumerable.Range(0, 5).Select(i => new Vector3(i, 9f, 0f))] };
        var wrong = new VertexAnimationData.FrameData { vertexPositions = [Vector3.One, Vector3.One] };
        var data = new VertexAnimationData { frames = [frame, wrong] };

        var held = rig.Replay(speed: 0f, data);
        rig.Step(5);
        Assert.Equal(0, held.CurrentFrame);
        Assert.Equal(frame.vertexPositions, held.Node.GetComponent<MeshRenderer>()!.Mesh!.Vertices.ToArray());

        // Speed 1 reaches the short frame after a second: the mesh keeps frame 0 and one error says why.
        var replay = rig.Replay(speed: 1f, data);
        var mesh = replay.Node.GetComponent<MeshRenderer>()!.Mesh!;
        // 45 frames at speed 1 make 1.5, which is frame 1, and stop short of the wrap at 2.
        rig.Step(45);
        Assert.Equal(1, replay.CurrentFrame);
        Assert.Equal(5, mesh.VertexCount);
        Assert.Equal(frame.vertexPositions, mesh.Vertices.ToArray());
        // The short frame stays current for about half a second, yet the error must be logged once
        // and not on every step.
        Assert.Single(rig.Lines, line => line.Level == LogLevel.Error && line.Text.Contains("has 2 vertices but the mesh has 5", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false, "animationData is not assigned.")]
    [InlineData(true, "No vertex data in animationData.")]
    public void A_replay_without_frames_says_so(bool withData, string error)
    {
        using var rig = new VertexRig();
        var replay = rig.Replay(1f, withData ? new VertexAnimationData() : null);
        // Replay puts the rig's own data in place of null, so the missing case has to be set
        // afterwards, before the first step.
        if (!withData)
        {
            replay.animationData = null;
        }

        rig.Step(3);
        Assert.Contains(rig.Lines, line => line.Level == LogLevel.Error && line.Text == error);
    }

    /// <summary>
    /// Lengths are compared first, so a shorter array fails with a clear message and not with an
    /// index error.
    /// </summary>
    private static void AssertClose(Vector3[] expected, Vector3[] actual)
    {
        Assert.Equal(expected.Length, actual.Length);
        for (var i = 0; i < expected.Length; i++)
        {
            Assert.True(Vector3.Distance(expected[i], actual[i]) < 1e-4f, $"vertex {i}: expected {expected[i]}, got {actual[i]}");
        }
    }
}

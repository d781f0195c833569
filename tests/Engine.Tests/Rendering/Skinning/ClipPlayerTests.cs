/*
 * Checks how a ClipPlayer turns clip time into bone poses on the two-bone ArmRig. Wave builds a
 * two-second clip whose tracks are named by their path below the rig's root, and the player is
 * added to that root so that the paths resolve. Time is either set directly with Sample or
 * advanced by Play and steps of the rig's run, and the outcome is read from the nodes, the
 * player's clock and a baked mesh.
 */
using System.Numerics;
using Coinmill.Engine.Rendering;

namespace Coinmill.Engine.Tests.Rendering.Skinning;

public sealed class ClipPlayerTests
{
    private static readonly Quaternion Bent = Mathx.Euler(0f, 0f, 90f);

    /// <summary>Over two seconds the elbow bends a right angle in the first and the shoulder rises by one.</summary>
    private static AnimationClip Wave()
    {
        var clip = new AnimationClip("Wave");
        clip.Track("Upper/Fore").Rotation.Add(0f, Quaternion.Identity).Add(1f, Bent);
        // The key at 2 goes in before the key at 0, so the shoulder moves correctly only if the
        // track sorts its keys.
        clip.Track("Upper").Position.Add(2f, new Vector3(0f, 1f, 0f)).Add(0f, Vector3.Zero);
        return clip;
    }

    private static void Near(Quaternion expected, Quaternion actual) =>
        Assert.True(Mathx.Angle(expected, actual) < 0.05f, $"{Mathx.Angle(expected, actual)} degrees off");

    [Fact]
    public void Sampling_a_clip_gives_the_keyed_pose_at_a_key_and_a_blend_between_keys()
    {
        using var arm = new ArmRig();
        var player = arm.Root.Add(new ClipPlayer { Clip = Wave() });
        Assert.Equal(2f, player.Clip!.Length);

        player.Sample(1f);
        Near(Bent, arm.Fore.LocalRotation);
        Assert.Equal(new Vector3(0f, 0.5f, 0f), arm.Upper.LocalPosition);
        Assert.Equal(new Vector3(1f, 0f, 0f), arm.Fore.LocalPosition);
        var baked = arm.Bake();
        // The tip rests 1 beyond the elbow; the bend turns that offset to (0, 1, 0), and the
        // raised elbow is at (1, 0.5, 0), which gives (1, 1.5, 0).
        Assert.True(Vector3.Distance(new Vector3(1f, 1.5f, 0f), baked.Vertices[4]) < 1e-4f);

        player.Sample(0.5f);
        Near(Mathx.Euler(0f, 0f, 45f), arm.Fore.LocalRotation);

        // Past the end the last keys hold, unless the clip loops.
        player.Sample(7f);
        Assert.Equal(2f, player.Time);
        Assert.Equal(new Vector3(0f, 1f, 0f), arm.Upper.LocalPosition);
        player.Loop = true;
        player.Sample(2.5f);
        Assert.Equal(0.5f, player.Time, 0.0001f);
        Near(Mathx.Euler(0f, 0f, 45f), arm.Fore.LocalRotation);
    }

    [Fact]
    public void Playing_moves_the_bones_with_game_time_and_ends_or_wraps_round_at_the_end()
    {
        using var arm = new ArmRig();
        var player = arm.Root.Add(new ClipPlayer { Clip = Wave(), Speed = 2f });
        var finished = 0;
        player.Finished += () => finished++;
        player.Play();
        arm.Run.StepSeconds(0.25f);
        Assert.Equal(0.5f, player.Time, 0.02f);
        Near(Mathx.Euler(0f, 0f, 45f), arm.Fore.LocalRotation);

        // At double speed this second adds 2 to the clip time of 0.5, which passes the length of 2
        // and ends the clip.
        arm.Run.StepSeconds(1f);
        Assert.False(player.IsPlaying);
        Assert.Equal(1, finished);
        Assert.Equal(new Vector3(0f, 1f, 0f), arm.Upper.LocalPosition);

        player.Loop = true;
        player.Play();
        // The finished clip plays again from 0: 1.25 seconds at double speed make 2.5, which wraps
        // to 0.5 without raising Finished.
        arm.Run.StepSeconds(1.25f);
        Assert.True(player.IsPlaying);
        Assert.Equal(0.5f, player.Time, 0.02f);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void Keys_go_in_time_order_and_a_path_the_rig_lacks_is_warned_about_once()
    {
        using var arm = new ArmRig();
        var clip = Wave();
        // Two keys at the same time leave one, the later: the value at 1 becomes 2, not 3.
        clip.Track("Upper").Position.Add(1f, new Vector3(0f, 3f, 0f)).Add(1f, new Vector3(0f, 2f, 0f));
        Assert.Equal([0f, 1f, 2f], clip.Track("Upper").Position.Keys.Select(key => key.Time));
        clip.Track("Upper/Hand").Scale.Add(0f, Vector3.One);
        Assert.Throws<ArgumentOutOfRangeException>(() => clip.Track("Upper").Scale.Add(-1f, Vector3.One));

        var warnings = new List<string>();
        Log.MessageLogged += message =>
        {
            if (message.Level == LogLevel.Warning)
            {
                warnings.Add(message.Text);
            }
        };
        var player = arm.Root.Add(new ClipPlayer { Clip = clip });
        player.Sample(1f);
        player.Sample(1.5f);
        // Halfway between 2 at time 1 and 1 at time 2.
        Assert.Equal(new Vector3(0f, 1.5f, 0f), arm.Upper.LocalPosition);
        Assert.Equal(["The clip 'Wave' moves 'Upper/Hand', which is not under 'Arm'."], warnings);
    }
}

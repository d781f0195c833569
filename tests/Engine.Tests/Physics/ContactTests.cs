/*
 * Checks trigger contacts by the text they leave in a shared journal. Scenery places traps and
 * enemies that write "label+other" on entering and "label-other" on leaving; the tests move,
 * switch off or destroy nodes, step the run and compare the lines. A first step usually settles
 * the starting poses, because later contacts are found along the way from the previous pose to the
 * new one. Where the order between two traps is open, the lines are sorted before comparing.
 */
using System.Numerics;
using Coinmill.Engine;

namespace Coinmill.Engine.Tests.Physics;

public sealed class ContactTests
{
    [Fact]
    public void Both_sides_hear_enter_then_exit_the_trigger_first()
    {
        using var run = new TestRun();
        var journal = new List<string>();
        Scenery.Trap("Saw", Vector3.Zero, Vector3.One, journal);
        var enemy = Scenery.Enemy("Blob", new Vector3(3f, 0f, 0f), journal);
        // A plain collider that is moved into the trap as well. If the trap reported it,
        // "Saw+Ghost" would break the exact comparison below.
        var ghost = new Node("Ghost") { LocalPosition = new Vector3(-3f, 0f, 0f) };
        ghost.Add(new SphereCollider());
        run.Step();
        Assert.Empty(journal);

        enemy.Position = new Vector3(0.5f, 0f, 0f);
        ghost.Position = Vector3.Zero;
        // Three steps in contact must still give one enter line per side, so a lasting overlap is
        // not reported again.
        run.Step(3);
        Assert.Equal(["Saw+Blob", "Blob+Saw"], journal);

        enemy.Position = new Vector3(3f, 0f, 0f);
        run.Step();
        Assert.Equal(["Saw+Blob", "Blob+Saw", "Saw-Blob", "Blob-Saw"], journal);
    }

    [Fact]
    public void A_fast_box_crossing_a_sphere_in_one_long_frame_enters_and_leaves()
    {
        using var run = new TestRun();
        var journal = new List<string>();
        var saw = Scenery.Trap("Saw", new Vector3(-2.5f, 0f, 0f), new Vector3(0.2f, 1f, 1f), journal);
        Scenery.Enemy("Blob", Vector3.Zero, journal, radius: 0.3f);
        // Records the saw's pose on the left; without this step the next one would have no earlier
        // pose to sweep from.
        run.Step(1, 0.3f);

        saw.Position = new Vector3(2.5f, 0f, 0f);
        // The saw travels 5 units in this single step and touches the blob at neither end, so the
        // contact is found only by sweeping. Enter and exit both arrive within the step.
        run.Step(1, 0.3f);
        Assert.Equal(["Saw+Blob", "Blob+Saw", "Saw-Blob", "Blob-Saw"], journal);
    }

    [Fact]
    public void A_spinning_arm_sweeps_its_arc_not_the_chord()
    {
        using var run = new TestRun();
        var journal = new List<string>();
        var pivot = new Node("Pivot");
        Scenery.Trap("Arm", new Vector3(1.5f, 0f, 0f), new Vector3(3f, 0.3f, 0.3f), journal, pivot);
        // The enemy stands near the tip's path a quarter turn round; the straight line between the two poses of
        // the arm passes close to the pivot, far from it.
        var quarter = Vector3.Transform(new Vector3(2.6f, 0f, 0f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f));
        // The blob stands at (0, 0, -2.6). A straight line between the arm's two poses would take
        // the point at radius 2.6 within about 0.23 of the pivot, so only a sweep along the arc
        // meets the blob.
        Scenery.Enemy("Blob", quarter, journal, radius: 0.2f);
        run.Step();

        // The half-finished turn of 170 degrees ends well past the blob, which is why the same
        // step also reports the exit.
        pivot.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 170f * Mathx.Deg2Rad);
        run.Step();
        Assert.Equal(["Arm+Blob", "Blob+Arm", "Arm-Blob", "Blob-Arm"], journal);
    }

    [Fact]
    public void A_teleport_after_ResetSweep_does_not_sweep_through_what_lies_between()
    {
        using var run = new TestRun();
        var journal = new List<string>();
        Scenery.Trap("Saw", Vector3.Zero, Vector3.One, journal);
        var enemy = Scenery.Enemy("Blob", new Vector3(-5f, 0f, 0f), journal);
        run.Step();

        enemy.Position = new Vector3(5f, 0f, 0f);
        // The reset must follow the move and precede the step. Otherwise the path from -5 to 5
        // would run through the saw at the origin and write contact lines.
        enemy.GetComponent<Collider>()!.ResetSweep();
        run.Step();
        Assert.Empty(journal);
    }

    [Fact]
    public void A_node_switched_off_by_a_handler_hears_nothing_more_that_frame()
    {
        using var run = new TestRun();
        var journal = new List<string>();
        var enemy = Scenery.Enemy("Blob", new Vector3(5f, 0f, 0f), journal);
        foreach (var name in new[] { "Left", "Right" })
        {
            var volume = Scenery.Trap(name, new Vector3(name == "Left" ? -0.3f : 0.3f, 0f, 0f), Vector3.One, journal);
            // Entered runs after the enter line has been written, so that line is kept even though
            // the blob is switched off during the callback.
            volume.GetComponent<ContactJournal>()!.Entered = other => other.Node.SetActive(false);
        }

        run.Step();
        enemy.Position = Vector3.Zero;
        run.Step(2);

        // The first trap to hear of the blob switches it off: the blob hears nothing, the second trap hears
        // nothing, and the first trap is told the blob has gone in the same step.
        Assert.Equal(2, journal.Count);
        // Either trap may be first, so its name is taken from the journal: "Left+Blob" without its
        // ending gives "Left".
        var trap = journal[0][..^"+Blob".Length];
        Assert.Equal([$"{trap}+Blob", $"{trap}-Blob"], journal);

        // Back on, it is a new arrival for both traps, and destroying it tells them it left.
        journal.Clear();
        // The callbacks are removed first, or the returning blob would be switched off again by
        // the first trap it meets.
        foreach (var handler in run.Runtime.Scenes.ActiveScene.Roots.Select(n => n.GetComponent<ContactJournal>()).OfType<ContactJournal>())
        {
            handler.Entered = null;
        }

        enemy.SetActive(true);
        run.Step();
        // The traps' lines are sorted because their order is not part of the rule; the blob's own
        // two lines are counted separately.
        Assert.Equal(["Left+Blob", "Right+Blob"], journal.Where(line => !line.StartsWith("Blob", StringComparison.Ordinal)).Order());
        Assert.Equal(2, journal.Count(line => line.StartsWith("Blob+", StringComparison.Ordinal)));

        journal.Clear();
        Node.Destroy(enemy);
        run.Step(2);
        // Just the traps write here: the destroyed blob adds no exit lines of its own.
        Assert.Equal(["Left-Blob", "Right-Blob"], journal.Order());
    }

    /// <summary>
    /// An ignoreA of -1 leaves the matrix unchanged. The case 31, 4 ignored as 4, 31 shows that the
    /// order of a pair does not matter, while ignoring 0, 30 must leave 0, 31 meeting. Layers 0 and
    /// 31 test both ends of the range.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -1, -1, true)]
    [InlineData(31, 31, -1, -1, true)]
    [InlineData(31, 31, 31, 31, false)]
    [InlineData(31, 4, 4, 31, false)]
    [InlineData(31, 4, 31, 0, true)]
    [InlineData(0, 31, 0, 30, true)]
    public void The_layer_matrix_decides_which_layers_meet(int trapLayer, int enemyLayer, int ignoreA, int ignoreB, bool meet)
    {
        using var run = new TestRun();
        var journal = new List<string>();
        if (ignoreA >= 0)
        {
            Coinmill.Engine.Physics.IgnoreLayerCollision(ignoreA, ignoreB);
        }

        Scenery.Trap("Saw", Vector3.Zero, Vector3.One, journal).Layer = trapLayer;
        Scenery.Enemy("Blob", Vector3.Zero, journal).Layer = enemyLayer;
        run.Step();
        // A meeting writes exactly two lines, one from each side.
        Assert.Equal(meet, journal.Count == 2);
        // The query names the layers enemy first, the reverse of the trap-first order in the
        // cases, so it too must ignore order.
        Assert.Equal(!meet, Coinmill.Engine.Physics.GetIgnoreLayerCollision(enemyLayer, trapLayer));
    }

    [Fact]
    public void Ignoring_a_layer_pair_while_volumes_touch_ends_the_contact()
    {
        using var run = new TestRun();
        var journal = new List<string>();
        Scenery.Trap("Saw", Vector3.Zero, Vector3.One, journal).Layer = 31;
        Scenery.Enemy("Blob", Vector3.Zero, journal).Layer = 3;
        run.Step();
        Coinmill.Engine.Physics.IgnoreLayerCollision(3, 31);
        // Neither volume has moved, so the changed matrix alone must end the contact and send both
        // exit lines.
        run.Step();
        Assert.Equal(["Saw+Blob", "Blob+Saw", "Saw-Blob", "Blob-Saw"], journal);
        // Layers run from 0 to 31, so 32 is the first value refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => Coinmill.Engine.Physics.IgnoreLayerCollision(32, 0));
    }
}

/*
 * Runs the material flash component over three quads and checks what it puts on the renderers and
 * later removes. The constructor builds the fixture afresh for each test, as xUnit makes a new
 * instance per test. The first two tests start a flash, stop partway through its 0.1 s to look at
 * the blend value, then run past its end. The third steps the benchmark routine frame by frame
 * until it finishes and checks its log lines and its length.
 */
using Coinmill.Engine;
using Coinmill.Engine.Rendering;
using Coinmill.Game.Tests.UI;
using Corvix.DeveloperUtilities;

namespace Coinmill.Game.Tests.Developer;

public sealed class MaterialTestTests : IDisposable
{
    private readonly UiRun _run = new();
    private readonly MeshRenderer[] _renderers;
    private readonly MaterialTest _test;

    public MaterialTestTests()
    {
        _renderers = [.. Enumerable.Range(0, 3).Select(i => new Node($"Box{i}").Add(new MeshRenderer { Mesh = Primitives.Quad(), Material = new Material("Box") }))];
        var flash = new Material("Flash", MaterialShading.Unlit, Color.White);
        _test = new Node("Benchmark").Add(new MaterialTest
        {
            _flickRenderers = [.. _renderers],
            _flickAnim = new AnimationSet { Duration = 0.1f },
            _flickMaterial = flash,
        });
        // One frame runs before any test body, so a flash starts on a component that has already
        // been through a frame.
        _run.Step();
    }

    [Fact]
    public void A_flash_through_the_property_block_fades_and_takes_its_material_off_again()
    {
        _test.FlickWithPropertyBlock();
        var shared = _test.SharedFlickMaterial;
        Assert.All(_renderers, renderer => Assert.Single(renderer.ExtraMaterials, shared));

        // A second flash while the first fades changes nothing.
        _run.Step(2);
        _test.FlickWithPropertyBlock();
        _test.FlickWithoutPropertyBlock();
        Assert.All(_renderers, renderer => Assert.Single(renderer.ExtraMaterials));
        var midway = _renderers[0].PropertyBlock.GetFloat(MaterialProperties.Blend);
        Assert.InRange(midway, 0.05f, 0.95f);

        // 0.2 s is twice the length of the flash, so the fade is over and the extra material and
        // blend value must both be back to nothing.
        _run.StepSeconds(0.2);
        Assert.False(_test.IsFlicking);
        Assert.All(_renderers, renderer => Assert.Empty(renderer.ExtraMaterials));
        Assert.All(_renderers, renderer => Assert.Equal(0f, renderer.PropertyBlock.GetFloat(MaterialProperties.Blend)));
    }

    [Fact]
    public void A_flash_without_the_block_fades_the_shared_copy_and_leaves_the_renderers_own_values()
    {
        _test.FlickWithoutPropertyBlock();
        _run.Step(3);
        Assert.InRange(_test.SharedFlickMaterial.GetFloat(MaterialProperties.Blend), 0.05f, 0.95f);
        // The fade writes to the shared copy. The material that was assigned must keep its blend
        // of 0, or later flashes would start from a changed source.
        Assert.Equal(0f, _test._flickMaterial.GetFloat(MaterialProperties.Blend));
        Assert.All(_renderers, renderer => Assert.True(renderer.PropertyBlock.IsEmpty));

        _run.StepSeconds(0.2);
        Assert.All(_renderers, renderer => Assert.Empty(renderer.ExtraMaterials));
    }

    [Fact]
    public void The_benchmark_times_two_hundred_flashes_each_way_and_logs_both_averages()
    {
        var routine = _test.MeasurePerformance();
        var frames = 0;
        // The cap makes a routine that never ends fail the assertion below instead of hanging the
        // run. The count is not raised once the routine has stopped, so it equals the frames
        // stepped.
        while (routine.IsRunning && frames++ < 20000)
        {
            _run.Step();
        }

        Assert.False(routine.IsRunning);
        Assert.Single(_run.Lines, line => line.Text.StartsWith("With PropertyBlock Average Time: ", StringComparison.Ordinal) && line.Text.EndsWith(" ms", StringComparison.Ordinal));
        Assert.Single(_run.Lines, line => line.Text.StartsWith("Without PropertyBlock Average Time: ", StringComparison.Ordinal));

        // Each flash lasts 0.1 s of game time, at least six 1/64 s frames.
        Assert.InRange(frames, 400 * 6, 400 * 9);
    }

    public void Dispose() => _run.Dispose();
}

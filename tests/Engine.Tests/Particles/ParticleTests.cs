/*
 * Runs particle systems inside a TestRun and checks emission, lifetimes, stopping, simulation
 * space, curves and allocations. A test adds a system to a node, advances time with Step or
 * StepSeconds, and reads the particles or flags that result. Systems are configured before the
 * first step, since a burst at time zero fires in it. Expected counts follow from rate, burst size
 * and lifetime, and ranges leave room for particles that fall on a frame edge.
 */
using System.Numerics;
using Coinmill.Engine;

namespace Coinmill.Engine.Tests.Particles;

public sealed class ParticleTests
{
    /// <summary>
    /// Adds a one-shot system whose particles come from a single burst at time zero: the steady
    /// rate is 0 and looping is off, so a test knows the exact count. The fixed seed makes random
    /// lifetimes repeat between runs. Without a node argument it creates its own; callers may still
    /// change properties on the returned system before the first step.
    /// </summary>
    private static ParticleSystem Burst(int count, ParticleRange lifetime, Node? node = null) =>
        (node ?? new Node("Fx")).Add(new ParticleSystem
        {
            Duration = 0.1f,
            Looping = false,
            RateOverTime = 0f,
            Bursts = [new ParticleBurst(0f, count)],
            Shape = ParticleShape.Point,
            StartLifetime = lifetime,
            StartSpeed = 2f,
            RandomSeed = 11,
        });

    [Fact]
    public void A_burst_emits_its_count_and_each_particle_dies_at_its_lifetime()
    {
        using var run = new TestRun();
        var fx = Burst(30, 0.5f);
        run.Step();
        Assert.Equal(30, fx.ParticleCount);
        Assert.True(fx.IsPlaying);

        run.StepSeconds(0.45f);
        Assert.Equal(30, fx.ParticleCount);
        // All particles were born in the first step, so after another 0.45 seconds their ages must
        // lie between that and the 0.5 lifetime.
        Assert.All(fx.Particles.ToArray(), p => Assert.InRange(p.Age, 0.45f, 0.5f));

        run.StepSeconds(0.1f);
        Assert.Equal(0, fx.ParticleCount);
        Assert.False(fx.IsAlive);
    }

    [Fact]
    public void The_stop_callback_comes_once_after_the_last_particle_dies_and_again_on_each_replay()
    {
        using var run = new TestRun();
        var node = new Node("Blood");
        // The counter shares the system's node, while the Stopped event is counted separately, so
        // both ways of reporting the stop are checked.
        var handler = node.Add(new StopCounter());
        var fx = Burst(12, ParticleRange.Between(0.2f, 0.6f), node);
        fx.StopAction = ParticleStopAction.Callback;
        var events = 0;
        fx.Stopped += _ => events++;

        int? stoppedAt = null;
        // Holds the last frame that still had particles. Starting at -1 keeps it distinct from
        // frame 0 if none ever appeared.
        var lastAlive = -1;
        for (var frame = 0; frame < 60; frame++)
        {
            run.Step();
            if (fx.ParticleCount > 0)
            {
                lastAlive = frame;
            }

            if (handler.Calls > 0)
            {
                // Calls stays above zero once the callback has come, so ??= is needed to keep the
                // first such frame rather than the latest.
                stoppedAt ??= frame;
            }
        }

        // The callback arrives in the very frame the last particle goes, and only once.
        Assert.Equal(lastAlive + 1, stoppedAt);
        Assert.Equal(1, handler.Calls);
        Assert.Equal(1, events);
        Assert.False(fx.IsPlaying);

        // A pooled effect is switched off and on again: it plays again and stops again.
        node.SetActive(false);
        node.SetActive(true);
        Assert.True(fx.IsPlaying);
        // One second outlasts the 0.1 duration plus the longest lifetime of 0.6, so the replay has
        // time to finish and raise the second callback.
        run.StepSeconds(1f);
        Assert.Equal(2, handler.Calls);
    }

    [Fact]
    public void Stopping_lets_particles_live_out_or_clears_them_and_disable_switches_the_node_off()
    {
        using var run = new TestRun();
        var fx = new Node("Sparkle").Add(new ParticleSystem { RateOverTime = 60f, StartLifetime = 0.5f, StopAction = ParticleStopAction.Disable });
        run.StepSeconds(0.3f);
        var alive = fx.ParticleCount;
        // 60 per second for 0.3 seconds is about 18, and none has reached its 0.5 lifetime yet.
        Assert.InRange(alive, 15, 19);

        fx.Stop();
        Assert.False(fx.IsPlaying);
        run.Step();
        Assert.InRange(fx.ParticleCount, 1, alive);
        // The stop action waits for the remaining particles: emission has ended, but the node must
        // stay on until they have died, or they would vanish early.
        Assert.True(fx.Node.ActiveSelf);
        run.StepSeconds(0.5f);
        Assert.False(fx.Node.ActiveSelf);

        fx.Node.SetActive(true);
        run.StepSeconds(0.3f);
        fx.Stop(ParticleStopBehavior.StopEmittingAndClear);
        Assert.Equal(0, fx.ParticleCount);
        // Clearing empties the system at once, and the disable action is checked after the next
        // step.
        run.Step();
        Assert.False(fx.Node.ActiveSelf);
    }

    [Fact]
    public void Emission_never_grows_past_max_particles()
    {
        using var run = new TestRun();
        var fx = new Node("Snow").Add(new ParticleSystem
        {
            MaxParticles = 50,
            RateOverTime = 200f,
            StartLifetime = 10f,
            Bursts = [new ParticleBurst(0.5f, 100)],
        });
        run.StepSeconds(1f);
        // At 200 per second the limit of 50 is reached after 0.25 seconds, so the burst of 100 at
        // 0.5 finds no room. The 10-second lifetime keeps deaths from freeing places.
        Assert.Equal(50, fx.ParticleCount);
        Assert.Equal(0, fx.Emit(10));

        fx.MaxParticles = 20;
        run.Step();
        // Lowering the limit does not remove living particles. It governs new ones: after Clear, a
        // request for 30 yields 20.
        Assert.Equal(50, fx.ParticleCount);
        fx.Clear();
        Assert.Equal(20, fx.Emit(30));
    }

    [Fact]
    public void A_looping_system_fires_its_bursts_every_cycle_and_emits_at_its_rate_after_its_delay()
    {
        using var run = new TestRun();
        // Each cycle fires 5 particles at 0.25 and 5 more at 0.75 seconds. The lifetime of 100
        // means none dies during the test, so the living count equals the total emitted.
        var fx = new Node("Lava").Add(new ParticleSystem
        {
            Duration = 1f,
            StartDelay = 0.5f,
            RateOverTime = 10f,
            StartLifetime = 100f,
            Bursts = [new ParticleBurst(0.25f, 5, 5, Cycles: 2, Interval: 0.5f)],
        });
        run.StepSeconds(0.5f);
        Assert.Equal(0, fx.ParticleCount);

        // Three cycles after the delay: 3 × 10 steady and 3 × 2 × 5 in bursts.
        run.StepSeconds(3f);
        // The lower bound of 59 allows for one steady particle that falls just past the last
        // frame.
        Assert.InRange(fx.ParticleCount, 59, 60);
        Assert.True(fx.IsEmitting);
    }

    [Fact]
    public void Local_particles_ride_with_their_node_and_world_ones_stay_while_gravity_pulls_down_in_the_world()
    {
        using var run = new TestRun();
        ParticleSystem Drop(ParticleSimulationSpace space)
        {
            // A node lying on its side: local down is not world down.
            var node = new Node(space.ToString()) { LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f) };
            var fx = Burst(1, 10f, node);
            fx.StartSpeed = 0f;
            fx.GravityModifier = 1f;
            fx.SimulationSpace = space;
            return fx;
        }

        var local = Drop(ParticleSimulationSpace.Local);
        var world = Drop(ParticleSimulationSpace.World);
        run.Step();
        // The first step releases the particle, and this brings the total to one second. Falling
        // from rest then covers about 0.5 × 9.81 × 1² = 4.9 units.
        run.StepSeconds(1f - TestRun.Frame);
        foreach (var fx in new[] { local, world })
        {
            var fallen = Vector3.Transform(fx.Particles[0].Position, fx.ParticleToWorld);
            Assert.InRange(fallen.Y, -5.2f, -4.8f);
            // On a node turned a quarter about Z, local down points along world X, so gravity
            // applied in the wrong space would show up here as sideways drift.
            Assert.InRange(MathF.Abs(fallen.X) + MathF.Abs(fallen.Z), 0f, 1e-3f);
        }

        // No step follows the move, so the difference comes from ParticleToWorld alone: it carries
        // the local particle along and leaves the world one where it was.
        local.Node.Position = new Vector3(3f, 0f, 0f);
        world.Node.Position = new Vector3(3f, 0f, 0f);
        Assert.InRange(Vector3.Transform(local.Particles[0].Position, local.ParticleToWorld).X, 2.99f, 3.01f);
        Assert.InRange(Vector3.Transform(world.Particles[0].Position, world.ParticleToWorld).X, -0.01f, 0.01f);
    }

    [Fact]
    public void Size_and_colour_follow_their_curves_over_each_life()
    {
        using var run = new TestRun();
        var fx = Burst(1, 1f);
        fx.StartSize = 2f;
        fx.StartColor = Color.Red;
        // The curve multiplies the start size of 2: at half life 1.5 gives 3.0, and at three
        // quarters, midway between 1.5 and 1, 1.25 gives 2.5.
        fx.SizeOverLifetime = new ParticleCurve((0f, 0f), (0.5f, 1.5f), (1f, 1f));
        fx.ColorOverLifetime = ParticleGradient.FadeOut(0.5f);
        run.Step();
        run.StepSeconds(0.5f - TestRun.Frame, TestRun.Frame);
        var particle = fx.Particles[0];
        Assert.InRange(particle.NormalizedAge, 0.49f, 0.51f);
        Assert.InRange(particle.Size, 2.9f, 3.0f);
        Assert.Equal(1f, particle.Color.R);
        Assert.InRange(particle.Color.A, 0.97f, 1f);

        run.StepSeconds(0.25f);
        Assert.InRange(fx.Particles[0].Size, 2.4f, 2.6f);
        // The fade begins at half life, so at three quarters the alpha has dropped halfway, to
        // about 0.5.
        Assert.InRange(fx.Particles[0].Color.A, 0.45f, 0.55f);
    }

    [Fact]
    public void A_warm_looping_effect_allocates_nothing_per_frame()
    {
        using var run = new TestRun();
        // The particle step is driven directly in the measured loop, so allocations elsewhere in
        // the run do not count.
        var step = ParticleStep.Of(run.Runtime);
        for (var i = 0; i < 20; i++)
        {
            // The remainders by 2 and by 3 pair both simulation spaces with both shapes across the
            // twenty systems.
            new Node($"Fx{i}").Add(new ParticleSystem
            {
                RateOverTime = 120f,
                StartLifetime = ParticleRange.Between(0.5f, 1f),
                Bursts = [new ParticleBurst(0f, 20)],
                Duration = 1f,
                GravityModifier = 1f,
                SimulationSpace = i % 2 == 0 ? ParticleSimulationSpace.World : ParticleSimulationSpace.Local,
                Shape = i % 3 == 0 ? ParticleShape.Sphere(1f) : ParticleShape.Cone(30f, 0.2f),
                SizeOverLifetime = ParticleCurve.Linear(1f, 0f),
                ColorOverLifetime = ParticleGradient.FadeOut(),
            });
        }

        // Two seconds cover two cycles and twice the longest lifetime, so the counts have levelled
        // off before measuring starts.
        run.StepSeconds(2f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 120; frame++)
        {
            step.Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(20, step.Systems.Count);
        // 120 per second at an average life of 0.75 keeps about 90 alive, plus what is left of a
        // burst of 20. This proves the loop did real work.
        Assert.All(step.Systems, fx => Assert.InRange(fx.ParticleCount, 60, 160));
    }

    /// <summary>
    /// Counts stop callbacks, so a test can tell one call from several.
    /// </summary>
    private sealed class StopCounter : Component, IParticleSystemStoppedHandler
    {
        public int Calls { get; private set; }

        public void OnParticleSystemStopped(ParticleSystem system) => Calls++;
    }
}

/*
 * Builds the looping streak emitter for the tap speed-up and returns it idle: it neither plays by
 * itself nor emits at its starting rate of 0, so the caller must do both.
 */
using System.Numerics;
using Coinmill.Engine;

namespace Coinmill.Content.Levels.Effects;

/// <summary>The wind of a tap speed-up: pale streaks blowing down the board, as many as the speed-up is strong.</summary>
public static class Wind
{
    public static ParticleSystem Build(Node parent, Vector3 centre)
    {
        // Position is in world space, 14 units up the board from the centre. The shape's half turn
        // about Y sends the streaks back along -Z, over it.
        var node = new Node("Wind", parent) { Position = centre + new Vector3(0f, 2.2f, 14f) };
        // Streaks live 1.9 seconds on average, so a rate above about 31 a second reaches the cap
        // of 60.
        var wind = node.Add(new ParticleSystem
        {
            Duration = 1f,
            Looping = true,
            PlayOnAwake = false,
            RateOverTime = 0f,
            StartLifetime = ParticleRange.Between(1.6f, 2.2f),
            StartSpeed = ParticleRange.Between(14f, 19f),
            StartSize = ParticleRange.Between(0.13f, 0.22f),
            StartColor = new Color(1f, 1f, 1f, 0.7f),
            Shape = ParticleShape.Box(new Vector3(18f, 2.5f, 0.5f)) with { Rotation = new Vector3(0f, 180f, 0f) },
            SimulationSpace = ParticleSimulationSpace.World,
            ColorOverLifetime = null,
            MaxParticles = 60,
        });
        node.Add(new ParticleRenderer { Mode = ParticleRenderMode.StretchedBillboard, SpeedStretch = 0.16f, SortingOrder = 5 });
        return wind;
    }
}

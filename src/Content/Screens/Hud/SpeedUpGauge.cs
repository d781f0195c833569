using System.Numerics;
using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens.Hud;

/// <summary>
/// The tap gauge at the lower left, beside the track's end: a dial from green to red whose needle
/// follows the speed-up, with sparks flying off it near the top and a bounce on every tap.
/// </summary>
public static class SpeedUpGauge
{
    public const string Caption = "TAP!";
    /// <summary>Small enough to stay left of every level's tunnel mound.</summary>
    public const float Width = 200f;
    public const float Height = 160f;

    /// <summary>Low enough to leave the track's last bend in view, clear of the upgrade cards below.</summary>
    public const float Bottom = 300f;

    /// <summary>The needle's angle about z, degrees, at rest and at the full speed-up; it sweeps over the top.</summary>
    public static readonly Vector2 Sweep = new(84f, -84f);

    public static Sprite Dial => Sprites.Get("Hud/gauge_dial");

    public static Sprite Needle => Sprites.Get("Hud/gauge_needle");

    /// <summary>Stars, tinted by the sparks' colours.</summary>
    public static Sprite Spark => Icons.Star;

    public static SpeedUpInfoUI Build(Node parent)
    {
        var gauge = parent.Group("SpeedUpGauge").Size(Width, Height).BottomLeft(HudScreen.Margin, Bottom);
        var face = gauge.Icon(Dial, "Dial").Size(Width, Height);

        // The needle turns about its hub, which sits on the dial's centre of turn.
        var needle = face.Icon(Needle, "Needle").Size(34f, 100f);
        var rect = RectTransform.Of(needle);
        rect.Pivot = new Vector2(0.5f, 20f / 120f);
        rect.AnchoredPosition = new Vector2(0f, -13f);
        needle.LocalRotation = Mathx.Euler(0f, 0f, Sweep.X);

        face.Label(TextStyles.Badge, Caption, "Caption").Size(160f, 40f).Bottom(6f);

        var sparks = face.Group("Sparks").Size(0f, 0f).Center(0f, -13f);
        var fx = sparks.Add(new ParticleSystem
        {
            Duration = 1f,
            Looping = true,
            PlayOnAwake = false,
            RateOverTime = 30f,
            StartLifetime = ParticleRange.Between(0.35f, 0.6f),
            StartSpeed = ParticleRange.Between(135f, 250f),
            StartSize = ParticleRange.Between(24f, 40f),
            StartRotation = ParticleRange.Between(0f, 90f),
            AngularVelocity = ParticleRange.Between(-360f, 360f),
            StartColor = ParticleColorRange.Between(Color.Hex("#FFF6B0"), Color.Hex("#FFB23D")),
            GravityModifier = 60f,
            Shape = ParticleShape.Cone(35f, 10f) with { Rotation = new Vector3(-90f, 0f, 0f), Offset = new Vector3(0f, 63f, 0f) },
            SimulationSpace = ParticleSimulationSpace.Local,
            SizeOverLifetime = ParticleCurve.Linear(1f, 0.2f),
            MaxParticles = 24,
        });
        sparks.Add(new UiParticles { System = fx, Sprite = Spark });

        var pulse = gauge.Add(new PulseAnimation { pulseObjects = [face], pulseMinMax = new Vector2(1.12f, 1f), pulseDuration = 0.3f });
        return gauge.Add(new SpeedUpInfoUI { _finger = needle, _rotateFromTo = Sweep, _fx = fx, _pulseAnim = pulse });
    }
}

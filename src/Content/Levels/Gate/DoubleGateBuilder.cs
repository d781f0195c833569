using System.Numerics;
using Coinmill.Content.Models.Enemies;
using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Levels.Gate;

/// <summary>
/// Puts the doubling gate on the track at its slot: the gate itself, hidden until there is gate time, its trigger
/// across the track under it, and the flash of teal sparks that marks each twin.
/// </summary>
public static class DoubleGateBuilder
{
    /// <summary>Units the gate's posts stand out beyond the track's edges.</summary>
    public const float Overhang = 0.45f;

    /// <summary>Degrees the sign leans back towards the camera above the board.</summary>
    public const float SignTilt = 34f;

    private static readonly Lazy<Mesh> Spark = new(CrystalModel.Sparkle);

    public static DoubleGate Build(Node slot, float trackWidth)
    {
        var span = trackWidth + 2f * Overhang;
        var holder = new Node("Gate", slot);
        holder.Add(new MeshRenderer { Mesh = GateModel.Frame(span), Material = Glossy("GateFrame", 0.7f) });
        new Node("Glow", holder).Add(new MeshRenderer { Mesh = GateModel.Glow(span), Material = Glowing("GateGlow", 1.7f), CastShadows = false });
        new Node("Band", holder).Add(new MeshRenderer { Mesh = GateModel.FloorBand(trackWidth - 0.2f), Material = Glowing("GateBand", 1.2f), CastShadows = false });
        var film = new Node("Film", holder);
        film.Add(new MeshRenderer
        {
            Mesh = GateModel.Film(span),
            Material = new Material("GateFilm", MaterialShading.Transparent) { DoubleSided = true },
            CastShadows = false,
        });
        film.Pulses(1.04f, 0.8f);

        // The sign turns to the camera whichever way the track runs here, so that its x2 always reads.
        var sign = new Node("Sign", holder) { LocalPosition = new Vector3(0f, GateModel.SignHeight, 0f) };
        sign.EulerAngles = new Vector3(SignTilt, 0f, 0f);
        sign.Add(new MeshRenderer { Mesh = GateModel.SignPlate(), Material = Glossy("GateSign", 0.6f) });
        new Node("Marks", sign).Add(new MeshRenderer { Mesh = GateModel.SignMarks(), Material = Glowing("GateMarks", 1.1f), CastShadows = false });
        sign.Pulses(1.06f, 0.5f);

        var zone = new Node("Trigger", holder);
        var volume = zone.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(trackWidth + 0.4f, 2f, 0.5f), Center = new Vector3(0f, 1f, 0f) });
        var trigger = zone.Add(new Trigger { _triger = volume });

        holder.PopsIn(0.05f, 0.5f).PopsOut(0.05f, 0.35f);

        var templates = new Node("GateTemplates", slot);
        templates.SetActive(false);
        return slot.Add(new DoubleGate
        {
            _gateHolder = holder,
            _mainTriger = trigger,
            _doubleFx = Flash(templates),
        });
    }

    /// <summary>A burst of teal sparks that rises from the twin's place and fades.</summary>
    private static ParticleSystem Flash(Node parent)
    {
        var node = new Node("TwinFlash", parent);
        var burst = node.Add(new ParticleSystem
        {
            Duration = 0.2f,
            Looping = false,
            PlayOnAwake = true,
            RateOverTime = 0f,
            Bursts = [new ParticleBurst(0f, 12, 16)],
            StartLifetime = ParticleRange.Between(0.3f, 0.5f),
            StartSpeed = ParticleRange.Between(1.6f, 3f),
            StartSize = ParticleRange.Between(0.22f, 0.4f),
            StartRotation = ParticleRange.Between(0f, 360f),
            AngularVelocity = ParticleRange.Between(-300f, 300f),
            GravityModifier = -0.2f,
            Shape = ParticleShape.Sphere(0.6f),
            SizeOverLifetime = new ParticleCurve((0f, 1f), (1f, 0f)),
            SimulationSpace = ParticleSimulationSpace.World,
            MaxParticles = 16,
        });
        node.Add(new ParticleRenderer { Mode = ParticleRenderMode.Mesh, Mesh = Spark.Value, Material = Glowing("GateSpark", 2.2f) });
        return burst;
    }

    private static Material Glossy(string name, float gloss)
    {
        var material = new Material(name);
        material.SetFloat(MaterialProperties.Glossiness, gloss);
        return material;
    }

    private static Material Glowing(string name, float emission)
    {
        var material = new Material(name, MaterialShading.Emissive);
        material.SetFloat(MaterialProperties.Emission, emission);
        return material;
    }
}

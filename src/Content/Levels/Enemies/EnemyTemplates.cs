/*
 * Builds the enemies that a level copies: one blob per tier and one diamond, each an inactive tree
 * with an Enemy component on its root. Both kinds take the same path: Frame makes the root and its
 * nested nodes, the builder adds meshes and eyes, and Finish attaches the behaviour and switches
 * the tree off. Materials must be called first, because BuildTiers picks each blob's material out
 * of that array by tier level. Body, face, iris and crystal meshes are shared by all templates.
 */
using System.Numerics;
using Coinmill.Content.Models;
using Coinmill.Content.Models.Enemies;
using Coinmill.Content.Tuning;
using Coinmill.Engine;
using Coinmill.Engine.Navigation;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Levels.Enemies;

/// <summary>The enemy templates of a level: one jelly blob per tier and the diamond crystal, as inactive trees.</summary>
public static class EnemyTemplates
{
    /// <summary>The collider's and the agent's radius for a blob a unit wide.</summary>
    private const float BodyRadius = 0.42f;

    /// <summary>
    /// Each mesh is made when its Value is first read and then reused, so changing one of them
    /// would change every enemy that shows it.
    /// </summary>
    private static readonly Lazy<Mesh> Body = new(BlobModel.Body);
    private static readonly Lazy<Mesh> Face = new(BlobModel.Face);
    private static readonly Lazy<Mesh> Irises = new(BlobModel.Irises);
    private static readonly Lazy<Mesh> Crystal = new(CrystalModel.Body);
    private static readonly Lazy<Mesh> Sparkle = new(CrystalModel.Sparkle);

    /// <summary>One material per enemy level: the diamond's at 0, then the tiers'.</summary>
    public static Material[] Materials()
    {
        // The index is the enemy level, with slot 0 kept for the diamond. Three tiers give four
        // slots, so their levels must be 1, 2 and 3: a higher one falls outside the array and a
        // gap leaves a null.
        var materials = new Material[EnemyTiers.All.Length + 1];
        // The crystal glows, so it stands out from every blob around it.
        materials[0] = new Material("Enemy 0", MaterialShading.Emissive, EnemyTiers.Diamond.Body);
        materials[0].SetFloat(MaterialProperties.Emission, 1.7f);
        foreach (var tier in EnemyTiers.All)
        {
            materials[tier.Level] = Jelly($"Enemy {tier.Level}", tier.Body, gloss: 0.75f);
        }

        return materials;
    }

    /// <summary>
    /// The result follows the order of EnemyTiers.All, while the material is looked up by level, so
    /// the two need not run in the same order.
    /// </summary>
    public static Enemy[] BuildTiers(Node parent, Material[] materials) =>
        [.. EnemyTiers.All.Select(tier => BuildBlob(parent, tier, materials[tier.Level]))];

    /// <summary>
    /// Unlike BuildTiers this takes a single material, the one that Materials puts at index 0.
    /// </summary>
    public static Enemy BuildDiamond(Node parent, Material material)
    {
        var tier = EnemyTiers.Diamond;
        var parts = Frame(parent, "Diamond", tier);
        var body = new Node("Crystal", parts.Model).Add(new MeshRenderer { Mesh = Crystal.Value, Material = material });
        var eyes = AddEyes(parts.Model, new Vector3(0f, -0.02f, 0.06f), 0.85f);
        AddSparkles(parts.Node);
        return Finish(parts, tier, body, eyes, isDiamond: true);
    }

    private static Enemy BuildBlob(Node parent, EnemyTier tier, Material material)
    {
        var parts = Frame(parent, $"Blob {tier.Level}", tier);
        var body = new Node("Jelly", parts.Model).Add(new MeshRenderer { Mesh = Body.Value, Material = material });
        var eyes = AddEyes(parts.Model, Vector3.Zero, 1f);
        // Built anew for each tier because the shape depends on tier.Crest. The crest is not
        // passed to Finish, so the hit flash leaves it alone.
        new Node("Crest", parts.Model).Add(new MeshRenderer { Mesh = CrestModel.Build(tier.Crest), Material = SharedMaterials.Crest });
        return Finish(parts, tier, body, eyes, isDiamond: false);
    }

    /// <summary>The root with its walking and contact parts, the punched visual, the hopping body and the sized model.</summary>
    private static BlobParts Frame(Node parent, string name, EnemyTier tier)
    {
        var node = new Node(name, parent);
        // The physical size has to be scaled here because tier.Size is applied only to the Model
        // node. A tier of size 1.5 gets a radius of 0.63.
        var radius = BodyRadius * tier.Size;
        var agent = node.Add(new NavAgent
        {
            Radius = radius,
            Acceleration = 12f,
            AngularSpeed = 540f,
            AutoBraking = false,
            LaneSpread = RunTuning.LaneSpread,
        });
        var body = node.Add(new RigidBody());
        // Raising the centre by the radius plus 0.05 keeps the sphere's lowest point 0.05 above
        // the root at any tier size.
        node.Add(new SphereCollider { Radius = radius, Center = new Vector3(0f, radius + 0.05f, 0f) });
        // Three nested nodes keep the movements apart: Enemy is given Visual, EnemyAnimator is
        // given Body, and Model holds the fixed tier scale. Merging them would let one overwrite
        // another's transform.
        var visual = new Node("Visual", node);
        var hop = new Node("Body", visual);
        var model = new Node("Model", hop) { LocalScale = new Vector3(tier.Size) };
        return new BlobParts(node, agent, body, visual, hop, model);
    }

    /// <summary>
    /// Returns the irises' renderer, not the face's, since that is what Enemy receives as its eyes.
    /// The irises hang under the face and so share its offset and scale.
    /// </summary>
    private static MeshRenderer AddEyes(Node model, Vector3 offset, float scale)
    {
        var face = new Node("Face", model) { LocalPosition = offset, LocalScale = new Vector3(scale) };
        face.Add(new MeshRenderer { Mesh = Face.Value, Material = SharedMaterials.Face, CastShadows = false });
        return new Node("Irises", face).Add(new MeshRenderer { Mesh = Irises.Value, Material = SharedMaterials.Iris, CastShadows = false });
    }

    /// <summary>
    /// Animator and flash are created before Enemy because it takes both as references.
    /// </summary>
    private static Enemy Finish(BlobParts parts, EnemyTier tier, MeshRenderer body, MeshRenderer eyes, bool isDiamond)
    {
        var animator = parts.Node.Add(new EnemyAnimator { _body = parts.Hop, _hopHeight = isDiamond ? 0.34f : 0.28f });
        // Flickers the body alone. The curve drops from 1 to 0.85 at key 0.35 and ends at 0, so
        // the flash leaves nothing behind.
        var flash = parts.Node.Add(new MaterialsHelper
        {
            _flickRenderers = [body],
            _flickAnim = new AnimationSet { Duration = 0.16f, Curve = new Curve(new Keyframe(0f, 1f), new Keyframe(0.35f, 0.85f), new Keyframe(1f, 0f)) },
        });
        var enemy = parts.Node.Add(new Enemy
        {
            _level = tier.Level,
            _startLife = tier.Life,
            _visual = parts.Visual,
            _eyeRenderers = [eyes],
            _agent = parts.Agent,
            _rb = parts.Body,
            _animator = animator,
            _materialsHelper = flash,
            _reward = new LargeNumbers.AlphabeticNotation(tier.Reward),
            IsDiamondEnemy = isDiamond,
        });
        // Done last, when all parts are attached. A copy must be activated before use.
        parts.Node.SetActive(false);
        return enemy;
    }

    /// <summary>
    /// The sparkles hang on the root, outside the hopping and scaled nodes, and in world space they
    /// trail behind a moving diamond. At 9 a second and at most 0.9 seconds of life about 8 are
    /// alive, well under the cap of 24.
    /// </summary>
    private static void AddSparkles(Node node)
    {
        var sparkles = new Node("Sparkles", node) { LocalPosition = new Vector3(0f, 0.6f, 0f) };
        sparkles.Add(new ParticleSystem
        {
            Duration = 1f,
            Looping = true,
            RateOverTime = 9f,
            StartLifetime = ParticleRange.Between(0.5f, 0.9f),
            StartSpeed = ParticleRange.Between(0.3f, 0.8f),
            StartSize = ParticleRange.Between(0.22f, 0.36f),
            StartRotation = ParticleRange.Between(0f, 360f),
            AngularVelocity = ParticleRange.Between(-180f, 180f),
            StartColor = ParticleColorRange.Between(Color.Hex("#FFFFFF"), Color.Hex("#9FF6FF")),
            Shape = ParticleShape.Sphere(0.65f, fromSurface: true),
            SizeOverLifetime = new ParticleCurve((0f, 0f), (0.3f, 1f), (1f, 0f)),
            SimulationSpace = ParticleSimulationSpace.World,
            MaxParticles = 24,
        });
        sparkles.Add(new ParticleRenderer { Mode = ParticleRenderMode.Mesh, Mesh = Sparkle.Value, Material = SharedMaterials.Sparkle });
    }

    /// <summary>
    /// Makes a new material on each call, so changing one tier's look does not touch the others.
    /// </summary>
    private static Material Jelly(string name, Color color, float gloss)
    {
        var material = new Material(name, MaterialShading.Lit, color);
        material.SetFloat(MaterialProperties.Glossiness, gloss);
        material.SetFloat(MaterialProperties.Rim, 0.45f);
        return material;
    }

    private readonly record struct BlobParts(Node Node, NavAgent Agent, RigidBody Body, Node Visual, Node Hop, Node Model);
}

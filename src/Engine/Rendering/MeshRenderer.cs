namespace Coinmill.Engine.Rendering;

/// <summary>
/// Draws a shared mesh with a shared material at its node, while live. Renderers with the same mesh and
/// material draw together in one instanced call, each with its own transform and colour.
/// </summary>
public sealed class MeshRenderer : Component, ILiveMember
{
    private readonly List<Material> _extraMaterials = [];
    // Copying a node tree copies this block too (it is marked serializable), so copies never share one.
    private readonly MaterialPropertyBlock _block = new();
    private RenderWorld? _world;

    public Mesh? Mesh { get; set; }

    /// <summary>The main material; its "_Color" is the renderer's colour unless the property block sets one.</summary>
    public Material? Material { get; set; }

    /// <summary>Further passes over the same mesh, drawn after the main one (a flash overlay, an outline).</summary>
    public List<Material> ExtraMaterials => _extraMaterials;

    public bool CastShadows { get; set; } = true;

    public bool ReceiveShadows { get; set; } = true;

    /// <summary>The per-renderer overrides; read-only to the drawing side, changed through <see cref="SetPropertyBlock"/>.</summary>
    public MaterialPropertyBlock PropertyBlock => _block;

    /// <summary>Grows every time the property block is set, for drawing code that caches per renderer.</summary>
    public int PropertyVersion { get; private set; }

    int ILiveMember.LiveSlot { get; set; } = -1;

    /// <summary>Fills <paramref name="destination"/> with this renderer's current overrides.</summary>
    public void GetPropertyBlock(MaterialPropertyBlock destination) => destination.CopyFrom(_block);

    /// <summary>Takes over the values of <paramref name="block"/>; later changes to it need another call.</summary>
    public void SetPropertyBlock(MaterialPropertyBlock? block)
    {
        if (block is null)
        {
            _block.Clear();
        }
        else
        {
            _block.CopyFrom(block);
        }

        PropertyVersion++;
    }

    /// <summary>The colour this renderer draws with under <paramref name="material"/>, "_Blend" folded into its alpha.</summary>
    public Color ColorFor(Material material)
    {
        var color = _block.TryGetColor(MaterialProperties.Color, out var own) ? own : material.Color;
        var blend = _block.TryGetFloat(MaterialProperties.Blend, out var ownBlend)
            ? ownBlend
            : material.GetFloat(MaterialProperties.Blend, 1f);
        return blend == 1f ? color : color.WithAlpha(color.A * Math.Clamp(blend, 0f, 1f));
    }

    protected internal override void OnEnable()
    {
        _world = RenderWorld.Current;
        _world.Add(this);
    }

    protected internal override void OnDisable()
    {
        _world?.Remove(this);
        _world = null;
    }
}

using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Coinmill.Content.Screens.Hud;

/// <summary>
/// Draws a particle system that lives on the interface: each live particle becomes one picture, placed in the
/// node's own units (y up), sized and tinted as the particle is. Pictures are made the first time they are
/// needed and kept for the next bursts.
/// </summary>
public sealed class UiParticles : Component
{
    private readonly List<(RectTransform Rect, Image Image)> _pictures = [];

    /// <summary>Pictures in use after the last frame.</summary>
    private int _shown;

    public required ParticleSystem System { get; init; }

    public required Sprite Sprite { get; init; }

    protected override void Update()
    {
        var particles = System.Particles;
        if (particles.Length == 0 && _shown == 0)
        {
            return;
        }

        while (_pictures.Count < particles.Length)
        {
            var node = new Node("Particle", Node);
            var rect = RectTransform.Of(node);
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 0.5f);
            _pictures.Add((rect, node.Add(new Image { Sprite = Sprite, PreserveAspect = true, RaycastTarget = false })));
        }

        for (var i = 0; i < _pictures.Count; i++)
        {
            var (rect, image) = _pictures[i];
            var live = i < particles.Length;
            if (live)
            {
                ref readonly var particle = ref particles[i];
                rect.AnchoredPosition = new Vector2(particle.Position.X, particle.Position.Y);
                rect.SizeDelta = new Vector2(particle.Size);
                rect.Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, particle.Rotation * Mathx.Deg2Rad);
                image.Color = particle.Color;
            }

            if (rect.Node.ActiveSelf != live)
            {
                rect.Node.SetActive(live);
            }
        }

        _shown = particles.Length;
    }
}

using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Coinmill.Engine.Rendering;
using Corvix.Pooling;

/// <summary>
/// The death of an enemy: a burst of jelly droplets and a splat on the ground, both in the enemy's colour. A copy
/// goes back to its pool once its particles have stopped.
/// </summary>
public sealed class BloodFx : Component, IParticleSystemStoppedHandler
{
    /// <summary>The droplets, drawn with the enemy's material.</summary>
    public required ParticleRenderer _sphereParticle;

    /// <summary>The splat; its particles stop last, so the effect returns when it has faded.</summary>
    public required ParticleSystem _bloodSpriteParticle;

    [Inject]
    private IPoolService _poolService = null!;

    public void SetMaterial(Material material)
    {
        var color = material.GetColor(MaterialsHelper.FLICK_COLOR_VAR);
        _sphereParticle.Material = material;

        // Particles are drawn in their own colour, so the drops take the enemy's as well as its material.
        if (_sphereParticle.System is { } drops)
        {
            drops.StartColor = color;
        }

        _bloodSpriteParticle.StartColor = color;
        _bloodSpriteParticle.StopAction = ParticleStopAction.Callback;
    }

    public void OnParticleSystemStopped(ParticleSystem system)
    {
        if (ReferenceEquals(system, _bloodSpriteParticle))
        {
            _poolService.Despawn(this, 0f);
        }
    }
}

namespace Coinmill.Engine;

/// <summary>How the renderer draws each particle of a system.</summary>
public enum ParticleRenderMode
{
    /// <summary>The sprite <see cref="ParticleRenderer.SpriteName"/> facing the camera, turned by the particle's rotation.</summary>
    Billboard,

    /// <summary>The sprite lying flat, facing up: splats and ground rings.</summary>
    HorizontalBillboard,

    /// <summary>The sprite facing the camera and stretched along the particle's velocity: sparks and streaks.</summary>
    StretchedBillboard,

    /// <summary><see cref="ParticleRenderer.Mesh"/> at each particle, scaled by its size.</summary>
    Mesh,
}

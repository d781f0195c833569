namespace Coinmill.Engine;

/// <summary>Where particles are born and which way they set off.</summary>
public enum ParticleShapeKind
{
    /// <summary>From one point, in every direction.</summary>
    Point,

    /// <summary>Inside a ball (or on its surface), straight outwards.</summary>
    Sphere,

    /// <summary>From a disc, along the shape's forward axis and spreading by up to the cone's angle.</summary>
    Cone,

    /// <summary>Anywhere inside a box, along the shape's forward axis.</summary>
    Box,
}

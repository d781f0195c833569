using System.Numerics;

namespace Coinmill.Engine;

/// <summary>A small, fast random source of a particle system's own, so effects leave the game's sequence alone.</summary>
internal struct ParticleRandom(uint seed)
{
    private uint _state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>A float from 0 up to but not including 1.</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) * (1f / (1 << 24));
    }

    public float Range(float min, float max) => min + (max - min) * Next();

    public Vector3 OnUnitSphere()
    {
        var z = Range(-1f, 1f);
        var angle = Next() * MathF.Tau;
        var ring = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        return new Vector3(ring * MathF.Cos(angle), ring * MathF.Sin(angle), z);
    }
}

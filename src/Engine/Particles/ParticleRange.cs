namespace Coinmill.Engine;

/// <summary>A starting value: a constant, or a random pick between two values for each particle.</summary>
public readonly record struct ParticleRange(float Min, float Max)
{
    public static implicit operator ParticleRange(float constant) => new(constant, constant);

    public static ParticleRange Between(float min, float max) => new(min, max);

    internal float Sample(ref ParticleRandom random) => Min == Max ? Min : random.Range(Min, Max);
}

namespace Coinmill.Engine;

/// <summary>A starting colour: a constant, or a random blend between two colours for each particle.</summary>
public readonly record struct ParticleColorRange(Color Min, Color Max)
{
    public static implicit operator ParticleColorRange(Color constant) => new(constant, constant);

    public static ParticleColorRange Between(Color min, Color max) => new(min, max);

    internal Color Sample(ref ParticleRandom random) => Min == Max ? Min : Color.LerpUnclamped(Min, Max, random.Next());
}

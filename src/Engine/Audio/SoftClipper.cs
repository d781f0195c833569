namespace Coinmill.Engine;

/// <summary>
/// Keeps the mix inside full scale without a hard edge: samples below the knee pass untouched, louder ones bend
/// smoothly towards the ceiling.
/// </summary>
internal static class SoftClipper
{
    public const float Knee = 0.6f;
    public const float Ceiling = 0.98f;

    public static void Apply(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = Shape(samples[i]);
        }
    }

    public static float Shape(float sample)
    {
        if (float.IsNaN(sample))
        {
            return 0f;
        }

        var magnitude = MathF.Abs(sample);
        if (magnitude <= Knee)
        {
            return sample;
        }

        const float room = Ceiling - Knee;
        var shaped = Knee + (room * MathF.Tanh((magnitude - Knee) / room));
        return MathF.CopySign(shaped, sample);
    }
}

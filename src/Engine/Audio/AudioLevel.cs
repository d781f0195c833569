namespace Coinmill.Engine;

/// <summary>Conversions between linear gain and decibels; -80 dB and below count as silence.</summary>
public static class AudioLevel
{
    public const float SilenceDecibels = -80f;

    public static float ToLinear(float decibels) =>
        float.IsNaN(decibels) || decibels <= SilenceDecibels ? 0f : MathF.Pow(10f, decibels / 20f);

    public static float ToDecibels(float linear) =>
        float.IsNaN(linear) || linear <= 0f ? SilenceDecibels : MathF.Max(20f * MathF.Log10(linear), SilenceDecibels);
}

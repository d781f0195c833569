using System.Numerics;
using Coinmill.Engine;

namespace TrapAnimation;

/// <summary>The pose of a swinging part at a phase: out from one rotation to the other, then back.</summary>
internal static class TrapSwing
{
    public static Quaternion Pose(Quaternion from, Quaternion to, Curve? forward, Curve? backward, float phase)
    {
        if (phase <= 0.5f)
        {
            return Quaternion.Lerp(from, to, Math.Clamp(forward?.Evaluate(2f * phase) ?? 2f * phase, 0f, 1f));
        }

        var back = 2f * (phase - 0.5f);
        return Quaternion.Lerp(to, from, Math.Clamp(backward?.Evaluate(back) ?? back, 0f, 1f));
    }
}

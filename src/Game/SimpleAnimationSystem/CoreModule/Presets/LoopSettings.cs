using Coinmill.Engine;
using Features.SimpleAnimation.CoreModule.Helpers;

namespace Features.SimpleAnimation.CoreModule.Presets;

/// <summary>What the looping presets share: how an endless loop count is kept.</summary>
internal static class LoopSettings
{
    /// <summary>The largest count the loops are given in place of an endless one; the preset keeps it from then on.</summary>
    public const int EndlessLoops = int.MaxValue;

    public static int Resolve(ref int loopCount)
    {
        if (loopCount < 0)
        {
            loopCount = EndlessLoops;
        }

        return loopCount;
    }

    /// <summary>Sets a preset's delay aside for a build, leaving a fixed 0 in its place; the caller puts it back.</summary>
    public static ChangableFloat SetAside(ref ChangableFloat delay)
    {
        var aside = delay;
        delay = 0f;
        return aside;
    }

    /// <summary>Repeats a body with an interval after it.</summary>
    public static Sequence LoopBody(Tween body, ChangableFloat delayBetweenLoop, int loops, LoopType loopType) =>
        Sequence.Create().Append(body).AppendInterval(delayBetweenLoop.Value).SetLoops(loops, loopType);
}

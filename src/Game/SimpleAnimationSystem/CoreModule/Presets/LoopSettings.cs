using Coinmill.Engine;
using Features.SimpleAnimation.CoreModule.Helpers;

namespace Features.SimpleAnimation.CoreModule.Presets;

/// <summary>What the looping presets share: the delay set aside for a build, the repeated body and the whole loop's end.</summary>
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

    /// <summary>Builds while the preset's delay is set aside, so that its one-shot part waits nothing; the build gets the delay.</summary>
    public static Tween WithDelaySetAside(ref ChangableFloat delayTime, Func<ChangableFloat, Tween> build)
    {
        var delay = SetAside(ref delayTime);
        try
        {
            return build(delay);
        }
        finally
        {
            delayTime = delay;
        }
    }

    /// <summary>The same for the three part delays of a punch or a shake; the build gets the longest of them.</summary>
    public static Tween WithDelaysSetAside(ref ChangableFloat scaleDelay, ref ChangableFloat rotationDelay, ref ChangableFloat positionDelay, Func<float, Tween> build)
    {
        var scale = SetAside(ref scaleDelay);
        var rotation = SetAside(ref rotationDelay);
        var position = SetAside(ref positionDelay);
        try
        {
            return build(Math.Max(scale.Value, Math.Max(rotation.Value, position.Value)));
        }
        finally
        {
            scaleDelay = scale;
            rotationDelay = rotation;
            positionDelay = position;
        }
    }

    /// <summary>Repeats a body with an interval after it, as many times as the loop count says.</summary>
    public static Sequence Loop(Tween body, ChangableFloat delayBetweenLoop, ref int loopCount, LoopType loopType)
    {
        var loops = Resolve(ref loopCount);
        return Sequence.Create().Append(body).AppendInterval(delayBetweenLoop.Value).SetLoops(loops, loopType);
    }

    /// <summary>Delays the whole loop, gives it its end step and pauses it for its owner to play.</summary>
    public static Tween Finish(this Sequence loop, float delay, Action? onComplete) =>
        loop.SetDelay(delay).OnComplete(onComplete).Paused();
}

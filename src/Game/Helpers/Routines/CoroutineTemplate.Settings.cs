using Coinmill.Engine;

namespace Corvix.Helpers;

public static partial class CoroutineTemplate
{
    /// <summary>Options of the interpolation driver. Routines keep the object they are given, not a copy.</summary>
    public sealed class Settings
    {
        /// <summary>With a delay, apply the start value once before waiting.</summary>
        public bool invokeOnceBeforeDelay;

        /// <summary>Seconds of game time before the first cycle only.</summary>
        public float delay;

        /// <summary>After the end value, run the curve back to the start value.</summary>
        public bool pingPong;

        /// <summary>Start a new cycle after each one, until stopped.</summary>
        public bool repeat;

        /// <summary>Seconds of game time after each cycle's end action, also without <see cref="repeat"/>.</summary>
        public float interval;

        /// <summary>Maps progress 0..1 to the value the interpolation gets.</summary>
        public Curve curve;

        public Settings() => curve = LinearCurve;

        public Settings(bool invokeOnceBeforeDelay, float delay, bool pingPong, bool repeat, float interval, Curve? curve = null)
        {
            this.invokeOnceBeforeDelay = invokeOnceBeforeDelay;
            this.delay = delay;
            this.pingPong = pingPong;
            this.repeat = repeat;
            this.interval = interval;
            this.curve = curve ?? LinearCurve;
        }
    }
}

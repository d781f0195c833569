using System.Collections;
using System.Globalization;
using Coinmill.Engine;

namespace PelmoraSpace;

public partial class PelmoraManager
{
    private const int SamplesPerPing = 20;

    protected override void Update() => framesCountFPS++;

    /// <summary>
    /// Samples the frame rate once a second of real time and sends up to 20 samples of one level state as a
    /// "ping"; a level that starts or ends closes the batch at once.
    /// </summary>
    private static IEnumerator PingRoutine()
    {
        var timeFPS = Time.RealNow;
        var timeSendFPS = 0;
        var prevLevelState = _level_started;
        var fpsList = new List<int>();
        framesCountFPS = 0;
        yield return new WaitRealSeconds(1f);
        while (true)
        {
            timeSendFPS++;
            var now = Time.RealNow;
            var elapsed = now - timeFPS;
            var sample = elapsed > 0 ? (int)(framesCountFPS / elapsed) : 0;
            timeFPS = now;
            framesCountFPS = 0;
            if (_level_started != prevLevelState || timeSendFPS >= SamplesPerPing)
            {
                var level = prevLevelState ? SavedLevel : 0;
                var stage = prevLevelState ? SavedStage : 0;
                SendFPSEvent("ping", level, stage, "[" + string.Join(",", fpsList.Select(s => s.ToString(CultureInfo.InvariantCulture))) + "]");
                fpsList.Clear();
                timeSendFPS = 0;
            }

            if (_level_started == prevLevelState)
            {
                fpsList.Add(sample);
            }

            prevLevelState = _level_started;
            yield return new WaitRealSeconds(1f);
        }
    }
}

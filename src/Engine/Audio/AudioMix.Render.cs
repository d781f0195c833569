/*
 * Moves the run's voices forward, either as sound or in silence. Mix serves an output stream: it
 * ranks voices when there are more than the limit, renders the heard ones into the buffer, only
 * advances the others, then drops finished voices and soft-clips the sum. Advance does the same
 * bookkeeping from elapsed seconds when no stream pulls samples. Both paths share each voice's
 * position, gate and applied gain, where the gate opens and closes for pause and stop while the
 * applied gain follows the volume settings.
 */
namespace Coinmill.Engine;

public sealed partial class AudioMix
{
    /// <summary>
    /// Lower priority numbers sort first; between equals the higher order, meaning the voice
    /// started later, wins.
    /// </summary>
    private static readonly Comparison<AudioVoice> ByImportance = static (a, b) =>
    {
        var priority = a.Source.Priority.CompareTo(b.Source.Priority);
        return priority != 0 ? priority : b.Order.CompareTo(a.Order);
    };

    private readonly List<AudioVoice> _ranked = [];
    private readonly HashSet<AudioVoice> _heard = [];

    /// <summary>
    /// Mixes the next frames of every voice into interleaved stereo (left, right, left, ...), replacing what the
    /// buffer held, and moves playback on by as many frames. The result stays inside -1..1.
    /// </summary>
    public void Mix(Span<float> stereo)
    {
        if (stereo.Length % 2 != 0)
        {
            throw new ArgumentException("A stereo buffer holds an even number of samples.", nameof(stereo));
        }

        // Set even for an empty buffer; from here on Step no longer advances playback, so time is
        // not counted twice.
        StreamDriven = true;
        stereo.Clear();
        var frames = stereo.Length / 2;
        if (frames == 0)
        {
            return;
        }

        var everyone = _voices.Count <= _maxVoices;
        if (!everyone)
        {
            RankVoices();
        }

        for (var i = 0; i < _voices.Count; i++)
        {
            var voice = _voices[i];
            if (everyone || _heard.Contains(voice))
            {
                Render(voice, stereo, frames);
            }
            else
            {
                SkipUnheard(voice, frames);
            }
        }

        // Finished voices are only flagged during the loop above and removed here, because
        // removing them there would shift the indexes it walks.
        RemoveFinished();
        SoftClipper.Apply(stereo);
    }

    /// <summary>Moves playback on without sound, for a game that has no stream to pull it.</summary>
    public void Advance(double seconds)
    {
        // Written as a negation so that NaN is turned away along with zero and negative times.
        if (!(seconds > 0))
        {
            return;
        }

        foreach (var voice in _voices)
        {
            var open = GateTarget(voice);
            voice.Gate = open;
            // NaN marks the gain as not yet applied, so a later Render starts at the target level
            // instead of ramping from an old one.
            voice.AppliedGain = float.NaN;
            if (voice.Ending)
            {
                voice.Finished = true;
            }
            else if (open > 0f)
            {
                MoveOn(voice, seconds * voice.Source.Pitch * voice.Clip.SampleRate);
            }
        }

        RemoveFinished();
    }

    /// <summary>
    /// Called only when there are more voices than the limit, so the first _maxVoices entries of
    /// the ranking exist.
    /// </summary>
    private void RankVoices()
    {
        _ranked.Clear();
        _ranked.AddRange(_voices);
        _ranked.Sort(ByImportance);
        _heard.Clear();
        for (var i = 0; i < _maxVoices; i++)
        {
            _heard.Add(_ranked[i]);
        }
    }

    private void Render(AudioVoice voice, Span<float> stereo, int frames)
    {
        var clip = voice.Clip;
        var samples = clip.Samples;
        var clipFrames = clip.Frames;
        if (clipFrames == 0)
        {
            voice.Finished = true;
            return;
        }

        var stereoClip = clip.Channels == 2;
        var loops = voice.Loops;
        var gateTarget = GateTarget(voice);
        var gain = TargetGain(voice);
        // At 48000 frames per second this is 0.005 * 48000 = 240 frames, so a full gate swing
        // moves 1/240 per frame. The floor of 1 avoids dividing by less than one frame at very low
        // rates.
        var fadeFrames = MathF.Max(FadeSeconds * _sampleRate, 1f);
        var gateStep = 1f / fadeFrames;
        var applied = float.IsNaN(voice.AppliedGain) ? gain : voice.AppliedGain;
        var gainStep = MathF.Abs(gain - applied) / fadeFrames;
        var gate = voice.Gate;
        // Clip frames per output frame: a 44100 Hz clip at pitch 1 in a 48000 Hz mix moves 0.91875
        // frames each time, and the fraction drives the interpolation below.
        var step = voice.Source.Pitch * clip.SampleRate / (double)_sampleRate;
        var position = voice.Position;

        for (var f = 0; f < frames; f++)
        {
            if (gate != gateTarget)
            {
                gate = Approach(gate, gateTarget, gateStep);
            }
            else if (gate == 0f)
            {
                // The gate is fully closed, so the position stays put and a paused voice resumes
                // from where it fell silent.
                break;
            }

            if (applied != gain)
            {
                applied = Approach(applied, gain, gainStep);
            }

            var level = applied * gate;
            var i0 = (int)position;
            var t = (float)(position - i0);
            var i1 = i0 + 1;
            if (i1 >= clipFrames)
            {
                // A loop reads across the seam, so its last frame blends into its first.
                i1 = loops ? 0 : clipFrames - 1;
            }

            if (stereoClip)
            {
                var left0 = samples[i0 * 2];
                var right0 = samples[(i0 * 2) + 1];
                stereo[f * 2] += (left0 + ((samples[i1 * 2] - left0) * t)) * level;
                stereo[(f * 2) + 1] += (right0 + ((samples[(i1 * 2) + 1] - right0) * t)) * level;
            }
            else
            {
                var s0 = samples[i0];
                var value = (s0 + ((samples[i1] - s0) * t)) * level;
                stereo[f * 2] += value;
                stereo[(f * 2) + 1] += value;
            }

            position += step;
            if (position >= clipFrames)
            {
                if (!loops)
                {
                    voice.Finished = true;
                    break;
                }

                // Keeps the overshoot, so a loop of 100 frames reaching 100.4 goes on from 0.4 and
                // stays in time.
                position %= clipFrames;
            }
        }

        voice.Position = position;
        voice.Gate = gate;
        voice.AppliedGain = applied;
        // A stopped voice lives until its fade reaches zero, which may take several buffers.
        if (voice.Ending && gate == 0f)
        {
            voice.Finished = true;
        }
    }

    /// <summary>
    /// Keeps an unheard voice in time without mixing it. Its gate jumps straight to the target and
    /// an ending voice finishes at once, since there is no sound to fade.
    /// </summary>
    private void SkipUnheard(AudioVoice voice, int frames)
    {
        var open = GateTarget(voice);
        voice.Gate = open;

        // When it is heard again it rises from silence rather than jumping in.
        voice.AppliedGain = 0f;
        if (voice.Ending)
        {
            voice.Finished = true;
        }
        else if (open > 0f)
        {
            MoveOn(voice, frames * (voice.Source.Pitch * voice.Clip.SampleRate / (double)_sampleRate));
        }
    }

    private static void MoveOn(AudioVoice voice, double clipFrames)
    {
        var length = voice.Clip.Frames;
        var position = voice.Position + clipFrames;
        if (position >= length)
        {
            // The length check also keeps the remainder below from dividing by zero, which would
            // make the position NaN for an empty looping clip.
            if (!voice.Loops || length == 0)
            {
                voice.Finished = true;
                return;
            }

            position %= length;
        }

        voice.Position = position;
    }

    /// <summary>
    /// Stops exactly on the target instead of passing it, so the inequality tests in Render do come
    /// to an end.
    /// </summary>
    private static float Approach(float value, float target, float step) =>
        value < target ? MathF.Min(value + step, target) : MathF.Max(value - step, target);
}

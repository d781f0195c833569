/*
 * Three waveform choices held as a value, with Sine as the zero default.
 */
namespace Coinmill.Content.Sounds;

public enum Wave
{
    Sine,
    Triangle,
    Soft,
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Coinmill.Desktop;

public sealed partial class AudioOutput
{
    // The device thread reads here; it is set before the stream plays and cleared after it is unloaded.
    private static volatile StereoRing? _activeRing;

    private static StereoRing? ActiveRing => _activeRing;

    private static unsafe void AttachRing(AudioStream stream, StereoRing ring)
    {
        _activeRing = ring;
        Raylib.SetAudioStreamCallback(stream, &FillFromRing);
    }

    private static void DetachRing(StereoRing ring)
    {
        if (ReferenceEquals(_activeRing, ring))
        {
            _activeRing = null;
        }
    }

    /// <summary>Runs on the device's thread: copies mixed frames out, silence when there are none.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void FillFromRing(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames * 2);
        try
        {
            var ring = _activeRing;
            if (ring is null)
            {
                output.Clear();
            }
            else
            {
                ring.Read(output);
            }
        }
        catch (Exception)
        {
            // An exception must never cross back into the device's thread.
            output.Clear();
        }
    }
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Coinmill.Engine;

public sealed partial class ContactSystem
{
    private readonly List<ContactEvent> _events = [];

    /// <summary>
    /// Tells each event to both sides, the trigger's first. Before every call both colliders are checked again:
    /// an enter reaches nobody once either side is gone, an exit reaches only the sides still there. Handlers may
    /// switch things off, which adds exits to the end of the list; those are told in the same pass.
    /// </summary>
    private void Dispatch()
    {
        for (var i = 0; i < _events.Count; i++)
        {
            var contact = _events[i];
            if (contact.Enter)
            {
                TellEnter(contact.Pair, sideA: true);
                TellEnter(contact.Pair, sideA: false);
            }
            else
            {
                TellExit(contact.Pair, sideA: true);
                TellExit(contact.Pair, sideA: false);
            }
        }

        _events.Clear();
        DropSettledPairs();
    }

    private void TellEnter(long key, bool sideA)
    {
        ref var record = ref CollectionsMarshal.GetValueRefOrNullRef(_pairs, key);
        if (Unsafe.IsNullRef(ref record) || !record.LiveA || !record.LiveB)
        {
            return;
        }

        ref var entered = ref sideA ? ref record.EnteredA : ref record.EnteredB;
        if (entered)
        {
            return;
        }

        entered = true;
        var (self, other) = sideA ? (record.A, record.B) : (record.B, record.A);
        Tell(self, other, enter: true);
    }

    private void TellExit(long key, bool sideA)
    {
        ref var record = ref CollectionsMarshal.GetValueRefOrNullRef(_pairs, key);
        if (Unsafe.IsNullRef(ref record) || !(sideA ? record.LiveA : record.LiveB))
        {
            return;
        }

        ref var entered = ref sideA ? ref record.EnteredA : ref record.EnteredB;
        if (!entered)
        {
            return;
        }

        entered = false;
        var (self, other) = sideA ? (record.A, record.B) : (record.B, record.A);
        Tell(self, other, enter: false);
    }

    /// <summary>
    /// Calls every live handler on the collider's node. It stops once the collider is gone, and for an enter also
    /// once the other one is.
    /// </summary>
    private static void Tell(Collider self, Collider other, bool enter)
    {
        var serial = self._serial;
        var otherSerial = other._serial;
        var components = self.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (!self.IsRegistered(serial) || (enter && !other.IsRegistered(otherSerial)))
            {
                return;
            }

            if (components[i] is not ITriggerHandler handler || !components[i].IsActiveAndEnabled)
            {
                continue;
            }

            try
            {
                if (enter)
                {
                    handler.OnTriggerEnter(other);
                }
                else
                {
                    handler.OnTriggerExit(other);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    /// <summary>Forgets pairs that are apart and owe no side an exit.</summary>
    private void DropSettledPairs()
    {
        foreach (var (key, record) in _pairs)
        {
            var liveA = record.LiveA;
            var liveB = record.LiveB;
            var owes = (liveA && record.EnteredA) || (liveB && record.EnteredB);
            if ((record.Inside && liveA && liveB) || owes)
            {
                continue;
            }

            _pairs.Remove(key);
            if (liveA)
            {
                record.A._pairCount--;
            }

            if (liveB)
            {
                record.B._pairCount--;
            }
        }
    }
}

using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Coinmill.Engine;

public sealed partial class ContactSystem
{
    /// <summary>Most sub-steps one pair is tested at within a frame.</summary>
    public const int MaxSubsteps = 64;

    private readonly Dictionary<long, PairRecord> _pairs = [];

    /// <summary>
    /// Only pairs with a trigger in them are looked at: triggers against each other along the sorted list, and each
    /// other volume against the triggers whose spans along the sort axis meet its own.
    /// </summary>
    private void FindPairs()
    {
        if (_triggerCount == 0)
        {
            return;
        }

        for (var i = 0; i < _triggerCount; i++)
        {
            var end = _proxies[_triggers[i]].End;
            for (var j = i + 1; j < _triggerCount && _triggerKeys[j] <= end; j++)
            {
                Consider(_triggers[i], _triggers[j]);
            }
        }

        for (var slot = 0; slot < _count; slot++)
        {
            ref var proxy = ref _proxies[slot];
            if (proxy.Trigger)
            {
                continue;
            }

            var low = Aabb.Component(proxy.Swept.Min, _axis);
            var high = Aabb.Component(proxy.Swept.Max, _axis);
            for (var i = FirstTriggerFrom(low - _longestTrigger); i < _triggerCount && _triggerKeys[i] <= high; i++)
            {
                var trigger = _triggers[i];
                if (_proxies[trigger].End >= low)
                {
                    Consider(trigger, slot);
                }
            }
        }
    }

    private void Consider(int first, int second)
    {
        ref var p = ref _proxies[first];
        ref var q = ref _proxies[second];
        if (!(p.Body || q.Body) || (Layers.MaskOf(p.Layer) & q.LayerBit) == 0 || !p.Swept.Overlaps(q.Swept))
        {
            return;
        }

        // The trigger goes first in a pair, so its side hears of a contact first.
        var (a, b) = p.Trigger ? (first, second) : (second, first);
        if (_owners[a].Node != _owners[b].Node)
        {
            TestPair(a, b);
        }
    }

    /// <summary>
    /// Tests the pair at sub-steps through the frame, fine enough that the two volumes close in by at most half
    /// their summed thickness between two of them, and records every change from apart to touching and back.
    /// </summary>
    private void TestPair(int slotA, int slotB)
    {
        var a = _owners[slotA];
        var b = _owners[slotB];
        var key = PairRecord.KeyOf(a._serial, b._serial);
        // A collider in no pair yet cannot be in this one: no need to look it up.
        var known = false;
        var inside = false;
        if (a._pairCount > 0 && b._pairCount > 0)
        {
            ref var record = ref CollectionsMarshal.GetValueRefOrNullRef(_pairs, key);
            known = !Unsafe.IsNullRef(ref record);
            inside = known && record.Inside;
        }

        ref var p = ref _proxies[slotA];
        ref var q = ref _proxies[slotB];
        var travel = p.Travel + q.Travel;
        var substeps = 1;
        if (travel > 0f)
        {
            // A power of two, so that the pairs of one trap share the sub-step volumes it has already built.
            var stride = MathF.Max(0.5f * (p.Thickness + q.Thickness), 1e-3f);
            var needed = (uint)Math.Clamp(MathF.Ceiling(travel / stride), 1f, MaxSubsteps);
            substeps = (int)BitOperations.RoundUpToPowerOf2(needed);
        }

        var changes = 0;
        WorldShape scratchA = default, scratchB = default;
        for (var i = 1; i <= substeps; i++)
        {
            var touching = Overlap.Test(
                in ShapeDuringStep(slotA, i, substeps, ref scratchA),
                in ShapeDuringStep(slotB, i, substeps, ref scratchB));
            LastPairTests++;
            if (touching == inside)
            {
                continue;
            }

            inside = touching;
            if (changes++ == 0 && !known)
            {
                _pairs[key] = new PairRecord { A = a, B = b, SerialA = a._serial, SerialB = b._serial };
                a._pairCount++;
                b._pairCount++;
                known = true;
            }

            _events.Add(new ContactEvent(key, touching));
        }

        if (known)
        {
            ref var kept = ref CollectionsMarshal.GetValueRefOrNullRef(_pairs, key);
            kept.Inside = inside;
            kept.SeenInStep = _step;
        }
    }

    /// <summary>A pair that overlapped but was not looked at this step (a layer or body change) has ended.</summary>
    private void ExitUnseenPairs()
    {
        foreach (var (key, record) in _pairs)
        {
            if (record.Inside && record.SeenInStep != _step)
            {
                CollectionsMarshal.GetValueRefOrNullRef(_pairs, key).Inside = false;
                _events.Add(new ContactEvent(key, Enter: false));
            }
        }
    }

    /// <summary>A collider went away: its pairs end, and each other side that had heard an enter is owed an exit.</summary>
    private void LeavePairs(Collider collider)
    {
        foreach (var (key, record) in _pairs)
        {
            var isA = record.A == collider && record.SerialA == collider._serial;
            var isB = record.B == collider && record.SerialB == collider._serial;
            if (!isA && !isB)
            {
                continue;
            }

            CollectionsMarshal.GetValueRefOrNullRef(_pairs, key).Inside = false;
            var otherHeard = isA ? record.EnteredB && record.LiveB : record.EnteredA && record.LiveA;
            if (otherHeard)
            {
                _events.Add(new ContactEvent(key, Enter: false));
            }
        }

        collider._pairCount = 0;
    }
}

using System.Numerics;

namespace Coinmill.Desktop.Rendering;

/// <summary>
/// Orders the instances of a solid batch nearest the eye first, so that the depth test turns away the pixels of
/// the ones behind before they are shaded. In a packed crowd that is most of them.
/// </summary>
internal readonly struct NearestFirst(Vector3 eye) : IComparer<InstanceData>
{
    public int Compare(InstanceData a, InstanceData b) => Distance(a).CompareTo(Distance(b));

    private float Distance(in InstanceData item) => Vector3.DistanceSquared(new Vector3(item.Row3.X, item.Row3.Y, item.Row3.Z), eye);
}

namespace Coinmill.Engine;

/// <summary>What the contact system keeps on each collider.</summary>
public abstract partial class Collider
{
    // A node copied from a live one carries these over; registering sets every one of them afresh.
    internal ContactSystem? _system;
    internal int _slot = -1;
    internal int _serial;
    internal int _pairCount;
    internal bool _hasBody;
    internal bool _fresh;
    internal int _shapeVersion;

    internal bool IsRegistered(int serial) => _slot >= 0 && _serial == serial;

    internal void RefreshBody() => _hasBody = AttachedBody is not null;
}

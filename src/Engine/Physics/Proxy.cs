namespace Coinmill.Engine;

/// <summary>What the sweep needs of one collider in this step, packed so the sweep runs through memory in order.</summary>
internal struct Proxy
{
    public Aabb Swept;
    public float Key;
    public float End;
    public float Travel;
    public float Thickness;
    public uint LayerBit;
    public int Layer;
    public bool Trigger;
    public bool Body;

    /// <summary>Which block of the sub-step volume cache this trigger uses this step; -1 for none.</summary>
    public int Cache;

    /// <summary>The collider's shape version when its end volume was last built.</summary>
    public int ShapeVersion;

    /// <summary>True when the end volume was built from the end pose itself, not shifted along from an older one.</summary>
    public bool ShapeBuilt;
}

namespace Coinmill.Engine;

/// <summary>
/// One tracked pair: whether the volumes overlap now, and what each side was last told, so that every side
/// hears enter and exit in turn even when a handler switches things off halfway.
/// </summary>
internal struct PairRecord
{
    public Collider A;
    public Collider B;
    public int SerialA;
    public int SerialB;
    public bool Inside;
    public bool EnteredA;
    public bool EnteredB;
    public int SeenInStep;

    public readonly bool LiveA => A.IsRegistered(SerialA);

    public readonly bool LiveB => B.IsRegistered(SerialB);

    public static long KeyOf(int serialA, int serialB) =>
        serialA < serialB ? ((long)serialA << 32) | (uint)serialB : ((long)serialB << 32) | (uint)serialA;
}

namespace Coinmill.Engine;

/// <summary>Which of the 32 layers make contacts with which; every pair does until told otherwise.</summary>
public sealed class LayerMatrix
{
    public const int LayerCount = 32;

    private readonly uint[] _masks = new uint[LayerCount];

    public LayerMatrix() => Array.Fill(_masks, uint.MaxValue);

    public bool Collide(int a, int b) => (_masks[Check(a)] & (1u << Check(b))) != 0;

    /// <summary>Sets whether layers <paramref name="a"/> and <paramref name="b"/> make contacts, both ways.</summary>
    public void SetCollide(int a, int b, bool collide)
    {
        Check(a);
        Check(b);
        if (collide)
        {
            _masks[a] |= 1u << b;
            _masks[b] |= 1u << a;
        }
        else
        {
            _masks[a] &= ~(1u << b);
            _masks[b] &= ~(1u << a);
        }
    }

    /// <summary>The layers that layer <paramref name="layer"/> makes contacts with, one bit each.</summary>
    public uint MaskOf(int layer) => _masks[Check(layer)];

    private static int Check(int layer) => (uint)layer < LayerCount
        ? layer
        : throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers run from 0 to 31.");
}

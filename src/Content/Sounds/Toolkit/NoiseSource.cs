namespace Coinmill.Content.Sounds;

/// <summary>White noise from a seed (xorshift): the same seed always gives the same hiss.</summary>
public struct NoiseSource(int seed)
{
    private uint _state = ((uint)seed * 2654435761u) | 1u;

    /// <summary>-1 to 1.</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state / (float)uint.MaxValue * 2f) - 1f;
    }
}

using System.Numerics;
using Coinmill.Engine;

/// <summary>A staggered scale pulse of some objects, played when something happens.</summary>
public sealed class PulseAnimation : Component
{
    public Node[] pulseObjects = [];

    /// <summary>The scale each object jumps to (x) and grows back to (y).</summary>
    public Vector2 pulseMinMax = new(0.95f, 1f);

    /// <summary>Seconds.</summary>
    public float pulseDuration = 0.5f;

    /// <summary>Seconds between the starts of two objects.</summary>
    public float delay = 0.05f;

    private Sequence? sequence;

    public void Pulse()
    {
        sequence?.Kill();
        sequence = Sequence.Create();
        for (var i = 0; i < pulseObjects.Length; i++)
        {
            var target = pulseObjects[i];
            var grow = target.ScaleTo(pulseMinMax.Y, pulseDuration).From(new Vector3(pulseMinMax.X)).SetDelay(delay * i).SetEase(Ease.OutElastic);
            sequence.Join(grow);
        }
    }
}

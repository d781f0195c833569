using System.Numerics;
using Coinmill.Engine;

/// <summary>
/// The walk of a jelly enemy: it hops along, stretching as it leaves the ground and squashing as it lands. The
/// float parameter "MoveSpeed" sets the pace: hops per second grow with it, so faster enemies hop faster.
/// </summary>
public sealed class EnemyAnimator : Component
{
    /// <summary>The node that bounces and squashes; its rest pose is where it stands when the component wakes.</summary>
    public required Node _body;

    /// <summary>Hops per second at a "MoveSpeed" of 1.</summary>
    public float _hopsPerSecond = 1.7f;

    /// <summary>Highest lift of a hop, in units.</summary>
    public float _hopHeight = 0.28f;

    /// <summary>Stretch in flight and squash on landing, as a share of the height.</summary>
    public float _squash = 0.22f;

    private const string MoveSpeed = "MoveSpeed";

    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private Vector3 _restPosition;
    private float _phase;

    // The pace is read every frame: kept beside the table so the walk needs no look-up.
    private float _moveSpeed;

    public float GetFloat(string name) => _floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value)
    {
        _floats[name] = value;
        if (string.Equals(name, MoveSpeed, StringComparison.Ordinal))
        {
            _moveSpeed = value;
        }
    }

    protected override void Awake() => _restPosition = _body.LocalPosition;

    protected override void OnEnable()
    {
        // Copies of one template start out of step, so a crowd does not hop as one.
        _phase = Runtime.Current?.Random.Value ?? 0f;
        Pose();
    }

    protected override void Update()
    {
        var pace = MathF.Max(_moveSpeed, 0f);
        _phase += Time.DeltaTime * _hopsPerSecond * pace;
        _phase -= MathF.Floor(_phase);
        Pose();
    }

    private void Pose()
    {
        // A hop is 80 % flight on a parabola and 20 % on the ground, squashing down and springing back.
        const float Flight = 0.8f;
        float lift, stretch;
        if (_phase < Flight)
        {
            var t = _phase / Flight;
            lift = 4f * t * (1f - t);
            stretch = _squash * 0.6f * (1f - MathF.Abs(2f * t - 1f));
        }
        else
        {
            var t = (_phase - Flight) / (1f - Flight);
            lift = 0f;
            stretch = -_squash * MathF.Sin(t * MathF.PI);
        }

        var height = 1f + stretch;
        var width = 1f / MathF.Sqrt(height);
        _body.LocalPosition = _restPosition + new Vector3(0f, lift * _hopHeight, 0f);
        _body.LocalScale = new Vector3(width, height, width);
    }
}

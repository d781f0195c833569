using System.Numerics;
using Coinmill.Engine;

namespace Corvix.Behaviours;

/// <summary>Turns its node by a set change of Euler angles over a set time, once or for ever.</summary>
public sealed class ObjectRotateControl : Component
{
    public bool _isLoop;
    public Ease _rotateEaseType = Ease.Linear;

    /// <summary>Degrees; more than a full turn is allowed.</summary>
    public Vector3 _rotateValue;

    /// <summary>Seconds one turn takes.</summary>
    public float _rotateSpeed = 1f;

    public Sequence? _rotateSequence;

    protected override void Awake()
    {
        _rotateSequence = Sequence.Create()
            .Append(Node.LocalRotateBy(_rotateValue, _rotateSpeed).SetEase(_rotateEaseType))
            .SetTarget(Node);
        if (_isLoop)
        {
            _rotateSequence.SetLoops(-1);
        }
    }
}

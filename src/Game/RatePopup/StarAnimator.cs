using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Corvix.RatePopup;

/// <summary>
/// A star's little animation controller: the bool "Active" lights its glow, and the state "Shine" sends a glint
/// across it, started part-way through so that a row of stars shines one after another.
/// </summary>
public sealed class StarAnimator : Component
{
    public const string ActiveParameter = "Active";
    public const string ShineState = "Shine";

    /// <summary>The glow behind the star; it turns slowly while the star is lit.</summary>
    public required Node _glow;

    /// <summary>The glint that sweeps over the star once per shine.</summary>
    public required Image _glint;

    /// <summary>Seconds of one shine.</summary>
    public float shineSeconds = 1.2f;

    /// <summary>Degrees a second that the glow turns.</summary>
    public float glowTurnSpeed = 40f;

    /// <summary>How far the glint travels across the star, in screen units.</summary>
    public float glintTravel = 160f;

    private float _shineTime = -1f;

    public bool Active { get; private set; }

    public void SetBool(string parameter, bool value)
    {
        if (parameter != ActiveParameter)
        {
            return;
        }

        Active = value;
        _glow.SetActive(value);
        if (!value)
        {
            _shineTime = -1f;
            _glint.Node.SetActive(false);
        }
    }

    /// <summary>Plays a state from a normalised time; a time of 1 or more starts at its end and shows nothing.</summary>
    public void Play(string state, int layer, float normalizedTime)
    {
        if (state != ShineState || layer != 0 || !Active)
        {
            return;
        }

        _shineTime = Math.Clamp(1f - normalizedTime, 0f, 1f) * -shineSeconds;
    }

    protected override void Awake()
    {
        _glow.SetActive(false);
        _glint.Node.SetActive(false);
    }

    protected override void Update()
    {
        if (!Active)
        {
            return;
        }

        _glow.LocalEulerAngles += new Vector3(0f, 0f, glowTurnSpeed * Time.UnscaledDeltaTime);
        if (_shineTime > shineSeconds || _shineTime == -1f)
        {
            return;
        }

        _shineTime += Time.UnscaledDeltaTime;
        var t = _shineTime / shineSeconds;
        var visible = t is >= 0f and <= 1f;
        _glint.Node.SetActive(visible);
        if (visible)
        {
            RectTransform.Of(_glint.Node).AnchoredPosition = new Vector2((t - 0.5f) * glintTravel, 0f);
            _glint.Color = _glint.Color with { A = MathF.Sin(t * MathF.PI) };
        }
    }
}

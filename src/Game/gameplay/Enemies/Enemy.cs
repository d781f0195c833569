using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Navigation;
using Coinmill.Engine.Rendering;
using LargeNumbers;

/// <summary>
/// A walking enemy, a pooled copy of an enemy template. Each activation gives it its full life; the run sets it on
/// its way, takes life for every trap entry and pays for it when it dies.
/// </summary>
public sealed class Enemy : Component
{
    /// <summary>The key of the enemy's spawn line and its index into the run's material and effect tables.</summary>
    public int _level;

    public float _startLife;

    /// <summary>The visible child the hit punch scales.</summary>
    public required Node _visual;

    /// <summary>Coloured with one random colour per instance.</summary>
    public MeshRenderer[] _eyeRenderers = [];

    public required NavAgent _agent;

    public RigidBody? _rb;

    /// <summary>Walks with the float parameter "MoveSpeed".</summary>
    public required EnemyAnimator _animator;

    public required MaterialsHelper _materialsHelper;

    /// <summary>Coins before multipliers, or gems for the diamond enemy.</summary>
    public AlphabeticNotation _reward = new(1, 0);

    public bool IsDiamondEnemy;

    private const string MoveSpeedParameter = "MoveSpeed";
    private const string EyeColorProperty = "_Color";

    private bool _lifeFxPlaying;

    // Made once per enemy rather than on every hit.
    private Action? _endLifeFx;
    private bool _isInited;

    public float Life { get; set; }

    public NavAgent Agent => _agent;

    public Node Visual => _visual;

    public AlphabeticNotation Reward => _reward;

    public int Level => _level;

    /// <summary>Colours this instance once: the flash's resting colour, and one random colour for both eyes.</summary>
    public void Init(Material material)
    {
        if (_isInited)
        {
            return;
        }

        _materialsHelper.SetMaterial(material);
        var color = Runtime.RequireCurrent().Random.ColorHsv(0f, 1f, 0.7f, 1f, 0.7f, 1f).WithAlpha(1f);
        var block = new MaterialPropertyBlock();
        foreach (var eye in _eyeRenderers)
        {
            eye.GetPropertyBlock(block);
            block.SetColor(EyeColorProperty, color);
            eye.SetPropertyBlock(block);
        }

        _isInited = true;
    }

    /// <summary>The agent's speed, and the walk animation's pace: 1 at the slowest speed, 2 at the fastest, more beyond.</summary>
    public void SetSpeed(float currentSpeed, float minEnemySpeed, float maxEnemySpeed)
    {
        float pace;
        if (currentSpeed > maxEnemySpeed)
        {
            pace = 2f + (currentSpeed - maxEnemySpeed) / maxEnemySpeed;
        }
        else
        {
            var f = minEnemySpeed == maxEnemySpeed ? 0f : Math.Clamp((currentSpeed - minEnemySpeed) / (maxEnemySpeed - minEnemySpeed), 0f, 1f);
            pace = 1f + f;
        }

        _animator.SetFloat(MoveSpeedParameter, pace);
        _agent.Speed = currentSpeed;
    }

    /// <summary>The hit feedback: a punch of the body and a white flash, unless the hit was lethal or a punch runs.</summary>
    public void TryDecreeseLife()
    {
        if (Life <= 0f || _lifeFxPlaying)
        {
            return;
        }

        _lifeFxPlaying = true;
        _visual.KillTweens();
        _visual.LocalScale = Vector3.One;
        _visual.PunchScale(new Vector3(0.35f), 0.35f, vibrato: 3, elasticity: 1f)
            .SetEase(Ease.OutBack)
            .OnComplete(_endLifeFx ??= () => _lifeFxPlaying = false);
        _materialsHelper.Flick();
    }

    public void Hit(float value)
    {
        Life -= value;
        TryDecreeseLife();
    }

    public void Move(Vector3 position) => _agent.SetDestination(position);

    protected override void OnEnable() => Life = _startLife;

    protected override void OnDisable()
    {
        _materialsHelper.ResetColor();
        _lifeFxPlaying = false;

        // A pooled copy comes back without its scale-in or punch still running.
        Node.KillTweens();
        _visual.KillTweens();
        _visual.LocalScale = Vector3.One;
    }
}

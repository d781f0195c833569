using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Coinmill.Engine.Rendering;
using Corvix.Cameras;
using Corvix.Currency;
using Corvix.Input;
using Corvix.Pooling;
using Corvix.SaveLoad;
using Corvix.UI;

/// <summary>
/// The enemy run of a level: sets every new enemy on its way to the end point, takes life for every trap entry,
/// and pays for each death. One per level scene.
/// </summary>
public sealed partial class EnemyController : Component
{
    public required EnemySpawner _enemySpawner;

    public required EnemyDespawner _enemyDespawner;

    /// <summary>Where every enemy walks to.</summary>
    public required Node _enemyEndPoint;

    /// <summary>The plus-amount pop-ups of paid kills; a level without it pays all the same.</summary>
    public WorldRewardInfoController? _infoController;

    /// <summary>The template of the death effect; one pool of copies is made per enemy material.</summary>
    public required BloodFx _bloodFxPrefab;

    /// <summary>Seconds the scale-in of a new enemy takes.</summary>
    public float _dropDuration = 0.35f;

    /// <summary>The uniform scale a new enemy grows from.</summary>
    public float _scaleFrom = 0.2f;

    public Curve? _dropCurve;

    /// <summary>Life taken per trap entry, before the damage stat.</summary>
    public float _enemyTrapDamage = 2f;

    /// <summary>Index = enemy level.</summary>
    public required Material[] _enemyMaterials;

    [Inject]
    private IPoolService _pool = null!;

    [Inject]
    private GameResourcesController _resourceController = null!;

    [Inject]
    private UpdateManager _updateManager = null!;

    [Inject]
    private InputSystem _inputSystem = null!;

    [Inject]
    private ResourceAnimator _resourcesAnimator = null!;

    [Inject]
    private GlobalStatsController _globalStatController = null!;

    [Inject]
    private ISaveLoadSystem _sls = null!;

    [Inject]
    private MenuUI _menuUI = null!;

    [Inject]
    private SimpleCameraShake _simpleCameraShake = null!;

    private readonly List<Enemy> _enemies = [];
    private BloodFx[] _deathParicle = [];
    private bool _isLevelEnd;
    private float _deadParticleSpawnDelay = 0.01f;
    private float _lastTimeDeadParticleSpawned;
    private LevelUI? _subscribedLevelUI;

    public EnemySpawner EnemySpawner => _enemySpawner;

    /// <summary>The enemies on the track: from the end of their scale-in to their death or escape.</summary>
    public IReadOnlyList<Enemy> Enemies => _enemies;

    public bool IsLevelEnd => _isLevelEnd;

    public void SetTrapTrigger(Trigger trapTrigger) => trapTrigger.OnTriggerEnteredBy += OntrapTriggered;

    public void OntrapTriggered(Node entered)
    {
        if (entered.GetComponent<Enemy>() is { } enemy)
        {
            HitEnemy(enemy);
        }
    }

    /// <summary>Sets a new enemy on its way: colours, place on the track, speed, destination and scale-in.</summary>
    public void InitEnemy(Enemy enemy)
    {
        enemy.Init(_enemyMaterials[enemy.Level]);
        enemy.Agent.Warp(enemy.Node.Position);
        enemy.SetSpeed(_currentEnemySpeed, _minEnemySpeed, _maxEnemySpeed);
        enemy.Agent.SetDestination(_enemyEndPoint.Position);

        var node = enemy.Node;
        node.KillTweens();
        var scaleIn = node.ScaleTo(1f, _dropDuration).From(new Vector3(_scaleFrom));
        if (_dropCurve is not null)
        {
            scaleIn.SetEase(_dropCurve);
        }

        // An enemy that died or escaped during its scale-in is back in its pool: it is not registered then.
        scaleIn.OnComplete(() =>
        {
            if (node.ActiveInHierarchy)
            {
                RegisterEnemy(enemy, true);
            }
        });
    }

    /// <summary>One trap hit. An enemy already back in its pool takes no more hits, so it pays once.</summary>
    public void HitEnemy(Enemy enemy)
    {
        if (!enemy.Node.ActiveInHierarchy)
        {
            return;
        }

        enemy.Life -= _damageMultiply * _enemyTrapDamage;
        enemy.TryDecreeseLife();
        if (enemy.Life <= 0f)
        {
            DespawnEnemy(enemy);
        }
    }

    public void RegisterEnemy(Enemy enemy, bool isAdded)
    {
        if (isAdded)
        {
            _enemies.Add(enemy);
        }
        else
        {
            _enemies.Remove(enemy);
        }
    }

    public void UnregisterEnemy(Enemy enemy) => RegisterEnemy(enemy, false);

    /// <summary>The player went on to the next level: kills from now on pay nothing.</summary>
    public void LevelEnd() => _isLevelEnd = true;

    /// <summary>One inactive death-effect template per enemy material, coloured by it.</summary>
    public void CreateParticle()
    {
        _deathParicle = new BloodFx[_enemyMaterials.Length];
        for (var i = 0; i < _enemyMaterials.Length; i++)
        {
            var copy = Node.Instantiate(_bloodFxPrefab, Node);
            copy.Node.Name = $"{_bloodFxPrefab.Node.Name} {i}";
            copy.Node.SetActive(false);
            copy.SetMaterial(_enemyMaterials[i]);
            _deathParicle[i] = copy;
        }
    }

    protected override void Start()
    {
        _enemySpawner.OnEnemySpawned += InitEnemy;
        _globalStatController.OnStatsChnaged += TryChangeIncomeMultiply;
        _updateManager.OnEnemyUpdate += TryAddLevel;
        _inputSystem.OnTouch += TrySpeedUp;
        _enemyDespawner.OnEnemyDespawned += UnregisterEnemy;
        _subscribedLevelUI = _menuUI.LevelUI;
        if (_subscribedLevelUI is not null)
        {
            _subscribedLevelUI.OnLevelEnd += LevelEnd;
        }

        SetStartConfiguration();
        SetLevelConfiguration();
        TryChangeIncomeMultiply();
        CreateParticle();
    }

    protected override void OnDestroy()
    {
        _globalStatController.OnStatsChnaged -= TryChangeIncomeMultiply;
        _updateManager.OnEnemyUpdate -= TryAddLevel;
        _inputSystem.OnTouch -= TrySpeedUp;
        _enemyDespawner.OnEnemyDespawned -= UnregisterEnemy;
        if (_subscribedLevelUI is not null)
        {
            _subscribedLevelUI.OnLevelEnd -= LevelEnd;
        }
    }
}

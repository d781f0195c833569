using System.Numerics;
using Coinmill.Content.Levels.Effects;
using Coinmill.Content.Levels.Enemies;
using Coinmill.Content.Levels.Gate;
using Coinmill.Content.Screens.Notices;
using Coinmill.Content.Tuning;
using Coinmill.Engine;

namespace Coinmill.Content.Levels;

public sealed partial class LevelStage
{
    /// <summary>
    /// Units from the portal to the spawn points, behind it: blobs grow in out of sight in the portal's mouth and
    /// walk out of it, and a crowd there has no pocket behind it to be pushed into. Then the units between the two
    /// points across the track.
    /// </summary>
    private const float SpawnAhead = -1.0f;
    private const float SpawnSpread = 1.1f;

    /// <summary>Units before the tunnel where the exit catches the blobs.</summary>
    private const float ExitBefore = 0.8f;

    private readonly List<Trap> _traps = [];
    private Node _run = null!;
    private Node _trapsNode = null!;

    public EnemyController Controller { get; private set; } = null!;

    public EnemySpawner Spawner { get; private set; } = null!;

    public EnemyDespawner Exit { get; private set; } = null!;

    public UpdateManager Upgrades { get; private set; } = null!;

    public TrapManager TrapManager { get; private set; } = null!;

    /// <summary>Where the doubling gate stands, ahead of the first trap; empty until the gate is built there.</summary>
    public Node GateSlot { get; private set; } = null!;

    /// <summary>Builds a trap with <paramref name="build"/> at a distance along the track; traps open in the order they are added.</summary>
    public Trap AddTrap(Func<TrapSite, Trap> build, float distance, TrackSide side = TrackSide.Right)
    {
        var site = SiteAt(distance, side);
        var trap = build(site);
        trap.Node.Name = $"Trap {_traps.Count + 1} {trap.Node.Name}";
        _traps.Add(trap);
        KeepClear(site.Pose.Position, site.PostOffset + 0.8f);
        return trap;
    }

    /// <summary>Where a trap at a distance along the track would stand.</summary>
    public TrapSite SiteAt(float distance, TrackSide side) => new(_trapsNode, PoseAt(distance), side, Layout.Width);

    /// <summary>Puts the gate's place on the track at a distance from the portal.</summary>
    public void PlaceGate(float distance)
    {
        var pose = PoseAt(distance);
        GateSlot.SetPositionAndRotation(pose.Position, pose.Rotation);
        KeepClear(pose.Position, Layout.Width);
    }

    private void BuildRun()
    {
        _run = new Node("Run", Root);
        var templates = new Node("Templates", _run);
        templates.SetActive(false);

        var materials = EnemyTemplates.Materials();
        var enemies = EnemyTemplates.BuildTiers(templates, materials);
        var diamond = EnemyTemplates.BuildDiamond(templates, materials[0]);
        var deathFx = DeathEffect.Build(templates);

        var portal = PoseAt(0f);
        var start = portal with { Position = portal.At(0f, SpawnAhead) };
        var spawnerNode = new Node("Spawner", _run);
        var points = new[]
        {
            SpawnPoint(spawnerNode, "SpawnPoint 0", start, -SpawnSpread / 2f),
            SpawnPoint(spawnerNode, "SpawnPoint 1", start, SpawnSpread / 2f),
        };
        Spawner = spawnerNode.Add(new EnemySpawner
        {
            _enemyPrefabs = enemies,
            _spawnPoints = points,
            _diamondEnemyPrefab = diamond,
            _diamondSpawnDelay = RunTuning.DiamondEvery,
        });

        var end = PoseAt(Length);
        var endPoint = new Node("EndPoint", _run) { Position = end.Position };
        Exit = BuildExit(PoseAt(Length - ExitBefore));

        Upgrades = new Node("Upgrades", _run).Add(UpgradePrices.Manager());
        var controllerNode = new Node("EnemyController", _run);
        Controller = controllerNode.Add(new EnemyController
        {
            _enemySpawner = Spawner,
            _enemyDespawner = Exit,
            _enemyEndPoint = endPoint,
            _infoController = RewardPopups.Build(_run),
            _bloodFxPrefab = deathFx,
            _animeWindFx = Wind.Build(_run, PoseAt(Length / 2f).Position),
            _dropDuration = RunTuning.DropSeconds,
            _scaleFrom = RunTuning.DropFrom,
            _dropCurve = new Curve(new Keyframe(0f, 0f, 0f, 2.6f), new Keyframe(0.65f, 1.12f), new Keyframe(1f, 1f)),
            _minEnemySpeed = RunTuning.SlowestEnemy,
            _maxEnemySpeed = RunTuning.FastestEnemy,
            _maxLevel = RunTuning.SpeedLevels,
            _updateCurve = Curve.Linear(0f, 0f, 1f, 1f),
            _enemyTrapDamage = RunTuning.TrapDamage,
            _enemyMaterials = materials,
        });

        _trapsNode = new Node("Traps", _run);
        GateSlot = new Node("GateSlot", _run);
        KeepClear(portal.Position, Layout.Width);
    }

    private void FinishRun()
    {
        TrapManager = _trapsNode.Add(new TrapManager { _traps = [.. _traps] });
        DoubleGateBuilder.Build(GateSlot, Layout.Width);
    }

    private static Node SpawnPoint(Node parent, string name, TrackPose pose, float across)
    {
        var point = new Node(name, parent);
        point.SetPositionAndRotation(pose.At(across), pose.Rotation);
        return point;
    }

    private EnemyDespawner BuildExit(TrackPose pose)
    {
        var node = new Node("Exit", _run);
        node.SetPositionAndRotation(pose.Position, pose.Rotation);
        var volume = node.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(Layout.Width + 1f, 2f, 0.6f), Center = new Vector3(0f, 1f, 0f) });
        var trigger = node.Add(new Trigger { _triger = volume });
        return node.Add(new EnemyDespawner { _despawnTrigger = trigger });
    }
}

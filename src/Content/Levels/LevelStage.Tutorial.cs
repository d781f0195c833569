using System.Numerics;
using Coinmill.Content.Screens.Tutorial;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Coinmill.Content.Levels;

public sealed partial class LevelStage
{
    /// <summary>The ids the tutorial's steps are saved under.</summary>
    public const int EnemiesStepId = 1;
    public const int TapStepId = 2;
    public const int GemsStepId = 3;

    public const string EnemiesHintText = "More blobs, more coins!";
    public const string TapHintText = "Tap anywhere to speed up!";
    public const string GemsHintText = "Spend gems on upgrades!";

    /// <summary>Seconds of play after the first purchase before the tap hint shows.</summary>
    private const float TapHintDelay = 4f;

    /// <summary>Taps that end the tap hint.</summary>
    private const int TapHintTaps = 3;

    /// <summary>Where the tap hint taps: over the middle of the track.</summary>
    private static readonly Vector2 TapHintPoint = new(540f, 1000f);

    private static readonly HintPose EnemiesPose = new(new Vector2(90f, 60f), HandAngle: 145f, Bubble: new Vector2(300f, 370f), BubbleWidth: 600f);
    private static readonly HintPose TapPose = new(Vector2.Zero, HandAngle: 15f, Bubble: new Vector2(0f, 260f), BubbleWidth: 640f);
    private static readonly HintPose GemsPose = new(new Vector2(-40f, -10f), HandAngle: -70f, Bubble: new Vector2(-400f, 120f), BubbleWidth: 600f);

    /// <summary>The level's tutorial chain, started by the level's loader.</summary>
    public InGameTutorialController Tutorial { get; private set; } = null!;

    /// <summary>
    /// Builds the tutorial: the first enemies upgrade and the tap speed-up, then, where <paramref name="withGems"/>
    /// is set, the gem upgrades, which open from stage 2. Each step is skipped once it has been done.
    /// </summary>
    public InGameTutorialController AddTutorial(bool withGems)
    {
        var node = new Node("Tutorial", Root);
        var canvas = TutorialScreen.Canvas(node);
        var targets = TutorialTargets.Find();
        List<Tutor> chain =
        [
            Step(node, EnemiesStepId, "EnemiesHint", node.Add(new EnemiesUpdateIsAwailableObserver()), node.Add(new ClickObserver { _mainButton = targets.Enemies._mainButton }),
                TutorialScreen.PointingHint(canvas, "EnemiesHint", EnemiesHintText, RectTransform.Of(targets.Enemies._mainButton.Node), EnemiesPose)),
            Step(node, TapStepId, "TapHint", node.Add(new DelayObserver { _delay = TapHintDelay }), node.Add(new TapObserver { _tapCount = TapHintTaps }),
                TutorialScreen.PointingHint(canvas, "TapHint", TapHintText, target: null, TapPose, TapHintPoint)),
        ];

        if (withGems)
        {
            // The hint's hand stands in for the button's own small pointer while it shows.
            var gems = Step(node, GemsStepId, "GemsHint", node.Add(new IsAnyInteractableUpgradesObserver()), node.Add(new ClickObserver { _mainButton = targets.Gems._mainButton }),
                TutorialScreen.PointingHint(canvas, "GemsHint", GemsHintText, RectTransform.Of(targets.Gems.Node), GemsPose));
            gems._onStart = () => targets.Gems._pointer?.SetActive(false);
            gems._onComplete = targets.Gems.ChangePointer;
            chain.Add(gems);
        }

        Tutorial = node.Add(new InGameTutorialController { _tutors = chain });
        return Tutorial;
    }

    private static StandartUITutor Step(Node parent, int id, string name, TutorialObserver start, TutorialObserver end, Node hint) =>
        new Node(name, parent).Add(new StandartUITutor
        {
            TutorID = id,
            _startObserver = start,
            _endObserver = end,
            _context = hint,
        });
}

using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.UI;
using ExtraMoneyAnim;

namespace Coinmill.Content.Screens.Hud;

/// <summary>
/// The two icon animators, each on a canvas of its own, with their inactive icon templates. The bursts carry what
/// blobs drop on the track, so they stay under any panel opened over the game; the arcs carry what a panel pays
/// out, so they fly above every panel and below the level cover.
/// </summary>
public static class FlyingIcons
{
    /// <summary>The arcs: above the panels, below the cover.</summary>
    public const int SortOrder = 900;

    /// <summary>The bursts: above the heads-up display, the hints and the tutorial, below every panel.</summary>
    public const int BurstSortOrder = 400;

    public const float IconSize = 76f;

    public const float RewardGemSize = 96f;

    /// <summary>The targets are the counters' icons.</summary>
    public static (ResourceAnimator Burst, SimpleResourcesAnimator Arc) Build(Node parent, Node coinIcon, Node gemIcon, Node ticketIcon)
    {
        var burstNode = Ui.Canvas("FlyingBursts", BurstSortOrder, parent).Group("Burst");
        var burst = burstNode.Add(new ResourceAnimator
        {
            _coinPrefab = Template(burstNode, "Coin", Sprites.Coin, IconSize),
            _gemPrefab = Template(burstNode, "Gem", Sprites.Gem, IconSize),
            _rewardGemPrefab = Template(burstNode, "RewardGem", Sprites.Gem, RewardGemSize),
            _ticketPrefab = Template(burstNode, "Ticket", Sprites.Ticket, IconSize),
            _coinsHolder = coinIcon,
            _gemHolder = gemIcon,
            _rvTicketHolder = ticketIcon,
            _spawnMoveMoneyAnim = Set(0.35f, EaseOut),
            _endMoveMoneyAnim = Set(0.55f, EaseIn),
            _rotateMoneyAnim = Set(0.6f, EaseOut),
            _spawnScaleAnim = Set(0.25f, EaseOut),
            _endScaleAnim = Set(0.55f, EaseIn),
        });

        var arcNode = Ui.Canvas("FlyingIcons", SortOrder, parent).Group("Arc");
        var arc = arcNode.Add(new SimpleResourcesAnimator
        {
            _coinPrefab = Template(arcNode, "Coin", Sprites.Coin, IconSize),
            _gemPrefab = Template(arcNode, "Gem", Sprites.Gem, IconSize),
            _rewardGemPrefab = Template(arcNode, "RewardGem", Sprites.Gem, RewardGemSize),
            _ticketPrefab = Template(arcNode, "Ticket", Sprites.Ticket, IconSize),
            _coinHolder = coinIcon,
            _gemHolder = gemIcon,
            _rvTicketHolder = ticketIcon,
            _spawnMoveMoneyAnim = Set(0.45f, EaseOut),
            _endMoveMoneyAnim = Set(0.55f, EaseIn),
            _rotateMoneyAnim = Set(0.5f, EaseOut),
            _spawnScaleAnim = Set(0.35f, EaseOut),
            _endScaleAnim = Set(0.55f, EaseIn),
        });
        return (burst, arc);
    }

    private static Curve EaseOut => new(new Keyframe(0f, 0f, 0f, 2f), new Keyframe(1f, 1f, 0f, 0f));

    private static Curve EaseIn => new(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(1f, 1f, 2f, 0f));

    private static AnimationSet Set(float duration, Curve curve) => new() { Duration = duration, Curve = curve };

    /// <summary>An inactive icon, never drawn itself: the pool hands out its copies.</summary>
    private static Image Template(Node parent, string name, Sprite sprite, float size)
    {
        var node = parent.Icon(sprite, name + "Icon").Size(size);
        node.SetActive(false);
        return node.GetComponent<Image>()!;
    }
}

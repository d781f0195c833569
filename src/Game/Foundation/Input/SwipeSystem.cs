/*
 * Turns a touch and its release into two swipe events. OnTouch stores the pointer position;
 * OnRelease reads it again, takes the difference and classifies it once against four directions
 * and once against eight, through the shared Classify. The input handlers are attached in OnEnable
 * and detached in OnDisable, so swipes are reported only while the component is enabled.
 */
using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Coinmill.Engine.UI;

namespace Corvix.Input;

/// <summary>
/// Tells which way the finger went between a touch and its release, in four and in eight directions, and raises
/// both on every release. A tap without movement gives <see cref="SwipeDirection.None"/>.
/// </summary>
public sealed class SwipeSystem : Component
{
    /// <summary>
    /// Just under the cosine of 45 degrees (0.7071), so the four sectors overlap slightly and leave
    /// no gap between them.
    /// </summary>
    public const float FourDirectionThreshold = 0.707f;
    /// <summary>
    /// About the cosine of 25 degrees. A straight direction covers 25 degrees to each side; a
    /// diagonal vector has length 1.414, so it needs only a cosine of 0.64, about 50 degrees.
    /// </summary>
    public const float EightDirectionThreshold = 0.906f;

    /// <summary>
    /// Order decides ties: an exact up-right diagonal scores 0.7071 for Up and Right alike, and Up
    /// is returned.
    /// </summary>
    private static readonly SwipeDirection[] FourDirections =
        [SwipeDirection.Up, SwipeDirection.Down, SwipeDirection.Left, SwipeDirection.Right];

    /// <summary>
    /// Straight directions must come first, because the diagonal sectors overlap them. A movement
    /// 10 degrees right of up scores 0.985 for Up and 1.158 for UpRight; with UpRight first it
    /// would win.
    /// </summary>
    private static readonly SwipeDirection[] EightDirections =
    [
        SwipeDirection.Up, SwipeDirection.Down, SwipeDirection.Left, SwipeDirection.Right,
        SwipeDirection.UpRight, SwipeDirection.UpLeft, SwipeDirection.DownLeft, SwipeDirection.DownRight,
    ];

    [Inject]
    private InputSystem? _inputSystem = null;

    private Vector3 _startTouchPosition;
    private Vector3 _endTouchPosition;

    public event Action<SwipeData> OnFourSwipe = delegate { };

    public event Action<SwipeData> OnEightSwipe = delegate { };

    /// <summary>The reference vector of a direction; the diagonals are not of unit length, which widens them.</summary>
    public static Vector2 GetCardinalDirections(SwipeDirection direction) => direction switch
    {
        SwipeDirection.Up => new Vector2(0f, 1f),
        SwipeDirection.Down => new Vector2(0f, -1f),
        SwipeDirection.Right => new Vector2(1f, 0f),
        SwipeDirection.Left => new Vector2(-1f, 0f),
        SwipeDirection.UpRight => new Vector2(1f, 1f),
        SwipeDirection.UpLeft => new Vector2(-1f, 1f),
        SwipeDirection.DownRight => new Vector2(1f, -1f),
        SwipeDirection.DownLeft => new Vector2(-1f, -1f),
        _ => Vector2.Zero,
    };

    /// <summary>The first of the directions, in order, whose dot product with the normalised movement passes the threshold.</summary>
    public static SwipeDirection Classify(Vector2 movement, IReadOnlyList<SwipeDirection> directions, float threshold)
    {
        var length = movement.Length();
        // Too short a movement becomes the zero vector, whose dot products are all 0 and pass
        // neither threshold; this also avoids a division by zero.
        var unit = length <= 0.00001f ? Vector2.Zero : movement / length;
        foreach (var direction in directions)
        {
            if (Vector2.Dot(unit, GetCardinalDirections(direction)) > threshold)
            {
                return direction;
            }
        }

        return SwipeDirection.None;
    }

    public static SwipeDirection ClassifyFour(Vector2 movement) => Classify(movement, FourDirections, FourDirectionThreshold);

    public static SwipeDirection ClassifyEight(Vector2 movement) => Classify(movement, EightDirections, EightDirectionThreshold);

    protected override void OnEnable()
    {
        if (_inputSystem is not null)
        {
            _inputSystem.OnTouch += OnTouch;
            _inputSystem.OnRelease += OnRelease;
        }
    }

    protected override void OnDisable()
    {
        if (_inputSystem is not null)
        {
            _inputSystem.OnTouch -= OnTouch;
            _inputSystem.OnRelease -= OnRelease;
        }
    }

    private static Vector3 PointerPosition() => new(UiSystem.Current.Pointer.Position, 0f);

    private void OnTouch() => _startTouchPosition = PointerPosition();

    private void OnRelease()
    {
        _endTouchPosition = PointerPosition();
        var start = new Vector2(_startTouchPosition.X, _startTouchPosition.Y);
        var end = new Vector2(_endTouchPosition.X, _endTouchPosition.Y);
        var movement = end - start;
        OnFourSwipe(new SwipeData(start, end, ClassifyFour(movement)));
        OnEightSwipe(new SwipeData(start, end, ClassifyEight(movement)));
    }
}

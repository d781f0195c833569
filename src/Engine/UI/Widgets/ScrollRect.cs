using System.Numerics;

namespace Coinmill.Engine.UI;

/// <summary>
/// A scroll view: a viewport that clips a larger content rect, moved by dragging (with inertia and elastic ends)
/// and by the mouse wheel. Presses that do not move still reach buttons inside; a drag that starts on one
/// scrolls instead. Presses on empty parts of the view need a graphic to land on, such as a clear image on the
/// viewport. Positions are read from the content each frame, so a tween of the content's anchored position works.
/// </summary>
public sealed partial class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private RectTransform? _viewport;
    private Vector2 _velocity;
    private Vector2 _lastReported = new(float.NaN);

    /// <summary>The rect that moves; usually a child of the viewport, anchored at its top.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>The visible window; the scroll view's own rect unless set. It gets a <see cref="RectClip"/> when live.</summary>
    public RectTransform? Viewport
    {
        get => _viewport;
        set
        {
            _viewport = value;
            if (IsActiveAndEnabled)
            {
                EnsureClip();
            }
        }
    }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public ScrollMovement MovementType { get; set; } = ScrollMovement.Elastic;

    /// <summary>Seconds an elastic end takes, roughly, to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Whether the content keeps moving after a flick.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The part of the speed kept after one second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Design units moved per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 120f;

    /// <summary>The gliding speed in viewport units a second.</summary>
    public Vector2 Velocity
    {
        get => _velocity;
        set => _velocity = value;
    }

    public bool IsDragging { get; private set; }

    /// <summary>Raised with <see cref="NormalizedPosition"/> whenever the content moved.</summary>
    public event Action<Vector2>? OnValueChanged;

    public RectTransform ViewRect => _viewport ?? RectTransform.Of(Node);

    /// <summary>Ends gliding and springing at once.</summary>
    public void StopMovement() => _velocity = Vector2.Zero;

    protected internal override void OnEnable()
    {
        EnsureClip();
        _lastReported = new Vector2(float.NaN);
    }

    protected internal override void OnDisable()
    {
        IsDragging = false;
        _velocity = Vector2.Zero;
    }

    protected internal override void Update()
    {
        if (Content is null)
        {
            return;
        }

        var dt = Time.UnscaledDeltaTime;
        if (dt > 0f)
        {
            StopWhenHeld();
            Glide(dt);
        }

        ReportMove();
    }

    private void EnsureClip()
    {
        var view = ViewRect.Node;
        if (view.GetComponent<RectClip>() is null)
        {
            view.AddComponent<RectClip>();
        }
    }

    /// <summary>A finger laid on a gliding list stops it, as on a phone.</summary>
    private void StopWhenHeld()
    {
        if (_velocity == Vector2.Zero || IsDragging)
        {
            return;
        }

        var ui = UiSystem.For(Runtime.RequireCurrent());
        if (ui.Pointer.IsDown && ui.Events.Reaches(Node, ui.Pointer.Position))
        {
            _velocity = Vector2.Zero;
        }
    }

    private void ReportMove()
    {
        var position = NormalizedPosition;
        if (float.IsNaN(_lastReported.X))
        {
            _lastReported = position;
            return;
        }

        if (position != _lastReported)
        {
            _lastReported = position;
            OnValueChanged?.Invoke(position);
        }
    }
}

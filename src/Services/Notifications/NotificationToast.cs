using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Coinmill.Services.Notifications;

/// <summary>
/// Shows a notification that falls due while the game runs: a card slides down from the top edge for a few real
/// seconds, one after another when several come together. A press on the card puts it away at once.
/// </summary>
public sealed class NotificationToast : Component
{
    /// <summary>Real seconds a toast stays on screen.</summary>
    public const float ShowSeconds = 4f;

    public const float SlideSeconds = 0.3f;

    public required Node _card;
    public required Label _title;
    public required Label _body;
    public required Button _dismiss;

    /// <summary>How far above its place the card waits, in screen units.</summary>
    public float hiddenLift = 420f;

    private readonly Queue<LocalNotification> _waiting = new();
    private ILocalNotifications? _service;
    private Vector2 _shownAt;
    private bool _showing;
    private Routine? _current;

    public LocalNotification? Showing { get; private set; }

    protected override void Awake()
    {
        _shownAt = RectTransform.Of(_card).AnchoredPosition;
        _card.SetActive(false);
        _dismiss.OnClick += Dismiss;
    }

    protected override void Start()
    {
        _service = NotificationCenter.For(Runtime.RequireCurrent());
        _service.Received += Enqueue;
    }

    protected override void OnDestroy()
    {
        if (_service is not null)
        {
            _service.Received -= Enqueue;
        }
    }

    private void Enqueue(LocalNotification notification)
    {
        _waiting.Enqueue(notification);
        if (!_showing)
        {
            _current = StartRoutine(ShowAll());
        }
    }

    private System.Collections.IEnumerator ShowAll()
    {
        _showing = true;
        while (_waiting.TryDequeue(out var next))
        {
            Showing = next;
            _title.Text = next.Title;
            _body.Text = next.Text;
            var rect = RectTransform.Of(_card);
            rect.AnchoredPosition = _shownAt + new Vector2(0f, hiddenLift);
            _card.SetActive(true);
            rect.AnchorMoveTo(_shownAt, SlideSeconds).SetEase(Ease.OutBack).SetUnscaledTime().SetTarget(_card);
            yield return new WaitRealSeconds(ShowSeconds);
            yield return SlideAway();
        }

        Showing = null;
        _showing = false;
    }

    private System.Collections.IEnumerator SlideAway()
    {
        var rect = RectTransform.Of(_card);
        rect.AnchorMoveTo(_shownAt + new Vector2(0f, hiddenLift), SlideSeconds).SetEase(Ease.InBack).SetUnscaledTime().SetTarget(_card);
        yield return new WaitRealSeconds(SlideSeconds);
        _card.SetActive(false);
    }

    private void Dismiss()
    {
        if (!_showing)
        {
            return;
        }

        if (_current is not null)
        {
            StopRoutine(_current);
        }

        _current = StartRoutine(DismissThenGoOn());
    }

    private System.Collections.IEnumerator DismissThenGoOn()
    {
        yield return SlideAway();
        if (_waiting.Count > 0)
        {
            yield return ShowAll();
        }
        else
        {
            Showing = null;
            _showing = false;
        }
    }
}

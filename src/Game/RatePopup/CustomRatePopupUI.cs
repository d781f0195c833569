using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Corvix.RatePopup;

/// <summary>
/// The five-star rating dialog. It pops in when it starts; a tap on a star fills it and those before it; submit
/// with more than three stars opens the store page. Either button pops the dialog away and destroys it.
/// </summary>
public sealed partial class CustomRatePopupUI : Component
{
    /// <summary>Seconds of the show and hide motions.</summary>
    public const float MotionSeconds = 0.25f;

    /// <summary>More stars than this send the player to the store.</summary>
    public const int StoreRating = 3;

    public required CanvasGroup canvasGroup;
    public required Node mainContent;
    public required Button submitButton;
    public required Button cancelButton;
    public required Button[] starButtons;
    public required Sprite fullStar;
    public required Sprite emptyStar;
    public required Star[] stars;

    public int rating;

    private bool _hiding;

    /// <summary>True once the dialog has begun to hide.</summary>
    public bool IsClosing => _hiding;

    public void Show()
    {
        foreach (var star in stars)
        {
            star.icon.Sprite = emptyStar;
            star.animator.SetBool(StarAnimator.ActiveParameter, false);
        }

        canvasGroup.Alpha = 0f;
        canvasGroup.FadeTo(1f, MotionSeconds).SetEase(Ease.OutBack).SetTarget(Node).OnComplete(() =>
        {
            canvasGroup.Interactable = true;
            canvasGroup.BlocksRaycasts = true;
        });
        mainContent.LocalScale = Vector3.Zero;
        mainContent.ScaleTo(1f, MotionSeconds).SetEase(Ease.OutBack).SetTarget(mainContent);
    }

    public void StarClick(int id)
    {
        rating = id + 1;
        for (var i = 0; i < stars.Length; i++)
        {
            var star = stars[i];
            if (i > id)
            {
                star.icon.Sprite = emptyStar;
                star.animator.SetBool(StarAnimator.ActiveParameter, false);
                continue;
            }

            star.icon.Sprite = fullStar;
            star.animator.SetBool(StarAnimator.ActiveParameter, true);
            star.animator.Play(StarAnimator.ShineState, 0, 1f - (i / 5f));
            star.pulser.Pulse();
        }
    }

    public void OnSumbitButtonClicked()
    {
        if (rating > StoreRating)
        {
            OpenStore();
        }

        Hide();
    }

    public void OnCancelButtonClicked() => Hide();

    public void OpenStore() => RateStorePage.Open();

    public void Hide()
    {
        if (_hiding)
        {
            return;
        }

        _hiding = true;
        canvasGroup.Interactable = false;
        canvasGroup.BlocksRaycasts = false;
        canvasGroup.Alpha = 1f;
        canvasGroup.FadeTo(0f, MotionSeconds).SetEase(Ease.InBack).SetTarget(Node).OnComplete(() => Node.Destroy(Node));
        mainContent.ScaleTo(0f, MotionSeconds).SetEase(Ease.InBack).SetTarget(mainContent);
    }

    protected override void Start()
    {
        submitButton.OnClick += OnSumbitButtonClicked;
        cancelButton.OnClick += OnCancelButtonClicked;
        for (var i = 0; i < starButtons.Length; i++)
        {
            var id = i;
            starButtons[i].OnClick += () => StarClick(id);
        }

        Show();
    }
}

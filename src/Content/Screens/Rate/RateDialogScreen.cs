/*
 * Builds the rating dialog as a template and registers its builder under the name the popup
 * provider declares. BuildTemplate lays out the modal, calls Star for each of the five slots, then
 * passes the collected buttons, stars and sprites to CustomRatePopupUI, which is added last
 * because it needs them all.
 */
using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.UI;
using Corvix.RatePopup;

namespace Coinmill.Content.Screens.Rate;

/// <summary>
/// The "CustomRatePopupUI" template: a paper panel over a dimmed screen with a happy blob, a row of five stars,
/// "Later" and "Rate". The dialog moves itself, so the kit's panel is built without its motions or close button.
/// </summary>
public static class RateDialogScreen
{
    /// <summary>Above the panels and notices, below the cover and the ads.</summary>
    public const int SortOrder = 700;

    public const string Title = "Rate us!";
    public const string Question = "Enjoying Coinmill? Tap the stars to tell us!";
    public const string LaterText = "LATER";
    public const string SubmitText = "RATE";

    public const float Width = 900f;
    public const float Height = 870f;
    public const float StarSize = 140f;
    public const float StarSpacing = 154f;

    public static void Register(ResourceCatalog resources) => resources.Register(AndroidCustomRatePopupProvider.TemplateName, BuildTemplate);

    public static Node BuildTemplate()
    {
        // Only the holder is switched off; the template's own active flag is left alone, so its
        // inactivity comes from its parent.
        var holder = new Node("[Templates]");
        holder.SetActive(false);
        Node.KeepAcrossLoads(holder);

        // Built without a parent and moved afterwards, because Ui.Canvas sets OverrideSorting
        // whenever it is given one.
        var template = Ui.Canvas(AndroidCustomRatePopupProvider.TemplateName, SortOrder);
        template.SetParent(holder, worldPositionStays: false);
        var modal = template.Modal("Dialog", Title, Width, Height, animated: false);
        // This group also becomes the component's canvasGroup; the dialog takes no presses until
        // both flags are turned on.
        modal.Group.Interactable = false;
        modal.Group.BlocksRaycasts = false;

        modal.Body.Icon(RateSprites.HappyBlob, "Blob").Size(220f, 198f).Top(10f);
        modal.Body.Label(TextStyles.Note with { Size = 42f, Alignment = Alignment.MiddleCenter }, Question, "Question")
            .Size(Width - 140f, 120f).Top(220f);

        var row = modal.Body.Group("Stars").Size(StarSpacing * 5f, StarSize + 20f).Top(370f);
        // Both arrays share the slot index: entry i of each comes from the same star, left to
        // right.
        var starButtons = new Button[5];
        var stars = new CustomRatePopupUI.Star[5];
        for (var i = 0; i < 5; i++)
        {
            (starButtons[i], stars[i]) = Star(row, i);
        }

        var later = modal.Body.TextButton("Later", LaterText, ButtonLook.Info, 330f, 140f).BottomLeft(40f, 20f);
        var submit = modal.Body.TextButton("Submit", SubmitText, ButtonLook.Buy, 330f, 140f).BottomRight(40f, 20f);
        modal.Close.Node.SetActive(false);

        template.Add(new CustomRatePopupUI
        {
            canvasGroup = modal.Group,
            mainContent = modal.Holder,
            submitButton = submit,
            cancelButton = later,
            starButtons = starButtons,
            fullStar = RateSprites.StarFull,
            emptyStar = RateSprites.StarEmpty,
            stars = stars,
        });
        return template;
    }

    private static (Button Button, CustomRatePopupUI.Star Star) Star(Node row, int index)
    {
        // Centres each star in its 154-unit share of the row: the margin is (154 - 140) / 2 = 7,
        // so the first starts at 7 and the last at 623, ending 7 short of the row's 770.
        var slot = row.Group("Star" + (index + 1)).Size(StarSize).Left(index * StarSpacing + (StarSpacing - StarSize) / 2f);
        // At 182 units the glow is wider than the star, so it hangs from the slot and not from the
        // face, which carries the clip.
        var glow = slot.Icon(RateSprites.Glow, "Glow").Size(StarSize * 1.3f).Center();
        var face = slot.Panel("Face", RateSprites.StarEmpty).Size(StarSize).Center();
        var image = face.GetComponent<Image>()!;
        image.PreserveAspect = true;
        face.Add(new RectClip());
        var glint = face.Icon(RateSprites.Glint, "Glint").Size(StarSize * 0.4f, StarSize).Center();
        var animator = slot.Add(new StarAnimator { _glow = glow, _glint = glint.GetComponent<Image>()! });
        var pulser = slot.Add(new PulseAnimation { pulseObjects = [face], pulseMinMax = new System.Numerics.Vector2(1.3f, 1f), pulseDuration = 0.45f });
        // Adds the same parts as Ui.Button, but by hand, since that helper does not set
        // Transition. The button's target graphic is the same image that the Star receives.
        var button = face.Add(new Button { TargetGraphic = image, Transition = ButtonTransition.None });
        face.Add(new Corvix.UI.PressFeedback());
        face.Add(new SimpleSoundController.ButtonClickSoundFx());
        return (button, new CustomRatePopupUI.Star(image, animator, pulser));
    }
}

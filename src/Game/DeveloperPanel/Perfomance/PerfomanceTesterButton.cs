/*
 * Ties a button to two delegates, one that reads a setting and one that writes it. Init must
 * supply both before a click has any effect. The colour is refreshed by Init and by clicks, so a
 * change made elsewhere does not show by itself.
 */
using Coinmill.Engine;
using Coinmill.Engine.UI;

namespace Corvix.DeveloperUtilities;

/// <summary>A switch of the performance tester: green while its setting is on, red while it is off.</summary>
public sealed class PerfomanceTesterButton : Component
{
    public static readonly Color EnabledColor = new(0f, 1f, 0f, 1f);
    public static readonly Color DisabledColor = new(1f, 0f, 0f, 1f);

    public required Label text;
    public required Button button;

    private Func<bool>? predicate;
    private Action<bool>? execute;

    /// <summary>
    /// Call it once per button: a second call would subscribe again, and one click would then flip
    /// the setting twice.
    /// </summary>
    public void Init(string buttonText, Func<bool> predicate, Action<bool> execute)
    {
        text.Text = buttonText;
        this.predicate = predicate;
        this.execute = execute;
        button.OnClick += OnButtonClicked;
        ChangeColor(predicate());
    }

    public void OnButtonClicked()
    {
        if (predicate is null || execute is null)
        {
            return;
        }

        // Asks the setting itself, not the colour, so a click reverses its present state.
        var enabled = !predicate();
        execute(enabled);
        ChangeColor(enabled);
    }

    public void ChangeColor(bool enabled)
    {
        if (button.TargetGraphic is { } image)
        {
            image.Color = enabled ? EnabledColor : DisabledColor;
        }
    }

    protected override void OnDestroy() => button.OnClick -= OnButtonClicked;
}

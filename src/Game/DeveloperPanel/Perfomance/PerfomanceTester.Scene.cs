/*
 * Builds the tester's controls from prefabs and clears away those tied to a level. A level's light
 * and volume hand themselves in through the Setup methods, which bind switches to them by closures
 * and record each switch with its owner. Update polls those owners and destroys the switches of
 * the ones that are gone. Controls made elsewhere through AddButton and AddSlider are not
 * recorded, so Update leaves them alone.
 */
using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Corvix.DeveloperUtilities;

public sealed partial class PerfomanceTester
{
    /// <summary>Switches that belong to a level's light or volume, removed when it goes with its scene.</summary>
    private readonly List<(Component Owner, Node Switch)> _sceneSwitches = [];

    /// <summary>The switches that a level's light or volume added and that are still there.</summary>
    public int SceneSwitchCount => _sceneSwitches.Count;

    public void SetupDirectionalLight(Light? light)
    {
        if (light is null)
        {
            return;
        }

        var button = AddButton(holder, "Shadows");
        button.Init(
            "Shadows",
            () => !light.IsDestroyed && light.Shadows != LightShadows.None,
            on =>
            {
                // The switch outlives its light until the next Update, so a click in between must
                // not touch the light.
                if (!light.IsDestroyed)
                {
                    light.Shadows = on ? LightShadows.Soft : LightShadows.None;
                }
            });
        _sceneSwitches.Add((light, button.Node));
    }

    public void SetupVolume(PostProcessVolume? volume)
    {
        if (volume is null)
        {
            return;
        }

        var main = AddButton(holder, "Post Processing");
        main.Init(
            "Post Processing",
            () => !volume.IsDestroyed && volume.Enabled,
            on =>
            {
                if (!volume.IsDestroyed)
                {
                    volume.Enabled = on;
                }
            });
        // Recorded before the profile is looked at, so the main switch is cleared even when there
        // is no profile.
        _sceneSwitches.Add((volume, main.Node));

        if (volume.Profile is not { } profile)
        {
            return;
        }

        // Only effects active at this moment get a switch; one that is off now gets none.
        foreach (var effect in profile.Effects.Where(effect => effect.Active).ToList())
        {
            var label = effect.Name.Replace("(Clone)", "", StringComparison.Ordinal);
            var button = AddButton(content ?? holder, label);
            button.Init(label, () => effect.Active, on => effect.Active = on);
            // The volume is the owner here too: with three active effects, four switches go
            // together when it is destroyed.
            _sceneSwitches.Add((volume, button.Node));
        }
    }

    /// <summary>Drops the switches of a light or volume that has left with its scene.</summary>
    protected override void Update()
    {
        // Runs backwards because RemoveAt shifts later entries down, and a forward loop would skip
        // the one after each removal.
        for (var i = _sceneSwitches.Count - 1; i >= 0; i--)
        {
            var (owner, control) = _sceneSwitches[i];
            if (owner.IsDestroyed)
            {
                Node.Destroy(control);
                _sceneSwitches.RemoveAt(i);
            }
        }
    }

    private PerfomanceTesterButton AddButton(Node parent, string name)
    {
        var copy = Node.Instantiate(perfomanceTesterButtonPrefab, parent);
        copy.Node.Name = name;
        copy.Node.SetActive(true);
        return copy;
    }

    private PerfomanceTesterSlider AddSlider(Node parent, string name, System.Numerics.Vector2 range)
    {
        var copy = Node.Instantiate(perfomanceTesterSliderPrefab, parent);
        copy.Node.Name = name;
        // The limits are set before the caller's Init passes its starting value.
        copy._slider.MinValue = range.X;
        copy._slider.MaxValue = range.Y;
        copy.Node.SetActive(true);
        return copy;
    }
}

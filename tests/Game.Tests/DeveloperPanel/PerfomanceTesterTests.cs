/*
 * Builds the performance window on a test canvas and checks that its sliders and switches change
 * the render world, and that a level's own switches come and go with the level. The constructor
 * builds the window, binds the tester in the container and wakes the tree. The tests then set
 * slider values or open the panel and press buttons, and read the outcome from the current render
 * world or from the level's components. Switches are looked up by node name under the holder or
 * the content node.
 */
using Coinmill.Content.Screens.Developer;
using Coinmill.Content.Screens.Kit;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;
using Coinmill.Engine.UI;
using Coinmill.Game.Tests.UI;
using Corvix.DeveloperUtilities;

namespace Coinmill.Game.Tests.Developer;

public sealed class PerfomanceTesterTests : IDisposable
{
    private readonly UiRun _run = new();
    private readonly PerfomanceTester _tester;

    public PerfomanceTesterTests()
    {
        var canvas = Ui.Canvas("Tool", 600, _run.Root);
        var toggle = canvas.TextButton("Toggle", "Perf", ButtonLook.Info);
        _tester = PerfomanceTesterWindow.Build(canvas, canvas.GetComponent<Canvas>()!, toggle, canvas.Group("Window"));
        // The binding puts the tester within reach of InjectTree, which the level test calls on
        // this same container.
        _run.Container.Bind<PerfomanceTester>().FromInstance(_tester);
        _run.Wake();
        _run.Step();
    }

    private static RenderWorld World => RenderWorld.Current;

    [Fact]
    public void The_sliders_set_the_render_size_and_the_dpi_factor_and_show_their_value()
    {
        var sliders = _tester.holder.GetComponentsInChildren<PerfomanceTesterSlider>(includeInactive: true);
        Assert.Equal(["Resolution: ", "DPI: "], sliders.Select(slider => slider.BaseHeaderText));
        Assert.Equal("Resolution: 1.0", sliders[0]._header.Text);

        sliders[0].Slider.Value = 0.5f;
        sliders[1].Slider.Value = 0.75f;
        Assert.Equal(0.5f, World.Quality.ScreenRenderScale, 4);
        Assert.Equal(0.75f, World.Quality.ResolutionScale, 4);
        Assert.Equal("Resolution: 0.5", sliders[0]._header.Text);
        // Headers show one decimal while the setting keeps the full value: 0.75 is stored as 0.75
        // and reads as 0.8.
        Assert.Equal("DPI: 0.8", sliders[1]._header.Text);
    }

    [Fact]
    public void The_skybox_comes_back_after_the_window_was_closed_and_opened_with_it_off()
    {
        var sky = new SkyGradient();
        World.Settings.Skybox = sky;
        var skybox = Switch("Skybox");
        _tester.TogglePanel();

        _run.Press(skybox.button);
        Assert.Null(World.Settings.Skybox);
        Assert.Equal(PerfomanceTesterButton.DisabledColor, skybox.button.TargetGraphic!.Color);
        _tester.TogglePanel();
        _tester.TogglePanel();
        _run.Press(skybox.button);
        // The same instance must return, so the sky has to be remembered while the setting is
        // null, and reopening the window in that state must not replace the memory with null.
        Assert.Same(sky, World.Settings.Skybox);
        Assert.Equal(PerfomanceTesterButton.EnabledColor, skybox.button.TargetGraphic!.Color);
    }

    [Fact]
    public void A_level_adds_its_shadow_and_effect_switches_and_takes_them_away_when_it_goes()
    {
        var level = new Node("Level");
        // The level stays inactive while it is put together and injected, so its components first
        // become active with their dependencies in place.
        level.SetActive(false);
        var sun = new Node("Sun", level);
        var light = sun.Add(new Light { Shadows = LightShadows.Soft });
        sun.Add(new PerfomanceDirectionalLight());
        // With no Light on its node this component adds no switch, which is why only one Shadows
        // entry is expected below.
        new Node("NoLight", level).Add(new PerfomanceDirectionalLight());
        var post = new Node("Post", level);
        var profile = new PostProcessProfile().Add(new Bloom { Name = "Bloom(Clone)" }).Add(new Vignette { Active = false });
        var volume = post.Add(new PostProcessVolume { Profile = profile });
        post.Add(new PerfomancePPVolume());
        var bare = new Node("BareVolume", level);
        // The volume still gets its Post Processing switch, but its only effect is inactive and so
        // gets none, like the Vignette above.
        bare.Add(new PostProcessVolume { Profile = new PostProcessProfile().Add(new ColorGrading { Active = false }) });
        bare.Add(new PerfomancePPVolume());
        _run.Container.InjectTree(level);
        level.SetActive(true);
        _run.Step();

        Assert.Equal(["Resolution: ", "DPI: ", "Skybox", "Shadows", "Post Processing", "Post Processing"], _tester.holder.Children.Select(child => child.Name));
        Assert.Equal(["Title", "Holder", "Bloom"], _tester.content!.Children.Select(child => child.Name));
        // The label drops the "(Clone)" ending that the effect's own name carries.
        Assert.Equal("Bloom", Switch("Bloom", _tester.content).text.Text);
        _tester.TogglePanel();

        _run.Press(Switch("Shadows").button);
        Assert.Equal(LightShadows.None, light.Shadows);
        _run.Press(Switch("Shadows").button);
        Assert.Equal(LightShadows.Soft, light.Shadows);
        _run.Press(Switch("Bloom", _tester.content).button);
        Assert.False(profile.Effects[0].Active);
        // Two children are named Post Processing, so a lookup by name would throw. Index 4 is the
        // first of them, after the two sliders, Skybox and Shadows, and belongs to the volume on
        // Post.
        _run.Press(_tester.holder.Children[4].GetComponent<Button>()!);
        Assert.False(volume.Enabled);

        Node.Destroy(level);
        _run.Step(2);
        Assert.Equal(0, _tester.SceneSwitchCount);
        Assert.Equal(["Resolution: ", "DPI: ", "Skybox"], _tester.holder.Children.Select(child => child.Name));
        Assert.Equal(["Title", "Holder"], _tester.content!.Children.Select(child => child.Name));
    }

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Single throws when the name is missing or appears twice, so use this only for names that are
    /// unique under the parent. A null parent means the holder.
    /// </summary>
    private PerfomanceTesterButton Switch(string name, Node? parent = null) =>
        (parent ?? _tester.holder).Children.Single(child => child.Name == name).GetComponent<PerfomanceTesterButton>()!;
}

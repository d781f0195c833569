using System.Numerics;
using Coinmill.Engine;
using Coinmill.Engine.Rendering;
using Coinmill.Engine.UI;

namespace Corvix.DeveloperUtilities;

/// <summary>
/// The developer tool that changes rendering live: render resolution, the fixed-DPI factor, the sky, and the
/// shadows and post-processing of the level, whose light and volume add their switches when they start.
/// </summary>
public sealed partial class PerfomanceTester : BaseDeveloperTool
{
    /// <summary>The parent of the main switches and sliders; the effects' switches go into the window.</summary>
    public required Node holder;
    public required PerfomanceTesterButton perfomanceTesterButtonPrefab;
    public required PerfomanceTesterSlider perfomanceTesterSliderPrefab;

    /// <summary>The sliders' ranges.</summary>
    public Vector2 resolutionRange = new(0.25f, 1f);
    public Vector2 dpiRange = new(0.25f, 1.5f);

    private Vector2 initialScreenResolution;
    private SkyGradient? skyboxMaterial;

    public Vector2 InitialScreenResolution => initialScreenResolution;

    public SkyGradient? SkyboxMaterial => skyboxMaterial;

    public override void InitInternal()
    {
        SetupScreenResolution();
        SetupDPIFactor();
        SetupSkybox();
    }

    public override void TogglePanel()
    {
        base.TogglePanel();
        if (isOpened && RenderWorld.Current.Settings.Skybox is { } skybox)
        {
            skyboxMaterial = skybox;
        }
    }

    public void SetupScreenResolution()
    {
        initialScreenResolution = new Vector2(Screen.Width, Screen.Height);
        var slider = AddSlider(holder, "Resolution: ", resolutionRange);
        slider.Init("Resolution: ", "{0:0.0}", 1f, value =>
        {
            var width = (int)(value * initialScreenResolution.X);
            var height = (int)(value * initialScreenResolution.Y);
            SetScreenResolution(width, height);
        });
    }

    public void SetupDPIFactor()
    {
        var slider = AddSlider(holder, "DPI: ", dpiRange);
        slider.Init("DPI: ", "{0:0.0}", 1f, value => RenderWorld.Current.Quality.ResolutionScale = value);
    }

    public void SetupSkybox()
    {
        var button = AddButton(holder, "Skybox");
        button.Init(
            "Skybox",
            () => RenderWorld.Current.Settings.Skybox is not null,
            on => RenderWorld.Current.Settings.Skybox = on ? skyboxMaterial : null);
    }

    /// <summary>
    /// The window fills the game's screen, so a new resolution only changes how sharp the 3D picture is drawn:
    /// it becomes the render scale against the size the screen had when the tool started.
    /// </summary>
    private void SetScreenResolution(int width, int height)
    {
        _ = height;
        var quality = RenderWorld.Current.Quality;
        quality.ScreenRenderScale = initialScreenResolution.X > 0f ? width / initialScreenResolution.X : 1f;
    }
}

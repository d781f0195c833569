using Coinmill.Engine;
using Coinmill.Engine.Rendering;

namespace Coinmill.Content.Levels;

/// <summary>
/// The finish every level's picture gets where the quality allows it: a soft glow on what shines, a touch more
/// colour and warmth, and edges that fall off gently towards the frame.
/// </summary>
public static class LevelPostProcessing
{
    public static PostProcessVolume Add(Node root)
    {
        var profile = new PostProcessProfile("LevelFinish")
            .Add(new Bloom { Threshold = 0.98f, Intensity = 0.55f })
            .Add(new ColorGrading { Contrast = 1.04f, Saturation = 1.08f, Temperature = 0.02f })
            .Add(new Vignette { Intensity = 0.45f, Smoothness = 1f });
        return new Node("PostProcessing", root).Add(new PostProcessVolume { Profile = profile });
    }
}

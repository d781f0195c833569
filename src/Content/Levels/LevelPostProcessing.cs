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
            .Add(new Bloom { Threshold = 0.9f, Intensity = 0.45f })
            .Add(new ColorGrading { Contrast = 1.06f, Saturation = 1.12f, Temperature = 0.04f })
            .Add(new Vignette { Intensity = 0.32f, Smoothness = 0.5f });
        return new Node("PostProcessing", root).Add(new PostProcessVolume { Profile = profile });
    }
}

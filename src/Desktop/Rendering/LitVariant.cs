using System.Text;
using Coinmill.Engine.Rendering;

namespace Coinmill.Desktop.Rendering;

/// <summary>
/// Which features one build of the surface shader has compiled in. The software rasterizer runs both sides of a
/// branch, even one on a uniform, so a feature that a batch does not use costs as much as one it does unless it
/// is left out of the build.
/// </summary>
/// <param name="Shading">How the material answers light.</param>
/// <param name="Gloss">The sun's highlight.</param>
/// <param name="Rim">The rim light.</param>
/// <param name="Shadows">0 none, 1 one filtered tap, 2 two taps for a softer edge.</param>
/// <param name="Fog">Distance fog.</param>
/// <param name="Finish">The grade and vignette are applied here, with whichever of the two is on.</param>
internal readonly record struct LitVariant(MaterialShading Shading, bool Gloss, bool Rim, int Shadows, bool Fog, FinishVariant Finish)
{
    /// <summary>The build for a material in a frame; features that cannot show for its shading are dropped, so fewer builds are made.</summary>
    public static LitVariant For(MaterialShading shading, float gloss, float rim, int shadows, bool fog, FinishVariant finish)
    {
        var lit = shading is MaterialShading.Lit or MaterialShading.Transparent;
        return new LitVariant(shading, lit && gloss > 0f, lit && rim > 0f, lit ? shadows : 0, fog, finish);
    }

    /// <summary>The preprocessor lines that select this build.</summary>
    public string Defines()
    {
        var text = new StringBuilder();
        text.Append(Shading switch
        {
            MaterialShading.Unlit => "#define SHADING_UNLIT\n",
            MaterialShading.Emissive => "#define SHADING_EMISSIVE\n",
            MaterialShading.Transparent => "#define SHADING_LIT\n#define TRANSPARENT\n",
            _ => "#define SHADING_LIT\n",
        });
        if (Gloss)
        {
            text.Append("#define GLOSS\n");
        }

        if (Rim)
        {
            text.Append("#define RIM\n");
        }

        if (Shadows > 0)
        {
            text.Append(Shadows > 1 ? "#define SOFT_SHADOWS\n" : "#define HARD_SHADOWS\n");
        }

        if (Fog)
        {
            text.Append("#define FOG\n");
        }

        text.Append(Finish.Defines());
        return text.ToString();
    }
}

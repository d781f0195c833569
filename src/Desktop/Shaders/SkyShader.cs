/*
 * Turns each pixel's v_uv into a view ray and blends from the horizon colour up or down by the
 * ray's height.
 */
namespace Coinmill.Desktop.Shaders;

/// <summary>The sky gradient, from the height of the view direction through each pixel.</summary>
internal static class SkyShader
{
    /// <summary>
    /// At v_uv (0.5, 0.5) the ray is u_forward itself. The height is negated below the horizon
    /// because pow needs a base that is not negative. Alpha 0 keeps the sky out of the glow mask.
    /// </summary>
    public const string Fragment = "#version 330\n" + FinishShader.Functions + """

        in vec2 v_uv;

        uniform vec3 u_forward;
        uniform vec3 u_right;
        uniform vec3 u_up;
        uniform vec2 u_tanHalf;     // tangents of the half view angles, across and up
        uniform vec3 u_top;
        uniform vec3 u_horizon;
        uniform vec3 u_bottom;
        uniform float u_exponent;

        out vec4 fragColor;

        void main()
        {
            vec2 ndc = v_uv * 2.0 - 1.0;
            vec3 direction = normalize(u_forward + u_right * ndc.x * u_tanHalf.x + u_up * ndc.y * u_tanHalf.y);
            float height = direction.y;
            vec3 color = height >= 0.0
                ? mix(u_horizon, u_top, pow(height, u_exponent))
                : mix(u_horizon, u_bottom, pow(-height, u_exponent));
            fragColor = vec4(finishHere(color), 0.0);
        }
        """;
}

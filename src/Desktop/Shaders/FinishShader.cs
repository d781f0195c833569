namespace Coinmill.Desktop.Shaders;

/// <summary>
/// Colour grade and vignette as a function every picture-making shader can end with. The surfaces apply it
/// themselves when the picture goes straight into the window; otherwise the post pass does, after the bloom.
/// A shader built with FINISH has the grade and vignette chosen by GRADE and VIGNETTE; others switch on uniforms.
/// </summary>
internal static class FinishShader
{
    public const string Functions = """

        uniform float u_finish;         // 1 when this shader applies the grade and vignette
        uniform vec4 u_viewport;        // the picture's rectangle in framebuffer pixels
        uniform vec4 u_grade;           // enabled, exposure multiplier, contrast, saturation
        uniform vec4 u_grade2;          // temperature, split toning, unused, unused
        uniform vec3 u_shadowTint;
        uniform vec3 u_highlightTint;
        uniform vec4 u_vignette;        // enabled, intensity, smoothness, aspect
        uniform vec3 u_vignetteColor;

        vec3 grade(vec3 color)
        {
            color *= u_grade.y;
            // Warmth: push red up and blue down, or the other way.
            color *= vec3(1.0 + 0.1 * u_grade2.x, 1.0, 1.0 - 0.1 * u_grade2.x);
            color = (color - 0.5) * u_grade.z + 0.5;
            float luma = dot(color, vec3(0.299, 0.587, 0.114));
            color = mix(vec3(luma), color, u_grade.w);
            vec3 tint = mix(u_shadowTint, u_highlightTint, smoothstep(0.1, 0.9, luma));
            return mix(color, color * tint * 1.6, u_grade2.y * (1.0 - abs(luma - 0.5)));
        }

        vec3 vignette(vec3 color, vec2 uv)
        {
            vec2 centred = (uv - 0.5) * vec2(u_vignette.w, 1.0);
            float edge = smoothstep(0.8 - u_vignette.z * 0.5, 0.8 + u_vignette.z * 0.3, length(centred) * 1.25);
            return mix(color, u_vignetteColor, edge * u_vignette.y);
        }

        vec3 finish(vec3 color, vec2 uv)
        {
        #if defined(FINISH)
            // A build for one profile has the two steps compiled in or out.
        #if defined(GRADE)
            color = grade(color);
        #endif
        #if defined(VIGNETTE)
            color = vignette(color, uv);
        #endif
        #else
            if (u_grade.x > 0.5)
            {
                color = grade(color);
            }
            if (u_vignette.x > 0.5)
            {
                color = vignette(color, uv);
            }
        #endif
            return clamp(color, 0.0, 1.0);
        }

        vec3 finishHere(vec3 color)
        {
            return u_finish > 0.5 ? finish(color, (gl_FragCoord.xy - u_viewport.xy) / u_viewport.zw) : color;
        }
        """;
}

namespace HiddenIsles.Engine.Raylib.Rendering;

/// <summary>GLSL 330 fragment shaders; raylib supplies its default vertex shader.</summary>
internal static class ShaderSources
{
    /// <summary>
    /// Glyphs from a one-channel signed-distance atlas: the edge sits at 0.5 and is smoothed over one screen
    /// pixel whatever the scale, so text stays sharp from small labels to big titles.
    /// </summary>
    public const string SdfText = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            float distance = texture(texture0, fragTexCoord).r - 0.5;
            float perPixel = max(length(vec2(dFdx(distance), dFdy(distance))), 1e-4);
            float alpha = smoothstep(-perPixel, perPixel, distance);
            finalColor = vec4(fragColor.rgb, fragColor.a * alpha) * colDiffuse;
        }
        """;

    /// <summary>
    /// A rounded rectangle (or ring, when <c>thickness</c> is above 0) measured as a signed distance
    /// in pixels from the texture coordinates, which carry the position inside the rectangle.
    /// Edges are anti-aliased over one pixel; the colour comes from the vertices (the gradient).
    /// </summary>
    public const string RoundedRect = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform vec2 size;
        uniform float radius;
        uniform float thickness;
        out vec4 finalColor;
        float coverage(float d, float aa)
        {
            return clamp(0.5 - d / aa, 0.0, 1.0);
        }
        void main()
        {
            vec2 halfSize = size * 0.5;
            vec2 q = abs(fragTexCoord - halfSize) - (halfSize - vec2(radius));
            float d = length(max(q, 0.0)) + min(max(q.x, q.y), 0.0) - radius;
            float aa = max(length(fwidth(fragTexCoord)) * 0.7071, 1e-4);
            float alpha = coverage(d, aa);
            if (thickness > 0.0)
            {
                alpha *= 1.0 - coverage(d + thickness, aa);
            }
            finalColor = vec4(fragColor.rgb, fragColor.a * alpha);
        }
        """;
}

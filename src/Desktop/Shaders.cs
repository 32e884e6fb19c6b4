namespace TinyDay.Desktop;

/// <summary>Fragment shaders of the renderer (Raylib's default vertex shader feeds them).</summary>
static class Shaders
{
    /// <summary>Writes full coverage where the mask sprite is more opaque than the cut-off.</summary>
    public const string MaskCoverage = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform float cutoff;
        out vec4 finalColor;
        void main()
        {
            if (texture(texture0, fragTexCoord).a <= cutoff) discard;
            finalColor = vec4(1.0);
        }
        """;

    /// <summary>A premultiplied sprite kept inside (or outside) the coverage of its layer's masks.</summary>
    public const string Masked = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform sampler2D maskTexture;
        uniform vec2 viewSize;
        uniform vec2 viewOrigin;
        uniform float outside;
        out vec4 finalColor;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            float m = texture(maskTexture, (gl_FragCoord.xy - viewOrigin) / viewSize).r;
            if (outside > 0.5) m = 1.0 - m;
            finalColor = c * m;
        }
        """;
}

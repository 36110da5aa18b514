using Raylib_cs;

namespace Ninefold.Desktop.UI;

/// <summary>
/// What the screens are painted with: the drawing batch's own shader, but that it may discard a pixel. Mesa's software
/// GL takes a quicker way with shaders as plain as the batch's, and there some filtered pictures came out as white
/// boxes (a one-digit level's pill, the round's card in play). It never takes that way with a shader that discards.
/// </summary>
static class FlatShader
{
    const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;

        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord);
            // Only a pixel that would add nothing to the premultiplied picture is discarded.
            if (texel.a + fragColor.a <= 0.0)
                discard;
            finalColor = texel * colDiffuse * fragColor;
        }
        """;

    /// <summary>Compiles it, with the batch's own vertex shader.</summary>
    public static Shader Load()
    {
        var shader = Raylib.LoadShaderFromMemory(null, Fragment);
        return shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault()
            ? throw new InvalidOperationException("The screens' shader did not compile.")
            : shader;
    }
}

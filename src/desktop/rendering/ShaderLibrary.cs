/*
 * Compiles a shader program the first time its look is asked for and keeps it in an array indexed
 * by the look's value. Callers bind a program with Use, set what it needs and draw their geometry,
 * or call FillScreen, which draws one shared triangle. Copy binds, fills and handles blending by
 * itself.
 */
using Ninefold.Desktop.Rendering.Gpu;
using Raylib_cs;

namespace Ninefold.Desktop.Rendering;

/// <summary>The ways in which something can be painted.</summary>
enum Look
{
    Solid,
    Blended,
    Shadowed,
    SeeThrough,
    ShadowedSeeThrough,
    Lava,
    Water,
    Sprite,
    Depth,
    Sky,
    StarrySky,
    Copy,
    SmoothedCopy,
}

/// <summary>The shaders and what they share, each made when it is first needed so that the game starts quickly.</summary>
sealed class ShaderLibrary : IDisposable
{
    readonly ShaderProgram?[] programs = new ShaderProgram[Enum.GetValues<Look>().Length];
    readonly GpuGeometry screen = new();
    Texture2D? cells;

    public ShaderLibrary()
    {
        // One triangle reaching out to 3 covers the whole square from -1 to 1: its long side lies
        // on x + y = 2 and just touches the corner (1, 1).
        screen.SetVertices([Corner(-1, -1), Corner(3, -1), Corner(-1, 3)]);
        screen.SetIndices([0, 1, 2]);

        static Vertex Corner(float x, float y) => new(new Vector3(x, y, 0), default, 0);
    }

    public ShaderProgram Use(Look look)
    {
        var program = programs[(int)look] ??= Compile(look);
        // Both liquids share one pattern, loaded on the first use of either and bound to whichever
        // texture slot is active.
        if (look is Look.Lava or Look.Water)
            Rlgl.EnableTexture((cells ??= CellPattern.Load()).Id);
        program.Use();
        return program;
    }

    /// <summary>Runs the shader in use over every pixel of the target.</summary>
    public void FillScreen() => screen.Draw(new IndexRange(0, 3));

    /// <summary>Replaces all of the target with a picture.</summary>
    public void Copy(Texture2D picture, Look look)
    {
        // The depth test stays off afterwards, while blending is switched back on whatever it was
        // before.
        Rlgl.DisableDepthTest();
        Rlgl.DisableColorBlend();
        Use(look);
        Rlgl.EnableTexture(picture.Id);
        FillScreen();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        foreach (var program in programs)
            program?.Dispose();
        screen.Dispose();
        if (cells is { } texture)
            Raylib.UnloadTexture(texture);
    }

    /// <summary>
    /// The last arm takes any look not named above it, so a look added to the enum needs its own
    /// arm or it gets the smoothed copy.
    /// </summary>
    static ShaderProgram Compile(Look look) =>
        look switch
        {
            Look.Solid => new("solid", []),
            Look.Blended => new("solid", ["BLENDED"]),
            Look.Shadowed => new("solid", ["SHADOWED"]),
            Look.SeeThrough => new("solid", ["SEE_THROUGH"]),
            Look.ShadowedSeeThrough => new("solid", ["SHADOWED", "SEE_THROUGH"]),
            Look.Lava => new("liquid", ["LAVA"]),
            Look.Water => new("liquid", []),
            Look.Sprite => new("sprite", []),
            Look.Depth => new("depth", []),
            Look.Sky => new("sky", []),
            Look.StarrySky => new("sky", ["STARRY"]),
            Look.Copy => new("copy", []),
            _ => new("copy", ["SMOOTHED"]),
        };
}

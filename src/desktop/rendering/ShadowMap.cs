using Ninefold.Desktop.Rendering.Gpu;
using Raylib_cs;

namespace Ninefold.Desktop.Rendering;

/// <summary>
/// The world as the sun sees it, for a square ahead of the camera. The scenery's depth is kept until the camera has
/// moved on; each frame only the patches under what moves are drawn over, and restored once the picture is drawn.
/// </summary>
sealed class ShadowMap : IDisposable
{
    public const int TextureSlot = 1;

    const int Size = 2048;
    const float Width = 128;
    const float Depth = 400;
    const float LookAhead = 36;
    const float Slack = 14;

    /// <summary>All of the map, in the sun's view.</summary>
    static readonly Bounds OnMap = new(-Vector3.One, Vector3.One);

    readonly (uint Framebuffer, uint Texture) kept = LoadDepthTarget();
    readonly (uint Framebuffer, uint Texture) live = LoadDepthTarget();
    (Vector3 Sun, int Version) keptFor;
    Vector3 center;
    readonly List<Bounds> overdrawn = [];
    readonly List<Bounds> sceneryAreas = [];
    bool isStale;

    public Matrix4x4 Projection { get; private set; }

    /// <summary>
    /// Whether the scenery is to be drawn into the map again: it has not been yet, or the sun, the camera or the scenery
    /// have moved on since.
    /// </summary>
    public bool IsStale => isStale;
    public Frustum Frustum { get; private set; }

    /// <summary>Decides which square is covered this frame.</summary>
    public void Follow(in Viewpoint view, Vector3 sunDirection, StaticScenery scenery)
    {
        var wanted = view.Eye + view.Rotation.Apply(Vector3.Forward) * LookAhead;
        if (keptFor == (sunDirection, scenery.Version) && Vector3.Distance(wanted, center) < Slack)
            return;
        (keptFor, center, isStale) = ((sunDirection, scenery.Version), wanted, true);

        // Moving by whole texels keeps the edges of shadows from crawling.
        const float texel = Width / Size;
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Look(sunDirection)));
        var shift = Vector3.Round(Vector3.Transform(center, turn) / texel) * texel;
        Projection =
            turn * Matrix4x4.CreateTranslation(-shift) * Matrix4x4.CreateScale(2 / Width, 2 / Width, 2 / Depth);
        Frustum = new Frustum(Projection);
    }

    /// <summary>
    /// Whether any shadow may fall in an area of the map, as the sun sees it: the scenery's or one of the moving
    /// casters' given. Beyond the map everything is in sun.
    /// </summary>
    public bool MayShade(in Bounds area, ReadOnlySpan<Bounds> casterAreas)
    {
        // The shadow's edge is filtered from the texels round it.
        const float Reach = 2f * 2 / Size;
        var grown = area.Grown(Reach);
        if (!Covers(grown, OnMap))
            return false;
        foreach (var caster in casterAreas)
        {
            if (Covers(grown, caster))
                return true;
        }
        foreach (var scenery in sceneryAreas)
        {
            if (Covers(grown, scenery))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Brings the map up to date and binds it for reading, leaving depth tests and culling off. <see cref="Clean"/>
    /// must follow the picture.
    /// </summary>
    public void Draw(ShaderLibrary shaders, StaticScenery scenery, DrawList moving)
    {
        shaders.Use(Look.Depth).Set("viewProjection", Projection);
        Rlgl.Viewport(0, 0, Size, Size);
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        // Only faces turned from the sun are drawn, so no lit face can shadow itself.
        Rlgl.SetCullFace((int)CullMode.Front);
        if (isStale)
        {
            DrawScenery(scenery);
            // Copying waits for all that the GL has been given to be drawn, and so only when the sun or camera move on.
            Restore([OnMap]);
        }
        Rlgl.EnableFramebuffer(live.Framebuffer);
        moving.DrawCasters();
        overdrawn.AddRange(moving.CasterAreas);
        // What comes next may be the window's screens, drawn flat and in order.
        Rlgl.SetCullFace((int)CullMode.Back);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthTest();

        Rlgl.ActiveTextureSlot(TextureSlot);
        Rlgl.EnableTexture(live.Texture);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>Rubs out this frame's casters from the map, once the picture that they shadow has been drawn.</summary>
    public void Clean()
    {
        Restore(overdrawn.AsSpan());
        overdrawn.Clear();
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(kept.Framebuffer);
        Rlgl.UnloadFramebuffer(live.Framebuffer);
    }

    // Whether two areas overlap across the sun's rays, whichever is nearer to it.
    static bool Covers(in Bounds a, in Bounds b) =>
        a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y;

    void DrawScenery(StaticScenery scenery)
    {
        Rlgl.EnableFramebuffer(kept.Framebuffer);
        Gl.Clear(Gl.DepthBufferBit);
        sceneryAreas.Clear();
        foreach (var chunk in scenery.Chunks)
        {
            if (!chunk.CastsShadow || !Frustum.Touches(chunk.CasterBounds))
                continue;
            chunk.DrawCasters();
            sceneryAreas.Add(chunk.CasterBounds.Transformed(Projection));
        }
        isStale = false;
    }

    void Restore(ReadOnlySpan<Bounds> areas)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, kept.Framebuffer);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, live.Framebuffer);
        foreach (var area in areas)
            Restore(area);
    }

    static void Restore(in Bounds area)
    {
        var (left, bottom, right, top) = (
            Texel(area.Min.X, -1),
            Texel(area.Min.Y, -1),
            Texel(area.Max.X, 2),
            Texel(area.Max.Y, 2)
        );
        if (left < right && bottom < top)
            Gl.Blit(left, bottom, right, top, left, bottom, right, top, Gl.DepthBufferBit);

        static int Texel(float place, int margin) => (int)Math.Clamp((place + 1) / 2 * Size + margin, 0, Size);
    }

    static unsafe (uint, uint) LoadDepthTarget()
    {
        var texture = Rlgl.LoadTextureDepth(1, 1, false);
        Rlgl.EnableTexture(texture);
        Gl.TexImage(Gl.Texture2D, 0, Gl.DepthComponent16, Size, Size, 0, Gl.DepthComponent, Gl.UnsignedShort, null);
        Gl.TexParameter(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Rlgl.DisableTexture();
        var framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(
            framebuffer,
            texture,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        return (framebuffer, texture);
    }

    enum CullMode
    {
        Front,
        Back,
    }
}

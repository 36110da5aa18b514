using Ninefold.Desktop.Rendering.Gpu;
using Ninefold.Desktop.UI;
using Ninefold.Desktop.Window;
using Ninefold.Engine.UI;
using Raylib_cs;

namespace Ninefold.Desktop.Rendering;

/// <summary>
/// Draws the current stage into the window: the main camera's picture, then the UI. Without a graphics card the GL
/// shades a picture on its own threads well after it has been handed the picture's triangles, so the picture is put
/// into the window only as the next frame is drawn, once its rules and what it shows have been worked out meanwhile.
/// </summary>
sealed class Renderer : IDisposable
{
    readonly ShaderLibrary shaders = new();
    readonly StaticScenery scenery = new();
    readonly RenderTarget picture = new();
    readonly SpriteTextures textures = new();
    readonly WorldPass world;
    readonly PhotoStudio studio;
    readonly UiPainter ui;
    ShadowMap? shadows;

    Action? drawWorld;
    Action? rehearsal;
    int pictureWidth;
    int pictureHeight;

    // A frame whose world is drawn, or left out, and which is not yet in the window.
    bool isPending;
    bool pendingHasWorld;
    ShadowMap? pendingShadows;

    public Renderer()
    {
        world = new WorldPass(shaders, TextureOf, hasRoomForMaps: true);
        studio = new PhotoStudio(shaders, scenery, TextureOf);
        ui = new UiPainter(textures, studio.Photograph, studio.Photograph);
        rehearsal = studio.Rehearse;
    }

    /// <summary>
    /// Draws the world as it is now, and paints the UI. The frame drawn before goes into the window first, just after
    /// <paramref name="beginWindow"/>.
    /// </summary>
    public void Draw(int width, int height, Action beginWindow)
    {
        // Had the last picture not been drawn, as when putting the one before into the window failed, the work ahead
        // for it may still be reading the scenery and the shadow map.
        world.Settle();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        var hadScenery = !scenery.Chunks.IsEmpty;
        scenery.Sync(Stage.Current.Get<VisualList>().All);
        if (hadScenery && scenery.Chunks.IsEmpty)
            NativeHeap.HandBackFreedMemory();
        var hasWorld = Camera.Main is not null && !UiSystem.Current.HidesWorld;
        var shot = hasWorld ? ShotOf(Camera.Main!, (float)width / height) : default;
        if (hasWorld)
        {
            Collect(shot, height);
            // The shadows' casters are handed over before the frame before goes into the window, which waits for them
            // along with it. A software GL waits for what is drawn into a map before it is looked up, and the picture
            // would otherwise wait there for that frame's copy and screens as well.
            CleanShadows();
            world.DrawShadows();
        }
        Finish(width, height, beginWindow);
        // The world is drawn while the pictures that the UI lacks are made, such as that of a caption counting seconds.
        // The very first frame, if it has no world, rehearses the photographs that the menu takes.
        (pictureWidth, pictureHeight) = (width, height);
        var meanwhile = hasWorld ? drawWorld ??= DrawWorld : rehearsal;
        rehearsal = null;
        ui.Paint(meanwhile);
        studio.EndFrame();
        (isPending, pendingHasWorld, pendingShadows) = (true, hasWorld, shot.Shadows);
    }

    /// <summary>Puts the frame drawn last into the window, if it is not there yet.</summary>
    public void Finish(int width, int height, Action beginWindow)
    {
        if (!isPending)
            return;
        isPending = false;
        beginWindow();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        if (pendingHasWorld)
        {
            CleanShadows();
            BindWindow(width, height);
            // Drawn before the window last changed its size, it is only stretched over it.
            var isWhole = picture.Texture.Width == width && picture.Texture.Height == height;
            shaders.Copy(picture.Texture, isWhole ? Look.SmoothedCopy : Look.Copy);
        }
        else
        {
            BindWindow(width, height);
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        }
        ui.Draw(height);
        Rlgl.DrawRenderBatchActive();
        Gl.Flush();
    }

    public void Dispose()
    {
        studio.Dispose();
        ui.Dispose();
        world.Dispose();
        shadows?.Dispose();
        textures.Dispose();
        picture.Dispose();
        scenery.Dispose();
        shaders.Dispose();
    }

    // Cleaning waits for the picture that the shadows fell on to be shaded. A map let go of since needs no cleaning.
    void CleanShadows()
    {
        if (pendingShadows == shadows)
            pendingShadows?.Clean();
        pendingShadows = null;
    }

    void DrawWorld()
    {
        world.Draw(picture, pictureWidth, pictureHeight);
        Gl.Flush();
    }

    Shot ShotOf(Camera camera, float aspect)
    {
        var (view, lighting) = (Viewpoint.Of(camera, aspect), Lighting.Current);
        if (lighting.SunShadows)
            (shadows ??= new ShadowMap()).Follow(view, lighting.SunDirection, scenery);
        else
        {
            // Its two maps are 16 MB, worth handing back while a mode is played without sun.
            shadows?.Dispose();
            shadows = null;
        }
        return new Shot(view, lighting)
        {
            Sees = camera.Sees,
            HasSky = true,
            Sight = camera.Subject.Exists() ? new SightLine(view.Eye, camera.Subject) : default,
            Shadows = lighting.SunShadows ? shadows : null,
        };
    }

    // A map's first frame shows a name over every head, each a picture to be made. A first look only lists them, so
    // that they are made side by side, and a second gathers the world with them.
    void Collect(in Shot shot, int height)
    {
        textures.StartListing();
        world.Gather(shot, scenery, scenery.Loose, height);
        if (textures.MakeListed())
            world.Gather(shot, scenery, scenery.Loose, height);
        world.GoAhead();
    }

    uint TextureOf(Sprite sprite)
    {
        if (!PhotoStudio.Takes(sprite))
            return textures.InWorld(sprite).Id;
        return textures.IsListing ? 0 : studio.Photograph(sprite, (int)sprite.Size.X).Id;
    }

    // Flat drawing is measured in the window's own pixels from its top left, whatever their density.
    static void BindWindow(int width, int height)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, width, height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableBackfaceCulling();
    }
}

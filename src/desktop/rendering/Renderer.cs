using Ninefold.Desktop.Rendering.Gpu;
using Ninefold.Desktop.UI;
using Ninefold.Desktop.Window;
using Ninefold.Engine.UI;
using Raylib_cs;

namespace Ninefold.Desktop.Rendering;

/// <summary>Draws the current stage into the window: the main camera's picture, then the UI.</summary>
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

    public Renderer()
    {
        world = new WorldPass(shaders, TextureOf, hasRoomForMaps: true);
        studio = new PhotoStudio(shaders, scenery, TextureOf);
        ui = new UiPainter(textures, studio.Photograph);
    }

    /// <summary>Draws a frame, calling <paramref name="beginWindow"/> just before it draws into the window.</summary>
    public void Draw(int width, int height, Action beginWindow)
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        var hadScenery = !scenery.Chunks.IsEmpty;
        scenery.Sync(Stage.Current.Get<VisualList>().All);
        if (hadScenery && scenery.Chunks.IsEmpty)
            NativeHeap.HandBackFreedMemory();
        if (Camera.Main is { } camera && !UiSystem.Current.HidesWorld)
        {
            var shot = ShotOf(camera, (float)width / height);
            world.Draw(shot, scenery, scenery.Loose, picture, width, height);
            // Whatever follows waits for the picture to be shaded, which the shadows can then be cleaned in.
            beginWindow();
            shot.Shadows?.Clean();
            BindWindow(width, height);
            shaders.Copy(picture.Texture, Look.SmoothedCopy);
        }
        else
        {
            beginWindow();
            BindWindow(width, height);
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        }
        ui.Draw(height);
        studio.EndFrame();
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

    uint TextureOf(Sprite sprite) =>
        PhotoStudio.Takes(sprite) ? studio.Photograph(sprite, (int)sprite.Size.X).Id : textures.InWorld(sprite).Id;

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

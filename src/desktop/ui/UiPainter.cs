using Ninefold.Engine.UI;
using Raylib_cs;
using Color = Ninefold.Engine.Graphics.Color;

namespace Ninefold.Desktop.UI;

/// <summary>
/// Paints the UI over the frame, one texel to a pixel wherever a widget is at rest. It is worked out with the frame's
/// world, and drawn into the window with it.
/// </summary>
/// <param name="textures">Where drawings and text come from.</param>
/// <param name="photograph">Gives a model's or a camera's picture at a width in pixels, bottom row first.</param>
/// <param name="photographAll">Takes the pictures of several at once, each at no less than its width.</param>
sealed class UiPainter(
    SpriteTextures textures,
    Func<Sprite, int, Texture2D> photograph,
    Action<Dictionary<Sprite, int>> photographAll
) : IUiPainter, IDisposable
{
    // A widget that pops or pulses is stretched by up to this much before it is drawn again at twice the size.
    const float MostStretch = 1.35f;
    const int MostDoublings = 2;

    // The columns that a stretching drawing keeps between its ends.
    const float Waist = 4;

    readonly Shader shader = FlatShader.Load();
    readonly UiRecording recording = new();
    readonly Dictionary<Sprite, int> listedPhotos = [];
    Action? takeListedPhotos;
    Action? meanwhile;
    float restingScale;

    /// <summary>
    /// Paints every canvas as it is now, and makes the pictures that they want, while <paramref name="meanwhile"/> is
    /// done on this thread.
    /// </summary>
    public void Paint(Action? meanwhile = null)
    {
        restingScale = Canvas.Scale;
        recording.Clear();
        // A new screen wants many pictures at once. A first pass only lists them, so that they are made side by side,
        // while what needs this thread is done: the world's drawing, if any, and the photographs.
        textures.StartListing();
        UiSystem.Current.Draw(this);
        this.meanwhile = meanwhile;
        textures.MakeListed(takeListedPhotos ??= TakeListedPhotos, isBesideWork: meanwhile is not null);
        UiSystem.Current.Draw(this);
        textures.EndFrame();
    }

    /// <summary>
    /// Draws what was painted last onto a screen of that height, given a projection in pixels, premultiplied blending
    /// and no culling.
    /// </summary>
    public void Draw(int height)
    {
        Raylib.BeginShaderMode(shader);
        recording.Replay(height);
        Rlgl.DrawRenderBatchActive();
        Raylib.EndShaderMode();
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    public void DrawSprite(Sprite? sprite, Vector2 size, in Matrix3x2 toScreen, Color tint, Fill fill)
    {
        if (size.X <= 0 || size.Y <= 0 || fill.Amount <= 0 || tint.A <= 0)
            return;
        float scale = RasterScale(toScreen);
        var pixels = Vector2.Max(Vector2.Round(size * scale), Vector2.One);
        var place = Place(default, pixels, scale, toScreen);
        if (sprite is VectorSprite { Stretches: true } plate && fill.Method == FillMethod.Horizontal)
        {
            DrawStretched(plate, pixels, scale, place, tint, Math.Min(fill.Amount, 1));
            return;
        }
        uint texture = sprite switch
        {
            null => Rlgl.GetTextureIdDefault(),
            ModelSprite or CameraSprite when textures.IsListing => ListPhoto(sprite, (int)pixels.X),
            ModelSprite or CameraSprite => photograph(sprite, (int)pixels.X).Id,
            VectorSprite { Stretches: true } => textures.Of(sprite, size, pixels).Id,
            _ => textures.Of(sprite, sprite.Size, pixels).Id,
        };
        if (textures.IsListing)
            return;
        var quads = new Quads(recording, texture, place, tint) { IsBottomUp = sprite is ModelSprite or CameraSprite };
        quads.Filled(fill);
    }

    public void DrawText(string text, in TextStyle style, Vector2 size, in Matrix3x2 toScreen, Color tint)
    {
        if (text.Length == 0 || tint.A <= 0)
            return;
        float scale = RasterScale(toScreen);
        var (texture, offset) = textures.Of(text, style, size, scale);
        if (textures.IsListing)
            return;
        var quads = new Quads(
            recording,
            texture.Id,
            Place(offset, new(texture.Width, texture.Height), scale, toScreen),
            tint
        );
        quads.Filled(Fill.Whole);
    }

    public void Clip(ScreenArea? area)
    {
        if (!textures.IsListing)
            recording.Clip(area);
    }

    // Only the ends are rasterised, so a wide plate costs little memory and a draining bar keeps its round end.
    void DrawStretched(VectorSprite plate, Vector2 pixels, float scale, in Matrix3x2 place, Color tint, float amount)
    {
        var narrow = pixels with { X = Math.Min(pixels.X, 2 * MathF.Ceiling(plate.Ends * scale) + Waist) };
        var texture = textures.Of(plate, narrow / scale, narrow);
        if (textures.IsListing)
            return;
        float end = Math.Min(narrow.X, pixels.X * amount) / 2;
        float shown = end / pixels.X;
        float taken = end / narrow.X;
        var quads = new Quads(recording, texture.Id, place, tint);
        quads.Column(0, shown, 0, taken);
        quads.Column(shown, amount - shown, taken, taken);
        quads.Column(amount - shown, amount, 1 - taken, 1);
    }

    uint ListPhoto(Sprite sprite, int width)
    {
        listedPhotos[sprite] = Math.Max(width, listedPhotos.GetValueOrDefault(sprite));
        return 0;
    }

    void TakeListedPhotos()
    {
        try
        {
            meanwhile?.Invoke();
            if (listedPhotos.Count > 0)
                photographAll(listedPhotos);
        }
        finally
        {
            meanwhile = null;
            listedPhotos.Clear();
        }
    }

    float RasterScale(in Matrix3x2 toScreen)
    {
        float shownScale = new Vector2(toScreen.M11, toScreen.M12).Length();
        float scale = restingScale;
        for (int i = 0; i < MostDoublings && shownScale > scale * MostStretch; i++)
            scale *= 2;
        return scale;
    }

    // Takes the unit square to where a picture goes, on whole pixels if it is neither turned nor stretched.
    static Matrix3x2 Place(Vector2 offset, Vector2 pixels, float scale, in Matrix3x2 toScreen)
    {
        const float Tolerance = 1e-4f;
        var texels = Matrix3x2.CreateScale(1 / scale) * toScreen;
        if (Math.Abs(texels.M11 - 1) + Math.Abs(texels.M22 - 1) + Math.Abs(texels.M12) < Tolerance)
            texels = Matrix3x2.CreateTranslation(Vector2.Round(toScreen.Translation));
        return Matrix3x2.CreateScale(pixels) * Matrix3x2.CreateTranslation(offset) * texels;
    }
}

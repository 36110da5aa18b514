using Ninefold.Desktop.Rendering.Gpu;
using Texture2D = Raylib_cs.Texture2D;

namespace Ninefold.Desktop.Rendering;

/// <summary>Makes textures of models and of what second cameras see: premultiplied, bottom row first.</summary>
sealed class PhotoStudio(ShaderLibrary shaders, StaticScenery scenery, Func<Sprite, uint> textureOf) : IDisposable
{
    const int Oversampling = 2;

    // Each is twice as wide and high as its print, and a new screen may want a few dozen pictures at once.
    const int MostNegatives = 4;
    const int LargestSide = 2048;

    /// <summary>How long a picture is kept unseen, here and on the screens, before it is let go.</summary>
    internal const int FramesKept = 10 * Time.FrameRate;
    const float GrowthMargin = 1.25f;
    const float NearClip = 0.3f;
    const float FarClip = 350;

    // From over the photographer's left shoulder, so that faces are lit whichever way a model is turned.
    static readonly Vector3 KeyLight = Vector3.Normalize(new Vector3(0.45f, -0.6f, 0.66f));
    static readonly Sky Daylight = new();

    // Squares of the solid, the see-through, lava and water under a sky, small enough to cost nothing but what the GL
    // makes for them.
    static readonly ModelSprite Rehearsal = new(Vector2.One, BuildRehearsal)
    {
        Eye = new Vector3(0, 3, -4),
        Target = Vector3.Zero,
        Sky = Daylight,
    };

    readonly WorldPass pass = new(shaders, textureOf, hasRoomForMaps: false);
    readonly List<RenderTarget> negatives = [new()];
    readonly List<(Sprite Sprite, RenderTarget Print, int Width, int Height)> due = [];
    readonly Lighting lighting = new();
    readonly Dictionary<Sprite, Photo> photos = [];
    long frame;
    long lastTaken;

    public static bool Takes(Sprite sprite) => sprite is ModelSprite or CameraSprite;

    /// <summary>
    /// Photographs a made-up model and throws the picture away, so that the GL has made the shaders that photographs
    /// need before the first screen that shows any.
    /// </summary>
    public void Rehearse()
    {
        Photograph(Rehearsal, 1);
        if (photos.Remove(Rehearsal, out var photo))
            photo.Print.Dispose();
    }

    /// <summary>The sprite's picture at no less than that width. It may be asked for in the middle of other drawing.</summary>
    public Texture2D Photograph(Sprite sprite, int width)
    {
        var print = Book(sprite, width);
        TakeBooked();
        return print.Texture;
    }

    /// <summary>Takes the pictures of several sprites that are due, each at no less than its width.</summary>
    public void Photograph(Dictionary<Sprite, int> widths)
    {
        foreach (var (sprite, width) in widths)
            Book(sprite, width);
        try
        {
            TakeBooked();
        }
        finally
        {
            // Several are due at once only when a screen is new, and their negatives are large.
            for (var i = 1; i < negatives.Count; i++)
                negatives[i].Dispose();
            if (negatives.Count > 1)
                negatives.RemoveRange(1, negatives.Count - 1);
        }
    }

    /// <summary>Throws away the pictures that have not been shown for a while, and the negative once none is taken.</summary>
    public void EndFrame()
    {
        if (frame++ - lastTaken == FramesKept)
            negatives[0].Dispose();
        foreach (var (sprite, photo) in photos)
        {
            if (frame - photo.LastShown > FramesKept && photos.Remove(sprite))
                photo.Print.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var photo in photos.Values)
            photo.Print.Dispose();
        negatives.ForEach(negative => negative.Dispose());
        pass.Dispose();
    }

    // Gives the print that the sprite's picture is on, and books it to be taken if it is not yet or is too small.
    RenderTarget Book(Sprite sprite, int width)
    {
        if (!photos.TryGetValue(sprite, out var photo))
            photos[sprite] = photo = new Photo();
        var had = photo.Print.Texture;
        var isTooSmall = had.Width < Math.Clamp(width, 1, LargestSide);
        if (isTooSmall)
        {
            // A picture that is swelling in an animation would otherwise be taken again on every frame.
            var wide = MathF.Max(width * (had.Width > 0 ? GrowthMargin : 1), sprite.Size.X);
            (had.Width, had.Height) = (Side(wide), Side(wide * sprite.Size.Y / sprite.Size.X));
        }
        if (isTooSmall || (sprite is CameraSprite && photo.LastShown != frame))
            due.Add((sprite, photo.Print, had.Width, had.Height));
        photo.LastShown = frame;
        return photo.Print;

        static int Side(float length) => Math.Clamp((int)MathF.Ceiling(length), 1, LargestSide);
    }

    // Each picture is drawn on a negative of its own, so that the GL's other threads shade one while this thread draws
    // the next, and all are copied down once they are drawn: copying one down waits for it to be shaded.
    void TakeBooked()
    {
        if (due.Count == 0)
            return;
        lastTaken = frame;
        using var interruption = new DrawingInterruption();
        try
        {
            for (var first = 0; first < due.Count; first += MostNegatives)
            {
                var count = Math.Min(MostNegatives, due.Count - first);
                for (var i = 0; i < count; i++)
                {
                    if (i == negatives.Count)
                        negatives.Add(new RenderTarget());
                    Expose(due[first + i].Sprite, negatives[i], due[first + i].Width, due[first + i].Height);
                }
                for (var i = 0; i < count; i++)
                {
                    var (_, print, width, height) = due[first + i];
                    print.Bind(width, height);
                    shaders.Copy(negatives[i].Texture, Look.Copy);
                }
            }
        }
        finally
        {
            // One that failed to be drawn is booked again when it is next asked for.
            due.Clear();
        }
    }

    void Expose(Sprite sprite, RenderTarget negative, int width, int height)
    {
        var aspect = sprite.Size.X / sprite.Size.Y;
        var (wide, high) = (width * Oversampling, height * Oversampling);
        if (sprite is ModelSprite model)
        {
            var view = new Viewpoint(
                model.Eye,
                Quaternion.Look(model.Target - model.Eye),
                model.FieldOfView,
                aspect,
                NearClip,
                FarClip
            );
            pass.Draw(Light(view, model.Sky), null, model.TakePose(), negative, wide, high);
        }
        else
        {
            var camera = ((CameraSprite)sprite).Camera;
            var shot = Light(Viewpoint.Of(camera, aspect), sky: null) with { Sees = camera.Sees };
            pass.Draw(shot, scenery, scenery.Loose, negative, wide, high);
        }
    }

    static void BuildRehearsal(SceneObject root)
    {
        var kit = new MeshKit();
        kit.Face(Vector3.Up, Color.White, new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1));
        var square = kit.ToMesh();
        Material[] materials =
        [
            Material.Plain,
            new(Color.White.WithAlpha(0.5f)),
            Material.Lava,
            new(Color.White, Shading.Water),
        ];
        for (var i = 0; i < materials.Length; i++)
        {
            var place = root.AddChild($"{materials[i].Shading}", new Vector3(0, -i, 0));
            place.Add(new MeshRenderer(square) { Material = materials[i] });
        }
    }

    Shot Light(in Viewpoint view, Sky? sky)
    {
        lighting.Sky = sky ?? Daylight;
        lighting.SunDirection = Quaternion.Look(view.Rotation.Apply(Vector3.Forward).Flat()).Apply(KeyLight);
        return new Shot(view, lighting) { HasSky = sky is not null };
    }

    sealed class Photo
    {
        public RenderTarget Print { get; } = new(hasDepth: false);
        public long LastShown { get; set; }
    }
}

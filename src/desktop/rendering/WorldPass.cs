using Ninefold.Desktop.Rendering.Gpu;
using Raylib_cs;

namespace Ninefold.Desktop.Rendering;

/// <summary>Draws one picture of the world: solids from near to far, liquids, the sky, then what is see-through.</summary>
sealed class WorldPass : IDisposable
{
    const float NoLava = -1e6f;

    // The shaders' clock starts over before a float grows too coarse for it. Their motions all repeat by then.
    const double ShaderClockPeriod = 1000;

    readonly ShaderLibrary shaders;
    readonly DrawList moving;
    OffThread? ahead;
    readonly List<SeenChunk> seen = [];
    readonly List<float> distances = [];
    int[] sorted = [];
    int[] chosen = [];
    StaticScenery? scenery;
    Shot shot;
    Look? inUse;
    bool isBaked;

    public WorldPass(ShaderLibrary shaders, Func<Sprite, uint> textureOf, bool hasRoomForMaps)
    {
        this.shaders = shaders;
        moving = new DrawList(textureOf, hasRoomForMaps);
    }

    /// <summary>Draws into <paramref name="target"/>, which is left bound.</summary>
    public void Draw(
        in Shot newShot,
        StaticScenery? scenery,
        ReadOnlySpan<Visual> loose,
        RenderTarget target,
        int width,
        int height
    )
    {
        // With nothing to do meanwhile, the work ahead is done here.
        Gather(newShot, scenery, loose, height);
        SendCasters();
        DrawShadows();
        WorkAhead();
        DrawGathered(target, width, height);
    }

    /// <summary>
    /// Works out what the shot shows of what moves. It may be worked out again, until <see cref="GoAhead"/>.
    /// </summary>
    public void Gather(in Shot newShot, StaticScenery? newScenery, ReadOnlySpan<Visual> loose, int height)
    {
        Settle();
        (shot, scenery, inUse) = (newShot, newScenery, null);
        moving.Collect(newShot, new FineDetail(newShot.View, height), loose);
    }

    /// <summary>
    /// Goes on to bake what was gathered, and to sort the scenery, on another thread. Until
    /// <see cref="Draw(RenderTarget, int, int)"/>, nothing that is drawn may change, nor the scenery, and the shadow map
    /// only by <see cref="DrawShadows"/>.
    /// </summary>
    public void GoAhead()
    {
        SendCasters();
        (ahead ??= new OffThread("Picture ahead", WorkAhead)).Start();
    }

    /// <summary>
    /// Brings the shot's shadow map up to date, if it has one: between <see cref="GoAhead"/> and
    /// <see cref="Draw(RenderTarget, int, int)"/>, once the last picture's casters have been cleaned from the map.
    /// </summary>
    public void DrawShadows() => shot.Shadows?.Draw(shaders, scenery!, moving);

    /// <summary>Draws what was collected, and the scenery, into <paramref name="target"/>, which is left bound.</summary>
    public void Draw(RenderTarget target, int width, int height)
    {
        Settle();
        DrawGathered(target, width, height);
    }

    /// <summary>Waits for the work ahead, if any, before what it reads may change.</summary>
    public void Settle() => ahead?.Wait();

    void DrawGathered(RenderTarget target, int width, int height)
    {
        if (!isBaked)
            moving.Bake();
        moving.Send();

        target.Bind(width, height);
        // Without a graphics card a clear of the colour takes real time, and the sky paints every pixel left empty.
        if (shot.HasSky)
            Gl.Clear(Gl.DepthBufferBit);
        else
        {
            Rlgl.ClearColor(0, 0, 0, 0);
            Rlgl.ClearScreenBuffers();
        }
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
        // What no shadow falls on goes first, while the GL is still drawing the shadows for the rest.
        Draw(Batch.Sunlit, Look.Solid);
        Draw(Batch.Solid, SolidLook(shadowed: shot.Shadows is not null, seeThrough: false));
        Draw(Batch.Obstructing, SolidLook(shadowed: shot.Shadows is not null, seeThrough: true));
        DrawScenery();
        Draw(Batch.Lava, Look.Lava);
        Draw(Batch.Water, Look.Water);

        Rlgl.DisableDepthMask();
        if (shot.HasSky)
        {
            Use(shot.Lighting.Sky.Stars > 0 ? Look.StarrySky : Look.Sky);
            shaders.FillScreen();
        }
        Rlgl.EnableColorBlend();
        DrawBlended();
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        // The shot's sight line leads to the watched character and its scene, which may be unloaded before the next.
        (shot, scenery) = (default, null);
    }

    public void Dispose()
    {
        ahead?.Dispose();
        moving.Dispose();
    }

    // The casters go to the GL first, so that it draws them while the rest is baked, if it is not yet. Which of what
    // moves a shadow may fall on is known only once the shadow map has redrawn the scenery, if it is to.
    void SendCasters()
    {
        isBaked = shot.Shadows is not { IsStale: true };
        if (shot.Shadows is not null)
            moving.Send();
    }

    // Off the frame's thread, while the frame before goes into the window.
    void WorkAhead()
    {
        if (isBaked)
            moving.Bake();
        seen.Clear();
        distances.Clear();
        if (scenery is not null)
            SortScenery(scenery);
    }

    void Draw(Batch batch, Look look)
    {
        if (!moving.Has(batch))
            return;
        Use(look);
        moving.Draw(batch);
    }

    // The chunks in view from near to far, with those in the way of the camera's subject sorted by what may hide it.
    void SortScenery(StaticScenery scenery)
    {
        var (view, room, all, largest) = (shot.View, 0, 0, 0);
        foreach (var chunk in scenery.Chunks)
        {
            all += chunk.IndexCount;
            largest = Math.Max(largest, chunk.IndexCount);
            if (!shot.Sees.Contains(chunk.Layer) || !view.Frustum.Touches(chunk.Bounds) || !chunk.IsShownTo(view.Eye))
                continue;
            var isInTheWay = shot.Sight.Crosses(chunk.Bounds);
            seen.Add(new SeenChunk(chunk, isInTheWay ? room : -1));
            distances.Add(Vector3.DistanceSquared(view.Eye, chunk.Bounds.Center));
            room += isInTheWay ? chunk.IndexCount : 0;
        }
        distances.AsSpan().Sort(seen.AsSpan());
        // Room for every chunk, so that the room is made only as the scenery grows, and the camera taking in more of it
        // in play leaves no garbage behind. Room for a few of the largest fell short where the sight line runs along a
        // row of them, as in the hunt.
        if (sorted.Length < all)
            sorted = new int[all];
        if (chosen.Length < largest)
            chosen = new int[largest];
        // Most of a chunk in the way stands aside of the cone, and is spared the see-through shader's working. As it
        // is sorted anew each frame, what faces away from the eye is left out then.
        foreach (ref var chunk in seen.AsSpan())
        {
            if (chunk.IsInTheWay)
                (chunk.Whole, chunk.Hiding) = chunk.Chunk.SortBySight(shot.Sight, sorted.AsSpan(chunk.SortedFrom));
        }
    }

    void DrawScenery()
    {
        foreach (ref readonly var seenChunk in seen.AsSpan())
        {
            var chunk = seenChunk.Chunk;
            var shadowed = shot.Shadows?.Frustum.Touches(chunk.Bounds) == true;
            Use(SolidLook(shadowed, seeThrough: false));
            if (!seenChunk.IsInTheWay)
            {
                chunk.DrawFacing(shot.View.Eye, chosen);
                continue;
            }
            chunk.SendSorted(sorted.AsSpan(seenChunk.SortedFrom));
            chunk.Draw(seenChunk.Whole);
            if (seenChunk.Hiding.Count == 0)
                continue;
            Use(SolidLook(shadowed, seeThrough: true));
            chunk.Draw(seenChunk.Hiding);
        }
        seen.Clear();
        distances.Clear();
    }

    void DrawBlended()
    {
        foreach (var run in moving.Blended.Runs)
        {
            Use(run.Look);
            if (run.Look == Look.Sprite)
            {
                Rlgl.EnableTexture(run.Texture);
                Rlgl.DisableBackfaceCulling();
            }
            else
                Rlgl.EnableBackfaceCulling();
            moving.Draw(run.Range);
        }
    }

    static Look SolidLook(bool shadowed, bool seeThrough) =>
        (shadowed, seeThrough) switch
        {
            (true, true) => Look.ShadowedSeeThrough,
            (true, false) => Look.Shadowed,
            (false, true) => Look.SeeThrough,
            (false, false) => Look.Solid,
        };

    void Use(Look look)
    {
        if (look == inUse)
            return;
        inUse = look;
        var (program, view, sky) = (shaders.Use(look), shot.View, shot.Lighting.Sky);
        program.Set("viewProjection", view.ViewProjection);
        program.Set("screenToRay", view.ScreenToRay);
        program.Set("eye", view.Eye);
        program.Set("seconds", (float)(Time.Now % ShaderClockPeriod));
        program.Set("hazeScale", shot.HasSky ? 1 / view.Far : 0);
        program.Set("zenith", sky.Zenith);
        program.Set("middle", sky.Middle);
        program.Set("horizon", sky.Horizon);
        program.Set("stars", sky.Stars);
        program.Set("toSun", -shot.Lighting.SunDirection.Normalized());
        program.Set("sunlight", sky.Sunlight.Shaded(shot.Lighting.SunIntensity));
        program.Set("ambientAbove", sky.AmbientAbove);
        program.Set("ambientBelow", sky.AmbientBelow);
        program.Set("lavaLevel", moving.LavaLevel ?? NoLava);
        program.Set("shadowMap", ShadowMap.TextureSlot);
        program.Set("sunProjection", shot.Shadows?.Projection ?? default);
        if (look is Look.SeeThrough or Look.ShadowedSeeThrough)
            shot.Sight.Apply(program);
    }

    /// <summary>A chunk in view. One in the way of the camera's subject has its triangles sorted from a place on.</summary>
    struct SeenChunk(SceneryChunk chunk, int sortedFrom)
    {
        public readonly SceneryChunk Chunk => chunk;
        public readonly int SortedFrom => sortedFrom;
        public readonly bool IsInTheWay => sortedFrom >= 0;
        public IndexRange Whole;
        public IndexRange Hiding;
    }
}

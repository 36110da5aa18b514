using Ninefold.Desktop.Rendering.Gpu;
using Raylib_cs;

namespace Ninefold.Desktop.Rendering;

/// <summary>Draws one picture of the world: solids from near to far, liquids, the sky, then what is see-through.</summary>
sealed class WorldPass(ShaderLibrary shaders, Func<Sprite, uint> textureOf, bool hasRoomForMaps) : IDisposable
{
    const float NoLava = -1e6f;

    // The shaders' clock starts over before a float grows too coarse for it. Their motions all repeat by then.
    const double ShaderClockPeriod = 1000;

    readonly DrawList moving = new(textureOf, hasRoomForMaps);
    readonly List<SceneryChunk> seen = [];
    readonly List<float> distances = [];
    int[] sorted = [];
    Shot shot;
    Look? inUse;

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
        Collect(newShot, loose, height);
        Draw(scenery, target, width, height);
    }

    /// <summary>
    /// Works out what the shot shows of what moves. The GL is needed only for a picture that is shown for the first
    /// time.
    /// </summary>
    public void Collect(in Shot newShot, ReadOnlySpan<Visual> loose, int height)
    {
        (shot, inUse) = (newShot, null);
        moving.Collect(newShot, new FineDetail(newShot.View, height), loose);
    }

    /// <summary>Draws what was collected, and the scenery, into <paramref name="target"/>, which is left bound.</summary>
    public void Draw(StaticScenery? scenery, RenderTarget target, int width, int height)
    {
        moving.SendCasters();
        shot.Shadows?.Draw(shaders, scenery!, moving);
        // Baked while the GL draws the shadows, which all that is baked here is painted with.
        moving.BakeInView();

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
        Draw(Batch.Solid, SolidLook(shadowed: shot.Shadows is not null, seeThrough: false));
        Draw(Batch.Sunlit, Look.Solid);
        Draw(Batch.Obstructing, SolidLook(shadowed: shot.Shadows is not null, seeThrough: true));
        if (scenery is not null)
            DrawScenery(scenery);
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
        shot = default;
    }

    public void Dispose() => moving.Dispose();

    void Draw(Batch batch, Look look)
    {
        if (!moving.Has(batch))
            return;
        Use(look);
        moving.Draw(batch);
    }

    void DrawScenery(StaticScenery scenery)
    {
        var view = shot.View;
        foreach (var chunk in scenery.Chunks)
        {
            if (
                !shot.Sees.Contains(chunk.Layer)
                || !view.Frustum.Touches(chunk.Bounds)
                || chunk.Bounds.DistanceTo(view.Eye) > chunk.ShownWithin
            )
                continue;
            seen.Add(chunk);
            distances.Add(Vector3.DistanceSquared(view.Eye, chunk.Bounds.Center));
        }
        distances.AsSpan().Sort(seen.AsSpan());
        foreach (var chunk in seen)
        {
            var shadowed = shot.Shadows?.Frustum.Touches(chunk.Bounds) == true;
            Use(SolidLook(shadowed, seeThrough: false));
            if (!shot.Sight.Crosses(chunk.Bounds))
            {
                chunk.Draw();
                continue;
            }
            // Most of a chunk in the way stands aside of the cone, and is spared the see-through shader's working.
            if (sorted.Length < chunk.IndexCount)
                sorted = new int[chunk.IndexCount];
            var (whole, hiding) = chunk.SortBySight(shot.Sight, sorted);
            chunk.Draw(whole);
            if (hiding.Count == 0)
                continue;
            Use(SolidLook(shadowed, seeThrough: true));
            chunk.Draw(hiding);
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
}

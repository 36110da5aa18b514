using Ninefold.Desktop.Rendering.Gpu;

namespace Ninefold.Desktop.Rendering;

/// <summary>The groups of solid triangles that are each drawn with one call.</summary>
enum Batch
{
    Solid,

    /// <summary>Solid triangles that no shadow can fall on, drawn without looking the shadow map up.</summary>
    Sunlit,
    Obstructing,
    Lava,
    Water,
}

/// <summary>
/// Collects what the unmerged visuals draw in one picture: culled, baked into one buffer, and batched. The shadow
/// casters are placed as they are collected, and can be handed over before the rest is baked.
/// </summary>
sealed class DrawList(Func<Sprite, uint> textureOf, bool hasRoomForMaps) : IScenePainter, IDisposable
{
    // Anything smaller cannot hide a character for long, and is likely to be one.
    const float ObstructingSize = 4;
    const float LongestShadow = 24;
    const float GlowingLavaWidth = 30;

    // Room for a frame of the busiest maps from the start (at most 56,000 corners and 167,000 indices were measured,
    // 131,000 of them solid and 11,000 obstructing), so that play does not grow the buffers a step at a time, leaving
    // the old ones behind as garbage each time the camera takes in more than it has before. A picture of one model
    // would only keep that room empty.
    const int VertexRoom = 64 << 10;
    const int IndexRoom = 192 << 10;
    const int SolidRoom = 160 << 10;
    const int ObstructingRoom = 16 << 10;
    const int SightingRoom = 2 << 10;

    readonly GpuGeometry geometry = new();
    readonly List<Vertex> vertices = new(hasRoomForMaps ? VertexRoom : 0);
    readonly List<int> indices = new(hasRoomForMaps ? IndexRoom : 0);
    readonly List<Sighting> inView = new(hasRoomForMaps ? SightingRoom : 0);
    readonly List<int>[] batches =
    [
        .. Enum.GetValues<Batch>().Select(batch => new List<int>(hasRoomForMaps ? RoomFor(batch) : 0)),
    ];
    readonly IndexRange[] ranges = new IndexRange[Enum.GetValues<Batch>().Length];
    readonly List<Bounds> casterAreas = [];
    Shot shot;
    FineDetail detail;
    ShadowMap? shadows;
    Visual? drawing;
    Visual? lastCaster;
    IndexRange casters;
    float widestLava;
    int sentVertices;
    int sentIndices;

    // Kept past collecting, for baking what faces it.
    public Vector3 EyePosition { get; private set; }
    public Quaternion EyeRotation => shot.View.Rotation;
    public BlendQueue Blended { get; } = new();

    /// <summary>A box round each visual that casts a shadow, as the shadow map sees it.</summary>
    public ReadOnlySpan<Bounds> CasterAreas => casterAreas.AsSpan();

    /// <summary>The height of the sea of lava, if there is one.</summary>
    public float? LavaLevel { get; private set; }

    public void Collect(in Shot newShot, FineDetail fineDetail, ReadOnlySpan<Visual> visuals)
    {
        (shot, detail, shadows, EyePosition) = (newShot, fineDetail, newShot.Shadows, newShot.View.Eye);
        (lastCaster, LavaLevel, widestLava) = (null, null, GlowingLavaWidth);
        casterAreas.Clear();
        inView.Clear();
        vertices.Clear();
        indices.Clear();
        (sentVertices, sentIndices) = (0, 0);
        Blended.Clear();
        foreach (var visual in visuals)
        {
            drawing = visual;
            if (shot.Sees.Contains(visual.Object.Layer))
                DrawSafely(visual);
        }
        casters = new IndexRange(0, indices.Count);
        // Any one visual leads to its whole scene, which would stay in memory after it is gone.
        (shot, drawing, lastCaster) = (default, null, null);
    }

    /// <summary>Hands the GL what has been collected or baked since it was last handed anything.</summary>
    public void Send()
    {
        geometry.SetVertices(vertices.AsSpan(), unchanged: sentVertices);
        // Growing forgets the indices sent before, which are only the shadow casters', drawn by now.
        geometry.SetIndices(indices.AsSpan()[sentIndices..], sentIndices);
        (sentVertices, sentIndices) = (vertices.Count, indices.Count);
    }

    /// <summary>Bakes and batches what was collected in view. It needs no GL, and may be done on another thread.</summary>
    public void Bake()
    {
        foreach (ref readonly var sighting in inView.AsSpan())
        {
            var (mesh, mirrored) = (sighting.Mesh, sighting.Mirrored);
            var first = vertices.AddBaked(mesh, sighting.World, sighting.Material);
            if (sighting.Batch is { } batch)
                batches[(int)LitBatch(batch, sighting)]
                    .AddFacing(mesh.Indices, first, mirrored, vertices.AsSpan(), new Vector4(EyePosition, 1));
            else
                Blended.AddMesh(mesh, first, mirrored, sighting.Material.Shading, sighting.Distance);
        }
        inView.Clear();
        shadows = null;
        for (var i = 0; i < batches.Length; i++)
        {
            ranges[i] = new IndexRange(indices.Count, batches[i].Count);
            indices.AddRange(batches[i]);
            batches[i].Clear();
        }
        Blended.SortInto(indices);
    }

    public bool Has(Batch batch) => ranges[(int)batch].Count > 0;

    public void Draw(Batch batch) => Draw(ranges[(int)batch]);

    public void Draw(IndexRange range) => geometry.Draw(range);

    public void DrawCasters() => geometry.Draw(casters);

    public void DrawMesh(Mesh mesh, in Matrix4x4 world, Material material, bool castsShadow)
    {
        if (mesh.Indices.IsEmpty || material.Tint.A <= 0)
            return;
        var bounds = mesh.Bounds.Transformed(world);
        if (material.Shading == Shading.Lava && bounds.Size.X > widestLava)
            (widestLava, LavaLevel) = (bounds.Size.X, bounds.Max.Y);
        var isSolid = material.Tint.A >= 1;
        var isSeen = shot.View.Frustum.Touches(bounds);
        var casts = castsShadow && isSolid && material.Shading is (Shading.Lit or Shading.Unlit) && ShadowShows(bounds);
        if (!isSeen && !casts)
            return;

        var mirrored = MeshBaker.IsMirrored(world);
        if (casts)
        {
            // A shadow map's texel is wider than the detail that the plain version leaves out.
            var shadow = mesh.Plain;
            // The sun's view keeps only the faces turned from it, which face an eye beyond them down its rays.
            var placed = vertices.AddPlaced(shadow, world);
            var downRays = new Vector4(shot.Lighting.SunDirection, 0);
            indices.AddFacing(shadow.Indices, placed, mirrored, vertices.AsSpan(), downRays);
            // The plain version may reach out of the mesh's own box, as its round shapes turn their corners outward.
            AddCasterArea(shadow.Bounds.Transformed(world).Including(bounds).Transformed(shot.Shadows!.Projection));
        }
        if (isSeen)
        {
            // Only what is blended is sorted by its distance.
            var (batch, distance) = isSolid
                ? (BatchOf(material, bounds), 0f)
                : ((Batch?)null, DistanceTo(bounds.Center));
            // A plain version is not built here, in the middle of play, where its working would be left as garbage.
            var shown = IsFine(mesh, world, bounds) ? mesh : mesh.PlainIfBuilt ?? mesh;
            inView.Add(new Sighting(shown, world, material, mirrored, batch, distance));
        }
    }

    public void DrawSprite(Sprite sprite, in Matrix4x4 world, Color tint)
    {
        if (tint.A <= 0 || !shot.View.Frustum.Touches(Bounds.Around(Vector3.Zero, Vector3.One).Transformed(world)))
            return;
        var topRow = PhotoStudio.Takes(sprite) ? 1 : 0;
        Blended.AddSprite(textureOf(sprite), vertices.Count, DistanceTo(world.Translation));
        for (var corner = 0; corner < 4; corner++)
        {
            var (right, down) = (corner & 1, corner >> 1);
            var position = Vector3.Transform(new Vector3(right - 0.5f, 0.5f - down, 0), world);
            vertices.Add(new Vertex(position, new Vector3(right, down ^ topRow, 0), tint.Packed));
        }
    }

    public void DrawTriangles(ReadOnlySpan<Vertex> corners)
    {
        if (corners.IsEmpty)
            return;
        Blended.AddTriangles(vertices.Count, corners.Length, DistanceTo(corners[0].Position));
        vertices.AddRange(corners);
    }

    public void Dispose() => geometry.Dispose();

    static int RoomFor(Batch batch) =>
        batch switch
        {
            Batch.Solid or Batch.Sunlit => SolidRoom,
            Batch.Obstructing => ObstructingRoom,
            _ => 0,
        };

    void DrawSafely(Visual visual)
    {
        try
        {
            visual.Draw(this);
        }
        catch (Exception fault)
        {
            Log.Fault(fault, $"drawing {visual}");
        }
    }

    // The parts of one visual share a box, as they mostly overlap.
    void AddCasterArea(in Bounds area)
    {
        if (lastCaster == drawing)
            casterAreas[^1] = casterAreas[^1].Including(area);
        else
            casterAreas.Add(area);
        lastCaster = drawing;
    }

    float DistanceTo(Vector3 point) => Vector3.Distance(point, EyePosition);

    bool IsFine(Mesh mesh, in Matrix4x4 world, in Bounds bounds) =>
        mesh.Detail <= 0 || detail.Shows(mesh.Detail * world.Stretch(), bounds.DistanceTo(EyePosition));

    bool ShadowShows(in Bounds bounds) =>
        shot.Shadows is { } shadows
        && shadows.Frustum.Touches(bounds)
        && shot.View.Frustum.Touches(bounds.Including(bounds.Center + shot.Lighting.SunDirection * LongestShadow));

    // Against the casters' areas as the sun sees them; that a caster is in front is not asked.
    Batch LitBatch(Batch batch, in Sighting sighting)
    {
        if (batch != Batch.Solid || shadows is null)
            return batch;
        var area = sighting.Mesh.Bounds.Transformed(sighting.World).Transformed(shadows.Projection);
        return shadows.MayShade(area, CasterAreas) ? batch : Batch.Sunlit;
    }

    Batch BatchOf(Material material, in Bounds bounds) =>
        material.Shading switch
        {
            Shading.Lava => Batch.Lava,
            Shading.Water => Batch.Water,
            _ when bounds.Size.Length() > ObstructingSize
                    && shot.Sight.Crosses(bounds)
                    && !drawing!.Transform.IsWithin(shot.Sight.Subject!) => Batch.Obstructing,
            _ => Batch.Solid,
        };

    /// <summary>A mesh in view, waiting to be baked. One that is not solid is blended.</summary>
    readonly record struct Sighting(
        Mesh Mesh,
        Matrix4x4 World,
        Material Material,
        bool Mirrored,
        Batch? Batch,
        float Distance
    );
}

using Ninefold.Desktop.Rendering.Gpu;
using Raylib_cs;
using Mesh = Ninefold.Engine.Graphics.Mesh;

namespace Ninefold.Desktop.Rendering;

/// <summary>See-through things, sorted from far to near. Neighbours that are painted alike share a draw call.</summary>
sealed class BlendQueue
{
    // Room for the busiest maps, as in the draw list.
    const int CornerRoom = 8 << 10;
    const int ItemRoom = 256;

    readonly List<int> corners = new(CornerRoom);
    readonly List<Run> items = new(ItemRoom);
    readonly List<long> order = new(ItemRoom);
    readonly List<Run> runs = new(ItemRoom);

    /// <summary>The draw calls, in order.</summary>
    public ReadOnlySpan<Run> Runs => runs.AsSpan();

    public void Clear()
    {
        corners.Clear();
        items.Clear();
        order.Clear();
        runs.Clear();
    }

    public void AddMesh(Mesh mesh, int firstVertex, bool mirrored, Shading shading, float distance)
    {
        var look = shading switch
        {
            Shading.Lava => Look.Lava,
            Shading.Water => Look.Water,
            _ => Look.Blended,
        };
        // A liquid is a wide sheet under everything else, wherever its middle may be.
        Add(
            new Run(look, 0, corners.AddTriangles(mesh.Indices, firstVertex, mirrored)),
            look == Look.Blended ? distance : float.MaxValue
        );
    }

    public void AddSprite(uint texture, int firstVertex, float distance) =>
        Add(new Run(Look.Sprite, texture, corners.AddTriangles([0, 2, 1, 1, 2, 3], firstVertex)), distance);

    public void AddTriangles(int firstVertex, int count, float distance)
    {
        Add(new Run(Look.Sprite, Rlgl.GetTextureIdDefault(), new IndexRange(corners.Count, count)), distance);
        for (var i = 0; i < count; i++)
            corners.Add(firstVertex + i);
    }

    /// <summary>Appends every triangle in drawing order, and works out the runs.</summary>
    public void SortInto(List<int> indices)
    {
        order.Sort();
        foreach (var key in order)
        {
            var item = items[(int)key];
            var range = indices.AddTriangles(corners.AsSpan().Slice(item.Range.First, item.Range.Count), 0);
            if (runs is [.., var last] && (last.Look, last.Texture) == (item.Look, item.Texture))
                runs[^1] = last with { Range = last.Range with { Count = last.Range.Count + range.Count } };
            else
                runs.Add(item with { Range = range });
        }
    }

    // The bits of a positive float sort as it does. Things equally far keep the order they came in.
    void Add(Run item, float distance)
    {
        order.Add(((long)-BitConverter.SingleToInt32Bits(distance) << 32) + items.Count);
        items.Add(item);
    }

    public readonly record struct Run(Look Look, uint Texture, IndexRange Range);
}

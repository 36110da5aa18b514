/*
 * Sync splits the visuals it is given: opaque static meshes are merged once into chunks, and the
 * rest go to the loose list. An entry for each merged mesh holds its pieces and the state they
 * were baked from, so that one that changes or disappears can be erased from its chunks. Version
 * rises with these changes, which tells the shadow map to redraw its scenery.
 */
namespace Ninefold.Desktop.Rendering;

/// <summary>Keeps the showing static meshes merged on the graphics card, and lets go of those that have gone.</summary>
sealed class StaticScenery : IDisposable
{
    readonly Dictionary<MeshRenderer, Entry> entries = [];
    readonly List<SceneryChunk> chunks = [];
    readonly List<Visual> loose = [];
    int sweep;

    public ReadOnlySpan<SceneryChunk> Chunks => chunks.AsSpan();

    /// <summary>The visuals that are not merged, and so draw themselves on every frame.</summary>
    public ReadOnlySpan<Visual> Loose => loose.AsSpan();

    /// <summary>Changes whenever the chunks do.</summary>
    public int Version { get; private set; }

    public void Sync(IReadOnlyList<Visual> visuals)
    {
        sweep++;
        loose.Clear();
        var (before, seen) = (Version, 0);
        SceneryMerger? merger = null;
        for (var i = 0; i < visuals.Count; i++)
        {
            if (
                visuals[i]
                is not MeshRenderer
                {
                    IsStatic: true,
                    Material: { Shading: Shading.Lit or Shading.Unlit, Tint.A: >= 1 }
                } renderer
            )
            {
                loose.Add(visuals[i]);
                continue;
            }
            // Meshes new in the same call share a merger, and so may share chunks; chunks of
            // earlier calls are not added to.
            if (!entries.TryGetValue(renderer, out var entry))
                entries[renderer] = entry = new Entry(State.Of(renderer), (merger ??= new()).Add(renderer));
            entry.Sweep = sweep;
            seen++;
            // One that changes after all is still shown rightly, only at a moving mesh's price.
            if (entry.Pieces.Count > 0 && entry.State != State.Of(renderer))
                Erase(entry);
            // An erased mesh keeps its empty entry, and so stays loose instead of being merged
            // again, until a sweep misses it.
            if (entry.Pieces.Count == 0)
                loose.Add(renderer);
        }
        if (merger is not null)
        {
            chunks.AddRange(merger.Finish());
            Version++;
        }
        // With 5 entries and 4 seen, one has gone. This relies on each renderer being listed once.
        if (seen < entries.Count)
            ForgetUnseen();
        if (Version != before)
            chunks.RemoveAll(static chunk => chunk.IsEmpty);
    }

    public void Dispose() => chunks.ForEach(chunk => chunk.Dispose());

    void ForgetUnseen()
    {
        foreach (var (renderer, entry) in entries)
        {
            if (entry.Sweep == sweep)
                continue;
            Erase(entry);
            // Dictionary allows removal while it is enumerated, but not adding.
            entries.Remove(renderer);
        }
    }

    void Erase(Entry entry)
    {
        foreach (var piece in entry.Pieces)
        {
            piece.Chunk.Erase(piece);
            // A chunk is disposed as soon as it empties, and Sync drops it from the list before
            // returning, so Dispose does not meet it again.
            if (piece.Chunk.IsEmpty)
                piece.Chunk.Dispose();
        }
        entry.Pieces.Clear();
        Version++;
    }

    readonly record struct State(Mesh Mesh, Material Material, Matrix4x4 World)
    {
        public static State Of(MeshRenderer renderer) =>
            new(renderer.Mesh, renderer.Material, renderer.Transform.Matrix);
    }

    sealed record Entry(State State, List<SceneryPiece> Pieces)
    {
        public int Sweep { get; set; }
    }
}

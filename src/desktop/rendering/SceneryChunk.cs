using Ninefold.Desktop.Rendering.Gpu;

namespace Ninefold.Desktop.Rendering;

/// <summary>
/// The static triangles of one neighbourhood, merged into one draw call. Those that cast a shadow come first, so that
/// the sun's view can draw them alone.
/// </summary>
sealed class SceneryChunk(int layer, float shownWithin, float shownBeyond) : IDisposable
{
    readonly GpuGeometry geometry = new();
    List<Vertex> vertices = [];
    List<int> casters = [];
    List<int> others = [];
    int casterCount;
    int indexCount;
    int erasedCount;

    // Kept to sort the triangles by whether they may hide the camera's subject, or to choose those that face the eye,
    // into the room after all of them on the card.
    Vector3[] places = [];
    int[] corners = [];

    // Those that face the eye, give or take a margin, as chosen from where the eye was then: the rest still face away
    // until the eye has moved as far as the margin. It is below zero while none are chosen, or the room they were sent
    // to has been written over since.
    Vector3 facingEye;
    float facingMargin = -1;
    int facingCount;

    public int Layer => layer;

    /// <summary>Whether the chunk is drawn for that eye, by how near it must be, and how far any part of it.</summary>
    public bool IsShownTo(Vector3 eye) => MeshRenderer.IsShown(Bounds, eye, shownWithin, shownBeyond);

    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>Round the triangles that cast a shadow; empty if none do.</summary>
    public Bounds CasterBounds { get; private set; } = Bounds.Empty;
    public bool CastsShadow => casterCount > 0;
    public int IndexCount => indexCount;
    public bool IsEmpty => erasedCount == indexCount;

    public int AddVertex(in Vertex vertex)
    {
        Bounds = Bounds.Including(vertex.Position);
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    /// <summary>Where the next corner added will lie among those that do or do not cast a shadow.</summary>
    public int Next(bool castsShadow) => castsShadow ? casters.Count : others.Count;

    public void AddIndex(int index, bool castsShadow)
    {
        if (castsShadow)
        {
            CasterBounds = CasterBounds.Including(vertices[index].Position);
            casters.Add(index);
        }
        else
            others.Add(index);
        indexCount++;
    }

    /// <summary>Hands what was added to the graphics card, and keeps only where its triangles lie.</summary>
    public void Upload()
    {
        casterCount = casters.Count;
        casters.AddRange(others);
        places = [.. vertices.Select(vertex => vertex.Position)];
        corners = [.. casters];
        geometry.SetVertices(vertices.AsSpan());
        geometry.SetIndices(casters.AsSpan(), room: 2 * indexCount);
        (vertices, casters, others) = ([], [], []);
    }

    /// <summary>Collapses a piece's triangles to a point, which spares merging the rest again.</summary>
    public void Erase(in SceneryPiece piece)
    {
        erasedCount += piece.Range.Count;
        if (IsEmpty)
            return;
        var first = piece.Range.First + (piece.CastsShadow ? 0 : casterCount);
        Array.Clear(corners, first, piece.Range.Count);
        geometry.SetIndices(new int[piece.Range.Count], first);
        facingMargin = -1;
    }

    /// <summary>
    /// Draws the triangles that face <paramref name="eye"/>, choosing them anew into <paramref name="chosen"/>, which
    /// has room for all their corners, once the eye has moved too far from where they were chosen. A software GL works
    /// out every corner it is handed before it finds which way a triangle faces, and a chunk seen from afar faces the
    /// same way for a while.
    /// </summary>
    public void DrawFacing(Vector3 eye, Span<int> chosen)
    {
        // The margin grows with the distance, as a triangle far away turns slowly to the eye as it moves.
        const float MarginShare = 0.05f;
        const float LeastMargin = 2;

        // Asked the other way round, so that an eye that was ever nowhere, as a NaN, is not kept to.
        if (!(facingMargin >= 0 && Vector3.DistanceSquared(eye, facingEye) < facingMargin * facingMargin))
        {
            (facingEye, facingMargin) = (eye, MathF.Max(LeastMargin, Bounds.DistanceTo(eye) * MarginShare));
            facingCount = ChooseFacing(places, corners.AsSpan(0, indexCount), eye, facingMargin, chosen);
            geometry.SetIndices(chosen[..facingCount], indexCount);
        }
        geometry.Draw(new IndexRange(indexCount, facingCount));
    }

    public void Draw(IndexRange range) => geometry.Draw(range);

    /// <summary>
    /// Sorts the triangles that face the sight line's eye by whether they may hide the camera's subject into
    /// <paramref name="sorted"/>, which has room for all their corners, and tells where those that cannot and those
    /// that may will lie once sent. It needs no GL.
    /// </summary>
    public (IndexRange Whole, IndexRange Hiding) SortBySight(in SightLine sight, Span<int> sorted)
    {
        var (whole, hiding) = SortFacing(places, corners.AsSpan(0, indexCount), sight, sorted);
        return (new IndexRange(indexCount, whole), new IndexRange(indexCount + indexCount - hiding, hiding));
    }

    /// <summary>Hands the GL the triangles as they were sorted, after all of them.</summary>
    public void SendSorted(ReadOnlySpan<int> sorted)
    {
        geometry.SetIndices(sorted[..indexCount], indexCount);
        facingMargin = -1;
    }

    /// <summary>
    /// Chooses every triangle that would face the eye from somewhere within <paramref name="margin"/> of it, and tells
    /// how many corners that came to. Any left out face away by more.
    /// </summary>
    internal static int ChooseFacing(
        ReadOnlySpan<Vector3> places,
        ReadOnlySpan<int> corners,
        Vector3 eye,
        float margin,
        Span<int> chosen
    )
    {
        var kept = 0;
        for (var corner = 0; corner < corners.Length; corner += 3)
        {
            var (a, b, c) = (corners[corner], corners[corner + 1], corners[corner + 2]);
            (chosen[kept], chosen[kept + 1], chosen[kept + 2]) = (a, b, c);
            var place = places[a];
            // An erased triangle, a point, is left out.
            var seen = MeshBaker.SeenSide(place, places[b], places[c]);
            var toward = Vector3.Dot(seen, eye - place);
            kept += toward > 0 || toward * toward < margin * margin * seen.LengthSquared() ? 3 : 0;
        }
        return kept;
    }

    /// <summary>
    /// Sorts the triangles that face the sight line's eye, chosen for that eye alone as the moving meshes' are, into
    /// those that cannot hide the camera's subject, from the start of <paramref name="sorted"/>, and those that may,
    /// from its end. Tells how many corners each came to. Any left out face away, or are erased to a point.
    /// </summary>
    internal static (int Whole, int Hiding) SortFacing(
        ReadOnlySpan<Vector3> places,
        ReadOnlySpan<int> corners,
        in SightLine sight,
        Span<int> sorted
    )
    {
        var (whole, hiding) = (0, corners.Length);
        for (var corner = 0; corner < corners.Length; corner += 3)
        {
            var (a, b, c) = (corners[corner], corners[corner + 1], corners[corner + 2]);
            var (placeA, placeB, placeC) = (places[a], places[b], places[c]);
            if (Vector3.Dot(MeshBaker.SeenSide(placeA, placeB, placeC), sight.Eye - placeA) <= 0)
                continue;
            var at = sight.MayHide(placeA, placeB, placeC) ? hiding -= 3 : (whole += 3) - 3;
            (sorted[at], sorted[at + 1], sorted[at + 2]) = (a, b, c);
        }
        return (whole, corners.Length - hiding);
    }

    public void DrawCasters() => geometry.Draw(new IndexRange(0, casterCount));

    public void Dispose() => geometry.Dispose();
}

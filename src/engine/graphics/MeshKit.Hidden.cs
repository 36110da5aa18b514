using System.Runtime.InteropServices;

namespace Ninefold.Engine.Graphics;

// Faces that no eye outside the mesh can see. Shapes are put together by overlapping them, as a trunk runs up into its
// crown or a rail through its post, and a software GL sets up every triangle that reaches a pixel, seen or not.
public sealed partial class MeshKit
{
    // Nearer than this to a plane counts as on it, in the mesh's own units: far above a float's error across the
    // largest mesh, and far below a pixel at any scale it is drawn at.
    const float OnPlane = 1e-4f;

    // Closed shapes by the runs of indices they were added as, in order and apart: no shape that notes itself here is
    // made of others that do. Any that is convex hides what lies inside it.
    readonly List<(int First, int End)> closedShapes = [];

    void NoteClosed(int first)
    {
        if (indices.Count > first)
            closedShapes.Add((first, indices.Count));
    }

    /// <summary>
    /// The triangles, without those that lie wholly inside another of the closed convex shapes, or on its surface
    /// facing into it, and only the vertices that the rest use, so not those of a box's missing top either.
    /// </summary>
    (Vertex[] Vertices, int[] Indices) WithoutHidden()
    {
        // A shape hides only others, and a mesh that is one shape alone has none.
        var isOneShape = closedShapes is [(0, var end)] && end == indices.Count;
        var hulls = isOneShape ? [] : Hulls();
        if (hulls.Count == 0)
            return Compacted([.. indices]);
        var cells = new HullCells(hulls);
        var kept = new List<int>(indices.Count);
        var shape = 0;
        for (var corner = 0; corner < indices.Count; corner += 3)
        {
            while (shape < closedShapes.Count && closedShapes[shape].End <= corner)
                shape++;
            var own = shape < closedShapes.Count && closedShapes[shape].First <= corner ? shape : -1;
            var (a, b, c) = (indices[corner], indices[corner + 1], indices[corner + 2]);
            if (!cells.Hide(vertices[a].Position, vertices[b].Position, vertices[c].Position, own))
                kept.AddRange(a, b, c);
        }
        return Compacted(kept);
    }

    List<Hull> Hulls()
    {
        var hulls = new List<Hull>();
        for (var shape = 0; shape < closedShapes.Count; shape++)
        {
            var (first, end) = closedShapes[shape];
            if (Hull.Of(vertices, CollectionsMarshal.AsSpan(indices).Slice(first, end - first), shape) is { } hull)
                hulls.Add(hull);
        }
        return hulls;
    }

    (Vertex[] Vertices, int[] Indices) Compacted(List<int> kept)
    {
        var (renumbered, used) = (new int[vertices.Count], new List<Vertex>());
        Array.Fill(renumbered, -1);
        foreach (ref var index in CollectionsMarshal.AsSpan(kept))
        {
            if (renumbered[index] < 0)
            {
                renumbered[index] = used.Count;
                used.Add(vertices[index]);
            }
            index = renumbered[index];
        }
        return ([.. used], [.. kept]);
    }

    /// <summary>A convex closed shape, as the planes of its faces, each facing out, and its box.</summary>
    sealed record Hull(int Shape, Bounds Bounds, Plane[] Faces)
    {
        /// <summary>The shape as a hull, or nothing if it is not convex.</summary>
        public static Hull? Of(List<Vertex> vertices, ReadOnlySpan<int> corners, int shape)
        {
            var (middle, bounds) = (Vector3.Zero, Bounds.Empty);
            foreach (var index in corners)
            {
                middle += vertices[index].Position / corners.Length;
                bounds = bounds.Including(vertices[index].Position);
            }
            var faces = new List<Plane>();
            for (var corner = 0; corner < corners.Length; corner += 3)
            {
                var plane = Plane.CreateFromVertices(
                    vertices[corners[corner]].Position,
                    vertices[corners[corner + 1]].Position,
                    vertices[corners[corner + 2]].Position
                );
                if (Plane.DotCoordinate(plane, middle) > 0)
                    plane = new Plane(-plane.Normal, -plane.D);
                // A shape with no inside, as a flat one, hides nothing.
                if (Plane.DotCoordinate(plane, middle) > -OnPlane)
                    return null;
                // The two halves of a quad lie in one plane, one after the other.
                if (faces.Count == 0 || !IsSame(plane, faces[^1]))
                    faces.Add(plane);
            }
            foreach (var index in corners)
            {
                foreach (var face in faces)
                {
                    if (Plane.DotCoordinate(face, vertices[index].Position) > OnPlane)
                        return null;
                }
            }
            return new Hull(shape, bounds.Grown(OnPlane), [.. faces]);
        }

        /// <summary>
        /// Whether the triangle lies inside, where it may lie on a face only if it is seen from within. Its corners are
        /// wound as a mesh's are.
        /// </summary>
        public bool Hides(Vector3 a, Vector3 b, Vector3 c)
        {
            var outward = Vector3.Cross(c - a, b - a);
            foreach (var face in Faces)
            {
                var (atA, atB, atC) = (
                    Plane.DotCoordinate(face, a),
                    Plane.DotCoordinate(face, b),
                    Plane.DotCoordinate(face, c)
                );
                if (atA > OnPlane || atB > OnPlane || atC > OnPlane)
                    return false;
                var isOnFace = atA > -OnPlane && atB > -OnPlane && atC > -OnPlane;
                if (isOnFace && Vector3.Dot(outward, face.Normal) > 0)
                    return false;
            }
            return true;
        }

        static bool IsSame(Plane a, Plane b) =>
            Vector3.Dot(a.Normal, b.Normal) > 1 - 1e-6f && MathF.Abs(a.D - b.D) < OnPlane;
    }

    /// <summary>The hulls by the square cells, across X and Z, that their boxes cover.</summary>
    sealed class HullCells
    {
        const float CellSize = 4;

        // A hull that covers more cells than this, such as a long wall, is tried for every triangle instead.
        const int MostCells = 256;

        readonly Dictionary<(int X, int Z), List<Hull>> cells = [];
        readonly List<Hull> everywhere = [];

        public HullCells(List<Hull> hulls)
        {
            foreach (var hull in hulls)
            {
                var (low, high) = (CellOf(hull.Bounds.Min), CellOf(hull.Bounds.Max));
                if ((high.X - low.X + 1) * (high.Z - low.Z + 1) > MostCells)
                {
                    everywhere.Add(hull);
                    continue;
                }
                for (var x = low.X; x <= high.X; x++)
                {
                    for (var z = low.Z; z <= high.Z; z++)
                    {
                        if (!cells.TryGetValue((x, z), out var list))
                            cells[(x, z)] = list = [];
                        list.Add(hull);
                    }
                }
            }
        }

        /// <summary>Whether a hull other than the triangle's own shape's hides it.</summary>
        public bool Hide(Vector3 a, Vector3 b, Vector3 c, int ownShape)
        {
            var bounds = Bounds.Empty.Including(a).Including(b).Including(c);
            return cells.TryGetValue(CellOf(bounds.Center), out var near) && AnyHides(near) || AnyHides(everywhere);

            bool AnyHides(List<Hull> hulls)
            {
                foreach (var hull in hulls)
                {
                    if (
                        hull.Shape != ownShape
                        && Vector3.LessThanOrEqualAll(hull.Bounds.Min, bounds.Min)
                        && Vector3.LessThanOrEqualAll(bounds.Max, hull.Bounds.Max)
                        && hull.Hides(a, b, c)
                    )
                        return true;
                }
                return false;
            }
        }

        static (int X, int Z) CellOf(Vector3 point) =>
            ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Z / CellSize));
    }
}

namespace Ninefold.Engine.Navigation;

/// <summary>The square cells that a map is divided into, seen from above.</summary>
readonly record struct NavLattice(float MinX, float MinZ, float CellSize, int Width, int Depth)
{
    // Bounds the time and memory of a bake, whatever the size of the map.
    const int MaxCells = 160_000;

    public int CellCount => Width * Depth;

    public static NavLattice Over(Bounds area, float finestCell)
    {
        var size = Vector3.Max(area.Size, Vector3.Zero);
        var cell = MathF.Max(finestCell, MathF.Sqrt(size.X * size.Z / MaxCells));
        return new NavLattice(area.Min.X, area.Min.Z, cell, (int)(size.X / cell) + 1, (int)(size.Z / cell) + 1);
    }

    public int Column(float x) => (int)MathF.Floor((x - MinX) / CellSize);

    public int Row(float z) => (int)MathF.Floor((z - MinZ) / CellSize);

    public float CenterX(int column) => MinX + (column + 0.5f) * CellSize;

    public float CenterZ(int row) => MinZ + (row + 0.5f) * CellSize;

    public bool Holds(int column, int row) => (uint)column < (uint)Width && (uint)row < (uint)Depth;

    /// <summary>The columns whose centres lie between two values of X.</summary>
    public (int First, int Last) Columns(float from, float to) => Between(from - MinX, to - MinX, Width);

    /// <summary>The rows whose centres lie between two values of Z.</summary>
    public (int First, int Last) Rows(float from, float to) => Between(from - MinZ, to - MinZ, Depth);

    (int, int) Between(float from, float to, int count) =>
        (
            (int)MathF.Ceiling(Math.Clamp(from / CellSize - 0.5f, 0, count)),
            (int)MathF.Floor(Math.Clamp(to / CellSize - 0.5f, -1, count - 1))
        );
}

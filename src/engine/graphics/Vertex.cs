using System.Runtime.CompilerServices;

namespace Ninefold.Engine.Graphics;

/// <summary>
/// A corner of a triangle. Its colour is <see cref="Color.Packed"/>. Of its normal only the direction is kept, in ten
/// bits for each of X, Y and Z, finer than the light can show: every mesh and all the scenery take a third less room
/// for it, and a software GL reads fewer bytes for each corner it draws.
/// </summary>
public readonly record struct Vertex
{
    // The longest part of the direction, in whole steps, as the GL reads a signed normalized ten bits: -1 to 1.
    const float Longest = 511;
    const int Bits = 10;
    const uint Mask = (1 << Bits) - 1;

    public Vertex(Vector3 position, Vector3 normal, uint color)
        : this(position, Pack(normal), color) { }

    Vertex(Vector3 position, uint packedNormal, uint color) =>
        (Position, PackedNormal, Color) = (position, packedNormal, color);

    public Vector3 Position { get; init; }

    /// <summary>The normal as the GL reads it: X, Y and Z from the lowest bits up, its longest part made one.</summary>
    public uint PackedNormal { get; }

    public uint Color { get; init; }

    /// <summary>Which way the corner faces, one long; zero if it faces no way, as an unlit one.</summary>
    public Vector3 Normal => PackedNormal == 0 ? Vector3.Zero : Vector3.Normalize(Steps(PackedNormal));

    /// <summary>
    /// This corner placed in the world by <paramref name="place"/>, its normal turned by <paramref name="turn"/> (the
    /// transpose of the inverse of <paramref name="place"/>, or zero to leave it unlit), and coloured anew.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vertex Placed(in Matrix4x4 place, in Matrix4x4 turn, uint color) =>
        new(Vector3.Transform(Position, place), Pack(Vector3.TransformNormal(Steps(PackedNormal), turn)), color);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Pack(Vector3 normal)
    {
        var largest = MathF.Max(MathF.Abs(normal.X), MathF.Max(MathF.Abs(normal.Y), MathF.Abs(normal.Z)));
        // Asked this way round, a normal that is not a number is none too.
        if (!(largest > 0))
            return 0;
        var steps = normal / largest * Longest;
        return Step(steps.X) | Step(steps.Y) << Bits | Step(steps.Z) << (2 * Bits);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Step(float part) => (uint)float.ConvertToIntegerNative<int>(MathF.Round(part)) & Mask;

    // The parts in whole steps: as only the direction is kept, what reads them never needs them made one long.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector3 Steps(uint packed) => new(Part(packed, 0), Part(packed, 1), Part(packed, 2));

    // Shifted up to the top, and back down, to carry its sign.
    static float Part(uint packed, int index) => (int)(packed << (32 - Bits * (index + 1))) >> (32 - Bits);
}

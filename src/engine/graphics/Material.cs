namespace Ninefold.Engine.Graphics;

/// <summary>How a mesh is painted. It is a value: changing one renderer's never changes another's.</summary>
/// <param name="Tint">Multiplies the mesh's own colours. Below full opacity the mesh is see-through.</param>
/// <param name="Shading">How light falls on it.</param>
public readonly record struct Material(Color Tint, Shading Shading = Shading.Lit)
{
    /// <summary>The mesh's own colours, in sun and shade.</summary>
    public static Material Plain => new(Color.White);

    /// <summary>The mesh's own colours at full brightness, as for lamps and flames.</summary>
    public static Material Glowing => new(Color.White, Shading.Unlit);

    /// <summary>Molten rock.</summary>
    public static Material Lava => new(Color.White, Shading.Lava);

    // The scenery compares every static renderer's material on every frame. The published game's compiled-ahead
    // code compares an enum through the default comparer by boxing it, until the runtime compiles it again in
    // earnest: garbage all through a map's first play.
    /// <inheritdoc/>
    public bool Equals(Material other) => Tint.Equals(other.Tint) && Shading == other.Shading;

    /// <inheritdoc/>
    public override int GetHashCode() => HashCode.Combine(Tint, (int)Shading);
}

/// <summary>How light falls on a mesh.</summary>
public enum Shading
{
    /// <summary>By sun, sky and shadow.</summary>
    Lit,

    /// <summary>Not at all.</summary>
    Unlit,

    /// <summary>It flows, glows, and warms what stands just above it.</summary>
    Lava,

    /// <summary>It ripples, in the mesh's own colour.</summary>
    Water,
}

using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava;

/// <summary>Models a stepping stone whose top is at the origin, on whatever holds it up from <paramref name="drop"/> below.</summary>
delegate void FootingShape(MeshKit kit, float size, float drop, Color color);

/// <summary>A kind of stepping stone.</summary>
/// <param name="IsRound">Whether its top is a disc, or else a square.</param>
/// <param name="Girth">How thick its support is, as a share of its top; 0 if it has none.</param>
/// <param name="Shape">Its model.</param>
sealed record Footing(bool IsRound, float Girth, FootingShape Shape)
{
    public const float Thickness = 1.2f;

    /// <summary>The colours that it comes in, if not the theme's accents.</summary>
    public IReadOnlyList<Color>? Colors { get; init; }

    public Solid[] Solids(float size, float drop)
    {
        var top = Piece(size, Thickness, y: -Thickness);
        return Girth > 0 ? [top, Piece(size * Girth, drop - Thickness, y: -drop)] : [top];

        Solid Piece(float width, float height, float y) =>
            IsRound ? Solid.Drum(width / 2, height, y: y) : Solid.Box(width, height, width, y: y);
    }
}

namespace Ninefold.Content.Maps.Kit;

/// <summary>The pattern of a floor, in two colours and cells of about a size.</summary>
public sealed record Paving(Pattern Pattern, Color First, Color Second, float Cell)
{
    const float SecondShade = 0.88f;

    /// <summary>Bevelled squares in mixed shades.</summary>
    public static Paving Tiles(Color color, float cell = 4) =>
        new(Pattern.Tiles, color, color.Shaded(SecondShade), cell);

    public static Paving Checker(Color first, Color second, float cell = 4) =>
        new(Pattern.Checker, first, second, cell);

    /// <summary>Staggered flagstones, twice as wide as deep.</summary>
    public static Paving Bricks(Color color, float cell = 2.5f) =>
        new(Pattern.Bricks, color, color.Shaded(SecondShade), cell);

    /// <summary>Long boards that lie along X.</summary>
    public static Paving Planks(Color color, float cell = 1.8f) =>
        new(Pattern.Planks, color, color.Shaded(0.86f), cell);

    /// <summary>Bands that lie along X.</summary>
    public static Paving Stripes(Color first, Color second, float cell = 4) =>
        new(Pattern.Stripes, first, second, cell);

    /// <summary>Uneven triangles, for sand, snow and wild ground. The cheapest for a big floor.</summary>
    public static Paving Facets(Color color, float cell = 4) => new(Pattern.Facets, color, color.Shaded(0.9f), cell);

    /// <summary>The colour of one cell.</summary>
    public Color ColorAt(int column, int row, SeededRandom dice) =>
        Pattern switch
        {
            Pattern.Checker => (column + row & 1) == 0 ? First : Second,
            Pattern.Stripes => (row & 1) == 0 ? First : Second,
            _ => Color.Lerp(First, Second, dice.Value()),
        };
}

/// <summary>How a floor's cells are cut.</summary>
public enum Pattern
{
    Tiles,
    Checker,
    Bricks,
    Planks,
    Stripes,
    Facets,
}

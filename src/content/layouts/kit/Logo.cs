/*
 * Draws the game's name on first use and keeps the sprite. Wordmark stacks layers from back to
 * front: a wide white silhouette, a narrower ink one, then the coloured letters and the tiles.
 * Silhouettes and faces both take their places from Letters, and the tiles and their backing both
 * go through AsTheO, so a shape and its outline move together.
 */
using static Ninefold.Content.Palette;
using static Ninefold.Engine.Graphics.Figure;

namespace Ninefold.Content.Layouts.Kit;

/// <summary>The game's name in tumbling letters, with nine tiles for its O.</summary>
public static class Logo
{
    const float LetterSize = 150;
    const float Tile = 39;
    /// <summary>
    /// The lower edge is a curve, from y -14 at the right through -2 in the middle to -6 at the
    /// left.
    /// </summary>
    const string UpperHalf = "M-90 -90H90V-14Q0 6 -90 -6z";

    static readonly (string Letter, float X, float Y, float Tilt, Color Color)[] Letters =
    [
        ("N", 92, 116, -8, Pink),
        ("I", 176, 104, 4, Orange),
        ("N", 260, 100, -4, Yellow),
        ("E", 369, 96, 3, Green),
        ("F", 468, 96, -3, Blue),
        ("L", 716, 104, 3, Purple),
        ("D", 820, 114, 8, Pink),
    ];

    /// <summary>The logo, 920 by 220.</summary>
    public static VectorSprite Wordmark =>
        field ??= new(
            new(920, 220),
            Backing(Color.White, 18),
            Backing(Ink, 11),
            // The hollow of the D is too wide for its outline to close.
            Circle(820, 118, 36, Ink),
            new LayerGroup([
                .. Letters.Select(each => Face(each.Letter, each.Color).Placed(each.X, each.Y, 1, each.Tilt)),
            ]),
            AsTheO(new LayerGroup([.. Enumerable.Range(0, 9).Select(NinthTile)]))
        );

    static LayerGroup Backing(Color color, float width)
    {
        const float Side = 12;
        var style = new TextStyle(LetterSize, color)
        {
            Outline = color,
            OutlineWidth = width,
            Drop = Side,
        };
        return new([
            .. Letters.Select(each =>
                new Lettering(each.Letter, style, 0, Side / 2).Placed(each.X, each.Y, 1, each.Tilt)
            ),
            AsTheO(Box(-62, -62, 124, 124 + Side, 20, color).Outlined(color, width)),
        ]);
    }

    static LayerGroup Face(string letter, Color color) =>
        new(
            new Lettering(letter, new(LetterSize, Pen.Deep(color, 0.4f)), 0, 7),
            new Lettering(letter, new(LetterSize, color), 0, 0),
            new Lettering(letter, new(LetterSize, color.Lightened(0.3f)), 0, 0) { Clip = UpperHalf }
        );

    static VectorLayer NinthTile(int index)
    {
        const int Middle = 4;
        // Adding the row skips one colour at each new row: tile 2 takes entry 2 and tile 3 entry
        // 4, wrapped to the length of the list.
        var color = Brights[(index + index / 3) % Brights.Count];
        VectorLayer tile =
            index == Middle
                ? Pen.StarShape(0, 1, 16, 8, 5, Color.White)
                : new LayerGroup(
                    Box(-Tile / 2, -Tile / 2, Tile, Tile + 1, 11, Pen.Deep(color, 0.4f)),
                    Box(-Tile / 2, -Tile / 2, Tile, Tile - 4, 11, Pen.Lit(color))
                );
        // Tile 5 is column 2 of row 1, so it lands at 43, 0. The block spans 125, close to the 124
        // of its backing.
        return tile.Placed((index % 3 - 1) * (Tile + 4), (index / 3 - 1) * (Tile + 4));
    }

    static VectorLayer AsTheO(VectorLayer layer) => layer.Placed(590, 98, 1, 6);
}

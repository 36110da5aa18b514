/*
 * Stacks five letterings of one text, back to front: a wide white backing, a narrower ink one, a
 * dark copy six lower, the face, and a lighter face clipped to the upper part.
 */
namespace Ninefold.Content.Layouts.Kit;

/// <summary>A few words lettered like the logo, for the big moments.</summary>
public static class Headline
{
    const float LetterSize = 104;
    const float Side = 9;
    /// <summary>
    /// Reaches 400 to each side, past the 360 that the picture has on either side of its centre.
    /// </summary>
    const string UpperHalf = "M-400 -90H400V-12Q0 6 -400 -6z";

    /// <summary>The words as a picture of 720 by 170.</summary>
    public static VectorSprite Of(string text, Color color) =>
        new(
            new(720, 170),
            new LayerGroup(
                Backing(text, Color.White, 15),
                Backing(text, Palette.Ink, 9),
                new Lettering(text, new(LetterSize, Pen.Deep(color, 0.4f)), 0, 6),
                new Lettering(text, new(LetterSize, color), 0, 0),
                new Lettering(text, new(LetterSize, color.Lightened(0.35f)), 0, 0) { Clip = UpperHalf }
            ).Placed(360, 80, 1, -2.5f)
        );

    /// <summary>
    /// Widths of 15 and 9 leave a white rim around the ink.
    /// </summary>
    static Lettering Backing(string text, Color color, float width) =>
        new(
            text,
            new(LetterSize, color)
            {
                Outline = color,
                OutlineWidth = width,
                Drop = Side,
            },
            0,
            Side / 2
        );
}

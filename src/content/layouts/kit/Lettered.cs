namespace Ninefold.Content.Layouts.Kit;

/// <summary>The game's ways of setting text.</summary>
public static class Lettered
{
    /// <summary>Outlined, thick letters that read over anything; white unless a colour is given.</summary>
    public static TextStyle Bold(float size, Color? color = null) =>
        new(size, color ?? Color.White)
        {
            Outline = Palette.Ink,
            OutlineWidth = 1.2f + size * 0.075f,
            Drop = size * 0.07f,
            ShrinkToFit = true,
        };

    /// <summary>Plain wrapping text for the paper of a window; ink unless a colour is given.</summary>
    public static TextStyle Body(float size = 26, Color? color = null) =>
        new(size, color ?? Pen.Night) { Wrap = true, ShrinkToFit = true };
}

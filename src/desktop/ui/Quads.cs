using Ninefold.Engine.UI;
using Color = Ninefold.Engine.Graphics.Color;

namespace Ninefold.Desktop.UI;

/// <summary>A run of pieces of one texture, recorded to be drawn. Places are given from 0 to 1 across the picture.</summary>
readonly ref struct Quads
{
    readonly UiRecording recording;
    readonly Matrix3x2 toScreen;

    /// <summary>Begins a run; <paramref name="toScreen"/> takes the unit square to pixels.</summary>
    public Quads(UiRecording recording, uint texture, in Matrix3x2 toScreen, Color tint)
    {
        (this.recording, this.toScreen) = (recording, toScreen);
        recording.Begin(texture, tint.Shaded(tint.A).Packed);
    }

    /// <summary>Whether the texture is stored bottom row first.</summary>
    public bool IsBottomUp { get; init; }

    /// <summary>Draws the filled part of the picture.</summary>
    public void Filled(Fill fill)
    {
        float amount = Math.Min(fill.Amount, 1);
        if (fill.Method == FillMethod.Horizontal || amount == 1)
            Column(0, amount, 0, amount);
        else if (fill.Method == FillMethod.Vertical)
            Quad(new(0, 1 - amount), new(0, 1), new(1, 1), new(1, 1 - amount));
        else
            Sector(amount);
    }

    /// <summary>Draws a full-height strip of the texture between two places.</summary>
    public void Column(float left, float right, float textureLeft, float textureRight)
    {
        Vertex(new(left, 0), new(textureLeft, 0));
        Vertex(new(left, 1), new(textureLeft, 1));
        Vertex(new(right, 1), new(textureRight, 1));
        Vertex(new(right, 0), new(textureRight, 0));
    }

    // A quarter at a time, each with its corner of the square.
    void Sector(float turns)
    {
        for (float from = 0; from < turns; from += 0.25f)
        {
            float corner = Math.Min(from + 0.125f, turns);
            Quad(new(0.5f), Rim(Math.Min(from + 0.25f, turns)), Rim(corner), Rim(from));
        }
    }

    static Vector2 Rim(float turns)
    {
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(sin, -cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
    }

    void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        Vertex(a, a);
        Vertex(b, b);
        Vertex(c, c);
        Vertex(d, d);
    }

    void Vertex(Vector2 place, Vector2 texel)
    {
        recording.Add(Vector2.Transform(place, toScreen), texel with { Y = IsBottomUp ? 1 - texel.Y : texel.Y });
    }
}

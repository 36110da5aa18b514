namespace Ninefold.Engine.Graphics;

/// <summary>A flat colour, or a blend of two across the bounds of a figure.</summary>
public readonly record struct Paint(Color From, Color To, Gradient Gradient = Gradient.Down)
{
    /// <summary>A flat colour.</summary>
    public static implicit operator Paint(Color color) => new(color, color);
}

/// <summary>The way a blend runs.</summary>
public enum Gradient
{
    Down,
    Right,
    Outward,
}

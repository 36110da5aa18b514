namespace Ninefold.Engine.UI;

/// <summary>How much of a picture shows, from 0 to 1, and from where it grows.</summary>
public readonly record struct Fill(FillMethod Method, float Amount)
{
    public static Fill Whole => new(FillMethod.Horizontal, 1);
}

/// <summary>The ways a picture fills up.</summary>
public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

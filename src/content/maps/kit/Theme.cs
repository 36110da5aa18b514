using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Kit;

/// <summary>The look of a place: its sky, its ground and what grows on it. Vary one with <c>with</c>.</summary>
public sealed record Theme
{
    public required Sky Sky { get; init; }
    public required Paving Ground { get; init; }
    public required Paving Path { get; init; }

    /// <summary>The sides of floors and islands.</summary>
    public required Color Cliff { get; init; }

    /// <summary>The open country beyond the playfield.</summary>
    public required Color Land { get; init; }

    /// <summary>Colours that stand out against the ground, for platforms and the like.</summary>
    public IReadOnlyList<Color> Accents { get; init; } = Palette.Brights;

    public Color Water { get; init; } = Hues.Water;

    /// <summary>The colour of its clouds, if it has any. Whiter than white leaves their undersides a pale blue.</summary>
    public Color? Cloud { get; init; } = new(1.02f, 1.08f, 1.16f);

    public required Prop Fence { get; init; }

    /// <summary>Its trees, or whatever else stands about as tall.</summary>
    public required IReadOnlyList<Prop> Trees { get; init; }

    /// <summary>Solid things of about a character's height.</summary>
    public required IReadOnlyList<Prop> Cover { get; init; }

    /// <summary>Things that come up to the ankle.</summary>
    public required IReadOnlyList<Prop> Clutter { get; init; }

    /// <summary>Buildings and the like, for just beyond the playfield.</summary>
    public required IReadOnlyList<Prop> Outskirts { get; init; }

    /// <summary>What is seen through the haze.</summary>
    public required IReadOnlyList<Prop> Skyline { get; init; }

    /// <summary>The accents in turn, round and round.</summary>
    public Color Accent(int index) => Accents[index % Accents.Count];
}

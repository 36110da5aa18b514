using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Flood;

/// <summary>
/// Lays out a map of the flood: a fenced island with things to climb. The player starts at the origin and looks along
/// +Z, so whatever is tall belongs at the far end. Things are placed by X and Z, on the ground or on a perch.
/// </summary>
sealed partial class Place
{
    /// <summary>How far the lava waits below the ground.</summary>
    const float Shore = 2.5f;
    const float PlazaRadius = 6.5f;

    readonly LoadedScene scene;
    readonly float floodLevel;
    readonly List<string> flaws = [];
    int turn;

    /// <summary>Begins a place that the lava will cover up to <paramref name="floodLevel"/>.</summary>
    public Place(LoadedScene scene, Theme theme, Area ground, float floodLevel)
    {
        (this.scene, this.floodLevel, Ground) = (scene, floodLevel, new Perch(ground));
        Map = new MapBuilder(scene, theme, seed: scene.Name.Sum(letter => letter));
        Map.Floor(ground, thickness: Shore + 1);
        Map.Fence(ground.Grown(-1));
        // The fence's own unseen top would be high ground.
        Map.Barrier(floodLevel + MapBuilder.FenceHeight * 2, ground.Grown(-1).Outline(side: 12));
    }

    public MapBuilder Map { get; }
    public Perch Ground { get; }

    /// <summary>The way that all others begin with.</summary>
    public Way Start => new(this, Ground, Route.Empty);

    /// <summary>Stands a solid prop somewhere, and returns its highest top.</summary>
    public Perch Put(Prop prop, float x, float z, float scale = 1, float yaw = 0, Perch? on = null) =>
        Stand(prop, new(x, (on ?? Ground).Top.Y, z), yaw, new Vector3(scale));

    /// <summary>Stacks props, taken from the list in turn and squashed or stretched a little, up to a height.</summary>
    public Perch Pile(Prop[] props, float x, float z, float top, float scale = 1, float yaw = 0, Perch? on = null)
    {
        var (pile, layer) = (on ?? Ground, Perch.On(props[0], default, 0, Vector3.One).Top.Y);
        var height = top - pile.Top.Y;
        var count = Math.Max(1, (int)MathF.Round(height / (layer * scale)));
        for (var i = 0; i < count; i++)
            pile = Stand(
                props[turn++ % props.Length],
                new(x, pile.Top.Y, z),
                yaw,
                new(scale, height / count / layer, scale)
            );
        return pile;
    }

    /// <summary>A stepping stone whose top is at a height, on whatever holds it up from the ground.</summary>
    public Perch Post(Footing footing, float x, float z, float top, float size, float yaw = 0)
    {
        var (area, color) = (new Area(new(x, top, z), size, size, footing.IsRound), NextColor(footing.Colors));
        Map.At(area.Center, yaw).Shape(kit => footing.Shape(kit, size, top, color), footing.Solids(size, top));
        Map.KeepClear(area.AtHeight(0));
        return new Perch(area, yaw);
    }

    /// <summary>Raised ground, paved like the theme's paths unless it is told otherwise.</summary>
    public Perch Terrace(Area top, Paving? paving = null, Color? cliff = null)
    {
        Map.Floor(top, paving ?? Map.Theme.Path, top.Center.Y, cliff);
        return new Perch(top);
    }

    /// <summary>Paves a stretch of a way, which also keeps it clear of scattered things.</summary>
    public void Pave(Vector3 from, Vector3 to, float width)
    {
        Map.Path(width, from, to);
        Map.Patch(Area.Disc(width * 0.56f, to));
    }

    public Color NextColor(IReadOnlyList<Color>? choice = null)
    {
        choice ??= Map.Theme.Accents;
        return choice[turn++ % choice.Count];
    }

    /// <summary>Notes a flaw of the plan. A place with any is refused when it is finished.</summary>
    public void Require(bool holds, FormattableString flaw)
    {
        if (!holds)
            flaws.Add(FormattableString.Invariant(flaw));
    }

    Perch Stand(Prop prop, Vector3 foot, float yaw, Vector3 scale)
    {
        Map.Add(prop, foot, yaw, scale);
        return Perch.On(prop, foot, yaw, scale);
    }
}

using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Fairground;
using Ninefold.Content.Models.Props;
using Ninefold.Content.Templates;
using Ninefold.Engine.Navigation;
using Ninefold.Game.Modes.RainbowFriend;
using Cell = (int Column, int Row);

namespace Ninefold.Content.Maps.Fairground;

/// <summary>
/// Builds the level, fenced grounds that a <see cref="GroundPlan"/> shows. A map names its own letters, and then its
/// mode calls <see cref="Finish"/> and brings the cast.
/// </summary>
public sealed partial class Grounds
{
    public Grounds(LoadedScene scene, Theme theme, string plan, Setting setting = Setting.Country)
    {
        (Plan, this.setting) = (new GroundPlan(plan), setting);
        Root = scene.Add("Grounds", Vector3.Up * RaibowMapController.FloorHeight);
        Map = new MapBuilder(
            Root.AddChild("Scenery"),
            theme,
            seed: plan.Sum(sign => char.IsWhiteSpace(sign) ? 0 : sign)
        );
        (hedge, court) = (Fences.Hedge, Paving.Checker(Palette.Cream, theme.Accent(0).Lightened(0.45f), 3));
        Map.KeepClear(Area.Disc(DropZone.Radius + 1, Spots(Signs.Zone).Single()));
        foreach (
            var cell in Plan.Cells.Where(cell =>
                Plan[cell] is not (Signs.Lawn or Signs.Gap) && !char.IsDigit(Plan[cell])
            )
        )
            Map.KeepClear(Area.Rect(GroundPlan.CellSize, GroundPlan.CellSize, Plan.CenterOf(cell)));
    }

    /// <summary>At the height of the floor. Every place that is given or asked for here is local to it.</summary>
    public SceneObject Root { get; }
    public GroundPlan Plan { get; }
    public MapBuilder Map { get; }

    /// <summary>The theme's sky, by the name that a map controller asks for it.</summary>
    public SkyType Sky =>
        GameManager.Instance.materialCollection.skys.First(sky => sky.Value.mat_sky == Map.Theme.Sky).Key;

    /// <summary>The middles of the cells that hold a sign.</summary>
    public IEnumerable<Vector3> Spots(char sign) => Plan.Things(sign).Select(Plan.CenterOf);

    /// <summary>So many empty places that can be walked to from the spawn, as far from each other as may be.</summary>
    public List<Vector3> Spread(int count, Func<Cell, bool> suits)
    {
        var spawn = Plan.Things(Signs.Spawn).Single()[0];
        var empty = Plan.Flood(spawn, Plan.IsOpen)
            .Where(cell => Plan[cell] == Plan.FloorOf(cell) && suits(cell))
            .Select(Plan.CenterOf)
            .ToList();
        List<Vector3> chosen = [empty[^1]];
        while (chosen.Count < count)
            chosen.Add(empty.MaxBy(place => chosen.Min(other => Vector3.DistanceSquared(place, other))));
        return chosen;
    }

    /// <summary>Stands a prop wherever a letter is drawn. Unless it is given a yaw, it faces the paving beside it.</summary>
    public Grounds Put(char letter, Prop prop, float scale = 1, float? yaw = null) => Put(letter, [prop], scale, yaw);

    /// <summary>Likewise, taking the props in turn.</summary>
    public Grounds Put(char letter, IReadOnlyList<Prop> props, float scale = 1, float? yaw = null)
    {
        foreach (var (index, thing) in Plan.Things(letter).Index())
        {
            var (prop, foot) = (props[index % props.Count], Plan.CenterOf(thing));
            if (Plan.IsLand(thing[0]))
                Map.Add(prop, foot, yaw ?? Facing(thing), scale);
            else
                Map.Bobbing(foot.SetY(WaterLevel - 0.3f), height: 0.15f).Add(prop, default, yaw ?? 0, scale);
        }
        return this;
    }

    /// <summary>Builds something in a frame of its own wherever a letter is drawn. Its -Z side is towards the paving.</summary>
    public Grounds Put(char letter, Action<MapBuilder> build)
    {
        foreach (var thing in Plan.Things(letter))
            build(Map.At(Plan.CenterOf(thing), Facing(thing) + 180));
        return this;
    }

    /// <summary>Lays the floor, adds all that the common signs stand for, and the country round about.</summary>
    /// <param name="zoneSide">How many cells a side the drop zone's grid has.</param>
    /// <returns>The drop zone.</returns>
    public GridController Finish(int zoneSide = 3)
    {
        var zone = Map.AddDropZone(Spots(Signs.Zone).Single(), zoneSide);
        LayFloors();
        RaiseFences();
        PlantHedges();
        Put(Signs.Stall, Stalls.Midway);
        Put(Signs.Flowers, Stalls.FlowerBed);
        Grow(Signs.Tree, Map.Theme.Trees);
        Grow(Signs.Cover, Map.Theme.Cover);
        foreach (var place in Spots(Signs.Speed))
            Spawn(ParkTemplates.SpeedPickup, place);
        foreach (var place in Spots(Signs.Shield))
            Spawn(ParkTemplates.ShieldPickup, place);
        foreach (var land in Plan.Rectangles(Plan.IsLand))
            Map.Dress(land, density: 0.8f);
        Surround();
        Root.Add(
            new NavSurface
            {
                Settings = new() { Layers = LayerMask.Of(Layers.Ground, Layers.Wall), AgentRadius = 1.2f },
            }
        );
        return zone;
    }

    /// <summary>Brings a copy of a template into the grounds.</summary>
    public T Spawn<T>(Template<T> template, Vector3 place, SceneObject? parent = null)
        where T : Component => template.Spawn(Root.Transform.TransformPoint(place), (parent ?? Root).Transform);

    void Grow(char sign, IReadOnlyList<Prop> props)
    {
        foreach (var foot in Spots(sign))
            Map.Add(Map.Dice.Pick(props), foot, Map.Dice.Range(0f, 360), Map.Dice.Range(0.9f, 1.1f));
    }

    /// <summary>The heading of the thing's most inviting side. A long thing fronts on a long side.</summary>
    float Facing(List<Cell> thing)
    {
        var front = GroundPlan.Ways.MaxBy(way =>
        {
            var before = thing.Select(cell => GroundPlan.Step(cell, way)).Except(thing).ToList();
            var open = before.FindAll(Plan.IsOpen);
            return (before.Count, open.Count(cell => Plan.FloorOf(cell) != Signs.Lawn), open.Count);
        });
        return GroundPlan.Along(front).Heading();
    }
}

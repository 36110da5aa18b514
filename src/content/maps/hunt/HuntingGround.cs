using Ninefold.Content.Maps.Fairground;
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Templates;
using Ninefold.Engine.Navigation;
using Ninefold.Game.Modes.RainbowFriend;
using Ninefold.Game.Modes.RainbowHunt;

namespace Ninefold.Content.Maps.Hunt;

/// <summary>What every map of the hunt is built on: a fenced floor, the drop zone, and the markers.</summary>
sealed class HuntingGround
{
    public const int BotMarkers = 20;
    public const int ObjectMarkers = GridSide * GridSide;

    const int GridSide = 4;
    const float MarkerRoom = 2.2f;
    const float FenceMargin = 4;
    const int PlacesTried = 900;

    // A short haul would leave no time to head the carrier off.
    const float ShortestHaul = 20;
    const float HeadStart = 16;

    // Or bots would stumble on most of the objects without being sent for them.
    const float ObjectBerth = 6;

    readonly LoadedScene scene;
    readonly GridController grid;
    readonly Transform lair;

    /// <param name="lair">Where the monster starts, facing +Z.</param>
    public HuntingGround(LoadedScene scene, Theme theme, Area field, Vector3 lair, Vector3 dropZone)
    {
        (this.scene, Field) = (scene, field);
        Map = new MapBuilder(scene, theme).At(Vector3.Up * RainbowHuntMapController.FloorHeight);
        Map.Floor(field.Grown(1.5f));
        Map.Fence(field);
        grid = Map.AddDropZone(dropZone, GridSide);
        this.lair = Mark("Lair", lair);
        // With nothing left to fetch, a bot is sent to the origin.
        Map.KeepClear(Area.Disc(MarkerRoom));
    }

    /// <summary>Builds at the height of the floor.</summary>
    public MapBuilder Map { get; }
    public Area Field { get; }

    /// <summary>Puts down speed pickups. There are no shields, since nothing can hurt the hunter.</summary>
    public void Shoes(params ReadOnlySpan<Vector3> places)
    {
        foreach (var place in places)
            Mark("Pickup", place).Object.AddChild(ParkTemplates.SpeedPickup.BuildObject());
    }

    /// <summary>Spreads the markers over the ground that is left, fills it in with trees and cover, and adds the rules.</summary>
    public void Open(int trees, int cover)
    {
        var objects = Spread("Object marker", ObjectMarkers, place => IsBeyond(ShortestHaul, grid.trans, place));
        var bots = Spread(
            "Bot marker",
            BotMarkers,
            place => IsBeyond(HeadStart, lair, place) && objects.TrueForAll(each => IsBeyond(ObjectBerth, each, place))
        );
        Map.Scatter(Map.Theme.Trees, Field.Grown(-FenceMargin), trees, scale: 0.85f, gap: 2.5f);
        Map.Scatter(Map.Theme.Cover, Field.Grown(-FenceMargin), cover, gap: 2.5f);
        Map.Dress(Field);

        scene.Add("Navigation").Add(new NavSurface());
        scene.AddSingleton(
            new RainbowHuntMapController
            {
                gridController = grid,
                posSpawnPlayer = lair,
                posSpawnBots = bots,
                posObjectTargets = objects,
            }
        );
    }

    static bool IsBeyond(float distance, Transform mark, Vector3 place) =>
        Vector3.Distance(mark.LocalPosition, place) >= distance;

    /// <summary>Marks open places, each as far as can be from those before it.</summary>
    List<Transform> Spread(string name, int count, Func<Vector3, bool> suits)
    {
        var open = Enumerable
            .Range(0, PlacesTried)
            .Select(_ => Field.Grown(-FenceMargin).RandomPoint(Map.Dice))
            .Where(place => suits(place) && Map.IsClear(place, MarkerRoom))
            .ToList();
        List<Vector3> chosen = [open[0]];
        while (chosen.Count < count)
            chosen.Add(open.MaxBy(place => chosen.Min(other => Vector3.DistanceSquared(place, other))));
        return [.. chosen.Select(place => Mark(name, place))];
    }

    Transform Mark(string name, Vector3 place)
    {
        Map.KeepClear(Area.Disc(MarkerRoom / 2, place));
        return Map.Root.AddChild(name, place).Transform;
    }
}

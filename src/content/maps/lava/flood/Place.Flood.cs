using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using Ninefold.Engine.Navigation;
using Ninefold.Game.Characters.Lava;
using Ninefold.Game.Modes.Lava;

namespace Ninefold.Content.Maps.Lava.Flood;

// The lava, the refuges from it, and the rivals who run for them.
sealed partial class Place
{
    /// <summary>Feet reach a little below the soles, so a refuge stands at least this far out of the lava.</summary>
    const float Freeboard = 0.8f;

    static readonly Vector3[] ClimberPlaces =
    [
        new(-3, 0, 3.5f),
        new(3, 0, 3.5f),
        new(-6, 0, 1.5f),
        new(6, 0, 1.5f),
        new(-5, 0, -2),
    ];
    static readonly Vector3[] StragglerPlaces = [new(5, 0, -2), new(8, 0, -1)];

    /// <summary>Where the climbers come to rest, in degrees round a perch, out of the winner's close-up.</summary>
    static readonly float[] RestBearings = [-75, 75, 28, -28, 115];

    /// <summary>
    /// Makes a map of the place. The rivals take the ways in turn; the first must lead to safety, and any that ends too
    /// low is a mistake that they make.
    /// </summary>
    public void Flood(params Way[] ways)
    {
        Require(IsRefuge(ways[0].Here), $"the first way ends at {ways[0].Here.Top}");
        if (flaws.Count > 0)
            throw new InvalidOperationException($"{scene.Name} cannot be played: {string.Join("; ", flaws)}.");

        Map.Patch(Area.Disc(PlazaRadius));
        foreach (var refuge in ways.Select(way => way.Here).Where(IsRefuge).Distinct())
            Signal(refuge);
        AddRivals(scene.AddSingleton(new Lava2MapController { posSpawnPlayer = scene.Add("Spawn").Transform }), ways);

        var sea = MoltenSea.Pour(Map, -Shore);
        MoltenSea.Simmer(sea).Transform.LocalPosition = ways[0].Here.Top.Flat();
        sea.Add(new Lava2 { targetMove = Map.Root.AddChild("Flood level", Vector3.Up * floodLevel).Transform });
        Map.Root.Add(new NavSurface { Settings = new() { Layers = LayerMask.Of(Layers.Ground) } });
        Surround();
    }

    bool IsRefuge(Perch perch) => perch.Top.Y >= floodLevel + Freeboard;

    /// <summary>A flag and balloons, which say from afar that the lava does not come this high.</summary>
    void Signal(Perch refuge)
    {
        Map.Decor.Add(Street.Flag.In(Palette.Green), FarCorner(side: 1), scale: 0.85f);
        Map.Bobbing(FarCorner(side: -1), height: 0.2f).Add(Toys.Balloons, scale: 0.85f);

        Vector3 FarCorner(int side) => refuge.Nearest(refuge.Top + new Vector3(side, 0, 1) * refuge.Area.Reach, 0.9f);
    }

    static void AddRivals(Lava2MapController controller, Way[] ways)
    {
        foreach (var (i, place) in ClimberPlaces.Index())
        {
            var (_, end, route) = ways[i % ways.Length];
            var aside = Quaternion.Euler(0, RestBearings[i], 0).Apply(Vector3.Forward) * (end.Span / 2 - 1.8f);
            var isJumper = i % 2 == 1 && !route.HasLadder;
            controller.AddRival(
                isJumper ? BotLavaType.PathJump : BotLavaType.PathWin,
                place,
                route.Walk(end.Top).Walk(end.Top + aside)
            );
        }
        controller.AddRival(BotLavaType.Normal, StragglerPlaces[0]);
        controller.AddRival(BotLavaType.PathRandom, StragglerPlaces[1]);
        controller.AddWanderPoints([
            .. Area.Disc(PlazaRadius).Outline(side: 8),
            .. ways.Select(way => way.Route.Points[0].Position),
        ]);
    }
}

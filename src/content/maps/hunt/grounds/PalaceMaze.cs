using Ninefold.Content.Maps.Fairground;
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Fairground;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Hunt.Grounds;

/// <summary>Two squares of hedge round the drop zone. The bots must find the gaps, but a monster can jump.</summary>
static class PalaceMaze
{
    public static void Build(LoadedScene scene)
    {
        var ground = new HuntingGround(
            scene,
            Themes.Castle,
            Area.Rect(88, 88),
            lair: new(0, 0, -30),
            dropZone: default
        );
        var map = ground.Map;

        map.Path(6, new(0, 0, -43), new(0, 0, 43));
        map.Patch(Area.Disc(9));
        // Each quarter is the last one turned: the inner square opens at its corners, and the outer at its sides.
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var garden = map.At(default, yaw: quarter * 90);
            garden.Hurdle(Fences.Hedge, new(-8, 0, 14), new(8, 0, 14));
            garden.Hurdle(Fences.Hedge, new(6, 0, 28), new(28, 0, 28), new(28, 0, 6));
            garden.Add(quarter % 2 == 0 ? Monuments.Fountain : Monuments.Statue, new(20, 0, 20), yaw: 225);
            garden.Add(Stalls.FlowerBed, new(0, 0, 21));
            garden.Row([Street.Planter], new(-5, 0, 40), new(5, 0, 40), count: 2);
            garden.Add(Street.Tent.In(map.Theme.Accent(quarter)), new(38, 0, 38), yaw: 225);
            garden.Decor.Add(Buildings.Turret, new(47, 0, 47));
        }
        ground.Shoes(new(-36, 0, 0), new(36, 0, 0));

        map.Add(Landmarks.Castle, new(0, 0, 68), yaw: 180);
        map.Bobbing(new(-52, 14, 58), height: 1).Add(Landmarks.AirBalloon);
        map.Countryside(ground.Field, density: 0.8f);
        ground.Open(trees: 10, cover: 8);
    }
}

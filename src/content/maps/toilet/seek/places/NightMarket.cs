using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using static Ninefold.Content.Maps.Toilet.Arena;
using static Ninefold.Game.Shell.Data.MonsterType;

namespace Ninefold.Content.Maps.Toilet.Seek.Places;

/// <summary>A ring of stalls round a fountain, with alleys behind them and a constable on the far side.</summary>
static class NightMarket
{
    static readonly Prop Stall = new(
        Palette.Pink,
        (kit, color) =>
            kit.Block(7, 1.8f, 3, Hues.Wood)
                .BothSides(side => side.Slat(0.3f, 4.6f, 0.3f, Hues.Bark, 3.3f, 0, -1.3f))
                .Spaced(
                    6,
                    new(1.25f, 0, 0),
                    i =>
                        kit.Box(
                            new(0, 4.5f, 0),
                            new(1.25f, 0.3f, 3.8f),
                            i % 2 == 0 ? color : Palette.Cream,
                            euler: new(14, 0, 0)
                        )
                )
                .Spaced(4, new(1.5f, 0, 0), i => kit.Sphere(new(0, 2.1f, 0.5f), 0.55f, Palette.Brights[i], 6))
    )
    {
        Solids = [Solid.Box(7, 1.8f, 3)],
        Parts =
        [
            PropPart.Light(kit => kit.BothSides(side => side.Sphere(new(2.6f, 3.5f, 1.6f), 0.4f, Hues.Lamplight, 6))),
        ],
    };

    public static void Build(LoadedScene scene)
    {
        var market = new Hideout(scene, Themes.Town, Area.Rect(78, 76), P(0, -30), bots: 5);
        var map = market.Map;
        map.Path(7, P(0, -37), P(0, 37));
        map.Patch(Area.Disc(14, P(0, 3)));
        map.Patch(Area.Disc(7, P(0, 3)), Paving.Checker(Palette.Cream, Hues.Clay, 2));
        market.Put(Monuments.Fountain, 0, 3);
        map.Ring(Stall.InBrights(), P(0, 3), 18, 8);
        market.Light(Street.Lamp, P(-8, -5), P(8, 11), P(-27, -18), P(27, -18), P(-22, 24), P(22, 24));
        market.Put(Street.Bunting, 0, -18);
        market.Put(Street.Bunting.In(Palette.Yellow), 0, 25);

        market.Post(NormalToilet, 1, 7, -3);
        market.Post(NormalToilet, 2, -28, -4);
        market.Post(MiddleToilet, 1, 28, -8);
        market.Post(SkyToilet, 1, -8, 10);
        market.Post(DjToilet, 1, -30, 29);
        market.Post(PisoirToilet, 1, 31, 9);
        market.Post(PoliceToilet, 1, 8, 30);

        // The traders' vans and stock.
        market.Put(Vehicles.Truck, -33, -28, 10);
        market.Put(Vehicles.Car.In(Palette.Blue), -20, -31, 340);
        market.Put(Vehicles.Bus, 30, 32, 90);
        market.Put(Vehicles.Car, 31, -29, 60);
        market.Put(Cargo.Crates, -33, 17);
        market.Put(Cargo.Crate, -28, 17.5f, 200);
        map.Row([Cargo.Barrel], P(30, -1), P(36, -1), 3);
        map.Row([Street.Planter], P(12, -24), P(20, -24), 2);
        market.Put(Street.Parasol, -14, 32);

        map.Decor.Add(Landmarks.ClockTower, P(0, 47), 180);
        Prop[] fronts = [Buildings.Shop, Buildings.House.In(Hues.Petal), Buildings.Shop.In(Hues.Teal)];
        map.Decor.Row(fronts, P(-35, 45), P(-12, 45), 3, 180);
        map.Decor.Row(fronts, P(35, 45), P(12, 45), 3, 180);
        map.Dress(market.Ground, 0.4f);
        map.Countryside(market.Ground, 0.7f);
        market.Open();
    }
}

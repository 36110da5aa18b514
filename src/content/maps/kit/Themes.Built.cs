using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Kit;

// Places that somebody made.
public static partial class Themes
{
    /// <summary>Quays and cargo.</summary>
    public static Theme Harbour =>
        field ??= new()
        {
            Sky = Skies.Morning,
            Ground = Paving.Planks(Hues.Wood),
            Path = Paving.Bricks(Hues.Stone, 1.6f),
            Cliff = Color.Hex(0x8489ad),
            Land = Color.Hex(0xb5b8cf),
            Fence = Fences.Rope,
            Trees = [Trees.Poplar, Trees.Round, Street.Lamp],
            Cover = [Cargo.Crate, Cargo.Barrel, Cargo.Crates, Cargo.OilDrum.In(Hues.Navy), Cargo.Buoy],
            Clutter = [Plants.Starfish, Plants.Tuft.In(Hues.Teal), Rocks.Pebble, Rocks.Pebble.In(Palette.Cream)],
            Outskirts =
            [
                Buildings.Warehouse,
                Buildings.House.In(Hues.Red),
                Cargo.Container.In(Palette.Orange),
                Cargo.Container,
            ],
            Skyline = [Skyline.Towers, Skyline.Hill],
        };

    /// <summary>Squares and streets.</summary>
    public static Theme Town =>
        field ??= new()
        {
            Sky = Skies.Morning,
            Ground = Paving.Bricks(Color.Hex(0xf2cfa0)),
            Path = Paving.Tiles(Color.Hex(0x9499c7), 3),
            Cliff = Hues.Clay,
            Land = Hues.Grass,
            Fence = Fences.Hedge,
            Trees = [Trees.Round, Trees.Poplar, Trees.Blossom],
            Cover = [Street.Planter, Street.Bench, Street.Bin, Vehicles.Car, Vehicles.Car.In(Palette.Blue)],
            Clutter =
            [
                Plants.Tuft,
                Plants.Tuft.In(Hues.Grass),
                Plants.Flower.In(Palette.Cream),
                Rocks.Pebble.In(Hues.Marble),
            ],
            Outskirts =
            [
                Buildings.House,
                Buildings.House.In(Hues.Petal),
                Buildings.Shop,
                Buildings.Shop.In(Hues.Teal),
                Buildings.Cottage,
            ],
            Skyline = [Skyline.Towers, Skyline.Towers.In(Palette.Purple), Skyline.Towers.In(Hues.Clay)],
        };

    /// <summary>A courtyard and its lawns.</summary>
    public static Theme Castle =>
        field ??= new()
        {
            Sky = Skies.Afternoon,
            Ground = Paving.Checker(Hues.Grass, Color.Hex(0x6cc94a)),
            Path = Paving.Bricks(Color.Hex(0xcfc9e0), 1.6f),
            Cliff = Hues.Stone,
            Land = Hues.Leaf,
            Fence = Fences.Battlement,
            Trees = [Trees.Poplar, Trees.Pine, Trees.Round],
            Cover = [Cargo.Barrel, Cargo.Cannon, Cargo.Chest, Cargo.HayBale, Plants.Bush],
            Clutter = [Plants.Tuft, Plants.Flower.In(Hues.Red), Plants.Flowers.In(Palette.Cream), Rocks.Pebble],
            Outskirts =
            [
                Buildings.Tower,
                Buildings.Tower.In(Hues.Navy),
                Buildings.Turret,
                Street.Tent.In(Palette.Pink),
            ],
            Skyline = [Skyline.Mountain, Skyline.Hill],
        };

    /// <summary>Steel plate, pipes and chimneys.</summary>
    public static Theme Factory =>
        field ??= new()
        {
            Sky = Skies.Sunset,
            Ground = Paving.Tiles(Color.Hex(0x9cb0d1), 5),
            Path = Paving.Stripes(Palette.Yellow, Hues.Slate, 1.5f),
            Cliff = Hues.Slate,
            Land = Color.Hex(0x8d8fb5),
            Water = Palette.Green,
            Fence = Fences.Barrier,
            Trees = [Cargo.Tank, Cargo.Tank.In(Hues.Teal), Street.Lamp, Trees.Poplar],
            Cover = [Cargo.OilDrum, Cargo.OilDrum.In(Palette.Yellow), Cargo.Crate, Cargo.Pipe, Cargo.Tyres],
            Clutter = [Cargo.Cog, Cargo.Cog.In(Hues.Clay), Street.Cone, Rocks.Pebble.In(Hues.Slate)],
            Outskirts =
            [
                Buildings.Warehouse,
                Buildings.Warehouse.In(Hues.Clay),
                Buildings.Silo,
                Cargo.Container.In(Hues.Red),
            ],
            Skyline = [Skyline.Works, Skyline.Towers.In(Hues.Slate)],
        };

    /// <summary>Icing on chocolate.</summary>
    public static Theme Candy =>
        field ??= new()
        {
            Sky = Skies.Candy,
            Ground = Paving.Checker(Color.Hex(0xffb0d4), Color.Hex(0xffd3e4)),
            Path = Paving.Tiles(Color.Hex(0xa8683f), 2),
            Cliff = Hues.Cocoa,
            Land = Color.Hex(0x8fe8c8),
            Water = Color.Hex(0xff8fbf),

            Accents = [Palette.Blue, Palette.Yellow, Palette.Purple, Palette.Green, Palette.Orange],
            Fence = Fences.Candy,
            Trees =
            [
                Sweets.Lollipop,
                Sweets.Lollipop.In(Palette.Blue),
                Sweets.CandyCane,
                Sweets.IceCream,
                Sweets.IceCream.In(Palette.Green),
            ],
            Cover =
            [
                Sweets.Cupcake,
                Sweets.Doughnut,
                Sweets.Gumdrop,
                Sweets.Gumdrop.In(Palette.Purple),
                Sweets.Gumdrop.In(Palette.Orange),
            ],
            Clutter = Sweets.Sprinkle.InBrights(),
            Outskirts = [Buildings.Cottage.In(Palette.Pink), Buildings.Tower.In(Palette.Purple), Sweets.Chocolate],
            Skyline = [Skyline.Scoop, Skyline.Scoop.In(Hues.Cocoa), Skyline.Scoop.In(Palette.Yellow)],
        };

    /// <summary>A play mat among toys.</summary>
    public static Theme Playroom =>
        field ??= new()
        {
            Sky = Skies.Candy,
            Ground = Paving.Checker(Color.Hex(0x6fcdf7), Color.Hex(0xa3e3fa), 5),
            Path = Paving.Stripes(Palette.Yellow, Palette.Orange, 2),
            Cliff = Palette.Purple,
            Land = Hues.Wood,
            Accents = [Palette.Pink, Palette.Yellow, Palette.Purple, Palette.Green, Palette.Orange],
            Fence = Fences.Bricks,
            Trees = [Toys.Crayon, Toys.Crayon.In(Hues.Red), Toys.Crayon.In(Palette.Green), Toys.Stacker, Toys.Balloons],
            Cover = [Toys.Block, Toys.Block.In(Palette.Green), Toys.Ball, Toys.Present, Toys.Duck],
            Clutter = Toys.Button.InBrights(),
            Outskirts = [Toys.Teddy, Toys.Robot, Vehicles.Locomotive, Toys.Blocks],
            Skyline = [Skyline.ToyPile, Skyline.ToyPile.In(Palette.Purple)],
        };

    /// <summary>Craters under the stars.</summary>
    public static Theme Moon =>
        field ??= new()
        {
            Sky = Skies.Night,
            Ground = Paving.Facets(Color.Hex(0xdcd8e6)),
            Path = Paving.Tiles(Color.Hex(0x6fb8e8), 2.5f),
            Cliff = Color.Hex(0x8478bd),
            Land = Color.Hex(0xb3aae0),
            Cloud = null,
            Fence = Fences.Panel,
            Trees =
            [
                Rocks.Crystal.In(Palette.Blue),
                Rocks.Crystal.In(Palette.Pink),
                Rocks.Spire.In(Color.Hex(0x9d92d6)),
            ],
            Cover =
            [
                Rocks.Rock,
                Rocks.Crystal.In(Palette.Green),
                Cargo.Crate.In(Hues.Snow),
                Cargo.OilDrum.In(Palette.Orange),
            ],
            Clutter =
            [
                Rocks.Crater.In(Color.Hex(0xdcd8e6)),
                Rocks.Pebble.In(Color.Hex(0x8478bd)),
                Rocks.Pebble,
                Rocks.Gem,
            ],
            Outskirts = [Buildings.Habitat, Vehicles.Saucer, Cargo.Tank],
            Skyline = [Skyline.Crag.In(Color.Hex(0x9d92d6)), Skyline.Mesa.In(Color.Hex(0x8478bd))],
        };

    /// <summary>A graveyard by moonlight.</summary>
    public static Theme Spooky =>
        field ??= new()
        {
            Sky = Skies.Night,
            Ground = Paving.Tiles(Color.Hex(0x7fc49a)),
            Path = Paving.Bricks(Color.Hex(0xbdb0dd), 1.6f),
            Cliff = Hues.Slate,
            Land = Color.Hex(0x568c8c),
            Water = Palette.Green,
            Cloud = Color.Hex(0x8f74cc),
            Fence = Fences.Iron,
            Trees = [Trees.Dead, Trees.Pine.In(Color.Hex(0x5b4ba8)), Trees.Poplar.In(Palette.Purple)],
            Cover = [Monuments.Gravestone, Plants.Pumpkin, Plants.Pumpkin, Plants.Stump, Street.Lamp],
            Clutter =
            [
                Plants.Tuft.In(Palette.Purple),
                Plants.Toadstool.In(Palette.Green),
                Rocks.Pebble,
                Plants.Tuft.In(Hues.Fir),
            ],
            Outskirts = [Buildings.Crypt, Buildings.Tower.In(Palette.Purple), Buildings.House.In(Hues.Slate)],
            Skyline = [Skyline.Crag],
        };
}

using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Kit;

/// <summary>The places that maps are set in.</summary>
public static partial class Themes
{
    /// <summary>Green fields and farms.</summary>
    public static Theme Meadow =>
        field ??= new()
        {
            Sky = Skies.Afternoon,
            Ground = Paving.Tiles(Hues.Grass),
            Path = Paving.Bricks(Hues.Sand, 1.6f),
            Cliff = Hues.Earth,
            Land = Color.Hex(0x6ccb4c),
            Fence = Fences.Rail,
            Trees =
            [
                Trees.Round,
                Trees.Round.In(Color.Hex(0x6fd44a)),
                Trees.Apple,
                Trees.Poplar,
                Trees.Round.In(Hues.Petal),
            ],
            Cover = [Plants.Bush, Plants.BerryBush, Rocks.Rock, Cargo.HayBale, Plants.Log],
            Clutter =
            [
                Plants.Tuft,
                Plants.Tuft,
                Plants.Flowers,
                Plants.Flower.In(Palette.Cream),
                Plants.Flower.In(Palette.Purple),
                Rocks.Pebble,
            ],
            Outskirts = [Buildings.Cottage, Buildings.Barn, Buildings.Silo, Cargo.Haystack],
            Skyline = [Skyline.Hill, Skyline.Hill.In(Hues.Leaf)],
        };

    /// <summary>A garden in spring.</summary>
    public static Theme Blossom =>
        field ??= new()
        {
            Sky = Skies.Morning,
            Ground = Paving.Tiles(Color.Hex(0x86dd7c)),
            Path = Paving.Bricks(Color.Hex(0xffd9e0), 1.6f),
            Cliff = Color.Hex(0xb597c9),
            Land = Color.Hex(0x72d182),
            Fence = Fences.Rail.In(Hues.Red),
            Trees = [Trees.Blossom, Trees.Blossom.In(Color.Hex(0xffc9e3)), Trees.Round.In(Hues.Petal), Trees.Bamboo],
            Cover = [Plants.Bush.In(Hues.Petal), Plants.BerryBush, Rocks.Rock, Street.Lantern],
            Clutter =
            [
                Plants.Tuft,
                Plants.Flowers.In(Hues.Petal),
                Plants.Flower.In(Palette.Cream),
                Rocks.Pebble.In(Hues.Petal),
            ],
            Outskirts = [Buildings.Cottage.In(Hues.Teal), Buildings.Tower.In(Palette.Pink), Rocks.Boulder],
            Skyline = [Skyline.Mountain.In(Color.Hex(0x9d92e0)), Skyline.Hill.In(Hues.Petal)],
        };

    /// <summary>Woods at harvest time.</summary>
    public static Theme Autumn =>
        field ??= new()
        {
            Sky = Skies.Sunset,
            Ground = Paving.Tiles(Color.Hex(0xb2d455)),
            Path = Paving.Bricks(Color.Hex(0xf0c088), 1.6f),
            Cliff = Hues.Bark,
            Land = Color.Hex(0xc9c450),
            Fence = Fences.Stone,
            Trees =
            [
                Trees.Round.In(Palette.Orange),
                Trees.Blossom.In(Color.Hex(0xf0583c)),
                Trees.Poplar.In(Palette.Yellow),
                Trees.Pine,
            ],
            Cover = [Plants.Pumpkin, Plants.Bush.In(Hues.Clay), Plants.Stump, Cargo.HayBale, Cargo.LogPile],
            Clutter =
            [
                Plants.Tuft.In(Palette.Orange),
                Plants.Toadstool,
                Plants.Starfish.In(Hues.Clay),
                Plants.Tuft.In(Hues.Straw),
            ],
            Outskirts = [Buildings.Barn, Buildings.Cottage.In(Hues.Cocoa), Cargo.Haystack],
            Skyline = [Skyline.Hill.In(Palette.Orange), Skyline.Hill.In(Hues.Straw)],
        };

    /// <summary>Sand and palms.</summary>
    public static Theme Beach =>
        field ??= new()
        {
            Sky = Skies.Lagoon,
            Ground = Paving.Facets(Hues.Sand),
            Path = Paving.Planks(Hues.Wood, 1.2f),
            Cliff = Color.Hex(0xdba568),
            Land = Hues.Sand,
            Water = Color.Hex(0x22cbe0),
            Fence = Fences.Rope,
            Trees = [Trees.Palm, Trees.Palm.In(Hues.Grass)],
            Cover = [Street.Parasol, Street.Parasol.In(Palette.Blue), Street.Sandcastle, Rocks.Rock, Toys.Ball],
            Clutter =
            [
                Plants.Starfish,
                Plants.Starfish.In(Palette.Pink),
                Rocks.Pebble.In(Palette.Cream),
                Plants.Tuft.In(Hues.Grass),
            ],
            Outskirts = [Buildings.BeachHut, Buildings.BeachHut.In(Palette.Pink), Buildings.Hut],
            Skyline = [Skyline.Hill.In(Hues.Leaf), Skyline.Crag.In(Hues.Fir)],
        };

    /// <summary>Dunes, cacti and red rock.</summary>
    public static Theme Desert =>
        field ??= new()
        {
            Sky = Skies.Afternoon,
            Ground = Paving.Facets(Color.Hex(0xf2bd6b)),
            Path = Paving.Bricks(Color.Hex(0xe08f5a), 1.6f),
            Cliff = Hues.Clay,
            Land = Color.Hex(0xedb062),
            Fence = Fences.Stone.In(Hues.Clay),
            Trees = [Trees.Cactus, Trees.Cactus.In(Hues.Fir), Rocks.Spire, Trees.Palm],
            Cover = [Rocks.Rock.In(Hues.Clay), Cargo.Barrel, Monuments.BrokenPillar.In(Hues.Sand), Trees.Cactus],
            Clutter =
            [
                Rocks.Pebble.In(Hues.Clay),
                Plants.Tuft.In(Color.Hex(0xa8b545)),
                Rocks.Drift.In(Color.Hex(0xf7cc82)),
            ],
            Outskirts = [Buildings.Adobe, Monuments.Obelisk, Rocks.Boulder.In(Hues.Clay)],
            Skyline = [Skyline.Mesa],
        };

    /// <summary>Firs and peaks in winter.</summary>
    public static Theme Snow =>
        field ??= new()
        {
            Sky = Skies.Morning,
            Ground = Paving.Facets(Color.Hex(0xd9e4f7)),
            Path = Paving.Tiles(Hues.Ice, 2),
            Cliff = Color.Hex(0x7fb2e5),
            Land = Color.Hex(0xd3e0f5),
            Fence = Fences.Rail.In(Hues.Red),
            Trees = [Trees.SnowyPine, Trees.SnowyPine.In(Hues.Teal), Trees.Pine],
            Cover =
            [
                Street.Snowman,
                Rocks.Crystal.In(Hues.Ice),
                Rocks.Rock.In(Hues.Steel),
                Cargo.LogPile,
                Toys.Present.In(Hues.Red),
            ],
            Clutter = [Rocks.Drift, Rocks.Gem.In(Hues.Ice), Rocks.Pebble.In(Hues.Steel), Plants.Tuft.In(Hues.Fir)],
            Outskirts = [Buildings.Igloo, Buildings.Cottage, Buildings.Cottage.In(Hues.Snow)],
            Skyline = [Skyline.Mountain],
        };

    /// <summary>Ruins under a canopy.</summary>
    public static Theme Jungle =>
        field ??= new()
        {
            Sky = Skies.Lagoon,
            Ground = Paving.Tiles(Color.Hex(0x86d15a)),
            Path = Paving.Bricks(Color.Hex(0xc5c79c), 1.8f),
            Cliff = Color.Hex(0x8f9478),
            Land = Color.Hex(0x35ad5e),
            Water = Hues.Teal,
            Fence = Fences.Palisade,
            Trees = [Trees.Jungle, Trees.Jungle.In(Hues.Leaf), Trees.Palm, Trees.Bamboo],
            Cover = [Monuments.BrokenPillar, Plants.Bush.In(Hues.Fir), Plants.BerryBush.In(Palette.Orange), Plants.Log],
            Clutter =
            [
                Plants.Fern.In(Hues.Grass),
                Plants.Tuft.In(Hues.Fir),
                Plants.Flower.In(Hues.Red),
                Plants.Flower.In(Palette.Orange),
            ],
            Outskirts = [Monuments.Idol, Monuments.Arch, Buildings.Hut],
            Skyline = [Skyline.Crag.In(Hues.Fir), Skyline.Hill.In(Hues.Fir)],
        };

    /// <summary>Black rock and embers.</summary>
    public static Theme Volcano =>
        field ??= new()
        {
            Sky = Skies.Sunset,
            Ground = Paving.Tiles(Color.Hex(0x9488b8)),
            Path = Paving.Bricks(Color.Hex(0xd98562), 1.6f),
            Cliff = Color.Hex(0x6b5a8a),
            Land = Color.Hex(0x786b99),
            Cloud = Color.Hex(0xffd6cf),
            Fence = Fences.Battlement.In(Hues.Slate),
            Trees =
            [
                Trees.Dead.In(Color.Hex(0x46395e)),
                Rocks.Spire.In(Color.Hex(0xc2566b)),
                Rocks.Crystal.In(Palette.Orange),
            ],
            Cover = [Rocks.Rock.In(Hues.Slate), Rocks.Crystal.In(Hues.Red), Monuments.Brazier],
            Clutter = [Rocks.Gem.In(Palette.Orange), Rocks.Pebble.In(Color.Hex(0x46395e)), Plants.Tuft.In(Hues.Clay)],
            Outskirts = [Rocks.Boulder.In(Hues.Slate), Monuments.Idol.In(Hues.Slate), Buildings.Turret.In(Hues.Slate)],
            Skyline = [Skyline.Crag, Landmarks.Volcano],
        };

    /// <summary>A wood of giant mushrooms, by night.</summary>
    public static Theme Fairy =>
        field ??= new()
        {
            Sky = Skies.Night,
            Ground = Paving.Tiles(Color.Hex(0x62e8b0)),
            Path = Paving.Bricks(Color.Hex(0xd9c2ff), 1.6f),
            Cliff = Color.Hex(0x7a5cc2),
            Land = Color.Hex(0x3bb5a8),
            Cloud = Color.Hex(0x8f74cc),
            Fence = Fences.Hedge.In(Hues.Teal),
            Trees =
            [
                Trees.Mushroom,
                Trees.Mushroom.In(Palette.Purple),
                Trees.Mushroom.In(Palette.Orange),
                Trees.Poplar.In(Palette.Blue),
            ],
            Cover = [Rocks.Crystal, Rocks.Crystal.In(Palette.Pink), Plants.Stump, Street.Lantern],
            Clutter =
            [
                Plants.Toadstool,
                Plants.Toadstool.In(Palette.Yellow),
                Rocks.Gem.In(Palette.Pink),
                Plants.Tuft.In(Palette.Blue),
            ],
            Outskirts = [Buildings.Tower.In(Palette.Purple), Buildings.Hut.In(Palette.Pink)],
            Skyline = [Skyline.Hill.In(Palette.Purple), Skyline.Crag.In(Hues.Navy)],
        };
}

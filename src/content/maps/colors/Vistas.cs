/*
 * Lists the scenery for the levels of both colour modes. RunScene and DropScene pick an entry by
 * level index, modulo the list's count, so an entry's place decides which level it dresses, and
 * inserting one shifts the levels after it. Each list is made when first read and then kept.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Fairground;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Colors;

/// <summary>The setting of each colour level, in the order of its table.</summary>
static class Vistas
{
    /// <summary>
    /// These sea colours are shared between the lists, so changing one alters several levels. Each
    /// must stay distinct from the block colours, or a gap in the grid could be taken for a block.
    /// </summary>
    static readonly Color Lagoon = Color.Hex(0x3fd6d0);
    static readonly Color Deep = Color.Hex(0x1b7f9c);
    static readonly Color Milkshake = Color.Hex(0xffa9cf);
    static readonly Color Cocoa = Color.Hex(0x96583a);
    static readonly Color Swamp = Color.Hex(0x2b7a6c);

    /// <summary>
    /// Fifteen entries, so level index 15 returns to the beach. The last two give no sea colour and
    /// so stand over lava.
    /// </summary>
    public static IReadOnlyList<Vista> Run =>
        field ??= [
            new(Themes.Beach, Landmarks.Lighthouse, Lagoon),
            new(Themes.Meadow, Landmarks.Windmill, Deep),
            new(Themes.Candy, Sweets.Cake, Milkshake),
            new(Themes.Blossom, Landmarks.Pagoda, Lagoon),
            new(Themes.Desert, Landmarks.Pyramid, Deep),
            new(Themes.Playroom, Toys.Teddy, Lagoon),
            new(Themes.Jungle, Landmarks.Temple, Swamp),
            new(Themes.Castle, Landmarks.Castle, Deep),
            new(Themes.Fairy, Landmarks.GreatTree, Milkshake),
            new(Themes.Harbour, Landmarks.Crane, Deep),
            new(Themes.Snow, Street.Snowman, Lagoon),
            new(Themes.Town, Landmarks.ClockTower, Deep),
            new(Themes.Autumn, Landmarks.WaterTower, Swamp),
            new(Themes.Factory, Landmarks.Rocket),
            new(Themes.Volcano, Landmarks.Volcano),
        ];

    /// <summary>
    /// The landmarks can differ widely in size, as RaiseLandmark scales each to the height it is
    /// asked for. Entries without a colour, such as the first, get lava.
    /// </summary>
    public static IReadOnlyList<Vista> Drop =>
        field ??= [
            new(Themes.Meadow, Stalls.HelterSkelter),
            new(Themes.Beach, Street.Sandcastle, Lagoon),
            new(Themes.Candy, Sweets.Doughnut, Cocoa),
            new(Themes.Jungle, Monuments.Idol, Swamp),
            new(Themes.Blossom, Landmarks.Rainbow, Milkshake),
            new(Themes.Harbour, Vehicles.Galleon, Deep),
            new(Themes.Castle, Buildings.Gatehouse),
            new(Themes.Playroom, Toys.Duck, Lagoon),
            new(Themes.Snow, Rocks.Crystal, Deep),
            new(Themes.Fairy, Trees.Mushroom, Milkshake),
            new(Themes.Desert, Monuments.Obelisk),
            new(Themes.Town, Stalls.BigTop, Deep),
            new(Themes.Autumn, Buildings.Barn, Swamp),
            new(Themes.Moon, Landmarks.Dish, Deep),
            new(Themes.Spooky, Plants.Pumpkin),
        ];
}

/*
 * Collects the finished looks into ordered lists and loads them into the game. Stock pairs the
 * skins, hairs and packs with their enumerations by position, then makes a picture of every entry,
 * characters included. The lists are built once, when the class is first used, and the player's
 * own look leads each of them. Since only position links an item to its look, inserting or
 * reordering an entry must be matched in the enumeration.
 */
using Ninefold.Content.Models.Characters;
using static Ninefold.Content.Models.Outfits.Heroes;
using static Ninefold.Content.Models.Outfits.Mascots;
using static Ninefold.Content.Models.Outfits.ShopHairs;
using static Ninefold.Content.Models.Outfits.ShopPacks;
using static Ninefold.Content.Models.Outfits.ShopSkins;

namespace Ninefold.Content.Models.Outfits;

/// <summary>All that the player can wear or be, each list in the order of its enumeration.</summary>
public static class Wardrobe
{
    public static IReadOnlyList<Look> Skins { get; } =
    [
        Cast.Player.Skin,
        Sailor(),
        Footballer(),
        Farmer(),
        Tuxedo(),
        Dancer(),
        Karate(),
        Firefighter(),
        Surfer(),
        Bones(),
        Royal(),
    ];

    public static IReadOnlyList<Look> Hairs { get; } =
    [
        Cast.Player.Hair!,
        Mohawk(),
        Puff(),
        Ponytail(),
        Quiff(),
        Braids(),
        Buns(),
        Cowpoke(),
        Beanie(),
        Headphones(),
        Crowned(),
    ];

    public static IReadOnlyList<Look> Packs { get; } =
    [
        Cast.Player.Backpack!,
        Camper(),
        Shell(),
        Jets(),
        Teddy(),
        Guitar(),
        Doughnut(),
        Crest(),
        Balloons(),
        Cone(),
        Boombox(),
        Chest(),
        WindUpKey(),
    ];

    public static IReadOnlyList<Outfit> Characters { get; } =
    [
        Cast.Player,
        Astronaut(),
        Knight(),
        Pirate(),
        Fox(),
        Mummy(),
        Wizard(),
        Dinosaur(),
        Strawberry(),
        Snowman(),
        Bee(),
        Viking(),
        Chef(),
        Panda(),
        Robot(),
    ];

    /// <summary>Gives the manager every look, and its picture.</summary>
    internal static void Stock(GameManager manager)
    {
        Fill(manager.materialCollection.skinDicts, Skins);
        Fill(manager.materialCollection.hairDicts, Hairs);
        Fill(manager.materialCollection.baloDicts, Packs);

        var pictures = manager.spriteCollection.rewards;
        var model = Cast.Player;
        // The with expression copies the player, so Cast.Player itself is unchanged. The backpack
        // is removed to leave the clothes in view, while the hair stays the player's own.
        pictures[RewardType.Skin] =
        [
            .. Skins.Select(skin => Picture(model with { Skin = skin, Backpack = null }, new(-3, 3.6f, 11), 2.75f)),
        ];
        pictures[RewardType.Hair] =
        [
            .. Hairs.Select(hair =>
                Picture(model with { Hair = hair, Backpack = null }, new(-3.4f, 5.6f, 7.6f), 4.55f)
            ),
        ];
        // An empty Look takes the place of the skin so that only the pack is drawn. The eye is at
        // negative z, behind the figure, because packs face that way.
        pictures[RewardType.Balo] =
        [
            .. Packs.Select(pack => Picture(new Outfit(new Look(), Backpack: pack), new(2.2f, 3, -7.6f), 2.45f)),
        ];
        pictures[RewardType.PremiumSkin] =
        [
            .. Characters.Select(character => Picture(character, new(-3.4f, 4.4f, 12.6f), 3.3f)),
        ];
    }

    static void Fill<T>(Dictionary<T, Look> looks, IReadOnlyList<Look> list)
        where T : struct, Enum
    {
        // GetValues returns the values sorted by their number, not by declaration, and Zip stops
        // at the shorter side. A value beyond the end of the list therefore gets no look, and no
        // error is raised. Two names for one number would count twice and shift all that follow.
        foreach (var (item, look) in Enum.GetValues<T>().Zip(list))
            looks[item] = look;
    }

    /// <summary>
    /// The camera looks at a point on the figure's vertical axis, so height picks what is centred:
    /// 4.55 for hair, 2.45 for packs. The rig is held in the Idle clip at 0, which gives all
    /// pictures the same pose.
    /// </summary>
    static ModelSprite Picture(Outfit outfit, Vector3 eye, float height) =>
        new ModelSprite(new Vector2(160), root => root.Add(outfit.Rig()).Still = (HumanoidClips.Idle, 0))
        {
            Eye = eye,
            Target = Vector3.Up * height,
        };
}

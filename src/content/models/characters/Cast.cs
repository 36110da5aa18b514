/*
 * Puts together the outfits of the player and the rivals, each from a body's look, a hairstyle and
 * sometimes a backpack. Whatever a body leaves out falls back on the defaults in HumanoidBody.
 * Bots is built once and looked up by position, so its order must not change. BotPortraits is made
 * from it in the same order and has to stay below it, as static initialisers run downwards.
 */
using static Ninefold.Content.Palette;

namespace Ninefold.Content.Models.Characters;

/// <summary>The player as the game begins, and the five rivals.</summary>
public static class Cast
{
    /// <summary>
    /// Names only the iris, so the skin, shirt, trousers and shoes are the defaults of
    /// HumanoidBody: Peach, Palette.Blue, 0x3f4fb8 and Palette.Pink.
    /// </summary>
    public static Outfit Player { get; } =
        new(
            new HumanoidBody { Face = new() { Iris = Color.Hex(0x2f6fd6) } }.ToLook(),
            Hairstyles.Tousled(Color.Hex(0x7a4526)),
            Backpacks.Daypack(Yellow, Orange)
        )
        {
            // Set for the player alone; the rivals leave it at its default.
            IsChangeable = true,
        };

    /// <summary>By <c>PlayerType</c>.</summary>
    public static IReadOnlyList<Outfit> Bots { get; } = [Firecracker(), Skipper(), Sprinter(), Rookie(), Dreamer()];

    /// <summary>By <c>PlayerType</c>.</summary>
    public static IReadOnlyList<ModelSprite> BotPortraits { get; } = [.. Bots.Select(bot => bot.Portrait())];

    /// <summary>
    /// Has no backpack, so the outfit is given two looks instead of three.
    /// </summary>
    static Outfit Firecracker() =>
        new(
            new HumanoidBody
            {
                Skin = SkinTones.Fair,
                Shirt = Green,
                Trousers = Color.Hex(0x5b4a8a),
                Shoes = Orange,
                HasShorts = true,
                Face = new()
                {
                    Iris = Color.Hex(0x2a9d5c),
                    BrowTilt = 14,
                    HasFreckles = true,
                },
            }.ToLook(),
            Hairstyles.Spiky(Color.Hex(0xf2622e))
        );

    /// <summary>
    /// The hair bands repeat the shirt's Pink and the pack the shoes' Purple, so a new colour for
    /// one needs the other changed too.
    /// </summary>
    static Outfit Skipper() =>
        new(
            new HumanoidBody
            {
                Shirt = Pink,
                Trousers = Cream,
                Shoes = Purple,
                HasShorts = true,
                Face = new() { Iris = Color.Hex(0x2f9fd6), HasLashes = true },
            }.ToLook(),
            Hairstyles.Bunches(Color.Hex(0xffd34f), Pink),
            Backpacks.Daypack(Purple, Cream)
        );

    /// <summary>
    /// Long sleeves leave no bare forearm, so the skin tone shows only on the head and hands.
    /// </summary>
    static Outfit Sprinter() =>
        new(
            new HumanoidBody
            {
                Skin = SkinTones.Cocoa,
                Shirt = Yellow,
                Trim = Orange,
                Trousers = Color.Hex(0x1f9e8f),
                Shoes = Cream,
                HasLongSleeves = true,
                Face = new() { Brows = Ink, Smile = 0.72f },
            }.ToLook(),
            Hairstyles.Curls(Color.Hex(0x3a2838), Pink)
        );

    /// <summary>
    /// The first colour is the hair left showing under the cap, the second the cap itself.
    /// </summary>
    static Outfit Rookie() =>
        new(
            new HumanoidBody
            {
                Skin = SkinTones.Tan,
                Shirt = Orange,
                Shoes = Blue,
                Face = new() { Iris = Color.Hex(0x7a4526), BrowTilt = 6 },
            }.ToLook(),
            Hairstyles.Capped(Color.Hex(0x4a2c1c), Color.Hex(0x2f7df0)),
            Backpacks.Daypack(Green, Cream)
        );

    /// <summary>
    /// No iris is named here, so its colour is left to HumanoidFace.
    /// </summary>
    static Outfit Dreamer() =>
        new(
            new HumanoidBody
            {
                Skin = SkinTones.Bronze,
                Shirt = Purple,
                Trim = Yellow,
                Trousers = Ink.Lightened(0.15f),
                Shoes = Yellow,
                HasLongSleeves = true,
                Face = new()
                {
                    Brows = Ink,
                    HasLashes = true,
                    Smile = 0.42f,
                },
            }.ToLook(),
            Hairstyles.Bob(Color.Hex(0x30307a), Yellow)
        );
}

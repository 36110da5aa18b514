/*
 * Fills the sprite collection with the shared headlines, icons and mode pictures.
 */
using Ninefold.Content.Layouts.Kit;
using Ninefold.Content.Layouts.Menu;
using Ninefold.Content.Scenes;

namespace Ninefold.Content.Layouts;

/// <summary>The pictures of the sprite collection that belong to no one mode.</summary>
static class CommonSprites
{
    public static void Stock(SpriteCollection sprites)
    {
        sprites.youLoseSp = Headline.Of("YOU LOSE", Palette.Blue);
        sprites.youDieSp = Headline.Of("YOU DIED", Palette.Pink);
        (sprites.cartonBoxSp, sprites.humanSp) = (Icons.Crate, Icons.Human);
        (sprites.goldSp, sprites.gemSp) = (Icons.Coin, Icons.Gem);
        sprites.rewards[RewardType.Gold] = [Icons.Coin];
        sprites.itemRewards = sprites.boosterItems = [Icons.Shoe, Icons.Shield, Icons.Crate];
        // Follows the order of GameType's values, so pictures and types line up by position.
        sprites.gameImages = [.. Enum.GetValues<GameType>().Select(PictureOf)];
        sprites.modeGameFake = Teasers.All;
    }

    /// <summary>
    /// Falls back to the poster at the type's number when no mode has this type or its Picture is
    /// null, so such a type needs a poster at that index.
    /// </summary>
    static Sprite PictureOf(GameType type) =>
        ModeContent.All.FirstOrDefault(mode => mode.Mode == type)?.Picture ?? Ads.ModePoster.All[(int)type].Picture;
}

/*
 * Makes the menu picture from a small scene of its own: Picture holds the camera and sky, and
 * Build fills the scene with lava, props and posed characters.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Characters;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Flood;

/// <summary>The picture on the flood's menu card: a leap for the last dry block of a drowning playground.</summary>
static class FloodCard
{
    /// <summary>
    /// The initializer runs once, so each reader gets the same sprite. The eye looks down by 3.1
    /// over 14, about 12 degrees.
    /// </summary>
    public static Sprite Picture { get; } =
        new ModelSprite(new Vector2(292, 178), Build)
        {
            Eye = new Vector3(0, 6.2f, -14),
            Target = new Vector3(0, 3.1f, 0),
            FieldOfView = 44,
            Sky = Skies.Afternoon,
        };

    static void Build(SceneObject root)
    {
        // The heights go together. The lava lies at 0, and a block is 3 tall before scaling, so
        // the purple one tops out at -2.2 + 3.6 = 1.4 and the blue one at -1.2 + 4.5 = 3.3. The
        // runner, the winner and the flag stand at those heights.
        var map = new MapBuilder(root, Themes.Meadow).Decor;
        map.LavaSea(0);
        map.Add(Toys.Block.In(Palette.Purple), new(-5.8f, -2.2f, -1), yaw: 20, scale: 1.2f);
        map.Add(Toys.Block.In(Palette.Blue), new(4.8f, -1.2f, 2), yaw: -25, scale: 1.5f);
        map.Add(Street.Flag.In(Palette.Green), new(6.4f, 3.3f, 2), scale: 0.42f);
        map.Add(Street.Slide, new(-15, -1.5f, 20), yaw: 120, scale: 1.3f);
        map.Add(Toys.Duck, new(-2.4f, -0.3f, -3), yaw: 140, scale: 0.4f);
        map.Horizon(Area.Disc(10), count: 10);

        Cast.Player.Pose(root, (HumanoidClips.Jump, 0.3f), new(-0.8f, 2.9f, -4), yaw: 140, scale: 0.66f);
        Cast.Bots[0].Pose(root, (HumanoidClips.Win, 0.3f), new(4, 3.3f, 1), yaw: 205, scale: 0.58f);
        Cast.Bots[4].Pose(root, (HumanoidClips.Run, 0), new(-5.8f, 1.4f, -1), yaw: 130, scale: 0.62f);
    }
}

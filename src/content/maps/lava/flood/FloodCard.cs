using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Characters;
using Ninefold.Content.Models.Props;
using Ninefold.Content.Templates;
using Ninefold.Engine.Animation;

namespace Ninefold.Content.Maps.Lava.Flood;

/// <summary>The picture on the flood's menu card: a leap for the last dry block of a drowning playground.</summary>
static class FloodCard
{
    public static Sprite Picture { get; } =
        new ModelSprite(new Vector2(292, 178), Build)
        {
            Eye = new Vector3(0, 6.4f, -14),
            Target = new Vector3(0, 3.3f, 0),
            FieldOfView = 40,
            Sky = Skies.Afternoon,
        };

    static void Build(SceneObject root)
    {
        var map = new MapBuilder(root, Themes.Meadow).Decor;
        map.LavaSea(0);
        map.Add(Toys.Block.In(Palette.Blue), new(-4.6f, -2.2f, 0), yaw: 20, scale: 1.2f);
        map.Add(Toys.Block.In(Palette.Purple), new(4.2f, -1, 1), yaw: -25, scale: 1.3f);
        map.Add(Street.Slide, new(-11, -1, 14), yaw: 120, scale: 1.3f);
        map.Add(Toys.Duck, new(1, -0.6f, 12), yaw: 220, scale: 0.8f);
        map.Islet(new(16, 1.5f, 26), radius: 7);
        map.Islet(new(-12, 1.5f, 46), radius: 9);
        map.Horizon(Area.Disc(10));

        Pose(Cast.Player, HumanoidClips.Jump, new(-0.6f, 2.7f, -2), yaw: 135);
        Pose(Cast.Bots[0], HumanoidClips.Win, new(4.2f, 2.9f, 1), yaw: 205);
        Pose(Cast.Bots[4], HumanoidClips.Run, new(-4.8f, 1.4f, 0), yaw: 130);

        void Pose(Outfit outfit, Clip clip, Vector3 feet, float yaw) =>
            outfit.Pose(root, (clip, 0.3f), feet, yaw, CharacterBody.Scale * 1.3f);
    }
}

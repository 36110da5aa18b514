using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Characters;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Climb;

/// <summary>The picture on the climb's menu card: a leap from stone to stone, with a rival behind and the flag ahead.</summary>
static class ClimbCard
{
    const float LavaLevel = -2.6f;

    public static Sprite Picture { get; } =
        new ModelSprite(new(292, 178), Build)
        {
            Eye = new(0, 4.6f, -12.5f),
            Target = new(0, 2.3f, 0),
            FieldOfView = 44,
            Sky = Skies.Afternoon,
        };

    static void Build(SceneObject root)
    {
        var map = new MapBuilder(root, Themes.Meadow);
        map.LavaSea(LavaLevel);
        AddStone(map, new(-6, -0.2f, 1.5f), Palette.Purple);
        AddStone(map, new(4.2f, 1.2f, 1), Palette.Blue);
        AddStone(map, new(9, 3.4f, 8), Palette.Green);
        map.Add(Street.Flag, new(9, 3.4f, 8), scale: 0.5f);
        map.Islet(new(-22, 1, 34), radius: 7, depth: 5);
        map.Islet(new(2, 0, 60), radius: 7, depth: 4);

        Pose(root, Cast.Player, HumanoidClips.Jump, 0.22f, new(-0.6f, 1.5f, -2.5f), yaw: 130, scale: 0.75f);
        Pose(root, Cast.Bots[1], HumanoidClips.Run, 0, new(-5.6f, -0.2f, 1), yaw: 125, scale: 0.62f);
    }

    static void AddStone(MapBuilder map, Vector3 top, Color color) =>
        map.At(top, yaw: 15).Shape(kit => Footings.Slab.Shape(kit, size: 5, top.Y - LavaLevel + 1, color));

    static void Pose(SceneObject root, Outfit outfit, Clip clip, float at, Vector3 feet, float yaw, float scale)
    {
        var figure = root.AddChild("Figure", feet);
        (figure.Transform.LocalEuler, figure.Transform.LocalScale) = (new(0, yaw, 0), new(scale));
        figure.Add(outfit.Rig()).Still = (clip, at);
    }
}

/*
 * Stages a small still scene of a climb and shows it as the mode's menu picture. Picture gives
 * Build to a ModelSprite, and Build fills the root it receives with lava, stones, a ladder and
 * posed figures. Everything is placed by hand rather than by a Course, so heights that must meet
 * have to be changed together.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Characters;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Climb;

/// <summary>The picture on the climb's menu card: a race up toadstools to a tower's ladder, at sunset.</summary>
static class ClimbCard
{
    const float LavaLevel = -3;

    public static Sprite Picture { get; } =
        new ModelSprite(new(292, 178), Build)
        {
            Eye = new(0, 4, -14),
            Target = new(0, 2.6f, 0),
            FieldOfView = 44,
            Sky = Skies.Sunset,
        };

    static void Build(SceneObject root)
    {
        var map = new MapBuilder(root, Themes.Fairy).Decor;
        map.LavaSea(LavaLevel);
        // Stones reach one below the lava: a top at 0.2 gives a depth of 0.2 + 3 + 1 = 4.2.
        AddStone(Footings.Toadstool, new(-6.6f, 0.2f, 1), size: 4.2f, Palette.Blue);
        AddStone(Footings.Toadstool, new(-1.6f, 0.6f, -1), size: 4.2f, Palette.Green);
        AddStone(Footings.Turf, new(7, 6.4f, 9), size: 7, Hues.Grass);
        // From -3 it rises 9.4 to 6.4, level with the turf, whose near edge is at 9 - 3.5 = 5.5.
        Ladder.Raise(map, new(6, LavaLevel, 5.4f), height: 9.4f);
        map.Add(Street.Flag, new(4.6f, 6.4f, 7), scale: 0.45f);
        map.Islet(new(-20, 5, 36), radius: 6, depth: 5, floating: true);

        Cast.Player.Pose(root, (HumanoidClips.Jump, 0.3f), new(0.4f, 2, -2.5f), yaw: 125, scale: 0.7f);
        Cast.Bots[1].Pose(root, (HumanoidClips.Run, 0), new(-6.2f, 0.2f, 1), yaw: 125, scale: 0.62f);
        Cast.Bots[2].Pose(root, (HumanoidClips.ClimbLoop, 0), new(6, 2.4f, 4.4f), yaw: 0, scale: 0.62f);

        void AddStone(Footing footing, Vector3 top, float size, Color color) =>
            map.At(top).Shape(kit => footing.Shape(kit, size, top.Y - LavaLevel + 1, color));
    }
}

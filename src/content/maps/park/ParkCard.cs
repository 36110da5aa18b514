/*
 * Stages a small park scene and photographs it with a fixed camera for two pictures of different
 * sizes. Photograph hands Stage to the sprite, which gives it a root to build under. Stage lays
 * out the scenery from front to back and calls Pose for the three figures, each frozen on the
 * first moment of a clip.
 */
using Ninefold.Content.Maps.Fairground;
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Characters;
using Ninefold.Content.Models.Fairground;
using Ninefold.Content.Models.Monsters;
using Ninefold.Content.Models.Props;
using Ninefold.Engine.Animation;

namespace Ninefold.Content.Maps.Park;

/// <summary>The park in one picture: a runner with a load, a monster at their heels, and a box that keeps very still.</summary>
static class ParkCard
{
    const float PersonScale = 0.62f;

    /// <summary>
    /// Made on first use and then kept, so later reads return the same sprite. The larger picture
    /// has its own.
    /// </summary>
    public static Sprite Picture => field ??= Photograph(new(304, 190));

    /// <summary>The same scene, as large as the tutorial shows it.</summary>
    public static Sprite Lesson => field ??= Photograph(new(450, 290));

    static ModelSprite Photograph(Vector2 size) =>
        new(size, Stage)
        {
            Eye = new(0, 4.2f, -12.5f),
            Target = new(0, 2.3f, 0),
            FieldOfView = 38,
            Sky = Skies.Afternoon,
        };

    static void Stage(SceneObject root)
    {
        var map = new MapBuilder(root, Themes.Meadow);
        map.Floor(Area.Rect(130, 90, new(0, 0, 35)));
        map.Patch(Area.Rect(60, 6));
        map.FerrisWheel(new(-16, 0, 66), Palette.Pink, radius: 8);
        map.Add(Stalls.BigTop, new(24, 0, 56), 200, 0.8f);
        map.Add(Stalls.Booth, new(-12, 0, 16), 160);
        map.Row(map.Theme.Trees, new(-50, 0, 74), new(50, 0, 74), 14);
        map.Fence(Fences.Picket, new(-30, 0, 11), new(30, 0, 11));
        // The load is a separate model hung 4 above the runner's own x and z, so move both
        // together. PersonScale does not touch it.
        map.Add(Loot.Models[0], new(1.9f, 4, -1.5f), scale: 0.9f);
        Pose(map.At(new(1.9f, 0, -1.5f), 150), Cast.Player.Rig(), HumanoidClips.CarryRun, PersonScale);
        Pose(map.At(new(-3.2f, 0, 1.2f), 140), Bestiary.Of(MonsterType.Cyan).Rig(), MonsterClips.Run, 1.2f);
        Pose(map.At(new(5.6f, 0, 1.5f), 205), BoxDisguise.Rig(null), HumanoidClips.Idle, PersonScale);
    }

    static void Pose(MapBuilder spot, RigRenderer rig, Clip clip, float scale)
    {
        // Scaling the figure's own spot resizes it about its feet and leaves the rest of the map
        // alone.
        spot.Root.Transform.LocalScale = new Vector3(scale);
        spot.Root.Add(rig).Still = (clip, 0);
    }
}

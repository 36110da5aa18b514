/*
 * Composes a small fairground scene and shows it as a sprite for the menu card. The sprite is
 * given its camera and a callback, which lays out the scenery with the map kit and then stands
 * three rigs in it, each held still in a clip.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Characters;
using Ninefold.Content.Models.Fairground;
using Ninefold.Content.Models.Monsters;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Hunt;

/// <summary>The picture on the hunt's menu card: two runners, and a monster at their heels.</summary>
static class HuntCard
{
    /// <summary>
    /// Made on the first read and kept, so later reads share one sprite. The camera looks towards
    /// -Z, so a larger z is nearer to the viewer.
    /// </summary>
    public static Sprite Picture =>
        field ??= new ModelSprite(new Vector2(584, 356), Compose)
        {
            Eye = new Vector3(0, 5, 21),
            Target = new Vector3(0, 2.8f, 0),
            FieldOfView = 36,
            Sky = Skies.Afternoon,
        };

    static void Compose(SceneObject root)
    {
        var fair = new MapBuilder(root, Themes.Meadow).Decor.Moving();
        fair.Floor(Area.Rect(110, 70, new(0, 0, -20)));
        fair.Patch(Area.Rect(60, 9, new(0, 0, 2)));
        fair.Add(Stalls.BigTop, new(-15, 0, -34));
        fair.Add(Stalls.Booth, new(15, 0, -14), yaw: -20);
        fair.Row(fair.Theme.Trees, new(-42, 0, -46), new(42, 0, -46), count: 11, scale: 1.4f);

        var monster = Bestiary.Of(PlayerMonsterType.BlueMonster).Rig();
        monster.Still = (MonsterClips.Greet, 0);
        Stand(fair, monster, new(4.6f, 0, 1), yaw: -28, scale: 1.55f);
        AddRunner(fair, Cast.Bots[0], new(-0.8f, 0, 5), stride: 0.25f);
        AddRunner(fair, Cast.Bots[1], new(-6, 0, -2), stride: 0.75f);
    }

    /// <summary>
    /// The two callers pass different strides, so that runners sharing one clip are not caught in
    /// the same pose.
    /// </summary>
    static void AddRunner(MapBuilder fair, Outfit outfit, Vector3 foot, float stride)
    {
        var rig = outfit.Rig();
        rig.Still = (HumanoidClips.Run, stride);
        Stand(fair, rig, foot, yaw: -40, scale: 0.95f);
    }

    /// <summary>
    /// Scaling comes after placing, so a figure grows about its foot and the foot stays where the
    /// caller put it.
    /// </summary>
    static void Stand(MapBuilder fair, RigRenderer rig, Vector3 foot, float yaw, float scale) =>
        fair.At(foot, yaw).Root.Add(rig).Transform.LocalScale = new Vector3(scale);
}

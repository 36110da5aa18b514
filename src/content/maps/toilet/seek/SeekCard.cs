/*
 * Composes the small night scene that stands for the search mode in the menu. Picture passes
 * Compose to a ModelSprite along with the camera; Compose lays the scenery through a map builder's
 * Decor, then calls Stand once for each of the three figures. Stand holds each rig in one fixed
 * pose.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Characters;
using Ninefold.Content.Models.Monsters;
using Ninefold.Content.Models.Props;
using Ninefold.Content.Templates;

namespace Ninefold.Content.Maps.Toilet.Seek;

/// <summary>The picture on the search's menu card: one toilet is found, and another peeks over the hedge.</summary>
static class SeekCard
{
    /// <summary>
    /// Made once, when the class is initialised; each read returns the same sprite.
    /// </summary>
    public static Sprite Picture { get; } =
        new ModelSprite(new(304, 190), Compose)
        {
            Eye = new(0, 3.2f, -13),
            Target = new(0, 1.5f, 0),
            FieldOfView = 32,
            Sky = Skies.Night,
        };

    static void Compose(SceneObject root)
    {
        var set = new MapBuilder(root, Themes.Meadow).Decor;
        set.Floor(Area.Rect(60, 40));
        set.Path(3, new(-9, 0, -4), new(9, 0, 1));
        set.Hurdle(Fences.Hedge, new(4, 0, 9), new(16, 0, 9));
        set.Add(Buildings.Cottage, new(-13, 0, 19), 160);
        set.Add(Street.Lamp, new(0.3f, 0, 6), scale: 0.7f);
        set.Add(Trees.Round, new(13, 0, 18));
        set.Add(Plants.BerryBush, new(-6.2f, 0, 2));

        Stand(root, Bestiary.Of(MonsterType.NormalToilet).Rig(), (MonsterClips.Greet, 0), new(-2.5f, 0, -0.5f), 160, 1);
        // Placed at z = 11 and raised by 1.2, behind the hedge that runs along z = 9 from x = 4 to
        // 16, so that from the camera at z = -13 only its upper part shows.
        Stand(
            root,
            Bestiary.Of(MonsterType.MiddleToilet).Rig(),
            (MonsterClips.Greet, 0),
            new(7.5f, 1.2f, 11),
            200,
            0.9f
        );
        Stand(
            root,
            Cast.Bots[0].Rig(),
            (HumanoidClips.Attack, 0.42f),
            new(1.7f, 0, 0),
            235,
            CharacterBody.Scale * 1.2f
        );
    }

    static void Stand(SceneObject root, RigRenderer rig, (Clip, float) pose, Vector3 place, float yaw, float scale)
    {
        // The place, turn and size go on a child object, so one rig can be moved without touching
        // the others.
        var actor = root.AddChild("Actor", place);
        (actor.Transform.LocalEuler, actor.Transform.LocalScale) = (new Vector3(0, yaw, 0), new Vector3(scale));
        actor.Add(rig).Still = pose;
    }
}

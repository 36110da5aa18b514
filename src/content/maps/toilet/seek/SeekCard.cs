using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Characters;
using Ninefold.Content.Models.Monsters;
using Ninefold.Content.Models.Props;
using Ninefold.Content.Templates;

namespace Ninefold.Content.Maps.Toilet.Seek;

/// <summary>The picture on the search's menu card: a toilet rears up from behind a hedge.</summary>
static class SeekCard
{
    public static Sprite Picture { get; } =
        new ModelSprite(new(304, 190), Compose)
        {
            Eye = new(0, 3.8f, -12.5f),
            Target = new(0, 1.9f, 0),
            FieldOfView = 32,
            Sky = Skies.Night,
        };

    static void Compose(SceneObject root)
    {
        var set = new MapBuilder(root, Themes.Meadow).Decor;
        set.Floor(Area.Rect(60, 40));
        set.Path(3, new(-9, 0, -4), new(9, 0, 1));
        set.Hurdle(Fences.Hedge, new(-15, 0, 7), new(-3, 0, 7));
        set.Add(Buildings.Cottage, new(9, 0, 16), 200);
        set.Add(Street.Lamp, new(-0.8f, 0, 5), scale: 0.75f);
        set.Add(Trees.Round, new(-10, 0, 16));
        set.Add(Plants.BerryBush, new(5.6f, 0, 0));
        set.Add(Plants.Flowers, new(-4.6f, 0, -2.5f));

        Stand(root, Bestiary.Of(MonsterType.NormalToilet).Rig(), (MonsterClips.Blow, 0.3f), new(2, 0, 0), 215, 0.95f);
        Stand(
            root,
            Bestiary.Of(MonsterType.MiddleToilet).Rig(),
            (MonsterClips.Greet, 0),
            new(-5.5f, 1.3f, 9),
            165,
            0.9f
        );
        Stand(
            root,
            Cast.Bots[0].Rig(),
            (HumanoidClips.Attack, 0.42f),
            new(-2.4f, 0, -1.8f),
            125,
            CharacterBody.Scale * 1.2f
        );
    }

    static void Stand(SceneObject root, RigRenderer rig, (Clip, float) pose, Vector3 place, float yaw, float scale)
    {
        var actor = root.AddChild("Actor", place);
        (actor.Transform.LocalEuler, actor.Transform.LocalScale) = (new Vector3(0, yaw, 0), new Vector3(scale));
        actor.Add(rig).Still = pose;
    }
}

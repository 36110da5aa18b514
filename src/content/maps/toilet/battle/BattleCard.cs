/*
 * Poses a small battle scene and shows it as the menu card's sprite. Picture makes the sprite once
 * and gives it Stage, which builds the ground, the backdrop and the actors under the root it
 * receives. Stand places each actor, and the caller then adds a rig or mesh to it.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Characters;
using Ninefold.Content.Models.Monsters;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Toilet.Battle;

/// <summary>The picture on the battle's menu card: a runner and two allies take on the boss.</summary>
static class BattleCard
{
    /// <summary>
    /// The first read makes the sprite and later reads return the same one.
    /// </summary>
    public static Sprite Picture =>
        field ??= new ModelSprite(new Vector2(584, 356), Stage)
        {
            Eye = new(0, 5, -20),
            Target = new(0, 3, 0),
            FieldOfView = 36,
            Sky = Skies.Sunset,
        };

    static void Stage(SceneObject root)
    {
        // The eye at z -20 looks along +Z, so the rows at z 26 and 42 fall behind the actors.
        var map = new MapBuilder(root, Themes.Town).Decor;
        map.Floor(Area.Rect(90, 70, new(0, 0, 18)));
        map.Row(Themes.Town.Outskirts, new(-30, 0, 42), new(30, 0, 42), 6, 180);
        map.Row([Trees.Round, Trees.Blossom], new(-22, 0, 26), new(22, 0, 26), 6);

        // A yaw of 0 faces +Z and 90 faces +X. The boss, at x 4.5 with yaw 220, therefore looks
        // towards lower x and the eye, while the runner at x -2.2 with yaw 125 looks back towards
        // it.
        Stand(root, new(4.5f, 0, 4), 220, Bestiary.Boss.Scale).Add(Bestiary.Boss.Rig()).Still = (
            MonsterClips.Spit,
            0.3f
        );
        Greeter(root, Bestiary.Of(MonsterType.NormalToilet), new(8, 0, -2), 215);
        Greeter(root, Bestiary.Of(CameraManType.Tivi), new(-7, 0.8f, -2), 150);
        Greeter(root, Bestiary.Of(CameraManType.Titan), new(-5, 3.4f, 3), 125);
        Stand(root, new(-2.2f, 0.4f, -5), 125, 0.72f).Add(Cast.Bots[0].Rig()).Still = (HumanoidClips.Attack, 0.2f);
        Stand(root, new(-0.8f, 5.4f, 1), 85, 1.5f).Add(new MeshRenderer(Bestiary.Missile));
    }

    static void Greeter(SceneObject root, Species species, Vector3 at, float yaw) =>
        Stand(root, at, yaw, species.Scale).Add(species.Rig()).Still = (MonsterClips.Greet, 0);

    /// <summary>
    /// Returns the new object so that the caller can hang a model on it.
    /// </summary>
    static SceneObject Stand(SceneObject root, Vector3 at, float yaw, float scale)
    {
        var actor = root.AddChild("Actor", at);
        (actor.Transform.LocalEuler, actor.Transform.LocalScale) = (new(0, yaw, 0), new(scale));
        return actor;
    }
}

using Ninefold.Content.Models.Monsters;
using Ninefold.Engine.Navigation;
using Ninefold.Engine.Physics;
using Ninefold.Game.Characters.AI;
using Ninefold.Game.Characters.CameraMen;

namespace Ninefold.Content.Templates.Battle;

/// <summary>The allies who wait in a green circle to be rescued.</summary>
public static class CameraManTemplate
{
    public const float CircleRadius = 3.4f;

    const float Radius = 0.7f;
    const float SignClearance = 1.4f;

    // Light, so that the player brushes one aside that has stopped in a gateway.
    const float Mass = 0.1f;

    static readonly AnimatorController Clips = MonsterControllers.Robot<CameraManAnimation>(receiver =>
        receiver.OnAttackComplete()
    );

    /// <summary>Beside the player rather than behind, where they would fill the view.</summary>
    static readonly Vector3[] Formation = [new(-4, 0, 0), new(4, 0, 0), new(-7, 0, -1.5f), new(7, 0, -1.5f)];

    public static CameraManController Assemble(SceneObject root, CameraManType type)
    {
        (root.Tag, root.Layer) = (Tags.Ally, Layers.Ally);
        var model = new MonsterModel(root, Bestiary.Of(type), Clips);
        root.Add(
            new Body
            {
                IsCharacter = true,
                IsKinematic = true,
                Mass = Mass,
            }
        );
        root.Add(
            new CapsuleCollider
            {
                Radius = Radius,
                Height = model.Height,
                Center = Vector3.Up * model.Height / 2,
            }
        );
        root.Add(new LocalAvoidance());
        root.Add(new CameraManAction { animator = model.Animator, pathFinder = root.Add(new PathFinder()) });
        root.Add(new CameraManDamageable { targetPoint = model.Bar, attackPoint = model.Muzzle });
        var ally = root.Add(
            new CameraManController
            {
                cameraManType = type,
                healthBar = BAR_ALLY,
                basicZoneGreen = OfferMarks.AddCircle(root, CircleRadius, Palette.Green),
                helpGo = OfferMarks.AddHelpSign(root, model.Height + SignClearance),
                radialProcess = OfferMarks.AddGauge(root, model.Height + SignClearance),
            }
        );
        model.Object.Add(new CameraManAnimation { cameraManAction = ally });
        return ally;
    }

    /// <summary>Gives the player the places that they keep to.</summary>
    public static CameramanPoints AddFollowPoints(SceneObject player) =>
        player.Add(
            new CameramanPoints
            {
                points =
                [
                    .. Formation.Select(place =>
                        player.AddChild("Follow point", place / CharacterBody.Scale).Add(new Point())
                    ),
                ],
            }
        );
}

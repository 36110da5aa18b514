/*
 * Builds an ally to be rescued on a root that the caller supplies. The model is made first, since
 * the collider, the targets, the health bar and the overhead marks take their height or anchor
 * points from it. Moving, fighting and the rescue itself are left to the components put on the
 * root, and the controller is what the caller gets back.
 */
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
    /// <summary>
    /// Added to the model's height, so the sign and the gauge share one spot above a head of any
    /// height.
    /// </summary>
    const float SignClearance = 1.4f;
    const float BarWidth = 2;

    // Light, so that the player brushes one aside that has stopped in a gateway.
    const float Mass = 0.1f;

    static readonly AnimatorController Clips = MonsterControllers.Robot<CameraManAnimation>(receiver =>
        receiver.OnAttackComplete()
    );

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
        // Centred at half the height so that it stands on the root's origin: a model 4 high has
        // its centre at 2.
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
                healthBar = HealthBars.Add(model.Bar.Object, Vector3.Zero, BarWidth, Palette.Green),
                basicZoneGreen = OfferMarks.AddCircle(root, CircleRadius, Palette.Green),
                helpGo = OfferMarks.AddHelpSign(root, model.Height + SignClearance),
                radialProcess = OfferMarks.AddGauge(root, model.Height + SignClearance),
            }
        );
        // Comes last because it needs the finished controller, and sits on the model's object, not
        // on the root.
        model.Object.Add(new CameraManAnimation { cameraManAction = ally });
        return ally;
    }
}

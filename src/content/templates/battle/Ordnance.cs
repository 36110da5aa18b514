using Ninefold.Content.Models.Monsters;
using Ninefold.Content.Templates.Effects;
using Ninefold.Engine.Particles;
using Ninefold.Engine.Physics;
using Ninefold.Game.Characters.Boss;
using Ninefold.Game.Characters.CameraMen;

namespace Ninefold.Content.Templates.Battle;

/// <summary>What is fired in the battle.</summary>
public static class Ordnance
{
    // Only its heart is solid, or on a flat flight it would graze the ground well short of its mark.
    const float FireBallHeart = 0.1f;
    const float MissileRadius = 0.4f;

    public static readonly Template<Missile> Missile = new(
        "Missile",
        root =>
        {
            root.Add(new MeshRenderer(Bestiary.Missile));
            root.Add(
                new Trail
                {
                    Width = 0.5f,
                    Seconds = 0.35f,
                    HeadColor = Palette.Cream,
                    TailColor = Palette.Blue.WithAlpha(0),
                }
            );
            AddFuse(root, MissileRadius);
            return root.Add(new Missile());
        }
    );

    /// <summary>The fireball effect, with what makes it fly and burst.</summary>
    public static void FireBall(SceneObject root)
    {
        Bursts.FireBall(root);
        AddFuse(root, FireBallHeart);
        root.Add(new FireBall { layerMask = SoldierTemplate.Prey });
    }

    static void AddFuse(SceneObject root, float radius)
    {
        (root.Tag, root.Layer) = (Tags.Inert, Layers.Probe);
        root.Add(new Body { IsKinematic = true });
        root.Add(new SphereCollider { IsTrigger = true, Radius = radius });
    }
}

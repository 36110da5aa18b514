/*
 * Hangs effects on a character or a camera as child objects that start switched off; the caller
 * keeps the returned object and turns it on when the effect is wanted. Off makes that object, and
 * each public method then puts emitters, trails or renderers on it. The shield and the block glow
 * are both built by Aura and differ only in name, colour and what circles inside. Their meshes and
 * looks are listed with Specks as this class is initialised, which lets Specks.ModelAll build them
 * ahead of play.
 */
using Ninefold.Content.Models.Characters;
using Ninefold.Engine.Particles;
using static Ninefold.Content.Palette;
using static Ninefold.Content.Templates.Effects.Specks;
using static Ninefold.Content.Templates.Effects.Sprays;

namespace Ninefold.Content.Templates.Effects;

/// <summary>Effects that belong to a character or to the camera, and show while their object is on. All start off.</summary>
public static class Adornments
{
    /// <summary>
    /// The sphere, the hoops and the spread of the twinkles all use this, so they grow or shrink
    /// together.
    /// </summary>
    const float BubbleRadius = 3.3f;
    const string Orb = "orb";

    /// <summary>
    /// With a radius of 3.3 about a middle at 2.7, the bubble reaches 0.6 below the character's
    /// origin, so no gap shows at the feet.
    /// </summary>
    static readonly Vector3 Middle = new(0, 2.7f, 0);
    /// <summary>
    /// A rig of a single bone. The looks below hang their parts on it by the same name, and the
    /// clip turns it by that name too.
    /// </summary>
    static readonly Skeleton Pivot = new Skeleton().Bone(Orb, Vector3.Zero);
    static readonly Lazy<Mesh> Bubble = Shape(kit => kit.Sphere(default, BubbleRadius, Color.White, 16));

    /// <summary>
    /// The turn ends at 360 degrees, the same heading as 0, so the loop has no jump in it.
    /// </summary>
    static readonly AnimatorController Whirl = new(
        Clip.Loop("whirl", 2.4f).Yaw(Orb, (0, 0), (0.5f, 180), (1, 360)).Size(Orb, 1, 1.04f, 1, 1.04f)
    );

    // Worn only once a shield or a glow comes on, in the middle of play, so they are modelled with the map.
    static readonly Look Hoops = Worn(
        new Look().On(
            Orb,
            kit =>
                kit.BothSides(side => side.Torus(default, BubbleRadius, 0.06f, Blue.Lightened(0.6f), 20, new(0, 0, 28)))
        )
    );

    static readonly Look Blocks = Worn(
        new Look().On(
            Orb,
            kit =>
            {
                // Spaces the blocks evenly round the circle, one for each colour: eight colours
                // would stand 45 degrees apart.
                for (var i = 0; i < Brights.Count; i++)
                {
                    // Released at the end of each pass, so the turns do not add up from block to
                    // block.
                    using var _ = kit.At(default, new Vector3(0, i * 360f / Brights.Count, 0));
                    // The height alternates between -0.9 for even blocks and 0.1 for odd ones. At
                    // 2.6 out from the middle, the centres stay within the bubble.
                    kit.Box(new(0, i % 2 - 0.9f, 2.6f), new(0.7f), Brights[i], euler: new(35, 0, 45));
                }
            }
        )
    );

    /// <summary>Dust at the heels and a streak behind.</summary>
    public static SceneObject SpeedTrail(SceneObject character)
    {
        var trail = Off(character, "Speed trail", new(0, 0.4f, -0.6f))
            .Emit(
                Clouds with
                {
                    Burst = 0,
                    Rate = 26,
                    Size = (0.8f, 1.4f),
                    Angle = (0, 80),
                    Speed = (4, 9),
                    InWorld = true,
                }
            );
        // A child of the trail object, so switching that one object shows or hides the dust and
        // the streak together.
        trail
            .AddChild("Streak", Humanoid.ChestCenter with { Y = 1.7f })
            .Add(
                new Trail
                {
                    Width = 1.8f,
                    HeadColor = Yellow.WithAlpha(0.7f),
                    TailColor = Orange.WithAlpha(0),
                }
            );
        return trail;
    }

    public static SceneObject ShieldBubble(SceneObject character) => Aura(character, "Shield", Hoops, Blue);

    /// <summary>A golden glow with blocks in orbit: nothing can knock the character down.</summary>
    public static SceneObject ShapedBlockGlow(SceneObject character) => Aura(character, "Shaped block", Blocks, Yellow);

    /// <summary>A cannon that fires along its up, about 6 high.</summary>
    public static SceneObject Confetti(SceneObject parent, Vector3 position) =>
        Off(parent, "Confetti", position)
            .Emit(
                new ParticleStyle
                {
                    Mesh = Paper,
                    Burst = 50,
                    Life = (2.2f, 3.2f),
                    Size = (0.14f, 0.25f),
                    Angle = (0, 40),
                    Speed = (10, 26),
                    Drag = 3,
                    Gravity = 5,
                    Tilt = (0, 360),
                    Spin = (250, 700),
                    Colors = Brights,
                    SizeOverLife = Vanish,
                }
            );

    /// <summary>Stars that twinkle in the air before a camera.</summary>
    public static SceneObject StarFog(SceneObject parent) =>
        Off(parent, "Star fog", Vector3.Forward * 16)
            .Emit(
                Twinkles with
                {
                    Rate = 60,
                    Life = (1, 2),
                    Size = (0.5f, 1),
                    Radius = (5, 14),
                    Gravity = -0.3f,
                    Colors = [Yellow, Cream, Purple.Lightened(0.5f)],
                }
            );

    /// <summary>
    /// The see-through sphere stands still, while the satellites turn inside it on their own rig.
    /// </summary>
    static SceneObject Aura(SceneObject character, string name, Look satellites, Color color)
    {
        var aura = Off(character, name, Middle);
        aura.Add(
            new MeshRenderer(Bubble.Value)
            {
                Material = new(color.WithAlpha(0.22f), Shading.Unlit),
                CastsShadow = false,
            }
        );
        // Made before the rig renderer, which has to be given it; without it the satellites would
        // not follow the clip.
        var animator = aura.Add(new Animator(Whirl));
        aura.Add(
            new RigRenderer(Pivot, satellites)
            {
                Animator = animator,
                Shading = Shading.Unlit,
                CastsShadow = false,
            }
        );
        // Emit returns the object it was called on, so the caller gets the aura itself and can
        // switch it.
        return aura.Emit(Twinkles with { Rate = 7, Radius = BubbleRadius, Size = (0.6f, 1) });
    }

    /// <summary>
    /// Switches the child off before anything is put on it, so that nothing shows until the caller
    /// turns it on.
    /// </summary>
    static SceneObject Off(SceneObject parent, string name, Vector3 position)
    {
        var child = parent.AddChild(name, position);
        child.Active = false;
        return child;
    }
}

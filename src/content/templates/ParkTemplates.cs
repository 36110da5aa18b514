/*
 * Makes the things that can be picked up, together with the small models they are drawn with, and
 * the shadow that follows a character. `TargetObject` and `Booster` both build on `AddHalo`, which
 * lays a turning ring on the ground, and on `AddTrigger`, which tags the root and gives it its
 * pick-up sphere. What hangs from the halo turns with it. `CommonTemplates.Stock` puts the target
 * objects and the shadow into the pool.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Fairground;
using Ninefold.Content.Models.Props;
using Ninefold.Engine.Physics;
using Ninefold.Game.Modes.RainbowFriend;

namespace Ninefold.Content.Templates;

/// <summary>What lies about in the park and the hunt, waiting to be picked up.</summary>
public static class ParkTemplates
{
    /// <summary>
    /// The sphere's centre is one unit up, so at ground level it reaches less far than this: about
    /// 1.1 for 1.5, and about 0.66 for the 1.2 of a booster.
    /// </summary>
    const float PickUpReach = 1.5f;
    const float BoosterReach = 1.2f;

    /// <summary>
    /// Modelled in white, so that one mesh can serve for yellow, blue and green: the colour comes
    /// from the material in `AddHalo`. Both points of the lathe profile have height 0, which makes
    /// a flat ring between radius 1.35 and 1.75, with six triangles set around it.
    /// </summary>
    static readonly Prop Halo = new(
        Color.White,
        (kit, color) =>
            kit.Lathe(new(0, 0.09f, 0), [new(1.75f, 0), new(1.35f, 0)], color, 16)
                .Around(
                    6,
                    _ =>
                        kit.Prism(
                            new(0, 0.1f, 2.1f),
                            [new(-0.3f, 0), new(0.3f, 0), new(0, 0.55f)],
                            0.02f,
                            color,
                            new(90, 0, 0)
                        )
                )
    );

    /// <summary>
    /// Profile points are radius and height, so this is a four-sided gem, 1.1 tall and widest at
    /// 0.75, with its longer point downwards.
    /// </summary>
    static readonly Prop Beacon = new(
        Palette.Yellow,
        (kit, color) => kit.Lathe(default, [new(0, 0), new(0.5f, 0.75f), new(0, 1.1f)], color, 4)
    );

    /// <summary>
    /// Only the parts that are given `color` follow the blue above; the others name their own
    /// palette colours.
    /// </summary>
    static readonly Prop Shoe = new(
        Palette.Blue,
        (kit, color) =>
            kit.Block(1, 0.3f, 2.2f, Palette.Cream)
                .Block(0.9f, 0.6f, 2, color, y: 0.25f, bevel: 0.25f)
                .Block(0.9f, 0.8f, 1, color, 0, 0.6f, -0.5f)
                .Block(1, 0.2f, 1.1f, Palette.Cream, 0, 1.3f, -0.5f)
                .BothSides(side =>
                    side.Prism(
                        new(0.55f, 0.8f, -0.3f),
                        [new(0, 0), new(0.9f, 0.1f), new(1.4f, 1), new(0.3f, 0.6f)],
                        0.12f,
                        Palette.Yellow,
                        new(0, 70, 0)
                    )
                )
    );

    /// <summary>
    /// The corners run in order around the outline and are centred on the origin, which lets
    /// `Buckler` shrink the shape towards its middle by plain multiplication.
    /// </summary>
    static readonly Vector2[] Crest =
    [
        new(0, -1),
        new(0.8f, -0.3f),
        new(0.85f, 0.7f),
        new(0, 1),
        new(-0.85f, 0.7f),
        new(-0.8f, -0.3f),
    ];

    /// <summary>
    /// The inner plate is the crest at 0.78, so its lowest corner moves from -1 to -0.78 and a
    /// cream rim is left showing. It is thicker than the rim, or it would be buried inside it.
    /// </summary>
    static readonly Prop Buckler = new(
        Palette.Green,
        (kit, color) =>
            kit.Prism(Vector3.Up, Crest, 0.3f, Palette.Cream)
                .Prism(Vector3.Up, [.. Crest.Select(corner => corner * 0.78f)], 0.42f, color)
                .Box(Vector3.Up, new(0.55f), Palette.Yellow, euler: new(0, 0, 45))
    );

    /// <summary>By <see cref="ObjectTargetType"/>.</summary>
    public static readonly IReadOnlyList<Template<ObjectTarget>> TargetObjects =
    [
        .. Enum.GetValues<ObjectTargetType>().Select(TargetObject),
    ];

    /// <summary>
    /// Static fields are set in written order and the model is passed by value here, so both
    /// pickups must stay below `Shoe` and `Buckler`, or they would capture null.
    /// </summary>
    public static readonly Template<BonusItem> SpeedPickup = Booster(Tags.Shoe, Shoe, Palette.Blue);
    public static readonly Template<BonusItem> ShieldPickup = Booster(Tags.Shield, Buckler, Palette.Green);

    public static readonly Template<ShadowFollow> Shadow = new(
        "Shadow",
        root =>
        {
            // It is tipped onto its back in play. It is faint, since every character has a blob of its own on top.
            var disc = Mesh.Build(kit => kit.Spot(new(0, 0, -0.04f), new(2), Palette.Ink, 14, new(0, 180, 0)));
            root.Add(
                new MeshRenderer(disc)
                {
                    Material = new(Color.White.WithAlpha(0.15f), Shading.Unlit),
                    CastsShadow = false,
                }
            );
            return root.Add(new ShadowFollow());
        }
    );

    static Template<ObjectTarget> TargetObject(ObjectTargetType type) =>
        new(
            type.ToString(),
            root =>
            {
                root.Add(new MeshRenderer(Loot.Models[(int)type].Mesh));
                // The beacon is a child of the halo, so `zone` hands over both as a single object.
                var highlight = AddHalo(root, Palette.Yellow);
                var beacon = highlight.AddChild("Beacon", Vector3.Up * (Loot.Height + 1));
                beacon.Add(new MeshRenderer(Beacon.Mesh) { Material = Material.Glowing });
                beacon.Add(new Bobber { Reach = Vector3.Up * 0.3f, Period = 1.2f });
                return root.Add(
                    new ObjectTarget
                    {
                        objectType = type,
                        collider = AddTrigger(root, Tags.ObjectTarget, PickUpReach),
                        topPosition = root.AddChild("Top", Vector3.Up * Loot.Height).Transform,
                        zone = highlight,
                    }
                );
            }
        );

    /// <summary>
    /// The tag also names the template. It is what tells one booster from the other in play, since
    /// `BonusItem` itself is given no settings.
    /// </summary>
    static Template<BonusItem> Booster(string tag, Prop model, Color glow) =>
        new(
            tag,
            root =>
            {
                AddTrigger(root, tag, BoosterReach);
                var token = AddHalo(root, glow).AddChild("Token", Vector3.Up);
                token.Add(new MeshRenderer(model.Mesh));
                token.Add(new Bobber { Reach = Vector3.Up * 0.25f, Period = 1.6f });
                return root.Add(new BonusItem());
            }
        );

    static SceneObject AddHalo(SceneObject root, Color color)
    {
        var halo = root.AddChild("Halo");
        halo.Add(new MeshRenderer(Halo.Mesh) { Material = new(color, Shading.Unlit), CastsShadow = false });
        // A full turn takes 4.5 seconds.
        halo.Add(new Spinner { DegreesPerSecond = new(0, 80, 0) });
        return halo;
    }

    /// <summary>
    /// Sets the root's tag as well as adding the sphere, so a caller must not tag the root
    /// otherwise afterwards.
    /// </summary>
    static SphereCollider AddTrigger(SceneObject root, string tag, float reach)
    {
        root.Tag = tag;
        return root.Add(
            new SphereCollider
            {
                IsTrigger = true,
                Radius = reach,
                Center = Vector3.Up,
            }
        );
    }
}

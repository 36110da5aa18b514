/*
 * Builds the species of plumbing monster, a new one on each call. A method sets up a Fixture,
 * turns it into a Look with ToLook, chains On to add the shapes that set it apart, and hands the
 * result to Made, which joins it to the common skeleton. The joint given to On decides what a
 * shape moves with: Tub's duck rides on Lid, Disco's shades on Eyes. Shapes on Rotor are laid out
 * round Fixture.Joints.RotorAt with at most its Y replaced, which keeps them centred on the axis
 * they spin about; with another X or Z they would circle it.
 */
using static Ninefold.Content.Models.Monsters.Anatomy;
using static Ninefold.Content.Models.Monsters.Features;

namespace Ninefold.Content.Models.Monsters;

/// <summary>The plumbing that has come to life.</summary>
static partial class Fixtures
{
    /// <summary>
    /// Repeats the depth at which Fixture.Cistern centres its tank and lid, written there as a
    /// plain -1.4. Change the two together, or Plumber's roll, Suds' foam and Ambusher's crown
    /// slide off the cistern. Throne and Basin have no cistern and set their backs by this depth
    /// instead. Flat details are stacked from it in small steps towards +Z: Basin's mirror frame is
    /// 0.25 thick, so its front lies at CisternZ + 0.125, the glass at + 0.14 and the gleam at +
    /// 0.16. In one plane they would flicker or hide each other.
    /// </summary>
    const float CisternZ = -1.4f;
    /// <summary>
    /// The top of the lid that Fixture.Cistern draws: a box centred at y 3.15 and 0.3 high ends at
    /// 3.3. Suds' foam is centred 0.15 above it; even its raised balls, at 3.65 with a radius of
    /// 0.48, reach down to 3.17, so the foam sinks into the lid and leaves no gap. Plumber's roll
    /// does not use this constant: centred at 3.6 and 0.65 high, it starts at 3.275, just inside
    /// the lid. A cistern of another height therefore needs changes in Fixture.Cistern, here and in
    /// Plumber.
    /// </summary>
    const float CisternTop = 3.3f;

    /// <summary>The rank and file, with a spare roll on its cistern.</summary>
    public static Species Plumber() =>
        Made(
            new Fixture(Color.White, Palette.Blue) { Boots = Palette.Yellow, Teeth = 4 }
                .ToLook()
                .On(
                    Crest,
                    kit =>
                        kit.Cylinder(new(0.4f, 3.6f, CisternZ), 0.42f, 0.65f, Color.Hex(0xffbfe6), 9)
                            .Cylinder(new(0.4f, 3.6f, CisternZ), 0.16f, 0.68f, Wood, 6)
                ),
            height: 3.9f,
            scale: 0.88f
        );

    /// <summary>Pink, fretful and frothing over.</summary>
    public static Species Suds() =>
        Made(
            new Fixture(Color.Hex(0xff9ccf), Color.Hex(0xe8388f))
            {
                BrowTilt = -16,
                Teeth = 2,
                EyeRadii = (0.56f, 0.56f),
                RightHand = Tools.Soap,
                LeftHand = Tools.PaperRoll,
            }
                .ToLook()
                .On(
                    Crest,
                    kit =>
                        Foam(kit, new(0, CisternTop + 0.15f, CisternZ))
                            .Sphere(new(0.3f, 4.15f, CisternZ), 0.5f, Color.White, 6)
                            .Sphere(new(-0.55f, 4.6f, CisternZ), 0.25f, Palette.Blue.Lightened(0.5f), 6)
                ),
            height: 4.6f
        );

    /// <summary>A bathtub with a duck on its head.</summary>
    public static Species Tub() =>
        Made(
            new Fixture(Color.White, Color.Hex(0x14c2a8))
            {
                Width = 1.6f,
                Teeth = 7,
                EyeRadii = (0.38f, 0.38f),
                BrowTilt = 4,
                HasCistern = false,
                Boots = Palette.Yellow,
                RightHand = Tools.Brush,
            }
                .ToLook()
                .On(Body, kit => Foam(kit, new(0, 1.9f, -1.15f)))
                .On(Lid, Duck)
                .On(
                    Crest,
                    kit =>
                        kit.Hose(
                                0.13f,
                                Palette.Yellow,
                                new(-0.9f, 1.6f, -1.3f),
                                new(-0.9f, 4.1f, -1.4f),
                                new(-0.9f, 4.4f, -0.9f),
                                new(-0.9f, 4.2f, -0.5f)
                            )
                            .Cone(new(-0.9f, 4, -0.4f), 0.55f, 0.45f, Steel, 9, 0.15f, new(-25, 0, 0))
                ),
            height: 4.4f,
            scale: 1.1f,
            radius: 1.6f
        );

    /// <summary>A gilded throne with a velvet back.</summary>
    public static Species Throne() =>
        Made(
            new Fixture(Palette.Yellow, Color.Hex(0xd62b5a)) { HasCistern = false, LeftHand = Tools.Plunger }
                .ToLook()
                .On(
                    Body,
                    kit =>
                        kit.Pillow(new(0, 2.4f, CisternZ), new(2.3f, 2.8f, 0.7f), 0.3f, Color.Hex(0xd62b5a))
                            .BothSides(side =>
                                side.Rod(new(1.25f, 1, CisternZ), new(1.25f, 3.6f, CisternZ), 0.22f, Palette.Yellow)
                                    .Sphere(new(1.25f, 3.75f, CisternZ), 0.33f, Palette.Yellow, 6)
                            )
                )
                .On(
                    Crest,
                    kit =>
                        kit.Cylinder(new(0, 3.95f, CisternZ), 0.72f, 0.42f, Palette.Yellow, 10)
                            .Sphere(new(0, 3.98f, CisternZ + 0.68f), 0.19f, Palette.Blue, 5)
                            .Around(
                                new(0, 4.1f, CisternZ),
                                5,
                                _ => kit.Spike(new(0, 0, 0.48f), new(0, 0.7f, 0.8f), 0.3f, Palette.Yellow)
                            )
                ),
            height: 4.8f,
            scale: 1.15f
        );

    /// <summary>It believes that it passes for a bush.</summary>
    public static Species Ambusher()
    {
        // The lambdas below capture moss, which is the fixture's trim as well as the colour of
        // every other leaf, so a change here keeps rim and foliage matched. Olive colours the
        // china alone. Boots would follow the trim and turn moss too, if they were not set to
        // Wood.
        var (olive, moss) = (Color.Hex(0x9cc23f), Color.Hex(0x3f8a3a));
        // Both rings have seven leaves that alternate on i % 2. Round the bowl, even leaves are
        // moss and sit 0.1 below the ring's centre, odd ones are Wood and sit 0.05 above it. In
        // the crown, even leaves are tilted by -30 and odd ones by -30 - 22 = -52, which gives it
        // two tiers. As seven is odd, leaves 0 and 6 are alike and end up side by side where the
        // ring closes; an even count would alternate all the way round.
        return Made(
            new Fixture(olive, moss)
            {
                Boots = Wood,
                BrowTilt = 8,
                Teeth = 3,
                EyeRadii = (0.6f, 0.34f),
            }
                .ToLook()
                .On(
                    Body,
                    kit =>
                        kit.Around(
                            new(0, 1.2f, 0.3f),
                            7,
                            i =>
                                kit.Ellipsoid(
                                    new(0, i % 2 * 0.15f - 0.1f, 1.02f),
                                    new(0.65f, 0.42f, 0.3f),
                                    i % 2 == 0 ? moss : Wood,
                                    5,
                                    new(25, 0, 0)
                                )
                        )
                )
                .On(
                    Crest,
                    kit =>
                        kit.Around(
                                new(0, CisternTop, CisternZ),
                                7,
                                i =>
                                    kit.Ellipsoid(
                                        new(0, 0.55f, 0.75f),
                                        new(0.75f, 0.2f, 1.9f),
                                        i % 2 == 0 ? Palette.Green : moss,
                                        5,
                                        new(-30 - i % 2 * 22, 0, 0)
                                    )
                            )
                            .Sphere(new(0, 3.8f, CisternZ), 0.32f, Palette.Orange, 6)
                ),
            height: 4.4f,
            scale: 0.95f
        );
    }

    /// <summary>Loudspeakers for a cistern, under a mirror ball.</summary>
    public static Species Disco() =>
        Made(
            new Fixture(Palette.Purple, Palette.Green)
            {
                HasCistern = false,
                Boots = Color.White,
                RightHand = Tools.Record,
                LeftHand = Tools.Record,
                Brows = Palette.Pink,
            }
                .ToLook()
                .On(Eyes, kit => kit.BothSides(StarryShade))
                .On(
                    Body,
                    kit =>
                        kit.BothSides(Loudspeaker)
                            .Rod(new(0, 1.2f, -1.1f), Fixture.Joints.RotorAt with { Y = 3.8f }, 0.12f, Steel)
                )
                .On(
                    Rotor,
                    kit =>
                        kit.Sphere(Fixture.Joints.RotorAt with { Y = 4.1f }, 0.62f, Color.White, 7)
                            .Around(
                                Fixture.Joints.RotorAt with
                                {
                                    Y = 4.1f,
                                },
                                12,
                                i =>
                                    kit.Spot(
                                        new(0, i % 2 * 0.4f - 0.15f, 0.62f - i % 2 * 0.04f),
                                        new(0.42f),
                                        Palette.Brights[i % 5],
                                        4,
                                        new(15 - i % 2 * 40, 0, 0)
                                    )
                            )
                ),
            height: 4.7f
        );

    /// <summary>Three shower hoses rear out of it, each with a mind of its own.</summary>
    public static Species Hydra() =>
        Made(
            new Fixture(Palette.Green, Palette.Purple)
            {
                HasCistern = false,
                RightHand = Tools.Wrench,
                LeftHand = Tools.Plunger,
            }
                .ToLook()
                .On(Body, kit => kit.Box(new(0, 1.45f, -1.25f), new(1.7f, 1, 0.8f), Palette.Purple))
                .On(
                    Crest,
                    kit =>
                        ShowerHead(kit, new(0, 4.4f, -0.9f))
                            .BothSides(side => ShowerHead(side, new(1.45f, 3.6f, -0.7f)))
                ),
            height: 5
        );

    /// <summary>A washbasin with a tap for a nose and a mirror at its back.</summary>
    public static Species Basin() =>
        Made(
            new Fixture(Palette.Cream, Palette.Orange)
            {
                HasCistern = false,
                Width = 1.15f,
                Teeth = 2,
                BrowTilt = -6,
                EyeRadii = (0.42f, 0.58f),
                Boots = Palette.Blue,
                RightHand = Tools.Brush,
                LeftHand = Tools.Soap,
            }
                .ToLook()
                .On(
                    Lid,
                    kit =>
                        kit.Hose(0.19f, Steel, new(0, 2.3f, 0.9f), new(0, 2.55f, 1.7f), new(0, 2.2f, 1.95f))
                            .Cylinder(new(1.1f, 2.4f, 0.4f), 0.27f, 0.45f, Red, 6)
                            .Cylinder(new(-1.1f, 2.4f, 0.4f), 0.27f, 0.45f, Palette.Blue, 6)
                )
                .On(
                    Body,
                    kit => kit.Hose(0.18f, Steel, new(0, 1.1f, -0.5f), new(0, 1.3f, CisternZ), new(0, 2.8f, CisternZ))
                )
                .On(
                    Crest,
                    kit =>
                        kit.Cylinder(new(0, 3.55f, CisternZ), 1.15f, 0.25f, Palette.Orange, 12, euler: Ahead)
                            .Spot(new(0, 3.55f, CisternZ + 0.14f), new(1.85f), Palette.Blue.Lightened(0.5f), 12)
                            .Spot(new(0.25f, 3.8f, CisternZ + 0.16f), new(1.2f, 0.25f), Color.White, 4, new(0, 0, -45))
                ),
            height: 4.7f,
            scale: 0.92f
        );

    /// <summary>On patrol, with its lights going.</summary>
    public static Species Constable() =>
        Made(
            new Fixture(Color.White, Color.Hex(0x3558e0))
            {
                Teeth = 4,
                EyeRadii = (0.4f, 0.4f),
                Boots = Palette.Ink,
                LeftHand = Tools.StopSign,
            }
                .ToLook()
                .On(Body, kit => kit.Star(new(0, 1.15f, 1.5f), 0.38f, Palette.Yellow))
                .On(
                    Lid,
                    kit =>
                        kit.BothSides(side =>
                            side.Ellipsoid(
                                new(0.42f, 2.25f, 1.55f),
                                new(1, 0.38f, 0.42f),
                                Palette.Ink,
                                6,
                                new(0, 18, -10)
                            )
                        )
                )
                .On(
                    Rotor,
                    kit =>
                        kit.Around(
                                Fixture.Joints.RotorAt,
                                2,
                                i =>
                                    kit.Box(
                                        new(0, 0.55f, 0.5f),
                                        new(0.7f, 0.7f, 0.85f),
                                        i == 0 ? Red : Palette.Blue,
                                        0.2f
                                    )
                            )
                            .Cylinder(Fixture.Joints.RotorAt with { Y = 3.65f }, 0.3f, 0.95f, Color.White, 6)
                ),
            height: 4.2f
        );

    /// <summary>It has traded its legs for a rotor and a tail.</summary>
    public static Species Chopper() =>
        Made(
            new Fixture(Palette.Blue, Palette.Yellow) { HasLegs = false, LeftHand = Tools.PaperRoll }
                .ToLook()
                .On(
                    Body,
                    kit =>
                        kit.Rod(new(0, 2.3f, -1.7f), new(0, 2.6f, -3), 0.35f, Palette.Blue, 6, 0.14f)
                            .Prism(
                                new(0, 2.6f, -2.9f),
                                [new(-0.4f, -0.2f), new(0.4f, -0.2f), new(0.5f, 0.8f)],
                                0.14f,
                                Red,
                                new(0, 90, 0)
                            )
                            .BothSides(side =>
                                side.Prism(
                                    new(0.9f, 1.2f, -0.5f),
                                    [new(0, -0.5f), new(1.2f, 0.6f), new(0, 0.5f)],
                                    0.14f,
                                    Red,
                                    new(-90, 0, 0)
                                )
                            )
                )
                .On(
                    Rotor,
                    kit =>
                        kit.Rod(Fixture.Joints.RotorAt, Fixture.Joints.RotorAt with { Y = 4.2f }, 0.14f, Steel)
                            .Sphere(Fixture.Joints.RotorAt with { Y = 4.2f }, 0.28f, Palette.Yellow, 6)
                            .Around(
                                Fixture.Joints.RotorAt,
                                3,
                                _ => kit.Box(new(0, 0.95f, 1.1f), new(0.55f, 0.1f, 1.9f), Red, 0, new(0, 0, 14))
                            )
                ),
            height: 4.4f,
            scale: 0.95f
        );

    /// <summary>
    /// Gives each fixture the same joints and the same muzzle, whatever its Width. Height and
    /// radius are not measured from the mesh, so whoever reshapes a species has to adjust them by
    /// hand. Height roughly follows the top of the model in its own units, before scale: Throne's
    /// crown spikes start at y 4.1 and rise 0.7 to 4.8, Basin's mirror ends at 3.55 + 1.15 = 4.7,
    /// and Plumber passes 3.9 for a roll that ends at 3.925, though its scale is 0.88. Radius does
    /// not follow Width either: Tub passes 1.6 for its wide bowl, while Basin, at 1.15, keeps the
    /// default.
    /// </summary>
    static Species Made(Look look, float height, float scale = 1, float radius = 1.3f) =>
        new(Fixture.Joints, look, height, radius) { Scale = scale, Muzzle = new(0, 2.1f, 1.3f) };
}

/*
 * Builds the fair's rides out of a MapBuilder. Each ride method opens a site at the given place
 * and yaw, shapes a base with one guard-high solid, and hangs its cars in frames that spin, bob or
 * swing. The seat is made a child of a car, so it travels with that car, while the entrance is a
 * fixed point in the site's own coordinates. The teacups alone give back no Ride. Colours, seats
 * and round bases come from the small helpers at the end.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Fairground;
using Ninefold.Content.Models.Props;
using Ninefold.Game.Modes.RainbowFriend.Rides;

namespace Ninefold.Content.Maps.Fairground;

/// <summary>A ride that runs by itself: the seat that a guest could take, and where they would wait for it.</summary>
public sealed record Ride(MapBuilder Site, Transform Seat, Vector3 Entrance);

/// <summary>The fair's moving rides. Each is entered from its -Z side, unless it is turned.</summary>
public static partial class Rides
{
    /// <summary>A ride is solid this high, so that nobody jumps into the works.</summary>
    const float Guard = MapBuilder.FenceHeight;
    /// <summary>
    /// Added to half the depth of a base to place the entrance: a base 7 deep has it at z = -3.5 -
    /// 3 = -6.5.
    /// </summary>
    const float QueueGap = 3;

    extension(MapBuilder map)
    {
        /// <summary>A wheel, 7 deep, on a base 1.3 times as wide as its radius.</summary>
        public Ride FerrisWheel(Vector3 at, Color color, float radius = 13, float yaw = 0)
        {
            var site = map.At(at, yaw);
            // A radius of 13 puts the hub at 17, the feet of the legs 7.15 to either side and 12
            // cabins on the rim. The count is even for any radius, as half of it is rounded down
            // before doubling. The lowest hook is 4 above the ground whatever the radius, and the
            // gondola seat's height relies on that.
            var (hub, span, cabins) = (Vector3.Up * (radius + 4), radius * 0.55f, (int)(radius * 0.4f) * 2 + 2);
            site.KeepClear(Area.Rect(span * 2 + 3, 7));
            site.Shape(
                kit =>
                    kit.Block(span * 2 + 3, 0.7f, 7, Palette.Cream)
                        .Rod(hub - Vector3.Forward * 3, hub + Vector3.Forward * 3, 1.1f, Palette.Yellow, 10)
                        .Around(
                            2,
                            _ =>
                                kit.BothSides(side =>
                                    side.Beam(new(span, 0.5f, 2.8f), hub + Vector3.Forward * 2.4f, 0.8f, Palette.Blue)
                                )
                        ),
                Solid.Box(span * 2 + 3, Guard, 7)
            );

            var wheel = site.Spinning(hub, new(0, 0, 22));
            // One hook more than there are cabins: the last falls on the first again, so that the
            // rim beams can join hook i to hook i + 1 and still close the circle. Only the first
            // lot carry gondolas. With 12 cabins they are 30 degrees apart, starting from the
            // bottom.
            var hooks = Enumerable
                .Range(0, cabins + 1)
                .Select(i => Quaternion.Euler(0, 0, 360f * i / cabins).Apply(Vector3.Down) * radius)
                .ToArray();
            wheel.Shape(kit =>
                kit.Spaced(
                    2,
                    Vector3.Forward * 3.4f,
                    _ =>
                    {
                        for (var i = 0; i < cabins; i++)
                            kit.Beam(hooks[i], hooks[i + 1], 0.5f, color, 0)
                                .Beam(hooks[i] * 0.55f, hooks[i + 1] * 0.55f, 0.3f, Palette.Yellow, 0)
                                .Beam(default, hooks[i], 0.22f, Palette.Cream, 0);
                    }
                )
            );
            List<Transform> gondolas =
            [
                .. hooks[..cabins].Select((hook, i) => wheel.Add(RideCars.Gondola.In(Bright(i)), hook).Transform),
            ];
            // The ride's yaw is passed on in these angles, so a wheel that is turned by 90 gives
            // 270. Keep the two in step if the site is ever turned differently.
            wheel.Root.Add(new VongQuay1 { trns = gondolas, eluer = new(0, yaw + 180, 0) });
            // Gondola 0 starts on the lowest hook, 4 above the ground, so a seat 3.9 below the
            // hook begins about 0.1 from the floor.
            return new(site, Seat(gondolas[0].Object, -3.9f), new(0, 0, -3.5f - QueueGap));
        }

        /// <summary>A merry-go-round of radius 6.</summary>
        public Ride Carousel(Vector3 at, Color color, float yaw = 0)
        {
            // The plinth is 0.5 high and the deck is drawn at 0.52, so that the two surfaces do
            // not lie in one plane and flicker.
            var site = Plinth(map.At(at, yaw), 6, color);
            var deck = site.Spinning(default, new(0, -35, 0));
            deck.Shape(kit =>
                kit.Gored([new(5.6f, 0.52f), new(0, 0.52f)], 12, Palette.Yellow, Palette.Cream)
                    .Gored([new(1.3f, 0.5f), new(1.3f, 6)], 8, Hues.Glass, color)
                    .Gored([new(0, 5.9f), new(6.2f, 5.3f), new(6.4f, 6.1f)], 16, Palette.Yellow, Palette.Blue)
                    .Gored([new(6.4f, 6.1f), new(2.4f, 7.8f), new(0, 10)], 16, color, Palette.Cream)
                    .Pennant(2.4f, Palette.Yellow, y: 9.7f)
            );
            // Turning each frame by 60 degrees before moving out 4.2 along its X spreads six
            // ponies round the deck. They bob in frames under the deck, so they go round with it
            // too.
            var ponies = Enumerable
                .Range(0, 6)
                .Select(i =>
                    deck.At(default, i * 60).Bobbing(new(4.2f, 0.7f, 0), 0.4f, 2).Add(RideCars.Pony.In(Bright(i)))
                )
                .ToList();
            // Side-saddle, so that the pole is not in the rider's face.
            return new(site, Seat(ponies[0], 1, back: 1.1f, right: 0.9f), new(0, 0, -6 - QueueGap));
        }

        /// <summary>Cups that whirl round a teapot, within a radius of 6.</summary>
        public void Teacups(Vector3 at, Color color)
        {
            // Here the whole frame is raised to 0.52, so heights on the deck start from 0. The
            // teapot's scale is divided by its own radius, which makes it 2 in radius whatever
            // size the model has.
            var deck = Plinth(map.At(at), 6, color).Spinning(Vector3.Up * 0.52f, new(0, 30, 0));
            deck.Shape(kit =>
                kit.Gored([new(5.7f, 0), new(0, 0)], 12, color.Lightened(0.6f), Palette.Cream)
                    .Add(Household.Teapot, scale: 2 / Household.Teapot.Radius)
            );
            // Five cups at steps of 72 degrees fill the circle. Each spins inside the turning
            // deck, so the rates add up: 30 - 110 leaves -80 against the ground.
            for (var i = 0; i < 5; i++)
                deck.At(default, i * 72).Spinning(new(3.7f, 0, 0), new(0, -110, 0)).Add(RideCars.Teacup.In(Bright(i)));
        }

        /// <summary>A rink of 16 by 12.</summary>
        public Ride BumperCars(Vector3 at, Color color, float yaw = 0)
        {
            var (site, rink) = (map.At(at, yaw), Area.Rect(16, 12));
            site.Patch(rink, Paving.Checker(Hues.Slate, Hues.Steel, 2));
            // The end walls are 0.02 higher than the long ones, because they overlap at the
            // corners and level tops would flicker. The solid fills the whole rink, not just its
            // walls.
            site.Shape(
                kit =>
                    kit.Around(
                        2,
                        _ =>
                            kit.Block(16, 0.9f, 0.7f, color, z: 5.7f)
                                .Block(0.7f, 0.92f, 12, Palette.Yellow, 7.7f)
                                .BothSides(side =>
                                    side.Drum(0.55f, 3.2f, Palette.Cream, 7.7f, 0, 5.7f, 6)
                                        .Sphere(new(7.7f, 3.6f, 5.7f), 0.75f, color, 6)
                                )
                    ),
                Solid.Box(rink.Width, Guard, rink.Depth)
            );
            // Each car circles a spot of its own, and the circles all but touch.
            var cars = Enumerable
                .Range(0, 4)
                .Select(i =>
                    site.Spinning(new(i % 2 * 7.4f - 3.7f, 0, i / 2 * 4.6f - 2.3f), new(0, -80, 0))
                        .At(default, i % 2 * 140 + i / 2 * 25)
                        .Add(RideCars.Dodgem.In(Bright(i)), new(1.7f, 0.05f, 0))
                )
                .ToList();
            // Car 0 circles round (-3.7, -2.3), in the half of the rink nearer to the entrance.
            // The remainder of i by 2 picks the column and the quotient the row, so car 3 circles
            // round (3.7, 2.3).
            return new(site, Seat(cars[0], 0.3f, back: 0.5f), new(0, 0, -6 - QueueGap));
        }

        /// <summary>A boat that swings along X, on a base of 14 by 6.</summary>
        public Ride SwingBoat(Vector3 at, Color color, float yaw = 0)
        {
            var (site, axle) = (map.At(at, yaw), Vector3.Up * 10.2f);
            site.KeepClear(Area.Rect(14, 6));
            site.Shape(
                kit =>
                    kit.Block(14, 0.6f, 6, Palette.Cream)
                        .Rod(axle - Vector3.Forward * 2.8f, axle + Vector3.Forward * 2.8f, 0.7f, Palette.Yellow, 8)
                        .Around(
                            2,
                            _ =>
                                kit.BothSides(side =>
                                    side.Beam(
                                        new(5.5f, 0.4f, 2.5f),
                                        axle + Vector3.Forward * 2.2f,
                                        0.7f,
                                        Palette.Purple
                                    )
                                )
                        ),
                Solid.Box(14, Guard, 6)
            );
            // The quarter turn lays the arm's X along the axle, so a swing of 48 about its own X
            // carries the boat along the ride's X.
            var arm = site.Decor.At(axle, 90).Moving();
            arm.Root.Add(
                new RotateCircle
                {
                    euler = new(48, 0, 0),
                    time = 1.9f,
                    easy = Ease.InOutSine,
                }
            );
            // Hanging straight, the seat is 10.2 - 7.4 = 2.8 above the ground. Its setback follows
            // the turned arm, so it lies along the ride's X.
            return new(site, Seat(arm.Add(RideCars.Longboat.In(color)), -7.4f, back: 1.5f), new(0, 0, -3 - QueueGap));
        }
    }

    /// <summary>
    /// Wraps round when there are more cars than colours. The index must not be negative.
    /// </summary>
    static Color Bright(int index) => Palette.Brights[index % Palette.Brights.Count];

    /// <summary>
    /// Measured from the car's own origin, so a car that hangs from a hook takes a negative height.
    /// A positive back moves the seat towards -Z.
    /// </summary>
    static Transform Seat(SceneObject car, float height, float back = 0, float right = 0) =>
        car.AddChild("Seat", new(right, height, -back)).Transform;

    /// <summary>
    /// Hands back the same site, not a new frame, so callers go on building from ground level. The
    /// drum is drawn 0.2 wider than its solid.
    /// </summary>
    static MapBuilder Plinth(MapBuilder site, float radius, Color color)
    {
        site.KeepClear(Area.Disc(radius));
        site.Shape(kit => kit.Drum(radius + 0.2f, 0.5f, color, sides: 20), Solid.Drum(radius, Guard));
        return site;
    }
}

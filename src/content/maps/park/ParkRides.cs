/*
 * Describes the park's rides and builds them, both in the maps and for their pictures. In a map,
 * Ride or Coaster puts up the model and passes it to Open, which adds the platform, its trigger,
 * the sign and the component that ties them to a ride type. For the catalogue, Data calls Info for
 * each type, and Info uses the same Erect to show the ride without opening it. Data is built once,
 * on first use, and keyed by type, so a type listed twice would throw.
 */
using Ninefold.Content.Layouts.Kit;
using Ninefold.Content.Maps.Fairground;
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using Ninefold.Content.Templates;
using Ninefold.Engine.Physics;
using Ninefold.Game.Modes.RainbowFriend.Rides;

namespace Ninefold.Content.Maps.Park;

/// <summary>The rides that take guests: what they are called, when they open, and the platform that each is boarded from.</summary>
static class ParkRides
{
    const float PlatformRadius = 1.7f;
    const float SmallWheelRadius = 8;

    /// <summary>
    /// A low round step with a triangle laid flat on it as an arrow. The arrow sits at 0.15, just
    /// over the surface at 0.14, so that the two do not overlap.
    /// </summary>
    static readonly Prop Platform = new(
        Palette.Purple,
        (kit, color) =>
            kit.Gored([new(2.3f, 0), new(2.1f, 0.14f), new(1.6f, 0.14f)], 16, Palette.Yellow, color)
                .Gored([new(1.6f, 0.14f), new(0, 0.14f)], 16, Palette.Cream)
                .Prism(new(0, 0.15f, -0.7f), [new(-0.9f, 0), new(0.9f, 0), new(0, 1.7f)], 0.03f, color, new(90, 0, 0))
    );

    /// <summary>The loop that stands for a coaster in its picture.</summary>
    static readonly Vector3[] ShowLoop =
    [
        new(0, 4, -7),
        new(10, 6, -2),
        new(6, 13, 7),
        new(-6, 7, 6),
        new(-10, 10, -2),
    ];

    public static PartData Data =>
        field ??= new(
            new[]
            {
                Info(PartType.circle_small, "Carousel", opensAt: 1, height: 12),
                Info(PartType.circle_big, "Big Wheel", opensAt: 3, height: 31),
                Info(PartType.xedien, "Bumper Cars", opensAt: 2, height: 11),
                Info(PartType.cỉrcle_minue, "Little Wheel", opensAt: 6, height: 21),
                Info(PartType.xedien1, "Swing Boat", opensAt: 9, height: 13),
                Info(PartType.roller_coaster, "Roller Coaster", opensAt: 12, height: 17),
                Info(PartType.climbing_roller_coaster, "Sky Climber", opensAt: 18, height: 17),
            }.ToDictionary(info => info.parType)
        );

    /// <summary>
    /// These return the grounds so that a map can chain them. They must come before OpenPark, which
    /// finishes the grounds and returns nothing.
    /// </summary>
    extension(Grounds grounds)
    {
        /// <summary>A ride wherever a letter is drawn.</summary>
        public Grounds Ride(char letter, PartType type, Color color) =>
            grounds.Put(letter, site => Open(Erect(site, type, color), type));

        /// <summary>A coaster over the plan's digits, at a height for each. It is boarded from under the 1.</summary>
        public Grounds Coaster(PartType type, Color color, params float[] heights)
        {
            // The first height goes to the digit 1, the second to 2, and so on. Single throws
            // unless each digit is drawn exactly once. Nine heights are the limit, because the
            // character after 9 is a colon, which the plans use for something else.
            var bends = heights.Select((height, i) => grounds.Spots((char)('1' + i)).Single().SetY(height));
            Open(grounds.Map.Coaster(color, [.. bends]), type);
            return grounds;
        }
    }

    /// <summary>
    /// Both coaster types fall to the last arm, as would a type with no arm of its own. That arm
    /// suits pictures only: maps give a coaster its bends through Coaster.
    /// </summary>
    static Ride Erect(MapBuilder site, PartType type, Color color) =>
        type switch
        {
            PartType.circle_small => site.Carousel(default, color),
            PartType.circle_big => site.FerrisWheel(default, color),
            PartType.cỉrcle_minue => site.FerrisWheel(default, color, SmallWheelRadius),
            PartType.xedien => site.BumperCars(default, color),
            PartType.xedien1 => site.SwingBoat(default, color),
            _ => site.Coaster(color, ShowLoop),
        };

    static void Open(Ride ride, PartType type)
    {
        ride.Site.Add(Platform, ride.Entrance);
        var platform = ride.Site.Root.AddChild("Platform", ride.Entrance);
        (platform.Tag, platform.Layer) = (Tags.Inert, Layers.Probe);
        // The trigger is centred 1 above the platform, so it reaches from 0.7 below its origin to
        // 2.7 above.
        platform.Add(
            new SphereCollider
            {
                IsTrigger = true,
                Radius = PlatformRadius,
                Center = Vector3.Up,
            }
        );
        platform.Add(new PartTrigger());
        ride.Site.Root.Add(
            new Xediendung
            {
                _partType = type,
                point = ride.Seat,
                scale = new Vector3(CharacterBody.Scale),
                isChangeEuler = true,
                txLevel = platform
                    .AddChild("Sign", Vector3.Up * 4)
                    .Add(new WorldLabel { Style = Lettered.Bold(40), Height = 1.1f }),
            }
        );
    }

    static PartInfo Info(PartType type, string name, int opensAt, float height) =>
        new(
            type,
            name,
            new ModelSprite(new(300), root => Erect(new MapBuilder(root, Themes.Meadow), type, Palette.Pink))
            {
                // The eye backs off as the ride gets taller, but never closer than the factor 14.
                // A height of 12 gives 10.2 and so takes 14, while 31 gives 26.35.
                Eye = new Vector3(0.9f, 1.1f, -2.5f) * MathF.Max(height * 0.85f, 14),
                Target = Vector3.Up * height * 0.45f,
            },
            opensAt
        );
}

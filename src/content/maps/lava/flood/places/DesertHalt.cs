/*
 * Lines up a train along X and lets two long ways share its wagon at -25: one goes on along the
 * roofs and over stones to the mesa, the other over lookouts to the signal tower. Both end at 17,
 * above the flood of 15.6. The platform makes a third, short way that is covered, as its top is at
 * 2.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Flood.Places;

/// <summary>Along the roofs of a train, then over the buttes to a mesa; or off its last wagon to the signal tower.</summary>
static class DesertHalt
{
    const float Line = 21;
    const float TrainScale = 1.5f;

    /// <summary>
    /// The shape is drawn from the top, so -drop is the ground. The banded body ends at -0.9 and
    /// the cap begins at -1, an overlap that leaves no slit between them. The mesa, 17 high, gets
    /// (int)(17 / 2) + 1 = 9 bands.
    /// </summary>
    static readonly Footing Butte = new(
        IsRound: true,
        Girth: 0.85f,
        (kit, size, drop, color) =>
            kit.Drum(size * 0.54f, 1, Hues.Sand, y: -1, sides: 7)
                .Banded(
                    size * 0.56f,
                    size * 0.42f,
                    drop - 0.9f,
                    (int)(drop / 2) + 1,
                    color,
                    color.Lightened(0.2f),
                    -drop,
                    7
                )
    )
    {
        Colors = [Hues.Clay],
    };

    public static void Build(LoadedScene scene)
    {
        var place = new Place(scene, Themes.Desert, Area.Rect(84, 74, new(0, 0, 23)), floodLevel: 15.6f);
        place.Map.Patch(Area.Rect(82, 8, new(0, 0, Line)), Paving.Facets(Hues.Stone));
        place.Map.At(new(0, 0, Line), yaw: 90).Shape(Track);

        var lastWagon = place.Start.Hop(
            place.Pile([Cargo.Barrel], -15, 10, top: 2.5f, scale: 2.1f),
            place.Pile([Cargo.Crate], -22, 13.5f, top: 5, scale: 1.7f),
            Wagon(place, -25, Palette.Purple)
        );
        var mesa = lastWagon
            .Hop(
                Wagon(place, -9, Hues.Teal),
                Wagon(place, 7, Palette.Yellow),
                place.Put(Vehicles.Locomotive, 23, Line, TrainScale, yaw: 90)
            )
            .Stones(Butte, size: 5, place.Post(Butte, 2, 50, top: 17, size: 13), weave: 1);
        // The last two lookouts touch at Z 44.5, which is 41 + 3.5 and also 49 - 4.5. Moved apart
        // by 0.3 or more, they would leave the ladder standing on nothing, which is noted as a
        // flaw.
        var signal = lastWagon
            .Hop(
                place.Post(Frames.Lookout, -27, 31, top: 9.5f, size: 7),
                place.Post(Frames.Lookout, -22, 41, top: 11.5f, size: 7)
            )
            .Ladder(place.Post(Frames.Lookout, -22, 49, top: 17, size: 9));
        var platform = place.Start.Hop(place.Terrace(Area.Rect(16, 7, new(22, 2, 12)), Paving.Planks(Hues.Wood)));

        place.Put(Landmarks.WaterTower, 32, 44, scale: 0.9f);
        place.Put(Buildings.Adobe, -6, 33, yaw: 180);
        place.Landmark(Landmarks.Pyramid, -40, 88, height: 4);
        place.Flood(mesa, signal, platform);
    }

    static Perch Wagon(Place place, float x, Color color) =>
        place.Put(Vehicles.Wagon.In(color), x, Line, TrainScale, yaw: 90);

    /// <summary>
    /// Drawn along its own Z, so the caller turns it by 90 degrees to follow the train. The 32
    /// sleepers, 2.5 apart, span 77.5 and stay within the rails of 81.
    /// </summary>
    static void Track(MeshKit kit) =>
        kit.Spaced(32, new(0, 0, 2.5f), _ => kit.Slat(7.4f, 0.15f, 1, Hues.Bark))
            .BothSides(side => side.Slat(0.4f, 0.3f, 81, Hues.Steel, 2.7f));
}

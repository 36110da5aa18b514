/*
 * Builds a snow map where the main route circles a giant snowman and lands on his hat. Snowman
 * stacks the figure and the hat and returns the crown's top as a perch, which Build needs before
 * it can lay the spiral. Both routes branch from one shared first parcel, and the second stops at
 * 7.5, far below the flood level of 18.2.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Flood.Places;

/// <summary>Over the ice and up the snow clouds, round a giant snowman and onto his hat.</summary>
static class SnowGiant
{
    const float Scale = 3.9f;
    /// <summary>
    /// Set by hand to suit the figure at Scale, so change the two together. With CrownHeight it
    /// puts the goal at 15.2 + 4.4 = 19.6, which must stay above the flood level.
    /// </summary>
    const float BrimHeight = 15.2f;
    const float CrownHeight = 4.4f;
    const float CrownRadius = 4.4f;

    public static void Build(LoadedScene scene)
    {
        var place = new Place(scene, Themes.Snow, Area.Disc(42, new(0, 0, 24)), floodLevel: 18.2f);
        var presents = Toys.Present.InBrights();
        var hat = Snowman(place, new(0, 0, 38));

        var parcel = place.Start.Hop(place.Pile(presents, -17, 9, top: 2.5f, scale: 1.7f));
        // The six clouds stand at 108, 66, 24, -18, -60 and -102 degrees, and carry the route from
        // the floe at 8.2 to the crown at 19.6.
        var climb = parcel
            .Hop(
                place.Post(Footings.Floe, -11, 15, top: 3.6f, size: 5),
                place.Post(Footings.Floe, -3, 18, top: 4.4f, size: 5),
                place.Post(Footings.Floe, 5, 16, top: 5.2f, size: 5),
                place.Post(Footings.Floe, 13, 19, top: 6.6f, size: 5),
                place.Post(Footings.Floe, 16, 27.5f, top: 8.2f, size: 6)
            )
            .Spiral(Footings.Cloud, size: 4.8f, hat, radius: 10.5f, from: 108, step: -42, count: 6);
        var parcels = parcel.Hop(
            place.Pile(presents, -24, 15, top: 5, scale: 1.7f),
            place.Pile(presents, -27, 23, top: 7.5f, scale: 1.7f)
        );

        place.Put(Trees.SnowyPine, -24, 40, scale: 2.2f);
        place.Put(Buildings.Igloo, 27, 8, yaw: 240);
        place.Put(Buildings.Cottage, 27, 42, yaw: 220);
        place.Map.Patch(Area.Disc(6, new(16, 0, -3)), Paving.Facets(Hues.Ice));
        place.Flood(climb, parcels, climb);
    }

    /// <summary>Returns the top of his hat, which is a size too big.</summary>
    static Perch Snowman(Place place, Vector3 foot)
    {
        var brim = foot + Vector3.Up * BrimHeight;
        place.Map.Add(Street.Snowman, foot, yaw: 180, Scale);
        place.Map.Drum(brim, CrownRadius + 1.2f, 0.6f, Hues.Navy);
        place.Map.Drum(brim, CrownRadius, CrownHeight, Hues.Navy);
        // The band is 0.12 wider than the crown, or the two surfaces would coincide.
        place.Map.Decor.Drum(brim, CrownRadius + 0.12f, 1.8f, Palette.Yellow);
        return new Perch(Area.Disc(CrownRadius, brim + Vector3.Up * CrownHeight));
    }
}

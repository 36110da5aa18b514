/*
 * Paves a basin in the colour of water, sets a freighter in it and leads one way over cargo and
 * deck to the ship's highest top. A second way takes stairs and a ladder to a tower at 11.5, above
 * the flood of 10. The yard's containers stop at 4.8 and are covered. The ship must be placed
 * first, since its perches carry both the way and the deck cargo.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Flood.Places;

/// <summary>Over the cargo and aboard a freighter, whose deckhouse stays dry; or up the pilots' tower.</summary>
static class Harbour
{
    public static void Build(LoadedScene scene)
    {
        var place = new Place(scene, Themes.Harbour, Area.Rect(78, 60, new(0, 0, 16)), floodLevel: 10);
        Prop[] crates = [Cargo.Crate];
        var containers = Cargo.Container.InBrights();
        place.Map.Patch(Area.Rect(56, 19, new(3, 0, 35)), Paving.Facets(Hues.Water));

        var ship = place.Put(Vehicles.Freighter, 3, 34, yaw: 90);
        // The top of the deck cargo is a height above the ground, not above the deck: Pile
        // subtracts the deck's height and fits its layers into what is left below 9.2.
        var aboard = place.Start.Hop(
            place.Pile(crates, 5, 13, top: 2.3f, scale: 2),
            place.Pile(containers, 12, 19, top: 4.6f, scale: 1.2f),
            ship.Tiers[0],
            place.Pile(containers, 2, 35, top: 9.2f, scale: 1.1f, yaw: 90, on: ship.Tiers[0]),
            ship
        );
        // Terrace and tower meet at Z 26, so the ladder's foot, 7 below the tower's top, finds
        // floor.
        var tower = place
            .Start.Stairs(place.Terrace(Area.Rect(10, 10, new(-28, 4.5f, 21))))
            .Ladder(place.Post(Frames.Lookout, -28, 30.5f, top: 11.5f, size: 9));
        var yard = place.Start.Hop(
            place.Pile(crates, 22, 5, top: 2.4f, scale: 1.7f),
            place.Pile(containers, 29, 10, top: 4.8f, scale: 1.1f)
        );

        place.Put(Cargo.Crates, -10, 20, yaw: 15);
        place.Put(Vehicles.Rowboat, -13, -5, yaw: 60);
        place.Put(Landmarks.Crane, 32, 24, yaw: 300);
        place.Landmark(Landmarks.Lighthouse, -22, 70, height: 2);
        place.Flood(aboard, tower, yard);
    }
}

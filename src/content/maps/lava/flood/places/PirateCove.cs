/*
 * Builds a beach map where two of the three routes end on the same rock, at 15 against a flood
 * level of 13.6. One climbs through the galleon and the other follows stumps along the left, while
 * the jetty stops at 4. The rock and the ship are made first, since the routes and the props laid
 * on them need their perches.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Flood.Places;

/// <summary>Across a beached galleon and off its stern to the rock where the treasure lies.</summary>
static class PirateCove
{
    public static void Build(LoadedScene scene)
    {
        var place = new Place(scene, Themes.Beach, Area.Disc(45, new(-3, 0, 26)), floodLevel: 13.6f);
        var rock = place.Terrace(Area.Disc(7.5f, new(-20, 15, 53)), Paving.Facets(Hues.Grass), Hues.Stone);
        place.Put(Cargo.Chest, -20, 58, scale: 1.3f, yaw: 180, on: rock);

        var galleon = place.Put(Vehicles.Galleon, 3, 29, scale: 1.6f, yaw: 90);
        var deck = galleon.Tiers[0];
        // The ship serves twice: its first tier is the deck to land on and to stand the crate on,
        // and the ship itself is the next hop, reached from that crate.
        var aboard = place
            .Start.Hop(
                place.Pile([Cargo.Barrel], 9, 11, top: 2.5f, scale: 2.3f),
                place.Post(Footings.Deck, 15, 17, top: 4.9f, size: 6),
                deck,
                place.Pile([Cargo.Crate], -2, 24.6f, top: 9.2f, scale: 1.6f, on: deck),
                galleon
            )
            .Stones(Footings.Deck, size: 5.5f, rock);
        var piles = place.Start.Walk(-28, 3).Stones(Footings.Stump, size: 4.6f, rock, weave: 1.2f);
        var jetty = place.Start.Stairs(place.Post(Footings.Deck, 28, 18, top: 4, size: 8));

        place.Put(Cargo.Cannon, 6, 33, scale: 1.1f, on: deck);
        place.Put(Vehicles.Rowboat, -12, 12, yaw: 50);
        place.Map.Pond(new(12, 0, 52), radius: 7);
        place.Landmark(Landmarks.Volcano, 34, 96, height: 0);
        place.Flood(aboard, piles, jetty);
    }
}

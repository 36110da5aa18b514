using Ninefold.Content.Maps.Fairground;
using Ninefold.Content.Templates;
using Ninefold.Game.Modes.RainbowFriend;

namespace Ninefold.Content.Maps.Park;

/// <summary>Makes a level of the park out of some grounds.</summary>
static class ParkCast
{
    const int MonsterMarkers = 16;
    const int BotMarkers = 6;

    /// <summary>No monster makes straight for the spawn, though one that passes may notice who stands there.</summary>
    const float SpawnBerth = 11;
    const float BotSpacing = 2.4f;

    /// <summary>Finishes the grounds, and brings in the objects, the bots and the monsters.</summary>
    /// <param name="grounds">Its plan shows where they all start.</param>
    /// <param name="rank">The monsters' level in the stats table.</param>
    /// <param name="monsters">Taken in turn, for the places that the plan gives monsters.</param>
    public static void OpenPark(this Grounds grounds, int rank, params Template<Soldier>[] monsters)
    {
        var (root, level) = (grounds.Root, GameController.Instance.rainbowFriendController.levelData);
        var spawn = grounds.Spots(Signs.Spawn).Single();
        var zone = grounds.Finish();
        var park = root.Add(
            new RaibowMapController
            {
                SkyType = grounds.Sky,
                posSpawnPlayer = root.AddChild("Spawn", spawn).Transform,
                directionSupport = grounds.Map.AddDirectionArrow(),
                gridController = zone,
                targetZone = zone.Object,
                mapGo = grounds.Map.Root,
                targetObject = root.AddChild("Objects"),
                // Bots pick up whatever they cross, so they stroll on the paving, or they would win by themselves.
                posBot = Markers<PositionBotInMap>(
                    root,
                    grounds.Spread(BotMarkers, cell => grounds.Plan[cell] != Signs.Lawn)
                ),
                posMoster = Markers<PositionMonsterInMap>(
                    root,
                    grounds.Spread(
                        MonsterMarkers,
                        cell => Vector3.Distance(grounds.Plan.CenterOf(cell), spawn) > SpawnBerth
                    )
                ),
            }
        );

        foreach (var place in grounds.Spots(Signs.Loot))
            grounds.Spawn(ParkTemplates.TargetObjects[(int)level.ObjectTargetType], place, park.targetObject);
        foreach (var (i, place) in grounds.Spots(Signs.Monster).Index())
            grounds.Spawn(monsters[i % monsters.Length], place).monsterLevel = rank;
        foreach (var (i, place) in grounds.Spots(Signs.Flyer).Index())
            grounds.Spawn(
                ParkMonsters.Flyers[(i + rank) % ParkMonsters.Flyers.Count],
                place.SetY(ParkMonsters.FlightHeight)
            );
        for (var i = 0; i < level.TotalBot; i++)
        {
            // In pairs, to the left and the right of the player.
            var beside = new Vector3((i % 2 * 2 - 1) * BotSpacing, 0, i / 2 * BotSpacing);
            grounds.Spawn(BotTemplate.All[(i + level.MapId) % BotTemplate.All.Count], spawn + beside);
        }
        park.GetInfos();
    }

    static SceneObject Markers<T>(SceneObject root, List<Vector3> places)
        where T : Component, new()
    {
        var holder = root.AddChild(typeof(T).Name);
        foreach (var place in places)
            holder.AddChild("Marker", place).Add(new T());
        return holder;
    }
}

using Ninefold.Content.Templates;
using Ninefold.Game.Characters.Lava;
using Ninefold.Game.Modes.Lava;

namespace Ninefold.Content.Maps.Lava;

/// <summary>Gives a lava map its bots.</summary>
public static class Rivals
{
    extension<T>(LavaMapBase<T> map)
        where T : LavaMapBase<T>
    {
        /// <summary>Adds a bot in the next of the five looks. A route must end with a walk.</summary>
        public void AddRival(BotLavaType kind, Vector3 place, Route? route = null)
        {
            var root = map.Object.AddChild("Bot", place);
            root.Active = false;
            var bot = LavaBotTemplate.Assemble(
                root,
                (PlayerType)(map.bots.Count % Enum.GetValues<PlayerType>().Length)
            );
            bot.botType = kind;
            map.bots.Add(bot);
            if (route is null)
                return;

            // The bots take their routes in turn by one counter, so a route listed in both kinds reaches this very bot.
            var parent = map.Object.AddChild("Route").Add(new PathParent());
            List<ItemPath> points = [.. route.Points.Select(point => Mark(parent.Object, point))];
            map.pathParent.Add(parent);
            map.pathsDict.Add(map.pathsDict.Count, points);
            map.pathsJumpDict.Add(map.pathsJumpDict.Count, points);
        }

        /// <summary>Marks where the bots without a route wander, and returns the markers' parent.</summary>
        public SceneObject AddWanderPoints(params IEnumerable<Vector3> points)
        {
            var parent = map.Object.AddChild("Wander points");
            map.positionBotInMaps.AddRange(
                points.Select(point => parent.AddChild("Point", point).Add(new PositionBotInMap()))
            );
            return parent;
        }
    }

    static ItemPath Mark(SceneObject parent, Waypoint point) =>
        parent.AddChild("Point", point.Position).Add(new ItemPath { itemPathType = point.Type, origin = point.Ladder });
}

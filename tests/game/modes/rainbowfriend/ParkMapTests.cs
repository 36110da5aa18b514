/*
 * Checks that each park has enough objects and monster positions, that monsters start well away
 * from the player and that everything of use can be walked to, then that a config value decides
 * which park comes first. Both tests wait for the menu before they touch Park or the config, and
 * then start levels through the game driver.
 */
using Ninefold.Engine.Navigation;
using Ninefold.Game.Modes.RainbowFriend;
using Ninefold.Game.Modes.RainbowFriend.Rides;

namespace Ninefold.Tests.Game.Modes.RainbowFriend;

public sealed class ParkMapTests : ParkTest
{
    [Fact]
    public void EveryParkHasObjectsToSpareAndAWayToAllThatMatters()
    {
        Game.WaitForMenu();
        for (var level = 0; level < Park.LevelCount; level++)
        {
            Game.StartLevel(GameType.RaibowFriend, level);
            var spawn = Map.posSpawnPlayer.Position;
            Component[] places =
            [
                Map.gridController,
                .. Map.objectTargets,
                .. Map.soliders,
                .. Map.positionMonsterInMaps,
                .. Scenes.FindAll<PartTrigger>(),
                .. Scenes.FindAll<BonusItem>(),
            ];

            // Strictly more than the goal: with a goal of 10, ten objects fail and eleven pass.
            // The box positions in the next check need only match ExtraBoxes.
            Assert.True(Map.objectTargets.Count > Park.totalObjectTargetFind, Park.currentMap);
            Assert.True(Map.positionMonsterInMaps.Count >= RaibowMapController.ExtraBoxes, Park.currentMap);
            // The countdown holds the player still while the monsters are already about.
            Assert.All<Component>(
                [.. Map.soliders, .. Map.monsterYellows],
                monster => Assert.True(Vector3.Distance(monster.Transform.Position, spawn) > 45, Park.currentMap)
            );
            // Gathers the unreachable places by name, so one failure lists all of a park's bad
            // spots.
            Assert.Empty(
                places
                    .Where(place => !NavSurface.Current!.IsReachable(spawn, place.Transform.Position, tolerance: 2))
                    .Select(place => $"{Park.currentMap}: {place.Object.Name} at {place.Transform.Position}")
            );
            Game.GoHome();
        }
    }

    /// <summary>
    /// Variant 7 expects the same first park as variant 1. The value has to be set before the level
    /// starts, and no level number is given, so that the game makes the choice itself.
    /// </summary>
    [Theory]
    [InlineData(1, "Park_1")]
    [InlineData(2, "Park_2")]
    [InlineData(7, "Park_1")]
    public void TheRemoteVariantChoosesTheOrderOfTheParks(int variant, string first)
    {
        Game.WaitForMenu();
        GameManager.Instance.gameConfig.rainbow_levelData = variant;

        Game.StartLevel(GameType.RaibowFriend);

        Assert.Equal((first, first), (Park.currentMap, "Park_" + Park.levelData.MapId));
    }
}

/*
 * Goes through the levels of both toilet modes and checks the rules their maps must keep: where
 * the player starts, how many bots there are, and how toilets and bosses are set up. Names and
 * attack ranges belong to no level, so they are checked once before the loop. Cast brings the two
 * map controllers into one form, which lets the same checks serve both modes.
 */
using Ninefold.Engine.Navigation;
using Ninefold.Game.Modes.ToiletSeek;

namespace Ninefold.Tests.Game.Modes.ToiletSeek;

public sealed class ToiletMapRulesTests : GameTest
{
    /// <summary>Nearer than this, a toilet would be on the player before the countdown ends.</summary>
    const float SpawnClearance = 12;
    const int MostBots = 8;
    const int FewestNames = 10;

    [Theory]
    [InlineData(GameType.ToiletHideSeek, 6)]
    [InlineData(GameType.ToiletHideSeek2, 12)]
    public void EveryMapKeepsTheToiletRules(GameType mode, int levels)
    {
        Game.Step();
        Assert.True(GameManager.Instance.gameConfig.playerNames.Count >= FewestNames);
        Assert.All(GameManager.Instance.rawPlayerData.rawPlayers, row => Assert.InRange(row.RangeAttack, 1, 5));
        for (var level = 0; level < levels; level++)
        {
            Game.StartLevel(mode, level);
            // Read anew for each level, after it has started, since going home ends the map these
            // belong to.
            var (spawnAt, soldiers, bots) = Cast(mode);
            var spawn = spawnAt.Position;
            Assert.Equal(0, spawn.Y, 0.01f);
            Assert.InRange(bots, 1, MostBots);
            Assert.All(
                soldiers,
                soldier =>
                {
                    Assert.True(soldier.Object.ActiveInHierarchy);
                    // Kind and level are looked up together, so a known kind with a level that has
                    // no data fails too.
                    Assert.NotNull(GameManager.Instance.FindMonsterData(soldier.monsterType, soldier.monsterLevel));
                    // Measured along the ground, so height does not help, and a toilet at exactly
                    // 12 fails. The message names the toilet and the level.
                    Assert.True(
                        (soldier.Transform.Position - spawn).Flat().Length() > SpawnClearance,
                        $"{soldier.Object.Name} at the spawn of {level}"
                    );
                    Assert.Null(soldier.Object.Find<MonsterChase>());
                    // A runner that saw somebody would stop to strike, and never get anywhere.
                    if (soldier.Info.moveType == MoveType.Run)
                        Assert.Null(soldier.Object.Find<VisionCone>());
                }
            );
            if (mode == GameType.ToiletHideSeek2)
            {
                // Bosses are kept in a list of their own, which the checks on soldiers do not
                // cover. Each needs the enemy tag and layer, and a collider that is solid and not
                // a trigger.
                Assert.All(
                    Battle.botToiletControllers,
                    boss =>
                    {
                        Assert.Equal((Tags.Enemy, Layers.Enemy), (boss.Object.Tag, boss.Object.Layer));
                        Assert.False(boss.Object.Get<Collider>().IsTrigger);
                    }
                );
            }
            Game.GoHome();
        }
    }

    /// <summary>
    /// Only the branch for the mode in play is evaluated, so the other mode's controller is not
    /// touched while its map is not loaded.
    /// </summary>
    static (Transform Spawn, List<Soldier> Soldiers, int Bots) Cast(GameType mode) =>
        mode == GameType.ToiletHideSeek
            ? (Seek.posSpawnPlayer, Seek.soliders, Seek.bots.Count)
            : (Battle.posSpawnPlayer, Battle.soliders, Battle.bots.Count);

    static ToiletSeekMapController Seek => ToiletSeekMapController.Instance;
    static ToiletSeek2MapController Battle => ToiletSeek2MapController.Instance;
}

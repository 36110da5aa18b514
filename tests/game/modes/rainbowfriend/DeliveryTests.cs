/*
 * Checks how objects are collected, carried to the zone and counted, by the player and by bots.
 * Enter and Collect set the scene, StepTo moves the player, and the count is read both from Park
 * and from the text on screen.
 */
using Ninefold.Game.Modes.RainbowFriend;

namespace Ninefold.Tests.Game.Modes.RainbowFriend;

public sealed class DeliveryTests : ParkTest
{
    [Fact]
    public void EachObjectCountsOnceThoughTheZoneIsEnteredAgainMeanwhile()
    {
        Enter();
        Collect(4);

        StepTo(Zone);
        StepTo(Map.posSpawnPlayer.Position);
        // Some objects must still be with the player on leaving, or coming back in would prove
        // nothing.
        Assert.NotEmpty(Player.objectTargets);
        StepTo(Zone);
        Game.Wait(1);

        Assert.Contains("4/7", Sight.Texts);
        Assert.Equal(4, Park.objectTargetCount);
        // Four different positions show that no object was put down twice and no two share a
        // place.
        Assert.Equal(4, Park.objectTargets.DistinctBy(each => each.Transform.Position).Count());
    }

    [Fact]
    public void ADeliveryDoesNotCutARevivesGraceShort()
    {
        Enter();
        Collect(2);
        Player.SetDie();
        Revive();

        StepTo(Zone);
        Game.WaitUntil(() => Park.objectTargetCount == 2, seconds: 1);
        // This second blow falls within the grace after the revive, and must have no effect
        // although a delivery came between.
        Player.SetDie();

        Assert.False(Player.IsDie());
        Game.WaitUntil(() => Player.CanBeHurt, seconds: 3);
    }

    [Fact]
    public void BotsDeliverTheirShareWhenOrdered()
    {
        Enter(withBots: true);

        Game.WaitUntil(() => !Park.BotCanFindTargetObject(), seconds: 120);

        // The player delivers nothing here, so the total has to be the bots' share alone.
        Assert.Equal(Park.objectTargetBotCount, Park.objectTargetCount);
        Assert.Contains($"{Park.objectTargetCount}/7", Sight.Texts);
    }

    [Fact]
    public void ExtraBoxesAndDeliveredObjectsGoWithTheirMap()
    {
        Enter();
        var placed = Scenes.FindAll<ObjectTarget>().Count();
        EventManager.Instance.Raise(new RewardItemEvent { RewardType = RewardItemType.MoreBox, IsReward = true });
        // Listed after the reward, so it covers the extra boxes as well as those the map placed.
        var all = Scenes.FindAll<ObjectTarget>().ToList();
        Assert.Equal(placed + RaibowMapController.ExtraBoxes, all.Count);

        Win();
        Game.TakeGold();

        Assert.DoesNotContain(all, each => each.Exists());
        Assert.Contains("0/8", Sight.Texts);
    }
}

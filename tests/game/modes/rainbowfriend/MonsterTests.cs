/*
 * Checks when the park's monsters catch the player: the walking one against a box, and the flyer
 * against someone who lingers, hides, is shielded or runs. Each test first puts the other bots or
 * monsters out of action, then sets one monster near the player, so that only the rule in question
 * can decide who dies.
 */
using Ninefold.Game.Characters.Flyer;

namespace Ninefold.Tests.Game.Modes.RainbowFriend;

public sealed class MonsterTests : ParkTest
{
    const int FirstFlyerLevel = 4;

    [Fact]
    public void AStillBoxIsPassedByAndAMovingOneIsCaught()
    {
        Game.StartLevel(GameType.RaibowFriend, 1);
        var monster = Map.soliders[0];
        // Left to it, they would draw the monster off.
        Map.bots.ForEach(bot => bot.Die());
        StepTo(Zone);
        ToggleBox();

        monster.Transform.Position = Zone + Vector3.Forward * 3;
        Idle(8);
        Assert.False(Player.IsDie());

        // The box stays on and the monster starts three times as far off, so moving is what gives
        // the player away.
        monster.Transform.Position = Player.Transform.Position + Vector3.Forward * 9;
        Game.WaitUntil(Player.IsDie, seconds: 15, meanwhile: Shuffle);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void AFlyerDivesAtWhoeverLingersUnlessBoxedOrShielded(bool isBoxed, bool isShielded, bool isCaught)
    {
        var flyer = HoverOverPlayer();
        if (isBoxed)
            ToggleBox();
        Game.Wait(0.8f);
        // After 0.8 seconds the flyer has not attacked yet, so the shield set below comes late but
        // still in time.
        Assert.NotEqual(MonsterState.AttackAnim, flyer.monsterState);
        // By now it has all but made up its mind.
        Player.IsShield = isShielded;

        Assert.Equal(isCaught, Game.TryWaitUntil(Player.IsDie, seconds: 3));
    }

    [Fact]
    public void AFlyerLetsGoOfWhoeverRunsOnAtOnce()
    {
        HoverOverPlayer();

        // Steering begins at once, with none of the lingering of the test above.
        Assert.False(Game.TryWaitUntil(Player.IsDie, seconds: 2.5f, meanwhile: () => Game.Steer(Vector3.Right)));
    }

    MonsterYellow HoverOverPlayer()
    {
        Game.StartLevel(GameType.RaibowFriend, FirstFlyerLevel);
        Map.soliders.ForEach(soldier => soldier.Object.Active = false);
        Map.bots.ForEach(bot => bot.StopBattle(isWin: false));
        var flyer = Map.monsterYellows[0];
        var speed = flyer.speed;
        // Without speed the flyer cannot strike during the idle time and the walk. Its speed is
        // given back once the player is in the zone.
        flyer.speed = 0;
        Idle(7);
        StepTo(Zone);
        flyer.speed = speed;
        // Placed straight above the player at its own flying height, so the time until the dive
        // counts from here.
        flyer.Transform.Position = Zone.SetY(flyer.Transform.Position.Y);
        return flyer;
    }

    /// <summary>
    /// Changes direction every 30 frames: 0 to 29 go right, 30 to 59 left. The player keeps moving
    /// but stays about where it was.
    /// </summary>
    void Shuffle() => Game.Steer(Game.Frames / 30 % 2 == 0 ? Vector3.Right : -Vector3.Right);
}

/*
 * Checks that the park's panel keeps up with the game: the box button, the strip of bot faces, the
 * ad break and the pickups. Tests change the state through buttons, deaths or raised events and
 * then compare sprites and flags on Display with those of Player and Map. Several go on into a
 * revive or a new level, where a display that is not reset would show.
 */
namespace Ninefold.Tests.Game.Modes.RainbowFriend;

public sealed class ParkDisplayTests : ParkTest
{
    static SpriteCollection Sprites => GameManager.Instance.spriteCollection;
    static List<BotItem> Faces => [.. Display.botItems.Where(item => item.Object.Active)];

    [Fact]
    public void TheBoxButtonFollowsThePlayersFormThroughDeathAndANewLevel()
    {
        Enter();
        ToggleBox();
        // The button shows the form that a press would lead to, so a boxed player sees the human.
        Assert.Same(Sprites.humanSp, Display.transformImg.Sprite);

        Player.SetDie();
        Revive();
        Assert.Equal((PlayerState.Human, Sprites.cartonBoxSp), (Player.GetCurrentState(), Display.transformImg.Sprite));

        Game.Press("Box");
        Assert.Same(Sprites.humanSp, Display.transformImg.Sprite);
        // Reporting the full count wins the level at once, with the player still in the box.
        EventManager.Instance.Raise(new PutObjectTargetEvent { Count = Park.totalObjectTargetFind });
        Game.TakeGold();
        Assert.Equal((PlayerState.Human, Sprites.cartonBoxSp), (Player.GetCurrentState(), Display.transformImg.Sprite));
    }

    [Fact]
    public void TheStripCrossesOutOnlyTheBotThatWasCaughtAndStartsEachLevelClean()
    {
        Enter(level: 12);
        // Six bots share five looks.
        var twin = Map.bots.GroupBy(bot => bot.Type).First(look => look.Count() > 1).First();
        twin.Die();
        Assert.Equal(twin.Type, Assert.Single(Faces, face => face.xImg.Enabled).type);

        Game.GoHome();
        Game.StartLevel(GameType.RaibowFriend);

        // Comparing the sequences checks number and order, so faces left over from the larger
        // level must be switched off.
        Assert.Equal(Map.bots.Select(bot => bot.Type), Faces.Select(face => face.type));
        Assert.DoesNotContain(Faces, face => face.xImg.Enabled);
    }

    [Fact]
    public void TheAdBreakComesInPlayAndARunFlashVideoPutsItOff()
    {
        Boot(profile => profile.Level = 3);
        Enter(level: 1);
        var interval = GameManager.Instance.gameConfig.adsBreakTime;
        Game.Wait(30);
        Game.Press(Display.btRunFlash);
        Game.WatchVideo();
        Assert.True(Player.speedRunFlash > 1);

        // The 30 seconds already played no longer count: the break must stay away for nearly a
        // whole interval after the video and then come within two seconds.
        Assert.False(Game.TryWaitUntil(Hub.adBreakPanel.IsVisible, seconds: interval - 1));
        Game.WaitUntil(Hub.adBreakPanel.IsVisible, seconds: 2);
        Game.Press("Continue");
        Game.WaitUntil(() => Sight.Ad == AdsType.Interstitial, seconds: 2);

        Win();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APickupOffersItsBoosterForAVideo(bool isShield)
    {
        Enter(level: 20);
        var pickup = Scenes
            .FindAll<BonusItem>()
            .Single(item => item.Object.Tag == (isShield ? Tags.Shield : Tags.Shoe));

        StepTo(pickup.Transform.Position);
        Game.Press("Get it");
        Game.WatchVideo();

        // Only the booster offered may be on, so each case also checks that the other is off, and
        // that the pickup is gone.
        Assert.Equal((isShield, !isShield, false), (Player.IsShield, Player.IsSpeedUp, pickup.Object.Active));
    }
}

/*
 * Tests the bots and monsters of the two colour modes, the block run and the drop. Some tests play
 * a level to its end and check every bot's fate against its CanWin flag. Others move or kill a
 * chosen bot and raise the mode's events by hand, to see that a dead one stays dead. The times fit
 * a body that is taken away 3 s after its death.
 */
namespace Ninefold.Tests.Game.Modes.Colors;

public sealed class ColorBotTests : ColorTest
{
    [Fact]
    public void KnowingRunnersFinishAndBlindOnesFall()
    {
        Game.StartLevel(GameType.ColorBlockRun);
        Lose();
        // The inequality is an exclusive or: a bot must have either won or died, never both or
        // neither.
        Assert.All(Bots, bot => Assert.True(bot.isWin != bot.isDie));
        Assert.All(Bots.Where(bot => bot.CanWin), bot => Assert.True(bot.isWin));
        Assert.Contains(Bots, bot => bot.isDie && !bot.Object.Active);
    }

    [Fact]
    public void KnowingBotsLastTheDropAlsoWhenTheyComeFromThePool()
    {
        Game.StartLevel(GameType.ColorDrop);
        // The second round is the one that meets bots used before, whose old state must not leak
        // into the new level.
        for (var level = 0; level < 2; level++)
        {
            Win();
            Assert.All(Bots.Where(bot => bot.CanWin), bot => Assert.True(bot.isWin && !bot.isDie));
            Assert.Contains(Bots, bot => bot.isDie);
            Game.TakeGold();
        }
    }

    [Fact]
    public void ADeadBotNeitherDiesAgainNorWalksNorDances()
    {
        Game.StartLevel(GameType.ColorDrop);
        Game.Wait(2);
        var (bot, deaths) = (Bots[0], Heard<BotDieEvent>());
        bot.SetDie();
        var pose = (bot.Transform.Position, bot.Transform.Rotation);

        bot.SetDie();
        // A live bot answers this by walking, and the win event below by dancing. The pose
        // compared afterwards shows that a dead one does neither.
        EventManager.Instance.Raise(new DoneSpawnBlockEvent());
        Game.Wait(0.3f);
        EventManager.Instance.Raise(new GameWinEvent());
        Game.Wait(1);

        Assert.Equal(bot.nameTxt.Text, Assert.Single(deaths).Name);
        Assert.Equal(pose, (bot.Transform.Position, bot.Transform.Rotation));
        Assert.False(bot.isWin);
        // Together with the waits of 0.3 and 1 s this makes 3.1 s since the death, just after the
        // body's removal.
        Game.Wait(1.8f);
        Assert.False(bot.Object.Active);
    }

    [Theory]
    [InlineData(GameType.ColorBlockRun)]
    [InlineData(GameType.ColorDrop)]
    public void ABodyOnABlockThatDropsGoesDownWithItAndLiesInTheSea(GameType mode)
    {
        Game.StartLevel(mode);
        // With one count left, the floor is still up but about to go. The body thus lies still at
        // first and drops soon after.
        PlayUntil(() => Display.gameTimeCountDown.Current == 1);
        var (bot, loose) = (Bots.First(bot => !bot.isDie), Blocks.First(block => block.IsDrop));
        bot.SetPosition(loose.GetCenter);
        bot.SetDie();
        var lying = bot.Transform.Position;
        Game.Wait(0.5f);
        Assert.Equal(lying, bot.Transform.Position);

        // It comes to rest in the sea before it is taken away, 3 s after its death.
        Game.WaitUntil(() => bot.Transform.Position.Y < lying.Y - 5 && bot.rigid.Velocity == Vector3.Zero, seconds: 2);
        // At most 2.5 s have passed since the death, so the body must still be there to be seen at
        // rest.
        Assert.True(bot.Object.Active);
    }

    [Fact]
    public void AMonsterStrikesOneAtATimeAndCannotBeFled()
    {
        Game.StartLevel(GameType.ColorDrop, level: 3);
        Game.Wait(1.5f);
        var (monster, bot, home) = (DropMap.monsters[0], Bots[0], Player.Transform.Position);
        Player.Transform.Position = monster.Transform.Position;
        // A few frames are enough for the monster to pick the player as its target, but not for
        // the blow to land.
        Game.Step(3);
        bot.SetPosition(monster.Transform.Position);
        Player.Transform.Position = home;
        Assert.False(Player.IsDie());

        Game.WaitUntil(() => !monster.IsAttack, seconds: 2);
        // The target is fixed when the attack begins: the player dies although far away, and the
        // bot now standing there is spared.
        Assert.Equal((true, false), (Player.IsDie(), bot.isDie));

        // A newcomer dies in turn, so the monster goes on to strike again after its first attack.
        Bots[1].SetPosition(monster.Transform.Position);
        Game.WaitUntil(() => Bots[1].isDie, seconds: 2);
    }
}

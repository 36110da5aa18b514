/*
 * Plays both colour modes through the controls and checks what a round, a loss or a change of
 * level leaves behind. A test starts a level, lets PlayUntil or Lose drive it to some moment, then
 * reads the blocks, the display and the player. The accessors from ColorTest follow the mode that
 * is on, so a level has to be started before they are read. Lists from Heard fill only from the
 * call onwards, which is why they are opened just before the stretch to be counted.
 */
namespace Ninefold.Tests.Game.Modes.Colors;

public sealed class ColorRoundTests : ColorTest
{
    [Theory]
    [InlineData(GameType.ColorBlockRun)]
    [InlineData(GameType.ColorDrop)]
    public void OnlyTheCalledColourStaysAndTheRestComeBack(GameType mode)
    {
        Game.StartLevel(mode, level: 4);
        var config = GameManager.Instance.gameConfig;
        for (var round = 1; round <= 2; round++)
        {
            // The sign shows a name and not a colour, so colorNames and colors must keep the same
            // order: the name's index in one picks the colour in the other.
            var called = config.colors[config.colorNames.IndexOf(Display.colorTxt.Text)];
            Assert.Equal(called, Display.imgColorBar.Color);
            Assert.StartsWith($"Round\n{round}/", Display.turnTxt.Text, StringComparison.Ordinal);
            // FindAll builds a new list, so this still holds the round's safe blocks after the
            // marks have been dealt again.
            var safe = Blocks.FindAll(block => block.IsSafe);

            PlayUntil(() => Blocks.Exists(block => !block.Object.Active));
            Assert.All(Blocks, block => Assert.Equal(block.meshRenderer.Color == called, block.Object.Active));

            PlayUntil(() => Round > round);
            // Being active is not enough: a block must also be back at its cachePosition, or the
            // next round would start on an uneven floor.
            Assert.All(
                Blocks,
                block => Assert.Equal((true, block.cachePosition), (block.Object.Active, block.Transform.Position))
            );
            Assert.Equal(safe.Count, Blocks.Count(block => block.IsSafe));
            // In ColorBlockRun the same blocks are safe again. In ColorDrop the expected value is
            // false, so every block of the old set has lost its mark, while the equal count above
            // shows that as many others now carry it.
            Assert.All(safe, block => Assert.Equal(mode == GameType.ColorBlockRun, block.IsSafe));
        }
    }

    [Fact]
    public void TheRunIsLostWithoutADropWhenItsLastRoundEnds()
    {
        Game.StartLevel(GameType.ColorBlockRun);
        var (drops, changes) = (Heard<BlockDropEvent>(), Heard<DoneSpawnBlockEvent>());
        Lose();
        // The last turn raises a drop event too but is followed by no new blocks, so five turns
        // would give five drops and four changes.
        Assert.Equal((RunMap.levelData.TurnNumber, RunMap.levelData.TurnNumber - 1), (drops.Count, changes.Count));
        Assert.False(IsFloorDown() || Player.IsDie());
    }

    [Fact]
    public void TheGateHoldsUntilTheGoSignIsOver()
    {
        Game.StartLevel(GameType.ColorBlockRun);
        // Running and jumping at the gate all through the wait shows that it can be neither pushed
        // through nor jumped over.
        Game.WaitUntil(
            () => !RunMap.wallStart.Active,
            meanwhile: () =>
            {
                Game.Steer(Vector3.Forward);
                Game.Jump();
                Assert.True(Player.Transform.Position.Z < RunMap.groundStart.Position.Z);
            }
        );
        Game.Step(2);
        Assert.Equal(RunMap.levelData.TimeTurn, Display.gameTimeCountDown.Current);
    }

    [Fact]
    public void AFallInTheLastDropIsNoWin()
    {
        Game.StartLevel(GameType.ColorDrop);
        var wins = Heard<GameWinEvent>();
        PlayUntil(() => Round == DropMap.levelData.Round);
        Lose();
        Assert.Empty(wins);
        Assert.False(Display.IsVisible());
    }

    [Theory]
    [InlineData(GameType.ColorBlockRun)]
    [InlineData(GameType.ColorDrop)]
    public void ALevelLeftInTheMiddleOfADropLeavesNothingBehind(GameType mode)
    {
        Game.StartLevel(mode, level: 4);
        // The copy keeps the first run's blocks at hand once Blocks reads the list of the next
        // map.
        var used = Blocks.ToList();
        PlayUntil(IsFloorDown);
        Game.GoHome();
        Assert.All(used, block => Assert.False(block.IsDestroyed || block.Object.Active));

        Game.StartLevel(mode, level: 4);
        // The second start may use only blocks from the first, so leaving a level must switch them
        // off without destroying them.
        Assert.Empty(Blocks.Except(used));
        Assert.False(IsFloorDown());
        Game.Press(Display.btRunFlash);
        Game.Press("Jump");
        Assert.True(Player.IsJump);
        Assert.False(Display.btRunFlash.Active);
        Win();
        Game.TakeGold();
        // Levels count from 0 but are shown from 1: winning level 4 leads to level 5, shown as 6.
        Assert.Equal(("Level: 6", true), (Display.levelTxt.Text, Display.videoIcon.Active));
    }

    [Fact]
    public void ASkippedLevelsClockDoesNotRunOnIntoTheNext()
    {
        Game.StartLevel(GameType.ColorDrop);
        PlayUntil(() => Display.gameTimeCountDown.Current == 2);
        var drops = Heard<BlockDropEvent>();
        GameController.Instance.NextLevel();
        // Five seconds outlast the two left on the skipped level's clock, so a drop it still had
        // in store would be heard.
        Game.Wait(5);
        Assert.Empty(drops);
    }

    [Fact]
    public void WhoeverStepsOffAsTheFloorReturnsEndsOnItOrInTheSea()
    {
        Game.StartLevel(GameType.ColorDrop);
        var outcomes = new HashSet<bool>();
        // About eighteen moments, 0.05 s apart, sweep across the floor's return. The outcome may
        // differ from one to the next, but being stuck at some height in between fails.
        for (var late = 0.9f; late < 1.8f; late += 0.05f)
        {
            PlayUntil(IsFloorDown);
            Game.Wait(late);
            // The seam between four blocks is the likeliest place to be wedged in.
            var loose = Blocks.First(block => block.IsDrop && block.cachePosition.Flat().Length() < 8);
            var floor = Player.Transform.Position.Y;
            // The offset of 2.2 both ways moves the player from the block's centre to its corner,
            // at the height stood on before, so any later change in height comes from falling or
            // being lifted.
            Player.Transform.Position = loose.cachePosition.SetY(floor) + new Vector3(2.2f, 0, 2.2f);
            Game.Wait(2.2f);
            Assert.True(Player.IsDie() || MathF.Abs(Player.Transform.Position.Y - floor) < 0.05f, $"{late} s late");
            outcomes.Add(Player.IsDie());
            GameController.Instance.LoadLevel();
            Game.Wait(1);
        }
        // Two entries mean that both true and false occurred, so the sweep did reach either side
        // of the turning point.
        Assert.Equal(2, outcomes.Count);
    }

    [Fact]
    public void APlayerWhoLosesInMidJumpComesDown()
    {
        Game.StartLevel(GameType.ColorBlockRun);
        Game.WaitUntil(
            () => Round == RunMap.levelData.TurnNumber && Display.gameTimeCountDown.Current == 1,
            seconds: 90
        );
        // Most of the clock's last second is let pass, so that the run ends while the player is
        // still in the air.
        Game.Wait(0.7f);
        Game.Jump();
        Lose();
        Assert.Equal(RunMap.groundStart.Position.Y, Player.Transform.Position.Y, tolerance: 0.05f);
    }
}

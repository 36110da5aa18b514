/*
 * Checks what the two boosters of the lava climb cost and do, and how flying, winning and retrying
 * go together. The constructor starts the level, and since xUnit builds a new instance for every
 * case, each begins on a fresh climb. Tests then press buttons or keys for a set time and compare
 * the player's position or the outcome on show.
 */
using Ninefold.Engine.Input;
using Ninefold.Game.Modes.Lava;

namespace Ninefold.Tests.Game.Modes.Lava;

public sealed class ClimbBoosterTests : GameTest
{
    public ClimbBoosterTests() => StartPlaying(GameType.TheLava);

    static InGameLavaPanel Display => Hub.inGameLavaPanel;
    static Vector3 Position => Player.Transform.Position;

    [Theory]
    [InlineData("Run")]
    [InlineData("Wings")]
    public void ABoosterIsFreeOnceAndThenCostsAWholeVideo(string booster)
    {
        var mark = booster == "Run" ? Display.videoIcon : Display.wingVideoIcon;
        bool IsOn() => booster == "Run" ? Player.IsSpeedUp : Player.isWing;

        Assert.False(mark.Active);
        Game.Press(booster);
        Assert.True(IsOn());
        // The button goes away while its booster is on.
        Assert.Null(Sight.FindButton(booster));

        Lose();
        Game.Retry();
        Assert.True(mark.Active);
        Game.Press(booster);
        Game.SkipVideo();
        Assert.False(IsOn());
        // The skipped video has been used up, so the next press has to wait until another is
        // loaded.
        Game.WaitUntil(AdManager.Instance.IsRewardAdsLoaded);
        Game.Press(booster);
        Game.WatchVideo();
        Assert.True(IsOn());
    }

    [Fact]
    public void TheRunFlashRunsAndJumpsHalfAsFarAgain()
    {
        // The second run goes the opposite way, back over the ground of the first, so both have
        // room on the start.
        var (run, rise) = Measure(Control.D);
        Game.Press("Run");
        var (flashRun, flashRise) = Measure(Control.A);
        Assert.Equal(1.5f, flashRun / run, tolerance: 0.05f);
        Assert.Equal(1.5f, flashRise / rise, tolerance: 0.05f);

        (float Run, float Rise) Measure(Control key)
        {
            var (from, highest) = (Position, 0f);
            Game.HoldKeys(0.3f, key);
            Game.Jump();
            // The jump needs a moment to begin. Without these steps IsJump could still be false
            // and the wait would end at once, with no height measured.
            Game.Step(2);
            Game.WaitUntil(() => !Player.IsJump, meanwhile: () => highest = MathF.Max(highest, Position.Y));
            // The distance takes in the run-up and the flight, while the height is the highest Y
            // reached and not the gain over the starting point.
            return (Vector3.Distance(from, Position), highest);
        }
    }

    [Fact]
    public void WingsRiseAndSinkWhileHeldBetweenTheGroundAndTheCeiling()
    {
        Game.Press("Wings");
        Assert.Null(Sight.FindButton("Run"));
        Game.Hold("Up");
        Game.Wait(1);
        Game.LetGo();
        Game.Wait(1);
        // One second up gives about 4.5, and the second with nothing held must not change it: a
        // flyer hovers.
        Assert.Equal(4.5f, Position.Y, tolerance: 0.2f);

        Game.HoldKeys(2, Control.Ctrl);
        Assert.InRange(Position.Y, 0, 0.2f);
        // At about 4.5 a second, 15 seconds would lead to some 67, so stopping at 60 shows the
        // ceiling at work.
        Game.HoldKeys(15, Control.Space);
        Assert.Equal(60, Position.Y, tolerance: 0.2f);
    }

    [Fact]
    public void AFlyerDoesNotPassThroughTheCourse()
    {
        Game.Press("Wings");
        Game.HoldKeys(2, Control.W);
        // The first step begins just past the start's rim, and is higher than a flyer's feet.
        Assert.InRange(Position.Z, 10, 13);
    }

    [Fact]
    public void AFlyerWinsByComingDownOnTheGoalAndStartsTheNextLevelOnFoot()
    {
        var goal = LavaMapController.Instance.destinationMesh!.Transform.Position;
        Game.Press("Wings");
        Game.HoldKeys(8, Control.Space);
        // Only the distance over the ground counts here, as the flyer is still well above the
        // goal.
        Game.WaitUntil(() => (goal - Position).Flat().Length() < 1, meanwhile: () => Game.Steer(goal - Position));
        Game.Push(Vector2.Zero);
        Devices.Current.Press(Control.Ctrl);
        Game.WaitUntil(() => Sight.Outcome == Outcome.Win);
        Assert.Equal(goal.Y, Position.Y, tolerance: 0.2f);

        Game.TakeGold();
        // The wings must be gone by the next level, which Win then has to finish without them.
        Assert.False(Player.isWing);
        Win();
    }

    [Fact]
    public void AMashedPadJumpDoesNotRetryButAFreshPressDoes()
    {
        void Mash()
        {
            // One tap in every 12 frames, like a player hammering the jump button while falling.
            if (Game.Frames % 12 == 0)
                Game.Tap(Control.PadSouth);
        }

        Devices.Current.Press(Control.S);
        Game.WaitUntil(() => Sight.Outcome == Outcome.Lose, meanwhile: Mash);
        Assert.False(Game.TryWaitUntil(() => Sight.Outcome is null, seconds: 2, Mash));
        // A second without taps separates the mashing from the fresh press that is allowed to
        // retry.
        Game.Wait(1);
        Game.Tap(Control.PadSouth);
        Game.WaitUntil(() => Sight.Outcome is null, seconds: 1);
    }
}

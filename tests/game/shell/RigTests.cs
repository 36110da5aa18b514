/*
 * Tests the camera rig and the joystick inside running levels, counting frames or events where
 * timing matters. The rig is reached through GameController, so a level must be started before it
 * is used.
 */
using Ninefold.Engine.Input;

namespace Ninefold.Tests.Game.Shell;

public sealed class RigTests : GameTest
{
    static CameraController Rig => GameController.Instance._camController;

    [Fact]
    public void AShakeLastsItsTimeAndEndsExactlyAtRest()
    {
        StartPlaying(GameType.TheLava);
        var rest = Rig._startPos;

        Rig.Begin();
        Game.Step();
        Assert.NotEqual(rest, Rig.Transform.Position);
        Game.Wait(Rig._time);

        // Exact equality is meant: a small offset left by each shake would add up.
        Assert.Equal(rest, Rig.Transform.Position);
    }

    [Fact]
    public void TheConfettiComeHalfASecondApartAfterASecondAndGoThreeSecondsAfterTheLast()
    {
        StartPlaying(GameType.TheLava);
        var changes = new List<(int Frame, int Showing)>();
        var showing = 0;

        Rig.SetActiveCameraWin();
        // Eight seconds must outlast the whole show. Seven confetti would take 1 + 0.5 * 6 + 3.5 =
        // 7.5 seconds, so a longer list needs more frames here.
        for (var frame = 1; frame <= 8 * Time.FrameRate; frame++)
        {
            Game.Step();
            var now = Rig.ConfettiList.Count(confetti => confetti.Active);
            if (now != showing)
                changes.Add((frame, showing = now));
        }

        // Each waits half a second after it comes, and the last three more before all go.
        var count = Rig.ConfettiList.Count;
        // With three confetti they come at 1, 1.5 and 2 seconds, and all go at 2 + 3.5 = 5.5.
        int[] frames =
        [
            .. Enumerable.Range(0, count).Select(each => Frames(1 + 0.5f * each)),
            Frames(1 + 0.5f * (count - 1) + 3.5f),
        ];
        Assert.Equal([.. Enumerable.Range(1, count), 0], changes.Select(change => change.Showing));
        // One frame either way is allowed for rounding seconds to frames.
        Assert.All(frames.Zip(changes), pair => Assert.InRange(pair.Second.Frame, pair.First - 1, pair.First + 1));

        static int Frames(float seconds) => (int)MathF.Round(seconds * Time.FrameRate);
    }

    [Fact]
    public void TheJoystickTellsOfEachPressAndReleaseOnce()
    {
        StartPlaying(GameType.TheLava);
        var (downs, ups) = (0, 0);
        EventManager.Instance.AddListener<JoystickPoiterDownEvent>(_ => downs++);
        EventManager.Instance.AddListener<JoystickPoiterUpEvent>(_ => ups++);

        Game.Hold(Hub.joystickMove);
        Game.Step(10);
        Game.LetGo();
        Game.HoldKeys(0.5f, Control.W);
        Game.Step();

        // One press by pointer and one by key, both held over many frames, must give one event per
        // press and release, not one per frame.
        Assert.Equal((2, 2), (downs, ups));
    }

    [Fact]
    public void ARiderCanStillLookAroundByDragging()
    {
        StartPlaying(GameType.RaibowFriend);
        Rig.cameraMovement.Changepart(isOnRide: true, Player);
        Game.Step();
        var heading = Camera.Main!.Transform.Forward.Heading();

        var from = Screen.FromViewport(new Vector2(0.7f, 0.6f));
        Game.Drag(from, from + new Vector2(0.1f * Screen.Width, 0));

        // DeltaAngle takes the short way round, so a turn from 359 to 1 degrees counts as 2.
        Assert.True(MathF.Abs(Rotations.DeltaAngle(heading, Camera.Main.Transform.Forward.Heading())) > 5);
    }
}

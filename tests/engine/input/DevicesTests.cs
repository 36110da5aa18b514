/*
 * Feeds raw input to Devices between frames and checks what the game sees as the stage steps.
 */
using Ninefold.Engine.Input;

namespace Ninefold.Tests.Engine.Input;

public class DevicesTests : StageTest
{
    static Devices Devices => Devices.Current;

    [Fact]
    public void PressesShorterThanAFrameAreSeenInTurn()
    {
        Devices.Tap(Control.Space);
        Devices.Tap(Control.Space);
        // Both taps are made before the first frame, so their four changes must be queued and
        // given out one to a frame.
        foreach (var isDown in new[] { true, false, true, false })
        {
            StepFrames();
            Assert.Equal((isDown, !isDown), (Devices.WasPressed(Control.Space), Devices.WasReleased(Control.Space)));
        }
    }

    [Fact]
    public void TheMouseIsAFingerThatLandsWhereItWasPressed()
    {
        List<Touch> touches = [];
        Devices.FingerUpdate += touches.Add;
        Devices.MovePointer(new(100, 0));
        Devices.Press(Control.MouseButton);
        // The move comes before any frame, yet the touch must begin at 100 and only then report
        // the 15 as its delta.
        Devices.MovePointer(new(115, 0));
        StepFrames(3);
        Devices.ReleaseAll();
        StepFrames(2);
        Assert.Equal(
            [TouchPhase.Began, TouchPhase.Moved, TouchPhase.Stationary, TouchPhase.Cancelled],
            touches.Select(touch => touch.Phase)
        );
        Assert.Equal((100, 1, 15), (touches[0].Position.X, touches[0].Viewport.Y, touches[1].Delta.X));
    }
}

using Ninefold.Engine.Input;

namespace Ninefold.Tests.Engine.Input;

public class DevicesTests : StageTest
{
    readonly Devices devices = Devices.Current;

    [Fact]
    public void PressesShorterThanAFrameAreSeenInTurn()
    {
        devices.Tap(Control.Space);
        devices.Tap(Control.Space);
        foreach (var isDown in new[] { true, false, true, false })
        {
            StepFrames();
            Assert.Equal((isDown, !isDown), (devices.WasPressed(Control.Space), devices.WasReleased(Control.Space)));
        }
    }

    [Fact]
    public void TheMouseIsAFingerThatLandsWhereItWasPressed()
    {
        List<Touch> touches = [];
        devices.FingerUpdate += touches.Add;
        devices.MovePointer(new(100, 0));
        devices.Press(Control.MouseButton);
        devices.MovePointer(new(115, 0));
        StepFrames(3);
        devices.ReleaseAll();
        StepFrames(2);
        Assert.Equal([TouchPhase.Began, TouchPhase.Moved, TouchPhase.Stationary, TouchPhase.Cancelled], touches.Select(touch => touch.Phase));
        Assert.Equal((100, 1, 15), (touches[0].Position.X, touches[0].Viewport.Y, touches[1].Delta.X));
    }
}

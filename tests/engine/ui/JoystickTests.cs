/*
 * Checks that the on-screen joystick merges keys, pointer and pad stick into one direction, with a
 * single down and up around an unbroken push. The tests change the simulated devices, step frames
 * and read Direction, while Heard records the down and up calls.
 */
using Ninefold.Engine.Input;

namespace Ninefold.Tests.Engine.UI;

public class JoystickTests : UiTest
{
    readonly Joystick stick;

    public JoystickTests() => stick = Listen(AddBox(Root, "Stick").Add(new Joystick()));

    [Fact]
    public void KeysAndThePointerShareOneDownAndOneUp()
    {
        Devices.Press(Control.W);
        StepFrames();
        Assert.Equal(Vector2.UnitY, stick.Direction);
        Drag(Middle, Middle + new Vector2(500, 0), letGo: false);
        // The pointer wins over the key that is still held, and a drag of 500 pixels is limited to
        // length 1.
        Assert.Equal(Vector2.UnitX, stick.Direction);
        Devices.ReleaseAll();
        StepFrames();
        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.Equal(["down", "up"], Heard);
    }

    [Fact]
    public void AResetHoldsUntilThePushChanges()
    {
        Devices.Press(Control.W);
        StepFrames();
        stick.Reset();
        StepFrames(5);
        Assert.Equal(Vector2.Zero, stick.Direction);
        Devices.Press(Control.D);
        StepFrames();
        // W and D together make a diagonal, which is also cut to length 1 instead of 1.41.
        Assert.Equal(1, stick.Direction.Length(), 0.001f);
    }

    [Fact]
    public void InactiveItReadsZeroAndAHeldKeyTakesItUpAgain()
    {
        Devices.MoveStick(Cross.LeftStick, -Vector2.UnitX);
        StepFrames();
        stick.Object.Active = false;
        // Read before another frame runs, so deactivation itself must clear the direction.
        Assert.Equal(Vector2.Zero, stick.Direction);
        StepFrames();
        stick.Object.Active = true;
        StepFrames();
        Assert.Equal(-1, stick.Horizontal);
        Assert.Equal(["down", "up", "down"], Heard);
    }
}

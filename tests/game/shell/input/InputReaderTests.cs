/*
 * Feeds key and stick changes to one spawned InputReader and checks the fields it exposes. Input
 * is set on the shared Devices first and takes effect in the next StepFrames, so each assertion
 * follows a step.
 */
using Ninefold.Engine.Input;

namespace Ninefold.Tests.Game.Shell.Input;

public class InputReaderTests : StageTest
{
    readonly InputReader reader;

    public InputReaderTests() => reader = Spawn(new InputReader());

    static Devices Devices => Devices.Current;

    [Fact]
    public void AJumpOutlivesOnePhysicsStep()
    {
        Devices.Press(Control.Space);
        StepFrames();
        Assert.True(reader.jump);
        // Space is still down, yet jump is cleared by the second step, while jumpHold lasts as
        // long as the key.
        StepFrames();
        Assert.Equal((false, true), (reader.jump, reader.jumpHold));
    }

    [Fact]
    public void DisablingCancelsAndEnablingIgnoresWhatIsHeld()
    {
        Devices.Press(Control.Ctrl);
        StepFrames();
        Assert.Equal((true, false), (reader.attack, reader.ride));
        reader.Enabled = false;
        // Ctrl stays down throughout, so an attack would need a new press.
        reader.Enabled = true;
        StepFrames();
        Assert.False(reader.attack);
    }

    [Fact]
    public void MovementFollowsTheLatestDevice()
    {
        var changes = "";
        reader.changedInputToGamepad = () => changes += "pad ";
        reader.changedInputToMouseAndKeyboard = () => changes += "keys ";
        Devices.MoveStick(Cross.LeftStick, new(0.7f, 0.7f));
        // Each axis snaps to a full step: (0.7, 0.7) reads as (1, 1).
        StepFrames();
        Assert.Equal(Vector2.One, reader.axisInput);
        Devices.Tap(Control.A);
        StepFrames();
        Assert.Equal(-Vector2.UnitX, reader.axisInput);
        StepFrames();
        Assert.Equal((Vector2.Zero, "pad keys "), (reader.axisInput, changes));
    }
}

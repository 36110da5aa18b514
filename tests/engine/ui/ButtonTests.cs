/*
 * Checks which button a pointer, key or pad reaches, and when none may be. Buttons and listeners
 * write to Heard, so an empty list means that the input was refused. Canvases added with a higher
 * order lie above the root, which lets the tests cover a button or compete with it.
 */
using Ninefold.Engine.Input;

namespace Ninefold.Tests.Engine.UI;

public class ButtonTests : UiTest
{
    [Fact]
    public void AClickNeedsADownAndAnUpOnTheButton()
    {
        AddButton(Root, "Play");
        // Three gestures that must not click: a release outside the button, a press begun outside
        // it, and a press ended by resetting the devices.
        Drag(Middle, Vector2.Zero);
        Drag(Vector2.Zero, Middle);
        Drag(Middle, Middle, letGo: false);
        Devices.ReleaseAll();
        StepFrames();
        Assert.Empty(Heard);

        var edge = Middle + new Vector2(99, 0);
        Drag(edge, edge, letGo: false);
        StepSeconds(0.5f);
        Devices.Release(Control.MouseButton);
        StepFrames();
        Assert.Equal(["Play"], Heard);
    }

    [Theory]
    [InlineData("modal")]
    [InlineData("image")]
    [InlineData("group")]
    [InlineData("clear")]
    [InlineData("disarmed")]
    [InlineData("suspended")]
    public void NeitherPointerNorKeyReachesAButtonThatIsOutOfUse(string how)
    {
        var button = AddButton(Root, "Jump", shortcut: Shortcut.Jump);
        // Confirms that the button is in reach beforehand, so the refusals below are due to the
        // one condition that the case sets.
        Assert.Equal([new(button, Middle)], UiSystem.Current.PressableButtons());
        // Each case spoils one thing and leaves the rest harmless. The blocking image stops the
        // key as well as the pointer: a shortcut does not work on a button that is covered.
        AddCanvas(1, blocks: how == "modal").Add(new Image { BlocksPointer = how == "image" });
        Root.Add(new UiGroup { Interactable = how != "group", Opacity = how == "clear" ? 0 : 1 });
        (button.Interactable, Stage.IsSuspended) = (how != "disarmed", how == "suspended");
        Click(Middle);
        Tap(Control.Space);
        Assert.Empty(Heard);
        Assert.Empty(UiSystem.Current.PressableButtons());
    }

    [Fact]
    public void AKeyPressesOnlyTheTopmostButton()
    {
        AddButton(AddCanvas(1), "Close", 300, shortcut: Shortcut.Back);
        AddButton(Root, "Pause", shortcut: Shortcut.Back);
        Tap(Control.Escape);
        Assert.Equal(["Close"], Heard);
    }

    [Fact]
    public void WhileSuspendedOnlyTheBlockingCanvasListens()
    {
        AddButton(AddCanvas(1, blocks: true), "Skip");
        // Lies above the blocking canvas but does not block, so suspension silences it.
        AddButton(AddCanvas(2), "Banner");
        Stage.IsSuspended = true;
        Click(Middle);
        Assert.Equal(["Skip"], Heard);
    }

    [Fact]
    public void AHoldButtonIsHeldByAKeyAndReleasedWhenDeactivated()
    {
        Devices.Press(Control.Space);
        StepFrames();
        var up = Listen(AddBox(Root, "Up").Add(new HoldButton { Shortcut = Shortcut.Jump }));
        StepFrames();
        // The key already holds the button down, so a click adds neither a second down nor an up.
        Click(Middle);
        Assert.Equal(["down"], Heard);
        up.Object.Active = false;
        Assert.Equal(["down", "up"], Heard);
    }

    [Fact]
    public void AToggleFlipsItsMark()
    {
        var mark = Root.AddChild("Mark");
        Root.Add(new Toggle { Mark = mark, Changed = isOn => Heard.Add($"{isOn} {mark.Active}") });
        Click(Middle);
        Click(Middle);
        // The two words agree because the mark is switched before Changed is called.
        Assert.Equal(["True True", "False False"], Heard);
    }

    [Fact]
    public void APadAloneWorksAMenuButNotDuringPlay()
    {
        AddButton(Root, "Middle");
        // Nearer to the middle than Right, at about 266 pixels against 400, but off the line of
        // the push, so moving right must pass it over.
        AddButton(Root, "Below", 220, -150);
        AddButton(Root, "Right", 400);
        Tap(Control.DpadRight);
        Tap(Control.DpadRight);
        Tap(Control.PadSouth);
        // With a joystick on screen the pad no longer works the buttons, so Heard stays as it was.
        AddBox(Root, "Stick", -400).Add(new Joystick());
        Tap(Control.DpadLeft);
        Tap(Control.PadSouth);
        Assert.Equal(["Right"], Heard);
    }
}

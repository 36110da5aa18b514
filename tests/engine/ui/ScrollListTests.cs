/*
 * Checks how a horizontal scroll list answers a drag, the wheel and the focus. It is 600 wide and
 * holds six buttons of 200 each, so its offset can reach 1200 - 600 = 600. Each test feeds input
 * through the base class, then reads the offset or the clicked names in Heard.
 */
using Ninefold.Engine.Input;

namespace Ninefold.Tests.Engine.UI;

public class ScrollListTests : UiTest
{
    readonly ScrollList list;

    public ScrollListTests()
    {
        list = Root.AddRect("List", Anchor.Center, default, new(600, 100)).Add(new ScrollList());
        list.Object.Add(new HorizontalLayout { ChildAlignment = Anchor.Left });
        for (var i = 0; i < 6; i++)
            AddButton(list.Object, $"{i}");
    }

    [Fact]
    public void ADragCancelsTheClickAndCoastsOn()
    {
        Drag(Middle, Middle - new Vector2(40, 0));
        Assert.InRange(list.Offset, 40, 80);
        StepSeconds(2);
        Assert.InRange(list.Offset, 100, 600);
        Assert.Empty(Heard);
    }

    [Fact]
    public void WhatIsClippedCannotBePressedUntilTheWheelBringsItIn()
    {
        // The list spans x 340 to 940, and button 3 starts at 940, so this point is on a button
        // that is wholly clipped.
        Click(new(1000, 360));
        Assert.Empty(Heard);
        Devices.MovePointer(Middle);
        Devices.TurnWheel(-50);
        StepSeconds(1);
        Assert.Equal(600, list.Offset, 0.01f);
        // At offset 600 button 4 covers x 540 to 740, which puts it under the middle.
        Click(Middle);
        Assert.Equal(["4"], Heard);
    }

    [Fact]
    public void TheListFollowsTheFocus()
    {
        for (var i = 0; i < 6; i++)
            Tap(Control.RightArrow);
        StepSeconds(1);
        Tap(Control.Enter);
        Assert.Equal(["5"], Heard);
    }
}

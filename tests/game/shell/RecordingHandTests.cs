/*
 * Checks the hand picture drawn over the pointer, which is off until isShowHand is set. Raw device
 * input is used for the press, so that the held and released states can be looked at separately.
 */
using Ninefold.Engine.Input;
using Ninefold.Game.Shell.Debug;

namespace Ninefold.Tests.Game.Shell;

public sealed class RecordingHandTests : GameTest
{
    static HandController Hand => HandController.Instance;

    static SceneObject Shown => Hand.handTrans.Object;

    [Fact]
    public void The_hand_stays_away_until_switched_on_and_then_presses_where_the_finger_is()
    {
        var spot = new Vector2(640, 120);
        Game.Wait(1);
        Game.Click(spot);
        Game.Wait(0.5f);
        Assert.False(Shown.Active);

        HandSettings.Current.isShowHand = true;
        Devices.Current.MovePointer(spot);
        Devices.Current.Press(Control.MouseButton);
        Game.Wait(0.2f);
        Assert.True(Shown.Active && Hand.isHolding);
        Assert.Same(Hand.fingerDownSprites[0], Hand.handImg.Sprite);
        // The picture lives in canvas units, so the screen point is converted first.
        Assert.Equal(Canvas.FromScreen(spot), Hand.handTrans.CanvasPoint);

        Devices.Current.Release(Control.MouseButton);
        Game.Wait(0.2f);
        Assert.Same(Hand.fingerUpSprites[0], Hand.handImg.Sprite);
        Assert.True(Shown.Active);
        // The hand outlasts the release: it still shows after 0.2 seconds and goes once tapTime
        // more has passed.
        Game.Wait(Hand.tapTime);
        Assert.False(Shown.Active || Hand.isHolding);
    }
}

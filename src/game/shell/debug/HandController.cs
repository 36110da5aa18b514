/*
 * Moves a hand picture to the finger or pointer and swaps its sprites to act out presses. OnStart
 * subscribes to the device's finger events and applies the stored HandSettings; after that, finger
 * events start the Press and Lift sequences, and OnUpdate covers the time when no finger is down.
 * MoveTo guards the device-driven moves, while Tap plays the same gesture from code without that
 * guard.
 */
using Ninefold.Engine.Input;

namespace Ninefold.Game.Shell.Debug;

/// <summary>A cartoon hand that follows the pointer, for recording videos of play.</summary>
public sealed class HandController : Singleton<HandController>
{
    const float GuideWidth = 10;

    /// <summary>Its pivot is the fingertip.</summary>
    public required UiRect handTrans;
    public required Image handImg;
    public required Image handShadow;

    /// <summary>The ripple of a tap.</summary>
    public required Image clickEff;
    public required IReadOnlyList<Sprite> fingerUpSprites;
    public required IReadOnlyList<Sprite> fingerDownSprites;
    public float tapTime = 0.3f;
    public bool isHolding;
    public ScreenArea frameRect;

    static HandSettings Settings => HandSettings.Current;

    /// <summary>Chooses a hand, counting from 1.</summary>
    public void SetHandType(int index)
    {
        // Stored counting from 0. With three sprites, 1 gives 0 and 4 wraps to 0 again; an index
        // of 0 would give -1, which Max lifts to 0.
        Settings.handTypeIndex = Math.Max((index - 1) % fingerDownSprites.Count, 0);
        Pose(fingerDownSprites);
    }

    public void SetHandFollowMouse(bool follows) => handTrans.Object.Active = Settings.isHandFollowMouse = follows;

    public void SetHandShadow(bool hasShadow) => handShadow.Enabled = Settings.isHandShadow = hasShadow;

    public void SetHandRotation(float degrees) =>
        handTrans.Transform.LocalEuler = new Vector3(0, 0, Settings.handRotation = degrees);

    /// <summary>
    /// Centres a full-height strip of the frame's proportions. At 9 by 16 on a 2560 by 1920 screen
    /// the width is 9 * 120 = 1080, so the strip runs from 740 to 1820.
    /// </summary>
    public void CalculateFrameRect()
    {
        var width = Settings.frameSize.X * (Screen.Height / Settings.frameSize.Y);
        var left = (Screen.Width - width) / 2f;
        frameRect = new ScreenArea(new Vector2(left, 0), new Vector2(left + width, Screen.Height));
    }

    /// <summary>Taps a point of the canvas with no finger there.</summary>
    public IEnumerator<Wait> Tap(Vector2 canvasPoint)
    {
        handTrans.Object.Active = true;
        handTrans.CanvasPoint = canvasPoint;
        Pose(fingerUpSprites);
        yield return WaitUtils.Wait0p2Sec;
        Pose(fingerDownSprites);
        // Waits for Lift to finish, so a caller waiting on Tap resumes only after the hand has
        // been raised and perhaps hidden.
        yield return Wait.For(StartSequence(Lift(WaitUtils.Wait0p2Sec)));
    }

    protected override void Init() { }

    protected override void OnStart()
    {
        Devices.Current.FingerDown += OnFingerDown;
        Devices.Current.FingerUp += OnFingerUp;
        Devices.Current.FingerUpdate += OnFingerUpdate;
        SetHandShadow(Settings.isHandShadow);
        SetHandFollowMouse(Settings.isHandFollowMouse);
        SetHandRotation(Settings.handRotation);
        SetHandType(Settings.handTypeIndex);
        if (!Settings.isFrame16x9)
            return;
        CalculateFrameRect();
        foreach (var x in (float[])[frameRect.Min.X, frameRect.Max.X])
            Drawing.DrawLine(Object, new Vector2(x, 0), new Vector2(x, Screen.Height), new Color(1, 0, 0), GuideWidth);
    }

    protected override void OnUpdate()
    {
        // While a finger is held its own events move the hand, so the pointer is left out.
        if (!isHolding && Settings.isHandFollowMouse)
            MoveTo(Devices.Current.Pointer);
    }

    /// <summary>
    /// The device object holds references to these handlers, so they must be removed or it would go
    /// on calling a destroyed component.
    /// </summary>
    protected override void OnDestroy()
    {
        Devices.Current.FingerDown -= OnFingerDown;
        Devices.Current.FingerUp -= OnFingerUp;
        Devices.Current.FingerUpdate -= OnFingerUpdate;
    }

    void OnFingerDown(Touch touch)
    {
        isHolding = Settings.isShowHand;
        if (!MoveTo(touch.Position))
            return;
        handTrans.Object.Active = true;
        // Ends a Lift still running from the last tap, which would otherwise raise and hide the
        // hand in the middle of this press.
        StopAllSequences();
        StartSequence(Press());
    }

    void OnFingerUp(Touch touch)
    {
        isHolding = false;
        if (MoveTo(touch.Position))
            StartSequence(Lift(WaitUtils.Wait0p1Sec));
    }

    void OnFingerUpdate(Touch touch) => MoveTo(touch.Position);

    /// <summary>False, and no move, when the hand is off or the point is outside the window.</summary>
    bool MoveTo(Vector2 screenPoint)
    {
        if (!Settings.isShowHand || !new ScreenArea(Vector2.Zero, Screen.Size).Contains(screenPoint))
            return false;
        handTrans.CanvasPoint = Canvas.FromScreen(screenPoint) + Settings.handOffset;
        return true;
    }

    IEnumerator<Wait> Press()
    {
        Pose(fingerUpSprites);
        yield return WaitUtils.Wait0p1Sec;
        Pose(fingerDownSprites);
        // The last ripple ended at full size and transparent, so place, colour and scale are reset
        // before it grows and fades again.
        clickEff.Rect.CanvasPoint = handTrans.CanvasPoint;
        clickEff.Color = Color.White;
        clickEff.Transform.LocalScale = Vector3.Zero;
        clickEff.Transform.TweenScale(1, tapTime);
        clickEff.TweenFade(0, tapTime);
    }

    IEnumerator<Wait> Lift(Wait held)
    {
        yield return held;
        Pose(fingerUpSprites);
        yield return Wait.Seconds(tapTime);
        handTrans.Object.Active = Settings.isHandFollowMouse;
    }

    /// <summary>
    /// One index serves both lists, so fingerUpSprites needs at least as many entries as
    /// fingerDownSprites, whose count limits the index.
    /// </summary>
    void Pose(IReadOnlyList<Sprite> sprites) => handImg.Sprite = handShadow.Sprite = sprites[Settings.handTypeIndex];
}

namespace Ninefold.Engine.UI;

/// <summary>
/// Shows and hides its object and all below it, on unscaled time. Each hook fires once for each real transition, and
/// a transition that is turned round never finishes.
/// </summary>
public class AnimatedElement : UiComponent
{
    const int BeforeTheScreens = -100;

    /// <summary>Whether a plain <see cref="Hide()"/> deactivates the object. If not, it only goes unseen.</summary>
    public bool disableWhenHidden;

    /// <summary>Real seconds that an element which shows itself at the start waits first.</summary>
    public float waitDelay;

    public ShowStyle style;
    public float showSeconds = 0.25f;
    public float hideSeconds = 0.15f;

    /// <summary>Whether it goes on moving while the stage is suspended.</summary>
    public bool animatesWhileSuspended;

    State state;
    float presence;
    bool disableOnceHidden;
    bool isSettingUp;

    public event Action? ShowStarted;
    public event Action? ShowFinished;
    public event Action? HideStarted;

    /// <summary>Raised before the object is deactivated.</summary>
    public event Action? HideFinished;

    enum State
    {
        Unset,
        Hidden,
        Showing,
        Shown,
        Hiding,
    }

    /// <summary>True from the start of a show to the start of a hide.</summary>
    public bool isVisible => state is State.Showing or State.Shown;

    /// <summary>The canvas that it is drawn on.</summary>
    public Canvas Canvas =>
        Object.FindInParents<Canvas>() ?? throw new InvalidOperationException($"{this} is on no canvas.");

    /// <summary>Elements are set up before anything else starts, so that a start step may show one.</summary>
    public override int ExecutionOrder => BeforeTheScreens;

    /// <inheritdoc/>
    protected internal override bool RunsWhileSuspended => animatesWhileSuspended;

    /// <summary>Activates the object and brings it in.</summary>
    public virtual void Show(bool instantAction = false)
    {
        var wasVisible = isVisible;
        if (!wasVisible)
            state = State.Showing;
        Object.Active = true;
        if (!wasVisible && state == State.Showing)
            Raise(ShowStarted);
        if (instantAction && state == State.Showing)
            FinishShowing();
    }

    /// <summary>Takes it out, animated, and deactivates it if <see cref="disableWhenHidden"/> says so.</summary>
    public void Hide() => Hide(instantAction: false);

    /// <summary>Takes it out, and deactivates it if <see cref="disableWhenHidden"/> says so.</summary>
    public void Hide(bool instantAction) => Hide(instantAction, disableWhenHidden);

    /// <summary>Takes it out. It takes no input from now on.</summary>
    public virtual void Hide(bool instantAction, bool shouldDisable)
    {
        disableOnceHidden = shouldDisable;
        if (state is State.Unset or State.Hidden)
        {
            state = State.Hidden;
            DisableIfAsked();
            return;
        }
        if (isVisible)
        {
            state = State.Hiding;
            Raise(HideStarted);
        }
        if (state == State.Hiding && (instantAction || !Object.ActiveInHierarchy))
            FinishHiding();
    }

    internal override void Adjust(ref Placement placement)
    {
        placement.IsHidden |= state is State.Unset or State.Hidden;
        placement.IsInteractable &= isVisible;
        if (state is State.Showing or State.Hiding)
            style.Pose(ref placement, presence);
    }

    /// <summary>
    /// Gives it its first state, which here is shown, and fires no hooks. It runs at the start, unless the element was
    /// shown or hidden before that.
    /// </summary>
    protected virtual void SetupElement() => (state, presence) = (State.Shown, 1);

    /// <inheritdoc/>
    protected override void OnStart()
    {
        if (state != State.Unset)
            return;
        isSettingUp = true;
        SetupElement();
        isSettingUp = false;
    }

    /// <inheritdoc/>
    protected override void OnUpdate()
    {
        if (state == State.Showing && (presence += Time.UnscaledDelta / showSeconds) >= 1)
            FinishShowing();
        else if (state == State.Hiding && (presence -= Time.UnscaledDelta / hideSeconds) <= 0)
            FinishHiding();
    }

    void FinishShowing()
    {
        (state, presence) = (State.Shown, 1);
        Raise(ShowFinished);
    }

    void FinishHiding()
    {
        (state, presence) = (State.Hidden, 0);
        Raise(HideFinished);
        DisableIfAsked();
    }

    void DisableIfAsked()
    {
        // A hook may have shown it again.
        if (disableOnceHidden && state == State.Hidden)
            Object.Active = false;
    }

    void Raise(Action? hook)
    {
        if (!isSettingUp)
            hook?.Invoke();
    }
}

using Ninefold.Engine.Tweening;
using Ninefold.Engine.UI;

namespace Lunvar.UI;

/// <summary>An animated element that borrows a dimming background for as long as it is visible.</summary>
public sealed class UIPanel : AnimatedElement
{
    public bool useBackground = true;

    /// <summary>Whether its background is tinted with <see cref="backgroundColor"/>.</summary>
    public bool newColorBackground;
    public Color backgroundColor = Color.Black;
    public bool startHidden;

    /// <summary>Whether it shows itself after its start delay, without a background.</summary>
    public bool animateAtStart;

    public UIPanel()
    {
        ShowStarted += () => Screen?.OnInAnimationStart();
        ShowFinished += () => Screen?.OnInAnimationFinish();
        HideStarted += () => Screen?.OnOutAnimationStart();
        HideFinished += () => Screen?.OnOutAnimationFinish();
    }

    /// <summary>The background that it holds now.</summary>
    public UIBackground? bg { get; private set; }

    BaseUI? Screen => Object.Find<BaseUI>();

    public override void Show(bool instantAction = false)
    {
        if (!isVisible)
            AttachBackground(instantAction);
        base.Show(instantAction);
    }

    public override void Hide(bool instantAction, bool shouldDisable)
    {
        if (isVisible)
            ReleaseBackground(instantAction);
        base.Hide(instantAction, shouldDisable);
    }

    protected override void SetupElement()
    {
        base.SetupElement();
        if (animateAtStart || startHidden)
            Hide(instantAction: true);
        else
            AttachBackground(instantAction: true);
        // Not a sequence, which would die if that hide has deactivated the object.
        if (animateAtStart)
            Tween.After(waitDelay, () => base.Show()).Unscaled();
    }

    void AttachBackground(bool instantAction)
    {
        if (!useBackground || bg is not null)
            return;
        bg = FindManager()?.GetBackgroundPanel();
        if (bg is null)
            return;
        bg.SetInfo(Canvas.SortOrder - 1, newColorBackground ? backgroundColor : null);
        bg.element.Show(instantAction);
    }

    void ReleaseBackground(bool instantAction)
    {
        if (bg is null || FindManager() is not { } manager)
            return;
        manager.HideBackgroundPanel(bg, instantAction);
        bg = null;
    }

    IUiManager? FindManager()
    {
        var manager = Object.FindInParents<IUiManager>();
        if (manager is null)
            Log.Error("Cannot find UiManager");
        return manager;
    }
}

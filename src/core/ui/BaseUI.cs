namespace Lunvar.UI;

/// <summary>A screen. The <see cref="UIPanel"/> on its object shows and hides it, and calls its hooks.</summary>
public class BaseUI : Component
{
    public UIPanel uiPanel => field ??= Object.Get<UIPanel>();

    public void Show() => uiPanel.Show();

    public void Hide() => uiPanel.Hide();

    public virtual void Close() => Hide();

    public bool IsVisible() => uiPanel.isVisible;

    public virtual void OnInAnimationStart() { }

    public virtual void OnInAnimationFinish() { }

    public virtual void OnOutAnimationStart() { }

    public virtual void OnOutAnimationFinish() { }
}

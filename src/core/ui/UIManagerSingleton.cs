namespace Lunvar.UI;

/// <summary>The root of a scene's panels, and the keeper of their idle backgrounds.</summary>
public abstract class UIManagerSingleton<T> : Singleton<T>, IUiManager
    where T : UIManagerSingleton<T>
{
    public bool isUseBackground = true;
    public Template<UIBackground>? background;

    readonly Queue<UIBackground> backgroundQueue = new();

    /// <summary>Readies that many backgrounds and a spare, so that one can fade in while another fades out.</summary>
    public virtual void InitBackgroundQueue(int initCount)
    {
        if (isUseBackground && background is null)
            Log.Error("No background attached");
        for (var i = 0; i <= initCount && MakeBackground() is { } made; i++)
            backgroundQueue.Enqueue(made);
    }

    public virtual UIBackground? GetBackgroundPanel() =>
        backgroundQueue.TryDequeue(out var idle) ? idle : MakeBackground();

    public virtual void HideBackgroundPanel(UIBackground bg, bool instantAction)
    {
        bg.element.Hide(instantAction);
        backgroundQueue.Enqueue(bg);
    }

    protected override void Init() => InitBackgroundQueue(1);

    UIBackground? MakeBackground()
    {
        if (!isUseBackground || background is null)
            return null;
        var made = background.Build();
        Object.AddChild(made.Object);
        made.element.Hide(instantAction: true);
        return made;
    }
}

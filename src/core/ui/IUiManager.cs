namespace Lunvar.UI;

/// <summary>Lends backgrounds to the panels below it.</summary>
public interface IUiManager
{
    void InitBackgroundQueue(int initCount);

    /// <summary>An idle background, or null if this manager has none to lend.</summary>
    UIBackground? GetBackgroundPanel();

    void HideBackgroundPanel(UIBackground bg, bool instantAction);
}

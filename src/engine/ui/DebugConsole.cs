using Ninefold.Engine.Input;

namespace Ninefold.Engine.UI;

/// <summary>Opens and closes the element on its object with F1.</summary>
public sealed class DebugConsole : Component
{
    /// <summary>A page's options as the console lists them.</summary>
    public static IEnumerable<IGrouping<string, DebugOption>> Categories(IDebugPage page) =>
        page
            .Options.GroupBy(option => option.Category)
            .SelectMany(category => category.OrderBy(option => option.SortKey))
            .GroupBy(option => option.Category);

    /// <summary>Opens it if it is closed, and the other way round.</summary>
    public void Flip()
    {
        var element = Object.Get<AnimatedElement>();
        if (element.isVisible)
            element.Hide();
        else
            element.Show();
    }

    /// <inheritdoc/>
    protected override void OnUpdate()
    {
        if (Devices.Current.WasPressed(Control.F1))
            Flip();
    }
}

namespace Ninefold.Engine.UI;

/// <summary>What a game offers to the debug console.</summary>
public interface IDebugPage
{
    /// <summary>The options, with each category's kept together.</summary>
    IEnumerable<DebugOption> Options { get; }
}

/// <summary>A line of the debug console. Within a category, a lower sort key comes first.</summary>
public abstract record DebugOption(string Category, string Name, int SortKey);

/// <summary>A button.</summary>
public sealed record DebugAction(string Category, string Name, int SortKey, Action Run)
    : DebugOption(Category, Name, SortKey);

/// <summary>Something that is on or off, and starts off.</summary>
public sealed record DebugSwitch(string Category, string Name, int SortKey, Action<bool> Set)
    : DebugOption(Category, Name, SortKey);

/// <summary>A value that is stepped down (-1) or up (1).</summary>
public sealed record DebugValue(string Category, string Name, int SortKey, Func<string> Text, Action<int> Step)
    : DebugOption(Category, Name, SortKey);

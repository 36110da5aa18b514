namespace Ninefold.Engine.Scene;

/// <summary>Writes to the log file.</summary>
public static class Log
{
    /// <summary>The game's switch for its debugging lines. It hides neither problems nor faults.</summary>
    public static bool IsEnabled
    {
        get => Stage.Current.Journal.IsEnabled;
        set => Stage.Current.Journal.IsEnabled = value;
    }

    /// <summary>The least serious debugging line that is still written.</summary>
    public static LogLevel Filter
    {
        get => Stage.Current.Journal.Filter;
        set => Stage.Current.Journal.Filter = value;
    }

    /// <summary>A debugging line.</summary>
    public static void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>A debugging line about something odd.</summary>
    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>A debugging line about something wrong.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Something the player may need to look up, such as a damaged file. Always written.</summary>
    public static void Problem(string message) => Stage.Current.Journal.Write(message);

    /// <summary>Counts an exception that the frame survives. Always written.</summary>
    public static void Fault(Exception exception, string source) => Stage.Current.Journal.Fault(exception, source);

    static void Write(LogLevel level, string message)
    {
        if (IsEnabled && level >= Filter)
            Stage.Current.Journal.Write(message);
    }
}

/// <summary>How serious a debugging line is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

namespace Lunvar.Tracking;

/// <summary>A text, a 64-bit integer or a floating-point number.</summary>
public readonly record struct EventValue
{
    EventValue(object content) => Content = content;

    /// <summary>A string, a long or a double.</summary>
    public object Content { get; }

    public static implicit operator EventValue(string? text) => new(text ?? "");

    public static implicit operator EventValue(long integer) => new((object)integer);

    public static implicit operator EventValue(double number) => new((object)number);
}

/// <summary>One named value of an event.</summary>
public readonly record struct EventParameter(string Name, EventValue Value);

/// <summary>The analytics service.</summary>
public interface IAnalytics
{
    void LogEvent(string name, params ReadOnlySpan<EventParameter> parameters);

    void LogScreenView(string screen);

    void SetUserProperty(string name, string value);
}

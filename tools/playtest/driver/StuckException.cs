namespace Ninefold.Playtest.Driver;

/// <summary>The game did not do what the driver waited for. The message tells what was on the screen instead.</summary>
public sealed class StuckException(string problem, string? firstFault)
    : Exception($"{problem}\n{Sight.Describe()}\n{firstFault}".TrimEnd());

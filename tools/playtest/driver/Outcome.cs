namespace Ninefold.Playtest.Driver;

/// <summary>How a try at a level ended.</summary>
public enum Outcome
{
    Win,
    Lose,

    /// <summary>Neither panel came in time.</summary>
    Stuck,
}

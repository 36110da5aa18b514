using System.Globalization;

namespace Ninefold.Game.Shell;

/// <summary>Numbers as the game shows and reports them.</summary>
public static class NumberText
{
    /// <summary>Plain digits, whatever the player's culture.</summary>
    public static string ToText(this int number) => number.ToString(CultureInfo.InvariantCulture);
}

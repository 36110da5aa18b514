using System.Diagnostics.CodeAnalysis;

namespace Lunvar.Core.Runtime.Extensions;

public static class IListExtensions
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? list) =>
        list is null || list.Count == 0;

    /// <summary>Shuffles in place. Every order is as likely as the next, the present one included.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
            list.Swap(i, Rng.Range(i, list.Count));
    }

    internal static void Swap<T>(this IList<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);
}

public static class ArrayAndListExtensions
{
    /// <summary>Shuffles in place so that no element stays where it was.</summary>
    public static void ShuffleList<T>(this IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
            list.Swap(i, Rng.Range(0, i));
    }
}

/*
 * Lets callers test text in member style, null included; a false result tells the compiler it
 * isn't null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lunvar.Core.Runtime.Extensions;

public static class StringExtension
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    public static bool IsNullOrWhitespace([NotNullWhen(false)] this string? text) => string.IsNullOrWhiteSpace(text);
}

using System.Runtime.CompilerServices;

namespace Ninefold.Content.Data;

/// <summary>The rows of a table, and the limits that they must keep.</summary>
public sealed class TableRows<T>
{
    readonly string file;

    public TableRows(string file, List<T> rows)
    {
        (this.file, All) = (file, rows);
        if (rows.Count == 0 || rows.Contains(default!))
            throw new TableException($"{file} needs at least one row, and no empty ones.");
    }

    public List<T> All { get; }

    /// <summary>Refuses the table if a row breaks the rule, which is worded to follow the field's name.</summary>
    public TableRows<T> Require(string field, string rule, Func<T, bool> holds) =>
        All.FindIndex(row => !holds(row)) is var broken and >= 0
            ? throw new TableException($"{file}, row {broken}: {field} {rule}.")
            : this;

    /// <summary>Refuses the table if the field, given as <c>row => row.Field</c>, ever leaves the range.</summary>
    public TableRows<T> Within(
        Func<T, double> field,
        double min,
        double max = double.MaxValue,
        [CallerArgumentExpression(nameof(field))] string source = ""
    ) =>
        Require(
            FieldName(source),
            max == double.MaxValue ? $"must be at least {min}" : $"must be from {min} to {max}",
            row => field(row) >= min && field(row) <= max
        );

    /// <summary>Refuses the table unless it has one row for each member of the enumeration, in their order.</summary>
    public TableRows<T> IndexedBy<TKey>(
        Func<T, TKey> field,
        [CallerArgumentExpression(nameof(field))] string source = ""
    )
        where TKey : struct, Enum
    {
        var keys = Enum.GetValues<TKey>();
        for (var row = 0; row < Math.Max(keys.Length, All.Count); row++)
        {
            if (row >= keys.Length || row >= All.Count || !field(All[row]).Equals(keys[row]))
                throw new TableException(
                    $"{file}, row {row}: {FieldName(source)} must run through {string.Join(", ", keys)}."
                );
        }
        return this;
    }

    static string FieldName(string lambda) => lambda[(lambda.IndexOf('.', StringComparison.Ordinal) + 1)..];
}

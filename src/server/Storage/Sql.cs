/*
 * Collects a statement's text and values separately as the compiler appends each piece of the
 * interpolated string; statements that differ only in values thus share one text, by which
 * PreparedStatements keeps them.
 */
using System.Runtime.CompilerServices;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Tavrel.Server.Storage;

/// <summary>A statement written as an interpolated string, whose holes become parameters and never text.</summary>
[InterpolatedStringHandler]
public readonly struct Sql(int literalLength, int formattedCount)
{
    private readonly StringBuilder _text = new(literalLength + 4 * formattedCount);
    private readonly List<SqliteParameter> _parameters = new(formattedCount);

    public void AppendLiteral(string text) => _text.Append(text);

    public void AppendFormatted(object? value)
    {
        var name = $"$p{_parameters.Count}";
        _text.Append(name);
        // A null Value would fail at execution, so null is bound as NULL.
        _parameters.Add(new SqliteParameter(name, value ?? DBNull.Value));
    }

    internal string Text => _text.ToString();

    internal IReadOnlyList<SqliteParameter> Parameters => _parameters;
}

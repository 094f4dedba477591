using Microsoft.Data.Sqlite;

namespace Tavrel.Server.Storage;

/// <summary>
/// The statements that one connection keeps prepared, by their text. Preparing a statement costs more than running
/// most of them, and every change runs several. Only the one thread that holds the connection uses it.
/// </summary>
internal sealed class PreparedStatements : IDisposable
{
    /// <summary>The server's statements are written in its code, so a few hundred texts hold them all.</summary>
    private const int MostStatements = 256;

    private const int LargestKeptValue = 64 << 10;

    private readonly Dictionary<string, Statement> _kept = [];

    /// <summary>A command for the statement with its values bound. Give it back when its reader is done.</summary>
    public SqliteCommand Take(Sql sql, SqliteTransaction transaction)
    {
        if (_kept.TryGetValue(sql.Text, out var kept) && !kept.IsInUse)
        {
            kept.IsInUse = true;
            kept.Command.Transaction = transaction;
            kept.Command.Parameters.AddRange(sql.Parameters);
            return kept.Command;
        }

        // A statement run again while its own reader is still open, from inside that reader's rows, gets a command of
        // its own.
        var command = new SqliteCommand(sql.Text, transaction.Connection, transaction);
        command.Parameters.AddRange(sql.Parameters);
        return command;
    }

    public void Give(SqliteCommand command)
    {
        var boundLargeValue = command.Parameters.Cast<SqliteParameter>().Any(IsLarge);
        command.Parameters.Clear();
        if (_kept.TryGetValue(command.CommandText, out var kept))
        {
            if (kept.Command == command)
            {
                kept.IsInUse = false;
                if (!boundLargeValue)
                    return;
                _kept.Remove(command.CommandText);
            }
        }
        else if (_kept.Count < MostStatements && !boundLargeValue)
        {
            _kept.Add(command.CommandText, new Statement(command));
            return;
        }

        command.Dispose();
    }

    /// <summary>
    /// The database keeps its own copy of each value bound to a statement until the statement runs again, so a
    /// statement kept after storing a model would hold a copy of the model's record as long as the server runs.
    /// </summary>
    private static bool IsLarge(SqliteParameter parameter) =>
        parameter.Value is byte[] { Length: > LargestKeptValue } or string { Length: > LargestKeptValue };

    public void Dispose()
    {
        foreach (var kept in _kept.Values)
            kept.Command.Dispose();
        _kept.Clear();
    }

    private sealed class Statement(SqliteCommand command)
    {
        public SqliteCommand Command { get; } = command;

        public bool IsInUse { get; set; }
    }
}

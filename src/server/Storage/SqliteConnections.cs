using Microsoft.Data.Sqlite;

namespace Tavrel.Server.Storage;

/// <summary>Connections to the server's database files.</summary>
internal static class SqliteConnections
{
    /// <summary>Opens a connection and runs <paramref name="pragmas"/> on it; a connection that fails is closed.</summary>
    public static SqliteConnection Open(string connectionString, string pragmas)
    {
        var connection = new SqliteConnection(connectionString);
        try
        {
            connection.Open();
            using var command = new SqliteCommand(pragmas, connection);
            command.ExecuteNonQuery();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }
}

using Microsoft.Data.Sqlite;

namespace Tavrel.Server.Storage;

/// <summary>What a transaction reads and writes of the file of large values.</summary>
internal interface ILargeValues
{
    Stream Read(long key);

    long Add(byte[] value);

    long Copy(long key);
}

/// <summary>A reader's: it takes the values that were committed when it opens one.</summary>
internal sealed class LargeValueReads(Func<SqliteConnection> connection) : ILargeValues
{
    public Stream Read(long key) => LargeValueFile.Read(connection(), key);

    public long Add(byte[] value) => throw ReadOnly();

    public long Copy(long key) => throw ReadOnly();

    private static InvalidOperationException ReadOnly() => new("A reader cannot change the database.");
}

/// <summary>
/// The writer's, which adds the values of a group of changes in one transaction of the file of large values, committed
/// before the group's own, and deletes there the values let go of once no reader can still see them. Only the thread
/// that holds the database's write lock uses it.
/// </summary>
internal sealed class LargeValueWrites(LargeValueFile file) : ILargeValues
{
    /// <summary>Keys let go of, each with the number of the commit that let go of it, in that order.</summary>
    private readonly Queue<(long Key, long Commit)> _letGo = new();
    private readonly List<long> _deleting = [];
    private SqliteTransaction? _pending;

    public Stream Read(long key) => LargeValueFile.Read(file.Writer, key);

    /// <summary>
    /// Writes the value straight into the pages of a row made for it. Bound as a parameter, a ribosome's 12 MB were
    /// first copied twice more in the database's own memory, into the bound value and into the row's record.
    /// </summary>
    public long Add(byte[] value)
    {
        long key;
        using (var command = Command("INSERT INTO contents (value) VALUES (zeroblob($length)) RETURNING key"))
        {
            command.Parameters.AddWithValue("$length", value.LongLength);
            key = (long)command.ExecuteScalar()!;
        }

        using var blob = new SqliteBlob(file.Writer, "contents", "value", key);
        blob.Write(value);
        return key;
    }

    public long Copy(long key)
    {
        using var command = Command(
            "INSERT INTO contents (value) SELECT value FROM contents WHERE key = $key RETURNING key"
        );
        command.Parameters.AddWithValue("$key", key);
        return (long?)command.ExecuteScalar() ?? throw new InvalidOperationException($"No large value {key}.");
    }

    /// <summary>Takes back values that a change added before it failed.</summary>
    public void Remove(IReadOnlyList<long> keys)
    {
        foreach (var key in keys)
            Delete(key);
    }

    /// <param name="commit">The number of the commit that let go of them.</param>
    public void LetGo(IReadOnlyList<long> keys, long commit)
    {
        foreach (var key in keys)
            _letGo.Enqueue((key, commit));
    }

    public bool HasLetGo => _letGo.Count > 0;

    /// <summary>Deletes, with the next commit, the values let go of in commits that every reader now sees.</summary>
    /// <param name="oldestReader">The number of the last commit before the oldest reader began.</param>
    public void Collect(long oldestReader)
    {
        foreach (var (key, commit) in _letGo)
        {
            if (commit > oldestReader)
                break;
            Delete(key);
            _deleting.Add(key);
        }
    }

    /// <returns>Whether there was anything to commit.</returns>
    public bool Commit()
    {
        if (_pending is null)
            return false;
        try
        {
            _pending.Commit();
        }
        finally
        {
            _pending.Dispose();
            _pending = null;
        }

        for (var i = 0; i < _deleting.Count; i++)
            _letGo.Dequeue();
        _deleting.Clear();
        return true;
    }

    public void Rollback()
    {
        _pending?.Dispose();
        _pending = null;
        _deleting.Clear();
    }

    private void Delete(long key)
    {
        using var command = Command("DELETE FROM contents WHERE key = $key");
        command.Parameters.AddWithValue("$key", key);
        command.ExecuteNonQuery();
    }

    private SqliteCommand Command(string text) => new(text, file.Writer, _pending ??= file.Writer.BeginTransaction());
}

using Microsoft.Data.Sqlite;

namespace Brambleshire.Backend.Storage;

/// <summary>The one SQLite connection. Statements name their values ?1, ?2 and so on, and values are only ever bound.</summary>
internal sealed class Database(SqliteConnection connection) : IDisposable
{
    private SqliteTransaction? _transaction;

    /// <returns>The number of rows changed.</returns>
    public int Execute(string sql, params ReadOnlySpan<object?> values)
    {
        using var command = Prepare(sql, values);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> readRow, params ReadOnlySpan<object?> values)
    {
        using var command = Prepare(sql, values);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(readRow(reader));

        return rows;
    }

    /// <summary>The number in the first column of the first row, or null when there is no row.</summary>
    public int? QueryNumber(string sql, params ReadOnlySpan<object?> values) =>
        Query(sql, row => (int?)row.GetInt32(0), values).FirstOrDefault();

    /// <summary>
    /// Writes the header's user version back as it is. The first write after the file is opened starts a fresh write-ahead log and
    /// waits for the disk to keep it, a tenth of a second or more, which otherwise falls on the first request that stores anything.
    /// </summary>
    public void StartLog()
    {
        var version = QueryNumber("PRAGMA user_version") ?? 0;
        Execute($"PRAGMA user_version = {version}");
    }

    public T InTransaction<T>(Func<T> work)
    {
        if (_transaction is not null)
            return work();

        using var transaction = _transaction = connection.BeginTransaction(deferred: true);
        try
        {
            var result = work();
            transaction.Commit();
            return result;
        }
        finally
        {
            _transaction = null;
        }
    }

    public void Dispose() => connection.Dispose();

    private SqliteCommand Prepare(string sql, ReadOnlySpan<object?> values)
    {
        var command = new SqliteCommand(sql, connection, _transaction);
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"?{i + 1}", values[i] ?? DBNull.Value);

        return command;
    }
}

using System.Data.Common;

namespace Gleamhollow.Platform.Databases;

/// <summary>Runs statements on one open connection. Values only ever travel as parameters, named @0, @1 and so on.</summary>
internal readonly struct SqlSession(DbConnection connection, DbTransaction? transaction = null)
{
    public async Task<int> Execute(string sql, params IReadOnlyList<object?> values)
    {
        await using var command = Command(sql, values);
        return await command.ExecuteNonQueryAsync();
    }

    public async Task<List<T>> Select<T>(Func<DbDataReader, T> read, string sql, params IReadOnlyList<object?> values)
    {
        await using var command = Command(sql, values);
        await using var reader = await command.ExecuteReaderAsync();
        var rows = new List<T>();
        while (await reader.ReadAsync())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>The first column of the first row; 0 when there is no row.</summary>
    public async Task<long> Number(string sql, params IReadOnlyList<object?> values) =>
        (await Select(row => row.GetInt64(0), sql, values)).FirstOrDefault();

    private DbCommand Command(string sql, IReadOnlyList<object?> values)
    {
        var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        for (var i = 0; i < values.Count; i++)
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = $"@{i}";
            parameter.Value = values[i] ?? DBNull.Value;
            command.Parameters.Add(parameter);
        }
        return command;
    }
}

/// <summary>Collects the values of a statement that is put together piece by piece.</summary>
internal sealed class SqlValues : List<object?>
{
    /// <summary>Takes a value and returns its placeholder.</summary>
    public string Bind(object? value)
    {
        Add(value);
        return $"@{Count - 1}";
    }
}

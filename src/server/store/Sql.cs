/*
 * Runs SQL text for the stores on an ADO.NET connection, with values sent as parameters instead of
 * being joined into the text. Execute, Scalar and Rows build their command through Command and
 * dispose it before they return, while the connection and transaction stay the caller's to open,
 * commit and close.
 */
using System.Data.Common;

namespace Trundel.Server.Store;

/// <summary>Small helpers that run a statement with named parameters (@name).</summary>
internal static class Sql
{
    public static int Execute(DbConnection connection, DbTransaction? transaction, string text, params (string Name, object? Value)[] parameters)
    {
        using var command = Command(connection, transaction, text, parameters);
        return command.ExecuteNonQuery();
    }

    public static object? Scalar(DbConnection connection, DbTransaction? transaction, string text, params (string Name, object? Value)[] parameters)
    {
        using var command = Command(connection, transaction, text, parameters);
        var value = command.ExecuteScalar();
        // No row gives null and a NULL column gives DBNull; both come back as null, so a caller
        // cannot tell them apart.
        return value is DBNull ? null : value;
    }

    public static List<T> Rows<T>(DbConnection connection, DbTransaction? transaction, string text, Func<DbDataReader, T> read, params (string Name, object? Value)[] parameters)
    {
        using var command = Command(connection, transaction, text, parameters);
        using var reader = command.ExecuteReader();
        // Filled before the reader closes, so read must copy its values out and not keep the
        // reader.
        var rows = new List<T>();
        while (reader.Read()) rows.Add(read(reader));
        return rows;
    }

    public static string? Text(DbDataReader reader, int column) => reader.IsDBNull(column) ? null : reader.GetString(column);

    private static DbCommand Command(DbConnection connection, DbTransaction? transaction, string text, (string Name, object? Value)[] parameters)
    {
        var command = connection.CreateCommand();
        command.CommandText = text;
        command.Transaction = transaction;
        foreach (var (name, value) in parameters)
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = name;
            // ADO.NET sends SQL NULL as DBNull, as for a season claim without a position.
            parameter.Value = value ?? DBNull.Value;
            command.Parameters.Add(parameter);
        }
        return command;
    }
}

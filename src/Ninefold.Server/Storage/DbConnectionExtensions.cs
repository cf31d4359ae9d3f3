using System.Data.Common;

namespace Ninefold.Server.Storage;

internal static class DbConnectionExtensions
{
    /// <summary>Runs a statement that takes no outside input, and returns its first value.</summary>
    public static object? Execute(this DbConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}

using Microsoft.Data.Sqlite;
using Ninefold.Cloud;

namespace Ninefold.Server.Storage;

/// <summary>
/// A connection of its own that only reads, each work in a transaction of its own, so that a long read holds only
/// this thread and never the writer's.
/// </summary>
internal sealed class SqliteReader(SqliteConnection connection) : IStoreSession, IDisposable
{
    private readonly Dictionary<string, Statement> prepared = [];

    public T Run<T>(Func<IStoreSession, T> work)
    {
        Sql("BEGIN").Run();
        try
        {
            return work(this);
        }
        finally
        {
            Sql("ROLLBACK").Run();
        }
    }

    public string? Get(string key) => Sql(SqliteSession.SelectOne).Run(key);

    public IReadOnlyList<(string Key, string Value)> Scan(KeyRange range, int limit, bool descending) =>
        Sql(descending ? SqliteSession.SelectDescending : SqliteSession.Select).Pairs(limit, range.From, range.To);

    public void Put(string key, string value) => throw OnlyReads();

    public void Delete(KeyRange range) => throw OnlyReads();

    public void Announce(TreePath path) => throw OnlyReads();

    public T Attempt<T>(Func<T> work) => work();

    public void Dispose()
    {
        foreach (var statement in prepared.Values)
        {
            statement.Dispose();
        }

        connection.Dispose();
    }

    private static InvalidOperationException OnlyReads() => new("This work was to read only.");

    private Statement Sql(string text) =>
        prepared.GetValueOrDefault(text) ?? (prepared[text] = new Statement(connection.Handle!, text));
}

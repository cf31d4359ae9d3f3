/*
 * Turns a verb into an edit, or into none for a plain read, then opens the store, builds a world
 * over it and hands it one callback that applies the edit and reads the node back. Bad JSON and an
 * edit of the root are refused before the store is opened.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using Microsoft.Extensions.Configuration;
using Ninefold.Cloud;
using Ninefold.Server.Plugins;
using Ninefold.Server.Storage;
using Ninefold.Server.Trees;

namespace Ninefold.Server;

/// <summary>An operator's get, set and remove. It works on the store itself, which a running server notices.</summary>
internal static class AdminCommand
{
    /// <summary>
    /// The relaxed encoder leaves accented letters and quotes legible, so the output is not escaped
    /// for embedding in HTML.
    /// </summary>
    private static readonly JsonSerializerOptions Readable =
        new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Gets, sets or removes a node; returns it as JSON, as it stands after the command.</summary>
    public static async Task<string> Run(string verb, string path, string? json, IConfiguration configuration)
    {
        // Any verb other than these two leaves the edit null and so only reads; "set" needs a
        // non-null json.
        var edit = verb switch
        {
            "set" => Parse(json!),
            "remove" => Snapshot.Empty,
            _ => null,
        };
        // Depth 0 is the root, which may still be read, since a read carries no edit.
        if (edit is not null && TreePath.Parse(path).Depth == 0)
        {
            throw CloudException.Invalid("The whole tree cannot be replaced at once: name a node.");
        }

        var options = HostSettings.Read(configuration);
        using var store = OpenStore(options);
        var features = new FeatureSet(FeatureSet.Discover(new FeatureSettings(configuration, isEmbedded: false)));
        var world = new World(store, features, options.Time);
        var result = await world.RunWithoutJobs(tree => Apply(tree, path, edit));
        return result.Exists ? JsonSerializer.Serialize(result, Readable) : "null";
    }

    /// <summary>
    /// A configured database wins over the data folder, whose file must already exist, so a
    /// mistyped folder is refused here.
    /// </summary>
    private static IStore OpenStore(ServerOptions options) =>
        options.Database is { } database ? new PostgresStore(database, durable: true, options.Time)
        : File.Exists(SqliteFile.PathIn(options.DataFolder)) ? DataFolder.OpenStore(options.DataFolder, durable: true)
        : throw CloudException.Invalid($"There is no database in {options.DataFolder}. Start the server on it once.");

    private static Snapshot Apply(Tree tree, string path, Snapshot? edit)
    {
        if (edit is not null)
        {
            tree.Set(path, edit);
        }

        return tree.Read(path);
    }

    private static Snapshot Parse(string json)
    {
        try
        {
            // The JSON literal null becomes the empty snapshot, the same edit that "remove" makes.
            return JsonSerializer.Deserialize<Snapshot>(json) ?? Snapshot.Empty;
        }
        catch (JsonException)
        {
            throw CloudException.Invalid("The value is not JSON. A text needs its own quotes: '\"like this\"'.");
        }
    }
}

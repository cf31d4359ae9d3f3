namespace Ninefold.Game.Runtime;

/// <summary>Reads the tab-separated tables embedded in the game, named by their path: "Battles/Units".</summary>
public static class DataFile
{
    /// <summary>The rows below the header line. Lines that start with # are comments; cells are not trimmed.</summary>
    public static IReadOnlyList<DataRow> Rows(string name) => Parse(Text($"{name}.tsv"));

    /// <summary>The rows of a table that is kept elsewhere.</summary>
    public static IReadOnlyList<DataRow> Parse(string table)
    {
        var lines = table.Split('\n').Where(line => line.Length > 0 && line[0] != '#').ToArray();
        var columns = lines[0].Split('\t').Index().ToDictionary(column => column.Item, column => column.Index);
        return [.. lines.Skip(1).Select(line => new DataRow(columns, line.Split('\t')))];
    }

    public static string Text(string path)
    {
        using var reader = new StreamReader(
            typeof(DataFile).Assembly.GetManifestResourceStream(Resources.Value[path])!);
        return reader.ReadToEnd();
    }

    // A build on Windows embeds the paths with backslashes.
    private static readonly Lazy<Dictionary<string, string>> Resources = new(() =>
        typeof(DataFile).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/')));
}

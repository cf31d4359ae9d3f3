namespace Ninefold.Game.Localization;

/// <summary>A file of Tables: a row a key ("12", or "147.1" for its second line), a column a language.</summary>
public sealed class TextTable(string name)
{
    private readonly Dictionary<(int Key, int Line), string[]> rows =
        DataFile.Rows($"Localization/Tables/{name}").ToDictionary(KeyOf, TextsOf);

    public string Name => name;

    public IEnumerable<(int Key, int Line)> Keys => rows.Keys;

    /// <summary>Empty for a key that the table lacks, since many keys come from the cloud.</summary>
    public string this[Language language, int key, int line = 0] =>
        rows.TryGetValue((key, line), out var texts) ? texts[(int)language] : "";

    private static (int, int) KeyOf(DataRow row)
    {
        var numbers = row["Key"].Split('.').Select(int.Parse).ToArray();
        return (numbers[0], numbers.ElementAtOrDefault(1));
    }

    private static string[] TextsOf(DataRow row) => [.. Enum.GetNames<Language>().Select(language => row[language])];
}

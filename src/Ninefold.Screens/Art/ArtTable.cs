using Ninefold.Game.Runtime;

namespace Ninefold.Screens.Art;

/// <summary>A table beside this file that says which picture belongs to each number, counted from 0.</summary>
internal sealed class ArtTable(string name)
{
    public static readonly ArtTable HeroIcons = new("HeroIcons");
    public static readonly ArtTable Potions = new("Potions");

    private readonly IReadOnlyList<DataRow> rows = Read(name);

    /// <summary>The words of a cell; none when it is blank or there is no such row.</summary>
    public string[] Words(int number, string column) => rows.ElementAtOrDefault(number)?.Words(column) ?? [];

    public Sign Sign(int number, string column) => Words(number, column) is [var hue, var glyph]
        ? new(Enum.Parse<Hue>(hue), Enum.Parse<Glyph>(glyph))
        : new(Hue.Steel, Glyph.Star);

    private static IReadOnlyList<DataRow> Read(string name)
    {
        using var reader = new StreamReader(typeof(ArtTable).Assembly.GetManifestResourceStream($"art/{name}")!);
        return DataFile.Parse(reader.ReadToEnd());
    }
}

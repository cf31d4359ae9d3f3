/*
 * Keeps rows of numbers and texts in memory, backed by one JSON file. The constructor reads the
 * file once and pads short rows, so that callers can index cells they declared. Each later change
 * serialises all the cells again, including floats, which are only carried through.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ninefold.Game.Session;

/// <summary>A small file of numbered cells on the device, rewritten whole on every change.</summary>
internal sealed class LocalFile
{
    private readonly IDevice device;
    private readonly string name;
    private readonly Cells cells;

    public LocalFile(IDevice device, string name, int numberCount, int textCount)
    {
        this.device = device;
        this.name = name;
        var stored = Read();
        cells = new Cells(
            stored?.Floats ?? [],
            Widened(stored?.Numbers, numberCount, 0),
            Widened(stored?.Texts, textCount, ""));
    }

    public bool WasFound { get; private set; }

    public bool WasDamaged { get; private set; }

    public int this[int cell]
    {
        get => cells.Numbers![cell];
        set => Change(cells.Numbers!, cell, value);
    }

    public bool Flag(int cell) => this[cell] != 0;

    public void SetFlag(int cell, bool isOn) => this[cell] = isOn ? 1 : 0;

    public string Text(int cell) => cells.Texts![cell] ?? "";

    public void SetText(int cell, string text) => Change(cells.Texts!, cell, text);

    /// <summary>
    /// Eight stored numbers with a count of 10 gain two zeros; a longer row is kept whole, so its
    /// extra cells survive the next write.
    /// </summary>
    private static T[] Widened<T>(T[]? stored, int count, T empty) =>
        [.. stored ?? [], .. Enumerable.Repeat(empty, Math.Max(0, count - (stored?.Length ?? 0)))];

    private void Change<T>(T[] row, int cell, T value)
    {
        row[cell] = value;
        device.WriteFile(name, JsonSerializer.Serialize(cells));
    }

    private Cells? Read()
    {
        try
        {
            var text = device.ReadFile(name);
            // Set before parsing, so a damaged file counts as found too.
            WasFound = text is not null;
            return text is null ? null : JsonSerializer.Deserialize<Cells>(text);
        }
        catch (JsonException)
        {
            // It may be the only trace of a guest account, so it is kept for the player to rescue.
            device.SetFileAside(name);
            WasDamaged = true;
            return null;
        }
    }

    /// <summary>
    /// These JSON names are the file format: under a changed name, stored values would read as null
    /// and be replaced by defaults.
    /// </summary>
    private sealed record Cells(
        [property: JsonPropertyName("floato")] float[]? Floats,
        [property: JsonPropertyName("into")] int[]? Numbers,
        [property: JsonPropertyName("stringo")] string?[]? Texts);
}

namespace Ninefold.Game.Runtime;

/// <summary>One row of a <see cref="DataFile"/>, read by column name.</summary>
public sealed class DataRow(IReadOnlyDictionary<string, int> columns, string[] cells)
{
    public string this[string column] => cells.ElementAtOrDefault(columns[column]) ?? "";

    public int Int(string column) => int.Parse(this[column]);

    public long Long(string column) => long.Parse(this[column]);

    public float Float(string column) => float.Parse(this[column]);

    public T Enum<T>(string column) where T : struct, Enum => System.Enum.Parse<T>(this[column]);

    /// <summary>A cell that holds several values parted by blanks.</summary>
    public string[] Words(string column) => this[column].Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public int[] Ints(string column) => [.. Words(column).Select(int.Parse)];
}

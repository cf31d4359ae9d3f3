using System.Collections;

namespace Ninefold.Game.Session;

/// <summary>A row of values in the player's record; setting a cell writes that cell.</summary>
public sealed class StoredCells<T>(IEnumerable<Stored<T>> row) : IReadOnlyList<T>
{
    private readonly Stored<T>[] cells = [.. row];

    public int Count => cells.Length;

    public T this[int index]
    {
        get => cells[index];
        set => cells[index].Value = value;
    }

    /// <summary>Changes a cell in memory only.</summary>
    public void SetUnsaved(int index, T value) => cells[index].SetUnsaved(value);

    public void Save(int index) => cells[index].Save();

    public void Fill(T value)
    {
        foreach (var cell in cells) cell.Value = value;
    }

    public IEnumerator<T> GetEnumerator() => cells.Select(cell => cell.Value).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

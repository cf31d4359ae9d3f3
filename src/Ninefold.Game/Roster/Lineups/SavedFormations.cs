/*
 * Keeps ten rows of roster slot numbers with a name each. Save copies the attack formation into a
 * row. Load reads the row back through the indexer, which turns slots into heroes, and edits the
 * target through Formations, so the rules on twins and syncing apply there.
 */
namespace Ninefold.Game.Roster;

/// <summary>Ten named formations, saved from the attack formation and loaded into either side.</summary>
public sealed class SavedFormations(Player player)
{
    public const int Count = 10;

    private readonly StoredCells<string> names =
        PlayerRecord.Row(Count, row => player.Record.Text($"qform/f_names/{row}"));

    private readonly StoredCells<int>[] saved =
    [
        .. Enumerable.Range(1, Count)
            .Select(n => player.Record.Cells($"qform/form{n}", Formation.Size, Formation.Empty)),
    ];

    public OwnedHero? this[int row, int cell] => player.Heroes[saved[row][cell]];

    public string NameOf(int row) =>
        names[row] is "" ? $"{player.Texts[Message.FormationPrefix]}{row + 1}" : names[row];

    public void Rename(int row, string name)
    {
        // The name already shown is not stored, so a default such as the prefix and 1 for row 0
        // stays a default.
        if (name.Length > 0 && name != NameOf(row)) names[row] = name;
    }

    public void Save(int row)
    {
        for (var cell = 0; cell < Formation.Size; cell++)
        {
            var slot = player.Formations.Attack[cell]?.Slot ?? Formation.Empty;
            if (saved[row][cell] != slot) saved[row][cell] = slot;
        }

        player.Notices.Toast(Message.FormationSaved);
    }

    /// <summary>A hero that is gone, or whose kind came in an earlier cell, leaves its cell empty.</summary>
    public void Load(int row, Formation into)
    {
        var kinds = new HashSet<int>();
        for (var cell = 0; cell < Formation.Size; cell++)
        {
            var hero = this[row, cell] is { } owned && kinds.Add(owned.Kind) ? owned : null;
            // Equal cells are skipped, so loading into a synced defence ends the syncing only when
            // some cell differs.
            if (into[cell] == hero) continue;
            if (hero is null) player.Formations.ClearCell(into, cell);
            else player.Formations.Place(into, cell, hero);
        }

        player.Notices.Toast(Message.FormationLoaded);
    }
}

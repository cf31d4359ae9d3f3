/*
 * Lists the saved formations as rows and loads a chosen one into the formation handed in by the
 * caller. Names being typed gather in typed and reach SavedFormations through StoreNames, either
 * when a row is saved or when the popup closes. Load ends by closing, so it stores pending names
 * by that same path.
 */
namespace Ninefold.Screens.Roster;

/// <summary>The ten saved formations, each to rename, overwrite or load into the side being edited.</summary>
internal sealed class SavedFormationsPopup(Formation edited) : GamePopup
{
    private const int LongestName = 20;
    private const float CardSize = 62;

    /// <summary>
    /// Holds names by row, for edited rows alone. A row missing here shows its stored name, while a
    /// name emptied by the player is an empty string, not null, and so stays empty in the field.
    /// </summary>
    private readonly Dictionary<int, string> typed = [];

    private SavedFormations Saved => Session.Roster.SavedFormations;

    protected override void OnClosed() => StoreNames();

    protected override Widget Build() => PopupFrame(
        Texts[HeroLabel.SavedFormations],
        Close,
        ListView(SavedFormations.Count, 82, SavedRow).Gap(8).Height(540)).Width(1190);

    private Widget SavedRow(int row) => CardRow(
        TextField(typed.GetValueOrDefault(row) ?? Saved.NameOf(row), name => typed[row] = name, Texts[CommonLabel.Name])
            .MaxLength(LongestName)
            .Grow(),
        Row(Enumerable.Range(0, Formation.Size).Select(cell =>
            Saved[row, cell] is { } hero ? HeroCard(hero, CardSize) : EmptySlot(CardSize, sign: null))).Gap(5),
        Button(Texts[CommonLabel.Save], () => Save(row)).Width(156).Named($"Save{row}"),
        Button(Texts[HeroLabel.Load], () => Load(row), ButtonRole.Positive).Width(170).Named($"Load{row}"));

    private void Save(int row)
    {
        Saved.Save(row);
        StoreNames();
        Play(Sfx.Claim);
    }

    private void Load(int row)
    {
        Saved.Load(row, edited);
        Play(Sfx.Equip);
        Close();
    }

    /// <summary>
    /// Writes the names of all edited rows, not just the one being saved. The entries stay in
    /// typed, so they are written again on closing.
    /// </summary>
    private void StoreNames()
    {
        foreach (var (row, name) in typed) Saved.Rename(row, name);
    }
}

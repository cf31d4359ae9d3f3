namespace Ninefold.Screens.Economy;

/// <summary>A page of shelves, with a tab for each at its side.</summary>
internal sealed class HubPage(Enum title, IReadOnlyList<Shelf> shelves, Shelf first) : GameScreen
{
    private Shelf chosen = first;

    protected override void OnOpened() => chosen.OnShown();

    protected override Widget Build()
    {
        // The credit shop goes away with the last credit.
        if (!chosen.IsShown) chosen = shelves[0];
        var tabs = shelves.Where(shelf => shelf.IsShown).Select(shelf =>
            Tab(shelf, Texts[shelf.Label], shelf.Sign, shelf.HasBadge, Nav.LockBelow(shelf.Level)));
        return Page(title, chosen.Place, SideTabs(chosen, Choose, tabs, chosen.Build()), chosen.Balances);
    }

    private void Choose(Shelf shelf) => (chosen = shelf).OnShown();
}

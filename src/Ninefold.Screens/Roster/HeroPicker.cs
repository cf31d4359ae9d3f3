namespace Ninefold.Screens.Roster;

/// <summary>Lets the player choose one of some owned heroes, and closes.</summary>
internal sealed class HeroPicker(string title, IEnumerable<OwnedHero> heroes, Action<OwnedHero> picked) : GamePopup
{
    private const int Columns = 7;
    private const float RowHeight = 100;
    private const float RowGap = 6;
    private const float MostHeight = 500;
    private const float EmptyHeight = 250;

    private readonly OwnedHero[] choices = [.. heroes];

    /// <summary>Which heroes are shown as already fielded.</summary>
    public Func<OwnedHero, bool> IsMarked { get; init; } = _ => false;

    protected override Widget Build() => PopupFrame(title, Close, Inset(choices.Length == 0
        ? EmptyState(Icons.Of(Emblem.Heroes), Texts[HeroLabel.NoneToPick])
        : GridView(choices, RowHeight, Choice, Columns).Gap(RowGap)).Height(Height()))
        .Width(820);

    // As tall as its rows, so that a few choices do not sit in an empty box.
    private float Height()
    {
        if (choices.Length == 0) return EmptyHeight;
        var rows = (choices.Length + Columns - 1) / Columns;
        return Math.Min(MostHeight, (rows * (RowHeight + RowGap)) + 36);
    }

    private Widget Choice(OwnedHero hero) => Stack(HeroTiles.Owned(hero, marked: IsMarked(hero))
        .OnLongPress(() => Nav.Show(hero))
        .OnClick(() =>
        {
            Close();
            picked(hero);
        }));
}

namespace Ninefold.Screens.Roster;

/// <summary>Lets the player choose one of some owned heroes, and closes.</summary>
internal sealed class HeroPicker(string title, IEnumerable<OwnedHero> heroes, Action<OwnedHero> picked) : GamePopup
{
    private const int Columns = 7;
    private const float RowHeight = 100;

    private readonly OwnedHero[] choices = [.. heroes];

    /// <summary>Which heroes are shown as already fielded.</summary>
    public Func<OwnedHero, bool> IsMarked { get; init; } = _ => false;

    protected override Widget Build() => PopupFrame(title, Close, Inset(choices.Length == 0
        ? EmptyState(Icons.Of(Emblem.Heroes), Texts[HeroLabel.NoneToPick])
        : GridView(choices, RowHeight, Choice, Columns).Gap(6)).Height(choices.Length > Columns * 2 ? 500 : 250))
        .Width(820);

    private Widget Choice(OwnedHero hero) => Stack(HeroTiles.Owned(hero, marked: IsMarked(hero))
        .OnLongPress(() => Nav.Show(new HeroReward(hero.Kind)))
        .OnClick(() =>
        {
            Close();
            picked(hero);
        }));
}

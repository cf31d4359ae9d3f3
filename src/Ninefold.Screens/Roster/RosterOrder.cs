namespace Ninefold.Screens.Roster;

/// <summary>
/// The roster sorted as a page first shows it. A hero that grows while the page is open keeps its place under the
/// cursor; a hero won meanwhile joins at the end, and one that is gone leaves its place.
/// </summary>
internal sealed class RosterOrder
{
    private readonly List<OwnedHero> kept = [];
    private readonly HashSet<OwnedHero> known = [];

    public IReadOnlyList<OwnedHero> Of(HeroRoster heroes)
    {
        if (kept.RemoveAll(hero => !heroes.Owns(hero)) > 0) known.IntersectWith(kept);
        foreach (var hero in heroes.ByLevelAndGrade)
        {
            if (known.Add(hero)) kept.Add(hero);
        }

        return kept;
    }
}

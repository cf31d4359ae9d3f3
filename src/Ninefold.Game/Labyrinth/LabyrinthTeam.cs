namespace Ninefold.Game.Labyrinth;

/// <summary>The three heroes who go down. The choice lasts only while the game runs.</summary>
public sealed class LabyrinthTeam(Player player)
{
    public const int Size = 3;

    private readonly OwnedHero?[] places = new OwnedHero?[Size];

    public IEnumerable<OwnedHero> Heroes => Enumerable.Range(0, Size).Select(place => this[place]).OfType<OwnedHero>();

    public OwnedHero? this[int place] => places[place] is { } hero && player.Heroes.Owns(hero) ? hero : null;

    /// <summary>A hero who already stands in another place moves over.</summary>
    public bool Choose(int place, OwnedHero hero)
    {
        if (Heroes.Any(other => other != hero && other != this[place] && other.Kind == hero.Kind))
            return player.Notices.Refuse(Message.DuplicateHeroes);

        if (Array.IndexOf(places, hero) is >= 0 and var former) places[former] = null;
        places[place] = hero;
        return true;
    }
}

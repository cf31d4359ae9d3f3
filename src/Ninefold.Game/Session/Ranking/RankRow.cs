namespace Ninefold.Game.Session;

/// <summary>One player's row of a board. Other players wrote it, so any child may be missing or nonsense.</summary>
public sealed record RankRow(int Rank, Snapshot Node, bool IsOwn)
{
    public long Value => Node["value"].AsLong();

    public string Name => Node["name"].AsText();

    /// <summary>The hero kind whose portrait the player wears.</summary>
    public int Picture => Node["prof"].AsInt() is var picture && HeroKinds.IsValid(picture) ? picture : 0;

    public PlayerKey Player => new(Node["uid"].AsText(), Node["server"].AsText(ServerNames.Of(1)));
}

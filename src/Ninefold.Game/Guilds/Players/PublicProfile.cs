namespace Ninefold.Game.Guilds;

/// <summary>What a player shows of themselves. They wrote it, so any child may be missing or nonsense.</summary>
public sealed record PublicProfile(PlayerKey Key, Snapshot Node)
{
    public string Name => Node["name"].AsText();

    public int Level => Node["level"].AsInt(1);

    public float Power => Node["power"].AsLong();

    public int Picture => PictureOf(Node["pic"]);

    public int Background => Node["bgindex"].AsInt();

    public int Castle => Node["castleindex"].AsInt();

    public int Title => Node["titleindex"].AsInt();

    public (string Name, int Banner)? Guild =>
        Node["guild"].AsText() is { Length: > 0 } name && Node["guildban"] is { Exists: true } banner
            ? (name, banner.AsInt())
            : null;

    public IEnumerable<(int Kind, int Glow)> Showcase =>
        from slot in Enumerable.Range(0, PublicLineup.ShowcaseSize)
        let kind = Node[$"show{slot}"].AsInt(Formation.Empty)
        where HeroKinds.IsValid(kind)
        select (kind, Node[$"glow{slot}"].AsInt());

    /// <summary>The hero kind whose portrait a stored picture number stands for.</summary>
    public static int PictureOf(Snapshot stored) => stored.AsInt() is var kind && HeroKinds.IsValid(kind) ? kind : 0;
}

namespace Ninefold.Game.Pvp;

/// <summary>Who holds a rank, as they looked when they took it. They wrote it, so any child may be nonsense.</summary>
public sealed record LadderHolder(Snapshot Node)
{
    public PlayerKey Key => new(Node["uid"].AsText(), Node["server"].AsText());

    public string Name => Node["name"].AsText();

    public int? Picture => Node["prof"].AsInt(-1) is var kind && HeroKinds.IsValid(kind) ? kind : null;

    internal static LadderHolder Of(Player player) =>
        Of(player.Key, player.Profile.Name, player.Profile.Pictures.Chosen);

    internal static LadderHolder Of(PlayerKey key, string name, int picture) =>
        new(Snapshot.Of(new { uid = key.AccountId, server = key.ServerName, name, prof = picture }));
}

namespace Ninefold.Game.Session;

/// <summary>An account on one game server: one player.</summary>
public readonly record struct PlayerKey(string AccountId, string ServerName)
{
    /// <summary>False when either half, which other players may have written, could not be put into a path.</summary>
    public bool IsValid => TreeKey.IsValid(AccountId) && TreeKey.IsValid(ServerName);

    public string RecordPath => $"{ServerName}/users/{AccountId}";

    /// <summary>The profile, heroes and line-up that other players can read.</summary>
    public string PublicPath => $"{ServerName}/playerdata/{AccountId}";

    /// <summary>The name of the player's row in every board, guild and raid node.</summary>
    public override string ToString() => AccountId + ServerName;
}

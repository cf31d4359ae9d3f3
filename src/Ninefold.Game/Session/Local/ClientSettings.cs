namespace Ninefold.Game.Session;

/// <summary>What whoever ships the game decides. A link that is not set has no button.</summary>
public sealed record ClientSettings
{
    public string GuestMailDomain { get; init; } = "guest.invalid";

    /// <summary>The accounts that see the developer overlay.</summary>
    public IReadOnlyList<string> AdministratorIds { get; init; } = [];

    /// <summary>Sends the start button to a game server that no list shows.</summary>
    public bool UsesTestServer { get; init; }

    public Uri? StorePage { get; init; }

    public Uri? PrivacyPolicy { get; init; }

    public Uri? CommunityChat { get; init; }
}

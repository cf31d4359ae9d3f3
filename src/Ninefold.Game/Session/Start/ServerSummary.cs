namespace Ninefold.Game.Session;

/// <summary>Who the account is on a server where it has played.</summary>
public sealed record ServerSummary(string Name, int Level);

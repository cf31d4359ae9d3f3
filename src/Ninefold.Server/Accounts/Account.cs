namespace Ninefold.Server.Accounts;

/// <summary>An account as it is stored, with the ids of its sign-ins, oldest first.</summary>
internal sealed record Account(string Id, string Email, string PasswordHash, IReadOnlyList<string> SignIns);

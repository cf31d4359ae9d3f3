namespace Ninefold.Cloud.Wire;

/// <summary>What a sign-in earns: a token that expires, and the secret that renews it.</summary>
public sealed record Pass(string AccountId, string Token, string Renewal)
{
    /// <summary>Keeps the secrets out of logs.</summary>
    public override string ToString() => nameof(Pass);
}

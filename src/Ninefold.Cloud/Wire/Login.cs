namespace Ninefold.Cloud.Wire;

/// <summary>An e-mail and a password, or the secret that renews a token.</summary>
public sealed record Login(string? Email, string? Secret)
{
    /// <summary>Keeps the secret out of logs.</summary>
    public override string ToString() => nameof(Login);
}

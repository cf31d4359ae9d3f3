namespace Ninefold.Cloud.Wire;

/// <summary>An e-mail and a password, or the secret that renews a token.</summary>
public sealed record Login(string? Email, string? Secret)
{
    /// <summary>
    /// In a renewal, what the client drew for the next secret, so that the renewal sent again after its answer was
    /// lost is answered with the same one.
    /// </summary>
    public string? Next { get; init; }

    /// <summary>Keeps the secret out of logs.</summary>
    public override string ToString() => nameof(Login);
}

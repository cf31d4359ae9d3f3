namespace Ninefold.Game.Session;

/// <summary>Keeps account passwords by e-mail address, never in the clear.</summary>
public interface ICredentialStore
{
    string? Find(string email);

    void Save(string email, string password);
}

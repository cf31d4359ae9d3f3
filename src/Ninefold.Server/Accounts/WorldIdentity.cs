using System.Security.Cryptography;
using Ninefold.Cloud;
using Ninefold.Server.Storage;

namespace Ninefold.Server.Accounts;

/// <summary>
/// The world's own key, made once and kept in its data, so that every process of the world and every address that
/// reaches it proves the same world, and games keep their saved accounts by it.
/// </summary>
internal sealed class WorldIdentity(IStore store) : IDisposable
{
    private static readonly Table<WorldKey> Keys = new("world");

    private readonly SemaphoreSlim loading = new(1, 1);
    private ECDsa? key;
    private string? publicKey;

    /// <summary>The public key and the signature of the challenge, or a refusal of what is no challenge.</summary>
    public async Task<Snapshot> Prove(Snapshot? challenge)
    {
        if (challenge?.Value is not string drawn || !WorldProof.IsChallenge(drawn))
        {
            throw CloudException.Invalid("That is not a challenge.");
        }

        var signing = key ?? await Load();
        var signature = Convert.ToBase64String(WorldProof.Sign(signing, drawn));
        return Snapshot.Of(new { key = publicKey, signature });
    }

    public void Dispose()
    {
        key?.Dispose();
        loading.Dispose();
    }

    private async Task<ECDsa> Load()
    {
        await loading.WaitAsync();
        try
        {
            if (key is not null) return key;

            // Made inside the transaction that finds none, so that of two processes starting together one key stands.
            var stored = await store.Run(session =>
            {
                if (Keys.Find(session, "key") is { } found) return found;
                using var made = ECDsa.Create(ECCurve.NamedCurves.nistP256);
                var kept = new WorldKey(Convert.ToBase64String(made.ExportPkcs8PrivateKey()));
                Keys.Put(session, "key", kept);
                return kept;
            });
            var loaded = ECDsa.Create();
            loaded.ImportPkcs8PrivateKey(Convert.FromBase64String(stored.PrivateKey), out _);
            publicKey = Convert.ToBase64String(loaded.ExportSubjectPublicKeyInfo());
            return key = loaded;
        }
        finally
        {
            loading.Release();
        }
    }

    private sealed record WorldKey(string PrivateKey);
}

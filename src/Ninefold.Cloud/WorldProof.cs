using System.Security.Cryptography;
using System.Text;

namespace Ninefold.Cloud;

/// <summary>
/// How a server proves which world it is, whatever address reaches it: it signs what the game drew with the world's own
/// key, and the world is named by that key, so that no other server can pass for it.
/// </summary>
public static class WorldProof
{
    public const int ChallengeLength = 32;

    private const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
    private const string Purpose = "ninefold world ";
    private const int IdLength = 32;

    public static string NewChallenge() => RandomNumberGenerator.GetString(Letters, ChallengeLength);

    public static bool IsChallenge(string? text) => text?.Length == ChallengeLength && text.All(Letters.Contains);

    /// <summary>The signature of the challenge by the world's key.</summary>
    public static byte[] Sign(ECDsa key, string challenge) => key.SignData(Signed(challenge), HashAlgorithmName.SHA256);

    /// <summary>The name of the world whose public key signed the challenge so, or null where it did not.</summary>
    public static string? Verify(string publicKey, string signature, string challenge)
    {
        try
        {
            var spelled = Convert.FromBase64String(publicKey);
            using var key = ECDsa.Create();
            key.ImportSubjectPublicKeyInfo(spelled, out _);
            return key.VerifyData(Signed(challenge), Convert.FromBase64String(signature), HashAlgorithmName.SHA256)
                ? IdOf(spelled)
                : null;
        }
        catch (Exception unreadable) when (unreadable is FormatException or CryptographicException)
        {
            return null;
        }
    }

    /// <summary>A world's name: letters and digits only, so that it may name a folder.</summary>
    public static string IdOf(byte[] publicKey) => Convert.ToHexStringLower(SHA256.HashData(publicKey))[..IdLength];

    public static bool IsId(string? text) => text?.Length == IdLength && text.All("0123456789abcdef".Contains);

    private static byte[] Signed(string challenge) => Encoding.UTF8.GetBytes(Purpose + challenge);
}

using System.Security.Cryptography;
using System.Text;
using Ninefold.Cloud;
using Ninefold.Cloud.Wire;
using Ninefold.Server.Storage;

namespace Ninefold.Server.Accounts;

/// <summary>Accounts and their sign-ins inside one transaction. A secret reads "sign-in id.random".</summary>
internal sealed class AccountBook(IStoreSession store, DateTimeOffset now, ServerOptions options)
{
    private const string IdLetters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
    private const int AccountIdLength = 28;
    private const int SignInIdLength = 16;
    private const int SecretLength = 32;
    private const int SignInsKept = 32;
    private const int EndedKept = 32;

    /// <summary>The secrets older than the last that a sign-in keeps the hashes of, to know them when replayed.</summary>
    private const int RetiredKept = 8;
    private const int StackBytes = 256;

    private static readonly TimeSpan TokenLife = TimeSpan.FromHours(1);
    private static readonly TimeSpan ProofLife = TimeSpan.FromMinutes(5);

    private static readonly Table<Account> Accounts = new("account");
    private static readonly Table<string> IdsByEmail = new("email");
    private static readonly Table<SignIn> SignIns = new("signin");
    private static readonly Table<Receipt> Receipts = new("receipt", Receipt.Spell);

    public Account? FindByEmail(string email) => IdsByEmail.Find(store, email) is { } id ? AccountOf(id) : null;

    /// <summary>The sign-in that the token was last issued to, expired or not, while it has not ended.</summary>
    public SignIn? FindByToken(string? token) => FindIssued(token) is { HasEnded: false } signIn ? signIn : null;

    /// <summary>
    /// The sign-in that the token was last issued to, expired or ended. Its hash, and the keys that
    /// <see cref="KeysRead"/> gives for it, may be worked out ahead. The token that the last renewal replaced is taken
    /// as expired, so that a game that never heard the renewal's answer renews again.
    /// </summary>
    public SignIn? FindIssued(string? token, string? tokenHash = null, string[]? keys = null)
    {
        var signIn = keys is [var key, _] ? SignIns.FindAt(store, key) : Named(token);
        var hash = signIn is null ? null : tokenHash ?? Hash(token!);
        return signIn?.TokenHash == hash ? signIn
            : signIn?.PreviousTokenHash == hash ? signIn! with { TokenExpires = DateTimeOffset.MinValue }
            : null;
    }

    public static CloudException SignedOutElsewhere() => new(
        CloudError.SignedOut,
        "This account was signed in on too many other devices, or its password was changed. Sign in again.");

    public static string? HashOf(string? secret) => secret is null ? null : Hash(secret);

    /// <summary>Whether the password was given lately enough to change the e-mail or the password.</summary>
    public static bool IsRecentlyProved(SignIn signIn, DateTimeOffset now) => now - signIn.ProvedAt <= ProofLife;

    public static CloudException EmailTaken() =>
        new(CloudError.EmailTaken, "That e-mail address already has an account.");

    /// <param name="keys">What <see cref="KeysRead"/> gave for the token that found the sign-in, if known.</param>
    public Receipt? LastReceipt(SignIn signIn, string[]? keys = null) =>
        keys is [_, var key] ? Receipts.FindAt(store, key) : Receipts.Find(store, signIn.Id);

    /// <summary>What a batch sent with the token reads of its sign-in.</summary>
    public static string[] KeysRead(string? token) =>
        token?.Length > SignInIdLength && token[..SignInIdLength] is var id ? [SignIns.KeyOf(id), Receipts.KeyOf(id)] : [];

    /// <param name="keys">As for <see cref="LastReceipt"/>.</param>
    /// <param name="spelled">The receipt's text, where that was spelled ahead.</param>
    public void Keep(SignIn signIn, Receipt receipt, string[]? keys = null, string? spelled = null) =>
        Receipts.PutAt(store, keys is [_, var key] ? key : Receipts.KeyOf(signIn.Id), receipt, spelled);

    public Account Create(string email, string passwordHash)
    {
        var account = new Account(Draw(AccountIdLength), email, passwordHash, []);
        Claim(email, account.Id);
        Accounts.Put(store, account.Id, account);
        return account;
    }

    /// <summary>
    /// Books a password check of the account with this e-mail, if it has one, before the password is looked at, and
    /// answers how long to wait where it may not be checked yet. Each network that the account signed in from lately
    /// counts its own wrong passwords, and all others count theirs together, so that strangers guessing from many
    /// networks never slow the owner at home. From those others each check counts as wrong until it proves right, so
    /// that guesses sent from many networks at once are slowed as much as guesses in turn.
    /// </summary>
    public (Account? Account, TimeSpan Wait) BookCheck(string email, string source)
    {
        if (FindByEmail(email) is not { } account)
        {
            return (null, TimeSpan.Zero);
        }

        var guesses = GuessesFrom(account, Hash(source));
        if (guesses.SlowedUntil > now)
        {
            return (account, guesses.SlowedUntil.Value - now);
        }

        if (guesses.Network == Guesses.Elsewhere)
        {
            Count(account, guesses);
        }

        return (account, TimeSpan.Zero);
    }

    /// <summary>
    /// Whose turn a password check of the account with this e-mail takes, from the network named; and, from a network
    /// that the account knows, where nothing is booked, the account and how long to wait, as <see cref="BookCheck"/>
    /// would answer.
    /// </summary>
    public (CheckLane Lane, Account? Account, TimeSpan Wait) LaneOf(string email, string source)
    {
        if (FindByEmail(email) is not { } account) return (CheckLane.Stranger, null, TimeSpan.Zero);
        var guesses = GuessesFrom(account, Hash(source));
        return guesses.Network == Guesses.Elsewhere ? (CheckLane.Account, null, TimeSpan.Zero)
            : (CheckLane.Known, account, guesses.SlowedUntil > now ? guesses.SlowedUntil.Value - now : TimeSpan.Zero);
    }

    /// <summary>Counts a wrong password from a network that the account knows; others were counted as booked.</summary>
    public void CountFailure(string accountId, string source)
    {
        var account = AccountOf(accountId);
        if (GuessesFrom(account, Hash(source)) is { Network: not Guesses.Elsewhere } guesses)
        {
            Count(account, guesses);
        }
    }

    /// <summary>Signs in the account from the network named, which is known to it from now on.</summary>
    public Pass Admit(Account account, string? source = null)
    {
        var id = Draw(SignInIdLength);
        var renewal = NewSecret(id);
        KeepOnly([.. account.SignIns.TakeLast(SignInsKept - 1), id], Proved(account, source));
        return Issue(new SignIn(id, account.Id, Hash(renewal)) { ProvedAt = now }, renewal);
    }

    /// <summary>The account of the sign-in that the renewal secret would renew, or renewed last, if any.</summary>
    public string? AccountRenewedBy(string? renewal) => Named(renewal) is { } signIn
        && (signIn.RenewalHash == Hash(renewal!) || signIn.PreviousRenewalHash == Hash(renewal!))
            ? signIn.AccountId
            : null;

    /// <summary>
    /// Renews the sign-in with a new token and a new secret, ending in what the client drew where that will do. A
    /// secret that was the sign-in's own once was renewed by another holder before, unless this is that renewal sent
    /// again: that sign-in ends, so that a copied secret keeps neither holder in. One that never was is only refused,
    /// since its first letters, the sign-in's id, are those of every token that it was given.
    /// </summary>
    public Pass? Renew(string? renewal, string? drawn = null)
    {
        if (Named(renewal) is not { HasEnded: false } signIn)
        {
            return null;
        }

        var hash = Hash(renewal!);
        var next = drawn is { Length: >= SecretLength and <= 2 * SecretLength } && drawn.All(IdLetters.Contains)
            ? $"{signIn.Id}.{drawn}"
            : NewSecret(signIn.Id);
        if (hash == signIn.RenewalHash)
        {
            var renewed = signIn with
            {
                RenewalHash = Hash(next),
                PreviousRenewalHash = hash,
                RetiredRenewalHashes = signIn.PreviousRenewalHash is { } previous
                    ? [.. signIn.RetiredRenewalHashes.TakeLast(RetiredKept - 1), previous]
                    : signIn.RetiredRenewalHashes,
            };
            return Issue(renewed with { PreviousTokenHash = signIn.TokenHash }, next);
        }

        if (hash == signIn.PreviousRenewalHash && Hash(next) == signIn.RenewalHash)
        {
            return Issue(signIn, next);
        }

        if (hash != signIn.PreviousRenewalHash && !signIn.RetiredRenewalHashes.Contains(hash))
        {
            return null;
        }

        var account = AccountOf(signIn.AccountId);
        KeepOnly([.. account.SignIns.Except([signIn.Id])], account);
        return null;
    }

    public void Prove(SignIn signIn, string source)
    {
        SignIns.Put(store, signIn.Id, signIn with { ProvedAt = now });
        Accounts.Put(store, signIn.AccountId, Proved(AccountOf(signIn.AccountId), source));
    }

    public void SignOut(SignIn signIn)
    {
        var account = AccountOf(signIn.AccountId);
        KeepOnly([.. account.SignIns.Except([signIn.Id])], account, keepsEnded: false);
    }

    public void ChangeEmail(SignIn signIn, string email)
    {
        var account = RecentlyProved(signIn);
        IdsByEmail.Delete(store, account.Email);
        Claim(email, account.Id);
        Accounts.Put(store, account.Id, account with { Email = email });
    }

    public void ChangePassword(SignIn signIn, string passwordHash) =>
        KeepOnly([signIn.Id], RecentlyProved(signIn) with { PasswordHash = passwordHash });

    private static string Draw(int length) => RandomNumberGenerator.GetString(IdLetters, length);

    private static string NewSecret(string signInId) => $"{signInId}.{Draw(SecretLength)}";

    private static string Hash(string secret)
    {
        // Every batch hashes its token; a token of a usual length is hashed without a copy in the heap.
        var length = Encoding.UTF8.GetMaxByteCount(secret.Length);
        var bytes = length <= StackBytes ? stackalloc byte[StackBytes] : new byte[length];
        Span<byte> hash = stackalloc byte[SHA256.HashSizeInBytes];
        SHA256.HashData(bytes[..Encoding.UTF8.GetBytes(secret, bytes)], hash);
        return Convert.ToHexString(hash);
    }

    private Account AccountOf(string id) => Accounts.Find(store, id)!;

    private static Guesses GuessesFrom(Account account, string network) =>
        account.Guessing.FirstOrDefault(known => known.Network == network)
        ?? account.Guessing.FirstOrDefault(known => known.Network == Guesses.Elsewhere)
        ?? new Guesses(Guesses.Elsewhere, 0, null);

    private void Count(Account account, Guesses guesses)
    {
        var failures = guesses.Failures + 1;
        var (free, longest) = (options.FreeWrongPasswords, options.LongestWrongPasswordWait);
        var wait = failures <= free ? TimeSpan.Zero
            : TimeSpan.FromSeconds(Math.Min(Math.Pow(2, failures - free), longest.TotalSeconds));
        var counted = guesses with { Failures = failures, SlowedUntil = now + wait };
        Accounts.Put(store, account.Id, account with
        {
            Guessing = [.. account.Guessing.Where(other => other.Network != counted.Network), counted],
        });
    }

    /// <summary>
    /// A right password forgives the wrong ones before it, from everywhere, and its network is known from then on.
    /// </summary>
    private Account Proved(Account account, string? source)
    {
        var known = account.Guessing.Where(guesses => guesses.Network != Guesses.Elsewhere)
            .Select(guesses => guesses with { Failures = 0, SlowedUntil = null });
        var network = source is null ? null : Hash(source);
        return account with
        {
            Guessing = network is null ? [.. known]
                : [.. known.Where(guesses => guesses.Network != network).TakeLast(options.NetworksKnownForPasswords - 1),
                    new Guesses(network, 0, null)],
        };
    }

    /// <summary>The sign-in whose id the secret begins with, whether or not the rest is right.</summary>
    private SignIn? Named(string? secret) =>
        secret?.Length > SignInIdLength ? SignIns.Find(store, secret[..SignInIdLength]) : null;

    private Account RecentlyProved(SignIn signIn) => IsRecentlyProved(signIn, now)
        ? AccountOf(signIn.AccountId)
        : throw new CloudException(CloudError.RecentSignInRequired, "Give the password again first.");

    private Pass Issue(SignIn signIn, string renewal)
    {
        var token = NewSecret(signIn.Id);
        SignIns.Put(store, signIn.Id, signIn with { TokenHash = Hash(token), TokenExpires = now + TokenLife });
        return new Pass(signIn.AccountId, token, renewal);
    }

    private void Claim(string email, string accountId)
    {
        if (IdsByEmail.Find(store, email) is not null)
        {
            throw EmailTaken();
        }

        IdsByEmail.Put(store, email, accountId);
    }

    /// <summary>
    /// Ends the account's other sign-ins. Those that another ended are kept a while with their receipts, since a
    /// game whose answer was lost sends its last batch again, and must learn what became of it.
    /// </summary>
    private void KeepOnly(IReadOnlyList<string> signIns, Account account, bool keepsEnded = true)
    {
        List<string> ended = [.. account.SignIns.Except(signIns)];
        List<string> kept = keepsEnded ? [.. account.Ended.Concat(ended).TakeLast(EndedKept)] : [.. account.Ended];
        foreach (var id in ended.Intersect(kept))
        {
            if (SignIns.Find(store, id) is { } signIn) SignIns.Put(store, id, signIn with { HasEnded = true });
        }

        foreach (var id in account.Ended.Concat(ended).Except(kept))
        {
            SignIns.Delete(store, id);
            Receipts.Delete(store, id);
        }

        Accounts.Put(store, account.Id, account with { SignIns = signIns, Ended = kept });
    }
}

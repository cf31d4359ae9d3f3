using System.Data.Common;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;
using Ninefold.Cloud;
using Ninefold.Cloud.Wire;
using Ninefold.Server.Storage;

namespace Ninefold.Server.Accounts;

/// <summary>
/// Answers the operations on accounts. Hashing is slow by design, so it never holds up the store nor the threads that
/// serve batches. Attempts are counted for each source, an IPv4 address or an IPv6 /64, as connections are.
/// </summary>
internal sealed class AccountDesk(IStore store, ServerOptions options, WorldIdentity world) : IDisposable
{
    private const int ShortestPassword = 6;
    private const int LongestPassword = 1024;
    private const int LongestEmail = 254;

    private readonly PasswordHasher<string> hasher =
        new(Options.Create(new PasswordHasherOptions { IterationCount = options.PasswordIterations }));

    private readonly PasswordChecks checks = new(options);

    private string? decoy;

    /// <summary>Where every password is hashed and checked, in turn.</summary>
    public PasswordChecks Checks => checks;

    private readonly AttemptLimit attempts = new(options.AccountAttemptsPerMinute, options.Time);

    /// <summary>
    /// Makes the decoy on a check's thread, as the server starts: so the hashing's code is compiled before the first
    /// player's check, and the first unknown address is not checked twice.
    /// </summary>
    public void Warm() => _ = checks.Run(CheckLane.Known, "", () => Decoy);

    public async Task<BatchAnswer> Answer(Operation operation, string? token, string source)
    {
        try
        {
            // A game proves the world once at each start; that costs one signature and is no attempt.
            if (operation.Kind == OperationKind.Identify)
            {
                return new BatchAnswer([new Reply(Value: await world.Prove(operation.Value))]);
            }

            if (operation.Kind is not (OperationKind.Renew or OperationKind.SignOut))
            {
                CountAttempt(source);
            }

            // A token that names no sign-in, or one not proved lately, is refused on a read, before any write.
            if (operation.Kind
                    is OperationKind.Reauthenticate or OperationKind.ChangeEmail or OperationKind.ChangePassword
                && Refusal(await Read(book => book.FindByToken(token)), operation.Kind) is { } refusal)
            {
                return refusal;
            }

            var pass = await Perform(operation.Kind, operation.Login ?? new Login(null, null), token, source);
            return new BatchAnswer([new Reply(Pass: pass)]);
        }
        catch (CloudException failure)
        {
            return new BatchAnswer([Reply.Failure(failure)]);
        }
    }

    /// <summary>
    /// The account whose sign-in the token names and holds now, as the store says, or none. One point read, or none
    /// for a token that cannot name a sign-in; while the database cannot answer, none, as the batch will find out.
    /// </summary>
    public async Task<string?> AccountOf(string? token)
    {
        if (AccountBook.KeysRead(token) is not { Length: > 0 } keys)
        {
            return null;
        }

        try
        {
            return await Read(book => book.FindIssued(token, keys: keys)) is { HasEnded: false } signIn
                && signIn.TokenExpires > Now
                    ? signIn.AccountId
                    : null;
        }
        catch (DbException)
        {
            return null;
        }
    }

    public void Dispose() => checks.Dispose();

    private static CloudException WrongCredentials() =>
        new(CloudError.WrongCredentials, "The e-mail address or the password is wrong.");

    private static CloudException Slowed(TimeSpan wait) => new(
        CloudError.AccountLocked,
        $"Too many failed attempts. Try again in {Math.Ceiling(wait.TotalSeconds):F0} s.");

    private static CloudException NotSignedIn() => new(CloudError.NotSignedIn, "Sign in first.");

    private static CloudException RecentSignInRequired() =>
        new(CloudError.RecentSignInRequired, "Give the password again first.");

    private static SignIn SignInOf(AccountBook book, string? token) => book.FindByToken(token) ?? throw NotSignedIn();

    private DateTimeOffset Now => options.Time.GetUtcNow();

    private BatchAnswer? Refusal(SignIn? signIn, OperationKind kind) => signIn switch
    {
        null => new BatchAnswer([Reply.Failure(NotSignedIn())]),
        _ when signIn.TokenExpires <= Now => new BatchAnswer([]) { TokenExpired = true },
        _ when kind is not OperationKind.Reauthenticate && !AccountBook.IsRecentlyProved(signIn, Now) =>
            new BatchAnswer([Reply.Failure(RecentSignInRequired())]),
        _ => null,
    };

    private static string EmailOf(Login login) =>
        login.Email?.Trim() is { Length: <= LongestEmail } email
        && email.Split('@') is [{ Length: > 0 }, { Length: > 0 }]
        && !email.Any(letter => char.IsWhiteSpace(letter) || char.IsControl(letter))
            ? email.ToLowerInvariant()
            : throw new CloudException(CloudError.InvalidEmail, "That is not an e-mail address.");

    private Task<Pass?> Perform(OperationKind kind, Login login, string? token, string source) => kind switch
    {
        OperationKind.SignUp => SignUp(EmailOf(login), login, source),
        OperationKind.SignIn => SignIn(login, source),
        OperationKind.SignOut => SignOut(token),
        OperationKind.Renew => Renew(login, source),
        OperationKind.Reauthenticate => Reauthenticate(login, token, source),
        OperationKind.ChangeEmail => ChangeEmail(EmailOf(login), token),
        OperationKind.ChangePassword => ChangePassword(login, token, source),
        _ => throw CloudException.Invalid("There is no such operation."),
    };

    /// <summary>
    /// Where nobody can say whether the account was made, its hash tells, salted afresh for this request alone: a
    /// sign-up that did commit is answered with its pass, never refused as taken by itself.
    /// </summary>
    private async Task<Pass?> SignUp(string email, Login login, string source)
    {
        var hash = await HashOf(login, CheckLane.Stranger, source);
        while (true)
        {
            Pass? made = null;
            try
            {
                return await Run<Pass?>(book => made = book.Admit(book.Create(email, hash), source));
            }
            catch (CommitUnknownException)
            {
                bool isMade;
                try
                {
                    isMade = await Run(book => book.FindByEmail(email)?.PasswordHash == hash);
                }
                catch (DbException)
                {
                    throw new CloudException(
                        CloudError.OutcomeUnknown, "It is not known whether the account was made. Try to sign in.");
                }

                if (isMade) return made;
            }
        }
    }

    private async Task<Pass?> SignIn(Login login, string source)
    {
        var proved = await Verify(login, source);

        // The password may have been changed while it was being checked.
        return await Run(book => book.FindByEmail(proved.Email) is { } account
            && account.PasswordHash == proved.PasswordHash
                ? book.Admit(account, source)
                : null) ?? throw WrongCredentials();
    }

    private Task<Pass?> SignOut(string? token) => Change(book =>
    {
        if (book.FindByToken(token) is { } signIn)
        {
            book.SignOut(signIn);
        }
    });

    /// <summary>
    /// A renewal is an attempt of its account, so that renewing gets round no budget, and one that renews nothing is an
    /// attempt of its source, as a guess is; a guesser beside a player thus never keeps that player from renewing.
    /// </summary>
    private async Task<Pass?> Renew(Login login, string source)
    {
        var renewal = login.Secret;
        CountAttempt(await Read(book => book.AccountRenewedBy(renewal)) is { } account ? $"account {account}" : source);
        return await Run(book => book.Renew(renewal, login.Next))
            ?? throw new CloudException(CloudError.NotSignedIn, "This sign-in has ended. Sign in again.");
    }

    private async Task<Pass?> Reauthenticate(Login login, string? token, string source)
    {
        var proved = await Verify(login, source, isSignedIn: true);
        var isProved = await Run(book =>
        {
            if (book.FindByToken(token) is not { } signIn || signIn.AccountId != proved.Id)
            {
                return false;
            }

            book.Prove(signIn, source);
            return true;
        });
        return isProved ? null : throw WrongCredentials();
    }

    /// <summary>A taken address is refused on a read: only a race with another change fails in the store.</summary>
    private async Task<Pass?> ChangeEmail(string email, string? token) =>
        await Read(book => book.FindByEmail(email)) is null
            ? await Change(book => book.ChangeEmail(SignInOf(book, token), email))
            : throw AccountBook.EmailTaken();

    private async Task<Pass?> ChangePassword(Login login, string? token, string source)
    {
        var hash = await HashOf(login, CheckLane.Known, source);
        return await Change(book => book.ChangePassword(SignInOf(book, token), hash));
    }

    /// <summary>
    /// The check is booked before the password is looked at, so that guessing faster gains nothing, but only once it
    /// has a place among the checks: one refused for load was no guess. An unknown address takes about as long to
    /// refuse as a wrong password.
    /// </summary>
    /// <param name="isSignedIn">Whether a sign-in of the account's asks, which is known wherever it is.</param>
    private async Task<Account> Verify(Login login, string source, bool isSignedIn = false)
    {
        var email = EmailOf(login);

        // From a network that the account knows nothing is booked ahead, so that needs no write.
        var (lane, account, wait) = await Read(book => book.LaneOf(email, source));
        using var place = checks.Reserve(isSignedIn ? CheckLane.Known : lane, source);
        if (lane != CheckLane.Known)
        {
            (account, wait) = await Run(book => book.BookCheck(email, source));
        }

        if (wait > TimeSpan.Zero)
        {
            throw Slowed(wait);
        }

        var secret = login.Secret ?? "";
        var verdict = await place.Run(() => hasher.VerifyHashedPassword("", account?.PasswordHash ?? Decoy, secret));
        if (account is not null && verdict != PasswordVerificationResult.Failed)
        {
            return account;
        }

        if (account is not null)
        {
            await Change(book => book.CountFailure(account.Id, source));
        }

        throw WrongCredentials();
    }

    /// <summary>What an unknown address is checked against, so that it takes as long as a wrong password.</summary>
    private string Decoy => decoy ??= hasher.HashPassword("", RandomNumberGenerator.GetHexString(32));

    private Task<string> HashOf(Login login, CheckLane lane, string source) =>
        login.Secret is { Length: >= ShortestPassword and <= LongestPassword } secret
        ? checks.Run(lane, source, () => hasher.HashPassword("", secret))
        : throw new CloudException(
            CloudError.WeakPassword, $"A password has {ShortestPassword} to {LongestPassword} characters.");

    private void CountAttempt(string source)
    {
        if (!attempts.TryTake(source))
        {
            throw new CloudException(CloudError.TooManyRequests, "Too many attempts. Wait a minute.");
        }
    }

    private Task<Pass?> Change(Action<AccountBook> change) => Run<Pass?>(book =>
    {
        change(book);
        return null;
    });

    private Task<T> Run<T>(Func<AccountBook, T> work) => store.Run(session => work(new AccountBook(session, Now, options)));

    private Task<T> Read<T>(Func<AccountBook, T> work) => store.Read(session => work(new AccountBook(session, Now, options)));
}

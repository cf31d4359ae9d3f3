using System.Data.Common;
using System.Security.Cryptography;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Options;
using Ninefold.Cloud;
using Ninefold.Cloud.Wire;
using Ninefold.Server.Storage;

namespace Ninefold.Server.Accounts;

/// <summary>Answers the operations on accounts. Hashing is slow by design, so it never holds up the store.</summary>
internal sealed class AccountDesk(IStore store, ServerOptions options) : IDisposable
{
    private const int ShortestPassword = 6;
    private const int LongestPassword = 1024;
    private const int LongestEmail = 254;

    private readonly PasswordHasher<string> hasher =
        new(Options.Create(new PasswordHasherOptions { IterationCount = options.PasswordIterations }));

    private string? decoy;

    private readonly PartitionedRateLimiter<string> attempts = PartitionedRateLimiter.Create<string, string>(address =>
        RateLimitPartition.GetFixedWindowLimiter(address, _ => new FixedWindowRateLimiterOptions
        {
            PermitLimit = options.AccountAttemptsPerMinute,
            Window = TimeSpan.FromMinutes(1),
        }));

    public async Task<BatchAnswer> Answer(Operation operation, string? token, string address)
    {
        try
        {
            var needsToken = operation.Kind
                is OperationKind.Reauthenticate or OperationKind.ChangeEmail or OperationKind.ChangePassword;
            if (needsToken && await Run(book => SignInOf(book, token).TokenExpires) <= options.Time.GetUtcNow())
            {
                return new BatchAnswer([]) { TokenExpired = true };
            }

            if (operation.Kind is not (OperationKind.Renew or OperationKind.SignOut))
            {
                CountAttempt(address);
            }

            var pass = await Perform(operation.Kind, operation.Login ?? new Login(null, null), token, address);
            return new BatchAnswer([new Reply(Pass: pass)]);
        }
        catch (CloudException failure)
        {
            return new BatchAnswer([Reply.Failure(failure)]);
        }
    }

    public void Dispose() => attempts.Dispose();

    private static CloudException WrongCredentials() =>
        new(CloudError.WrongCredentials, "The e-mail address or the password is wrong.");

    private static CloudException Locked() =>
        new(CloudError.AccountLocked, "Too many failed attempts. Signing in is locked until tomorrow.");

    private static SignIn SignInOf(AccountBook book, string? token) =>
        book.FindByToken(token) ?? throw new CloudException(CloudError.NotSignedIn, "Sign in first.");

    private static string EmailOf(Login login) =>
        login.Email?.Trim() is { Length: <= LongestEmail } email
        && email.Split('@') is [{ Length: > 0 }, { Length: > 0 }]
        && !email.Any(letter => char.IsWhiteSpace(letter) || char.IsControl(letter))
            ? email.ToLowerInvariant()
            : throw new CloudException(CloudError.InvalidEmail, "That is not an e-mail address.");

    private Task<Pass?> Perform(OperationKind kind, Login login, string? token, string address) => kind switch
    {
        OperationKind.SignUp => SignUp(EmailOf(login), HashOf(login)),
        OperationKind.SignIn => SignIn(login),
        OperationKind.SignOut => SignOut(token),
        OperationKind.Renew => Renew(login.Secret, address),
        OperationKind.Reauthenticate => Reauthenticate(login, token),
        OperationKind.ChangeEmail => Change(book => book.ChangeEmail(SignInOf(book, token), EmailOf(login))),
        OperationKind.ChangePassword => ChangePassword(HashOf(login), token),
        _ => throw CloudException.Invalid("There is no such operation."),
    };

    /// <summary>
    /// Where nobody can say whether the account was made, its hash tells, salted afresh for this request alone: a
    /// sign-up that did commit is answered with its pass, never refused as taken by itself.
    /// </summary>
    private async Task<Pass?> SignUp(string email, string hash)
    {
        while (true)
        {
            Pass? made = null;
            try
            {
                return await Run<Pass?>(book => made = book.Admit(book.Create(email, hash)));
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

    private async Task<Pass?> SignIn(Login login)
    {
        var proved = await Verify(login);

        // The password may have been changed while it was being checked.
        return await Run(book => book.FindByEmail(proved.Email) is { } account
            && account.PasswordHash == proved.PasswordHash && !book.IsLocked(account)
                ? book.Admit(account)
                : throw WrongCredentials());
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
    /// attempt of its address, as a guess is; a guesser beside a player thus never keeps that player from renewing.
    /// </summary>
    private async Task<Pass?> Renew(string? renewal, string address)
    {
        CountAttempt(await Run(book => book.AccountRenewedBy(renewal)) is { } account ? $"account {account}" : address);
        return await Run<Pass?>(book => book.Renew(renewal)
            ?? throw new CloudException(CloudError.NotSignedIn, "This sign-in has ended. Sign in again."));
    }

    private async Task<Pass?> Reauthenticate(Login login, string? token)
    {
        var proved = await Verify(login);
        return await Change(book =>
        {
            var signIn = SignInOf(book, token);
            book.Prove(signIn.AccountId == proved.Id ? signIn : throw WrongCredentials());
        });
    }

    private Task<Pass?> ChangePassword(string hash, string? token) =>
        Change(book => book.ChangePassword(SignInOf(book, token), hash));

    /// <summary>A locked account is refused before its password is looked at, so that guessing gains nothing.</summary>
    private async Task<Account> Verify(Login login)
    {
        var email = EmailOf(login);
        var (account, isLocked) = await Run(book => book.FindByEmail(email) is { } found
            ? (found, book.IsLocked(found))
            : (null, false));
        if (isLocked)
        {
            throw Locked();
        }

        var verdict = hasher.VerifyHashedPassword("", account?.PasswordHash ?? Decoy, login.Secret ?? "");
        if (account is not null && verdict != PasswordVerificationResult.Failed)
        {
            return account;
        }

        var locksNow = await Run(book => account is not null && book.CountFailure(account.Id));
        throw locksNow ? Locked() : WrongCredentials();
    }

    /// <summary>What an unknown address is checked against, so that it takes as long as a wrong password.</summary>
    private string Decoy => decoy ??= hasher.HashPassword("", RandomNumberGenerator.GetHexString(32));

    private string HashOf(Login login) => login.Secret is { Length: >= ShortestPassword and <= LongestPassword }
        ? hasher.HashPassword("", login.Secret)
        : throw new CloudException(
            CloudError.WeakPassword, $"A password has {ShortestPassword} to {LongestPassword} characters.");

    private void CountAttempt(string address)
    {
        using var lease = attempts.AttemptAcquire(address);
        if (!lease.IsAcquired)
        {
            throw new CloudException(CloudError.TooManyRequests, "Too many attempts. Wait a minute.");
        }
    }

    private Task<Pass?> Change(Action<AccountBook> change) => Run<Pass?>(book =>
    {
        change(book);
        return null;
    });

    private Task<T> Run<T>(Func<AccountBook, T> work) =>
        store.Run(session => work(new AccountBook(session, options.Time.GetUtcNow())));
}

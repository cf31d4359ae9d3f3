/*
 * Counts wrong passwords against one account until it locks, then waits for the lock to end. It
 * speaks through RawHub, so each answer is seen as the server sent it. Time is moved on the
 * fixture's clock.
 */
using Ninefold.Cloud;
using Ninefold.Cloud.Wire;
using Ninefold.Server.Tests.Connections;

namespace Ninefold.Server.Tests.Accounts;

/// <summary>Guessing a password from as many addresses as an attacker likes.</summary>
public sealed class AccountLockTests : ServerFixture
{
    private const string Email = "victim@example.org";

    [Fact]
    public async Task Fifteen_wrong_passwords_in_a_row_lock_the_account_until_the_next_day()
    {
        await using var hub = await RawHub.Dial(Server.Address);
        await hub.SignUp(Email, Password);
        var right = RawHub.Account(OperationKind.SignIn, Email, Password);
        var wrong = RawHub.Account(OperationKind.SignIn, Email, "guessed");

        // A right password ends a run of wrong ones, so this takes the fifteen after it.
        var answers = new List<CloudError?>();
        // Thirty sign-ins: 14 wrong, one right, 15 wrong. Were the right one not to reset the
        // count, the lock would come at the very next wrong one.
        foreach (var login in Enumerable.Repeat(wrong, 14).Append(right).Concat(Enumerable.Repeat(wrong, 15)))
        {
            answers.Add((await hub.Exchange(null, login)).Replies[0].Error);
        }

        await using var elsewhere = await RawHub.Dial(Server.Address);
        // The lock belongs to the account, so even the right password is refused on another
        // connection.
        var locked = await elsewhere.Exchange(null, right);
        Time.Advance(TimeSpan.FromHours(12));
        var tomorrow = await elsewhere.Exchange(null, right);

        // Null marks the sign-in that worked. The fifteenth wrong password is itself answered with
        // AccountLocked.
        Assert.Equal(
            [.. Enumerable.Repeat<CloudError?>(CloudError.WrongCredentials, 14), null,
                .. Enumerable.Repeat<CloudError?>(CloudError.WrongCredentials, 14), CloudError.AccountLocked],
            answers);
        Assert.Equal(CloudError.AccountLocked, locked.Replies[0].Error);
        Assert.Null(locked.Replies[0].Pass);
        Assert.NotNull(tomorrow.Replies[0].Pass);
    }
}

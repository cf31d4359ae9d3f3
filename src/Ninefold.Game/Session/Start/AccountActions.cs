namespace Ninefold.Game.Session;

/// <summary>What the settings can do to the account: bind it to an address, change its password, or leave it.</summary>
public sealed class AccountActions(Client client)
{
    private const int MinLength = 6;

    private CloudAccounts Accounts => client.Cloud.Accounts;

    private SignIn SignIn => client.SignIn;

    public Task<bool> Bind(string email, string password) => Attempt(
        email.Length >= MinLength && password.Length >= MinLength,
        async () => await ChangeEmail(email) && await StorePassword(password));

    public Task<bool> ChangePassword(string password) => Attempt(
        password.Length >= MinLength,
        async () => await Succeeds(Reauthenticate, Message.InvalidPassword) && await StorePassword(password));

    /// <summary>On success the game must be restarted: the running session is still the old account's.</summary>
    public async Task<bool> SwitchTo(string email, string password)
    {
        Enum result = Message.InvalidCredentials;
        await client.Requests.Run(async () => result = await SignIn.SignInAs(email, password));
        return result is Message.LoginSuccessful || client.Notices.Refuse(result);
    }

    private async Task<bool> Attempt(bool isLongEnough, Func<Task<bool>> change)
    {
        if (!isLongEnough) return client.Notices.Refuse(Message.CredentialsTooShort);

        var isDone = false;
        await client.Requests.Run(async () => isDone = await change());
        if (isDone) client.Notices.Show(Message.AccountBound);
        return isDone;
    }

    private async Task<bool> ChangeEmail(string email)
    {
        if (!await Succeeds(Reauthenticate, Message.InvalidEmail, countsGuess: true)
            || !await Succeeds(() => Accounts.ChangeEmail(email), Message.InvalidEmail))
        {
            return false;
        }

        // Saved at once: should the new password fail, the next start must still be able to sign in.
        SignIn.Remember(email, SignIn.SavedPassword);
        client.Requests.Send(SignIn.PublishEmail());
        return true;
    }

    private async Task<bool> StorePassword(string password)
    {
        if (!await Succeeds(() => Accounts.ChangePassword(password), Message.InvalidPassword)) return false;
        SignIn.Remember(client.Settings.Email, password);
        return true;
    }

    private Task Reauthenticate() => Accounts.Reauthenticate(client.Settings.Email, SignIn.SavedPassword);

    /// <param name="countsGuess">Whether a refused password counts towards the day's lock, as binding does.</param>
    private async Task<bool> Succeeds(Func<Task> step, Message refusal, bool countsGuess = false)
    {
        try
        {
            await step();
            return true;
        }
        catch (CloudException failure) when (!failure.IsTransient)
        {
            // Only a refused password counts; the line's own refusals say what they are.
            if (countsGuess && failure.Error == CloudError.WrongCredentials) SignIn.CountFailure();
            return client.Notices.Refuse(SignIn.MessageOf(failure) is StartLabel told ? told : refusal);
        }
    }
}

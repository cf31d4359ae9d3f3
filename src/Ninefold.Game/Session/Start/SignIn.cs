using System.Security.Cryptography;

namespace Ninefold.Game.Session;

/// <summary>Signs in with the saved account, or makes a guest account for a player who has none.</summary>
public sealed class SignIn(ClientServices services, LocalSettings settings, StartupSteps steps)
{
    private const int FailuresBeforeLock = 15;
    private const string GuestCharacters = "abcdefghijklmnopqrstuvwxyz0123456789";

    // The longest that guest accounts have ever had, since the password is all that protects one.
    private const int GuestLength = 19;

    private CloudAccounts Accounts => services.Cloud.Accounts;

    private int Today => services.Time.GetUtcNow().Day;

    public string AccountId => Accounts.AccountId ?? "";

    public bool IsSignedIn => AccountId != "";

    public bool IsAdministrator => services.Settings.AdministratorIds.Contains(AccountId);

    /// <summary>True for the rest of the day after too many failures in a row.</summary>
    public bool IsLocked => settings.LockDay == Today;

    /// <summary>An account made on this device and bound to no address yet: signing out would lose it.</summary>
    public bool IsGuest =>
        settings.Email.EndsWith($"@{services.Settings.GuestMailDomain}", StringComparison.OrdinalIgnoreCase);

    public string SavedPassword => services.Device.Passwords.Find(settings.Email) ?? "";

    /// <summary>Signs in as whoever the device remembers, and answers the message to show for it.</summary>
    public async Task<Enum> SignInSaved()
    {
        if (!IsLocked && settings.LockDay != 0) settings.LockDay = 0;
        if (settings.Email == "")
        {
            var made = await CreateGuest();
            steps.Mark("finished quoick login");
            steps.Mark("again set go");
            return made;
        }

        steps.Mark("saved data nit empty");
        steps.Mark("set server and try login");
        var result = await SignInAs(settings.Email, SavedPassword);
        steps.Mark("login finished so good");
        steps.Mark("setting settings to go");
        return result;
    }

    /// <summary>Signs in, remembers the account if that succeeds, and answers the message to show.</summary>
    public async Task<Enum> SignInAs(string email, string password)
    {
        steps.Mark("here in login");
        if (email == "" || password == "") return Message.CredentialsEmpty;
        try
        {
            await Accounts.SignIn(email, password);
        }
        catch (CloudException failure)
        {
            steps.Mark("login failed");

            // Only a refused password is a failure of the player's; the lock is for guessing, not for the line.
            if (failure.Error == CloudError.WrongCredentials) CountFailure();
            return MessageOf(failure);
        }

        steps.Mark("login success");
        settings.FailedSignIns = 0;
        if (email != settings.Email || password != SavedPassword) Remember(email, password);
        return Message.LoginSuccessful;
    }

    public void SignOut() => Accounts.SignOut();

    /// <summary>Saves the password first: an address without one could not be signed in again.</summary>
    public void Remember(string email, string password)
    {
        services.Device.Passwords.Save(email, password);
        settings.Email = email;
    }

    public Task PublishEmail() => services.Cloud.At($"emailpass/{AccountId}/email").Set(settings.Email);

    public void CountFailure()
    {
        if (++settings.FailedSignIns < FailuresBeforeLock) return;
        settings.FailedSignIns = 0;
        settings.LockDay = Today;
    }

    private async Task<Enum> CreateGuest()
    {
        var email = $"{RandomText()}@{services.Settings.GuestMailDomain}";
        var password = RandomText();
        try
        {
            steps.Mark("Called create account");
            await Accounts.SignUp(email, password);
            steps.Mark("Called create account succesful");
            Remember(email, password);
            steps.Mark("saved acc data");
            await PublishEmail();
            steps.Mark("more save, db is working, attempitn glogin");
            return Message.LoginSuccessful;
        }
        catch (CloudException failure)
        {
            return failure.Error is CloudError.InsecureConnection or CloudError.UntrustedCertificate
                ? MessageOf(failure)
                : CommonLabel.NoConnection;
        }
    }

    /// <summary>What to tell the player of a sign-in that failed, by what the line or the server said.</summary>
    public static Enum MessageOf(CloudException failure) => failure.Error switch
    {
        CloudError.InsecureConnection => StartLabel.PlainHttp,
        CloudError.UntrustedCertificate => StartLabel.CertificateRefused,

        // The server has slowed the account's guessing for a while; the password was not looked at.
        CloudError.AccountLocked => StartLabel.SignInSlowed,
        _ when failure.IsTransient => CommonLabel.NoConnection,
        _ => Message.InvalidCredentials,
    };

    private static string RandomText() => RandomNumberGenerator.GetString(GuestCharacters, GuestLength);
}

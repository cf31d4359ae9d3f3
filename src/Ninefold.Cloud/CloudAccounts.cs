using Ninefold.Cloud.Transport;
using Ninefold.Cloud.Wire;

namespace Ninefold.Cloud;

/// <summary>Who the client is. Requests made before a change of account still go out under the old one.</summary>
public sealed class CloudAccounts
{
    private readonly Outbox outbox;
    private readonly Courier courier;
    private readonly bool mayCarryPasswords;
    private volatile string? accountId;

    internal CloudAccounts(Outbox outbox, Courier courier, bool mayCarryPasswords)
    {
        this.outbox = outbox;
        this.courier = courier;
        this.mayCarryPasswords = mayCarryPasswords;
    }

    public string? AccountId => accountId;

    /// <summary>Creates an account and signs in to it.</summary>
    public Task SignUp(string email, string password) => Send(OperationKind.SignUp, email, password, Adopt);

    public Task SignIn(string email, string password) => Send(OperationKind.SignIn, email, password, Adopt);

    /// <summary>Proves the password again, as a change of e-mail or password demands.</summary>
    public Task Reauthenticate(string email, string password) => Send(OperationKind.Reauthenticate, email, password);

    public Task ChangeEmail(string email) => Send(OperationKind.ChangeEmail, email, password: null);

    /// <summary>Also signs the account out everywhere else.</summary>
    public Task ChangePassword(string password) => Send(OperationKind.ChangePassword, email: null, password);

    /// <summary>
    /// The name of the world that the server proves itself to be, the same at whatever address it is reached.
    /// </summary>
    public async Task<string> Identify()
    {
        var challenge = WorldProof.NewChallenge();
        var request = new Request(new Operation(OperationKind.Identify) { Value = Snapshot.Of(challenge) });
        outbox.Add(request, flush: true);
        var proof = await request.Answer.ConfigureAwait(false);
        return WorldProof.Verify(proof["key"].AsText(), proof["signature"].AsText(), challenge)
            ?? throw new CloudException(CloudError.Refused, "The server did not prove which world it is.");
    }

    public void SignOut()
    {
        accountId = null;
        outbox.Add(new Request(new Operation(OperationKind.SignOut), _ => Adopt(new Reply())), flush: true);
    }

    private Task Send(OperationKind kind, string? email, string? password, Action<Reply>? onSuccess = null)
    {
        if (password is not null && !mayCarryPasswords)
        {
            return Task.FromException(new CloudException(
                CloudError.InsecureConnection, "A password is not sent over plain http. Use https or --allow-http."));
        }

        var request = new Request(new Operation(kind) { Login = new Login(email, password) }, onSuccess);
        outbox.Add(request, flush: true);
        return request.Answer;
    }

    private void Adopt(Reply reply)
    {
        courier.Pass = reply.Pass;
        accountId = reply.Pass?.AccountId;
    }
}

namespace Ninefold.Cloud.Wire;

/// <summary>What an operation asks for. The numbers travel on the wire.</summary>
public enum OperationKind
{
    Ping,
    Read,
    Write,
    Swap,
    Call,
    Listen,
    Unlisten,

    // Operations on accounts travel alone.
    SignUp = 100,
    SignIn,
    SignOut,
    Renew,
    Reauthenticate,
    ChangeEmail,
    ChangePassword,

    /// <summary>Asks the server to prove which world it is; see <see cref="WorldProof"/>.</summary>
    Identify,
}

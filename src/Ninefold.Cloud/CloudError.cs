namespace Ninefold.Cloud;

/// <summary>Why a request failed. The numbers travel on the wire: add new ones at the end.</summary>
public enum CloudError
{
    /// <summary>The server met a fault of its own; nothing was changed.</summary>
    Internal,

    /// <summary>There is no connection.</summary>
    Unavailable,

    /// <summary>No answer came in time; the request may still have been carried out.</summary>
    Timeout,

    NotSignedIn,
    PermissionDenied,
    InvalidArgument,
    UnknownFunction,

    /// <summary>A function's own rules said no.</summary>
    Refused,

    /// <summary>Others kept changing the node of a transaction.</summary>
    Conflict,

    InvalidEmail,
    WeakPassword,
    EmailTaken,
    WrongCredentials,
    RecentSignInRequired,
    TooManyRequests,

    /// <summary>A password would have crossed the network in the clear.</summary>
    InsecureConnection,

    /// <summary>The account is banned on the game server that the request concerns.</summary>
    Banned,

    /// <summary>The game is closed for maintenance: nothing may be changed.</summary>
    Maintenance,

    /// <summary>Too many wrong passwords lately from networks new to the account: it was not looked at; try again later.</summary>
    AccountLocked,

    /// <summary>
    /// The sign-in was ended by another: the account signed in on too many other devices, or its password changed.
    /// </summary>
    SignedOut,

    /// <summary>
    /// The sign-in ended while an answer was lost, so whether the request was carried out is not known: read first.
    /// </summary>
    OutcomeUnknown,

    /// <summary>The server cannot store anything just now, its disk full for instance; nothing was done.</summary>
    CannotStore,

    /// <summary>The server's certificate was not trusted, so nothing was sent; trying again will not mend it.</summary>
    UntrustedCertificate,
}

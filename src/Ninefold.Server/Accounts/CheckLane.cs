namespace Ninefold.Server.Accounts;

/// <summary>Whose password check it is, which decides whose turn comes first.</summary>
internal enum CheckLane
{
    /// <summary>An account from a network that it signed in from lately, or one signed in already.</summary>
    Known,

    /// <summary>An account that there is, from a network new to it.</summary>
    Account,

    /// <summary>A sign-up, or an address that names no account.</summary>
    Stranger,
}

/*
 * Numbers the start screen's texts implicitly from 0, so a member put in or taken out before the
 * last one shifts the number of every label after it.
 */
using Ninefold.Game.Localization;

namespace Ninefold.Game.Session;

/// <summary>The labels of the start screen, in the order of their text files.</summary>
[LabelGroup("3")]
public enum StartLabel
{
    DefaultNews,
    /// <summary>
    /// ApplicationNode.Notice hides a maintenance text that equals this one.
    /// </summary>
    DefaultMaintenance,
    Tagline,
    News,
    Servers,
    SignIn,
    SignOut,
    OtherAccount,
    Email,
    Password,
    SignInLocked,
    DamagedFile,
    BannedTitle,
    BannedText,
    MaintenanceTitle,
    UpdateTitle,
    UpdateText,
    SessionTitle,
    SessionText,
    Quit,
    Update,
    Reconnect,
    TermsTitle,
    TermsData,
    TermsGuest,
    TermsConduct,
    Accept,
    NameTitle,
    TeamTitle,
    TeamHint,
    Compensation,
    VoteLost,
    VoteWon,
    GiveawayWon,
    ConversionTitle,
    PasswordLost,
    LoadStoppedTitle,
    LoadStoppedText,
}

/*
 * Fills the shared seven-gift layout from one login event, with the event's end text as the line
 * above the gifts.
 */
using Ninefold.Game.Progress;

namespace Ninefold.Screens.Progress;

internal sealed class LoginEventPage(LoginEvent loginEvent) : SevenGiftsPage
{
    protected override Widget Build() => Calendar(
        PassLabel.LoginEvent,
        loginEvent.EndText,
        loginEvent.Gifts,
        loginEvent.NextGift,
        loginEvent.CanClaim,
        loginEvent.Claim);
}

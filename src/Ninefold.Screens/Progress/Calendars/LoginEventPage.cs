using Ninefold.Game.Progress;

namespace Ninefold.Screens.Progress;

internal sealed class LoginEventPage(LoginEvent loginEvent) : SevenGiftsPage
{
    protected override Widget Build() => Calendar(
        PassLabel.LoginEvent,
        $"{Texts[Message.EndsIn]} {Spelled(loginEvent.TimeLeft)}",
        loginEvent.Gifts,
        loginEvent.NextGift,
        loginEvent.CanClaim,
        loginEvent.Claim);

    private string Spelled(TimeSpan left) => left.Days > 0
        ? $"{left.Days} {Texts[Message.Days]}"
        : $"{Math.Max(0, left.Hours)} {Texts[Message.HoursAnd]} {Math.Max(0, left.Minutes)} {Texts[Message.Minutes]}";
}

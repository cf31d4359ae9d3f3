/*
 * Shows a card for each range of guild sizes with its daily reward, marks the range the guild
 * falls in, and claims through the button below.
 */
using Ninefold.Game.Guilds;

namespace Ninefold.Screens.Guilds;

/// <summary>The day's guild stones, beside what a larger guild would get.</summary>
internal sealed class GuildSignInPopup(GuildSignIn signIn) : GamePopup
{
    private const int Step = GuildSignIn.MembersPerStep;

    protected override Widget Build() => PopupFrame(
        Texts[GuildLabel.SignIn],
        Close,
        Text(Texts[GuildLabel.SignInHint], 20).Centered(),
        Row(Enumerable.Range(0, (GuildRules.MaxMembers / Step) + 1).Select(step => Size(step * Step))),
        Actions(ClaimButton(Texts, signIn.CanClaim ? ClaimState.Ready : ClaimState.Claimed, signIn.Claim))).Width(780);

    private FlexWidget Size(int fewest)
    {
        // The last range is cut at the member limit. With a step of 5 and a limit of 30, the
        // ranges would start at 0, 5 and so on to 30, read "1-4", "5-9" up to "25-29", and end
        // with a lone "30".
        var most = Math.Min(fewest + Step - 1, GuildRules.MaxMembers);
        var isOurs = signIn.MemberCount >= fewest && signIn.MemberCount <= most;
        return Card(
            IconText(Icons.Of(Icon.Person), fewest == most ? $"{most}" : $"{Math.Max(1, fewest)}-{most}", 18),
            RewardTile(GuildSignIn.RewardFor(fewest), 100).Ticked(isOurs && !signIn.CanClaim))
            .Background(isOurs ? Plates.Highlight : Plates.Card)
            .Faded(isOurs ? 1 : 0.6f)
            .Grow();
    }
}

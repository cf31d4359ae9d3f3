/*
 * Reads the applicants on opening, then lists them with buttons to decline or accept. The list
 * stays in the office, and the answers go there too, so each build shows the applicants that the
 * office holds at that time.
 */
using Ninefold.Game.Guilds;

namespace Ninefold.Screens.Guilds;

/// <summary>The players who ask to join, for an officer to accept or decline.</summary>
internal sealed class JoinRequestsPopup(GuildOffice office) : GamePopup
{
    /// <summary>
    /// Tells a list not yet read from one that is empty: the first shows as loading, the second as
    /// no requests.
    /// </summary>
    private bool isRead;

    protected override void OnOpened() => Player.Scheduler.Run(Read());

    protected override Widget Build() => PopupFrame(Texts[GuildLabel.Requests], Close, List().Height(460)).Width(820);

    private async Task Read()
    {
        isRead = await office.ReadApplicants();
        // After a failed read the popup closes, as it would otherwise show loading for good.
        if (!isRead) Close();
    }

    private Widget List() => !isRead ? Loading()
        : office.Applicants.Count == 0 ? EmptyState(Icons.Of(Icon.Mail), Texts[GuildLabel.NoRequests])
        : ListView(office.Applicants, GuildParts.MemberRowHeight, Applicant).Gap(6);

    private FlexWidget Applicant(GuildMember applicant) => GuildParts.MemberRow(
        applicant,
        Texts,
        Answer(applicant, GuildLabel.Decline, MemberAction.DeclineRequest, ButtonRole.Danger),
        Answer(applicant, GuildLabel.Accept, MemberAction.AcceptRequest, ButtonRole.Positive))
        .OnClick(() => Nav.Show(applicant.Key));

    private FlexWidget Answer(GuildMember applicant, GuildLabel label, MemberAction action, ButtonRole role) =>
        Button(Texts[label], () => office.Manage(applicant.Key, action), role).Size(170, 52);
}

/*
 * Carries out what officers do to members, applicants and the guild's public terms, and lets the
 * player leave. Each change goes to the server as a guild call, and only when that is answered is
 * the local picture renewed, by reloading GuildMembership or rereading the applicants. What may be
 * offered comes from GuildRules, using the roles in the guild as last read.
 */
namespace Ninefold.Game.Guilds;

/// <summary>Running the player's guild, and leaving it. The server has the last word on each.</summary>
public sealed class GuildOffice(Player player, GuildMembership membership)
{
    private const float RequestsCacheSeconds = 30;

    private readonly TimedCache<Snapshot> requests = new(player, RequestsCacheSeconds);

    public IReadOnlyList<GuildMember> Applicants { get; private set; } = [];

    /// <summary>
    /// Empty while the guild has not been read, or when the key is not among its members.
    /// </summary>
    public IReadOnlyList<MemberAction> ActionsOn(PlayerKey key) =>
        membership.Guild?.Members.FirstOrDefault(member => member.Key == key) is { } target
            ? GuildRules.ActionsOn(target.Role, by: membership.Role)
            : [];

    public async Task<bool> Manage(PlayerKey target, MemberAction action)
    {
        if (!membership.IsMember) return false;
        var order = new
        {
            guildName = membership.GuildName,
            action = GuildRules.NameOf(action),
            targetUid = target.AccountId,
            targetServer = target.ServerName,
        };
        if (await player.DemandOfGuild("manageGuildMember", order) is null) return false;

        // Declining leaves the member list as it was, so only the other actions need the guild
        // read again.
        if (action != MemberAction.DeclineRequest) await membership.Reload();
        if (action is MemberAction.AcceptRequest or MemberAction.DeclineRequest)
        {
            // Without this, the cached list could still show the applicant who has just been dealt
            // with.
            requests.Clear();
            await ReadApplicants();
        }

        return true;
    }

    public async Task<bool> ReadApplicants() =>
        membership.GuildName is { } name && await player.Requests.Run(async () =>
        {
            var asking = await requests.Get(name, player.Cloud.At($"GUILD/requests/{name}").Read);
            // Runs only after a successful read, so a failure keeps the former list.
            Applicants = [.. asking.Children.Select(GuildMember.Of)];
        });

    /// <summary>Sends only what differs, so that two officers editing at once do not undo each other.</summary>
    public async Task<bool> Edit(GuildTerms terms, int banner)
    {
        if (membership.Guild is not { } guild) return false;
        if (terms.Description.Length > GuildRules.MaxDescriptionLength)
            return player.Notices.Refuse(GuildLabel.DescriptionTooLong);
        // Records compare by value, so equal text and join type count as unchanged; the call then
        // succeeds without asking the server.
        if (terms == guild.Terms && banner == guild.Summary.Banner) return true;

        // Null marks a field as unchanged. If only the banner goes from 3 to 5, description and
        // joinType are null and banner is 5.
        var changes = new
        {
            guildName = guild.Summary.Name,
            description = terms.Description == guild.Terms.Description ? null : terms.Description,
            banner = banner == guild.Summary.Banner ? (int?)null : banner,
            joinType = terms.JoinType == guild.Terms.JoinType ? (GuildJoinType?)null : terms.JoinType,
        };
        if (await player.DemandOfGuild("updateGuildInfo", changes) is null) return false;
        await membership.Reload();
        return true;
    }

    /// <summary>What leaving would mean, by the guild as it is this moment; null when that cannot be read.</summary>
    public async Task<Parting?> ConsiderLeaving()
    {
        // The reload marks the cache stale first, since an old role or member count could give the
        // wrong answer.
        if (!await membership.Reload() || membership.Guild is not { } guild) return null;
        if (membership.Role != GuildRole.Leader) return Parting.Leaves;
        // For a leader, a count of 1 means Disbands and a count of 2 means NeedsSuccessor.
        return guild.Summary.MemberCount <= 1 ? Parting.Disbands : Parting.NeedsSuccessor;
    }

    public async Task Leave()
    {
        if (await player.AskGuild("leaveGuild", failure: "Error leaving guild.") is not { } answer) return;
        // An answer that there is no guild also clears the membership, because the player is
        // already out.
        if (answer.IsSuccess || answer.SaysNoGuild) membership.Forget();

        if (answer.SaysNoGuild) player.Notices.Show(Message.NoLongerInGuild);
        else if (answer.Reason == GuildRefusal.LeaderCannotLeave) player.Notices.Show(Message.LeaderCannotLeave);
        else if (!answer.IsSuccess) player.Notices.Show(Notices.ShortError);
    }
}

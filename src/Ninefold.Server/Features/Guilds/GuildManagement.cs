/*
 * Manage turns an officer's call into an action on one player: Answer deals with applicants, Act
 * with members. Both return false without having changed anything when the action is not allowed,
 * and Manage makes that a refusal. An unknown action or server fails the call instead.
 */
using Ninefold.Cloud;
using Ninefold.Game.Guilds;
using Ninefold.Game.Session;
using Ninefold.Server.Plugins;
using Ninefold.Server.Trees;

namespace Ninefold.Server.Features;

/// <summary>What a guild's officers do to its members and its applicants.</summary>
internal static class GuildManagement
{
    private static readonly Dictionary<string, MemberAction> Actions =
        Enum.GetValues<MemberAction>().ToDictionary(GuildRules.NameOf);

    /// <summary>
    /// The call must name the caller's present guild, so one meant for a guild they have left does
    /// not touch the new one. A missing role compares as false.
    /// </summary>
    public static bool IsByOfficer(FunctionCall call, GuildNode guild) =>
        call.Arguments["guildName"].AsText() == guild.Name && guild.RoleOf(call.Player) > GuildRole.Member;

    public static object Manage(FunctionCall call, GuildNode guild)
    {
        var target = new PlayerKey(call.Key("targetUid"), call.Key("targetServer"));
        if (!Actions.TryGetValue(call.Arguments["action"].AsText(), out var action)
            || !NodeNames.IsServer(target.ServerName))
            throw CloudException.Invalid("There is no such action or server.");

        var isDone = IsByOfficer(call, guild) && (action is MemberAction.AcceptRequest or MemberAction.DeclineRequest
            ? Answer(call.Tree, guild, target, accepts: action == MemberAction.AcceptRequest)
            : Act(guild, call.Player, target, action));
        return isDone ? GuildAnswers.Yes : GuildAnswers.No(GuildRefusal.NotAllowed);
    }

    // Since the request was made, the guild may have filled up and the applicant found another.
    private static bool Answer(Tree tree, GuildNode guild, PlayerKey applicant, bool accepts)
    {
        var request = guild.Path("requests", applicant);
        if (!tree.Exists(request)) return false;
        // Only accepting needs these checks. A refused acceptance leaves the request waiting, and
        // it can still be declined.
        if (accepts && (guild.MemberCount >= GuildRules.MaxMembers || GuildNode.Of(tree, applicant) is not null))
            return false;

        // Admit removes the request itself. The applicant's own note of it is forgotten when they
        // next ask a guild.
        if (accepts) guild.Admit(applicant);
        else tree.Remove(request);
        return true;
    }

    private static bool Act(GuildNode guild, PlayerKey officer, PlayerKey target, MemberAction action)
    {
        // Both must have a role in this guild, so a target who is not a member is refused.
        if ((guild.RoleOf(target), guild.RoleOf(officer)) is not ({ } role, { } by)) return false;
        if (!GuildRules.ActionsOn(role, by).Contains(action)) return false;

        switch (action)
        {
            case MemberAction.Kick:
                guild.Remove(target);
                break;
            case MemberAction.PromoteToLeader:
                guild.SetRole(target, GuildRole.Leader);
                // The old leader steps down in the same call, which leaves one leader and lets the
                // old one leave the guild.
                guild.SetRole(officer, GuildRole.ViceLeader);
                break;
            // Whatever is not a promotion ends as a plain member here, so a new MemberAction needs
            // a case of its own.
            default:
                guild.SetRole(target, action == MemberAction.Promote ? GuildRole.ViceLeader : GuildRole.Member);
                break;
        }

        return true;
    }
}

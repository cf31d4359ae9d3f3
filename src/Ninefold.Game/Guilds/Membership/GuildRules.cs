/*
 * Holds the guild limits and the table of who may do what to whom, as stateless helpers for the
 * classes that found, show and run guilds.
 */
using System.Text.Json;

namespace Ninefold.Game.Guilds;

/// <summary>The limits and powers that the game offers by and the server enforces.</summary>
public static class GuildRules
{
    public const int MaxMembers = 20;
    public const int MaxNameLength = 15;
    public const int MaxDescriptionLength = 80;
    public const int BannerCount = 12;

    public static Reward FoundingPrice { get; } = new(Item.Diamonds, 2000);

    public static bool IsNameSized(string name) => !string.IsNullOrWhiteSpace(name) && name.Length <= MaxNameLength;

    /// <summary>
    /// Power reaches only downwards: equals, superiors and plain members' requests fall through to
    /// the empty list.
    /// </summary>
    public static IReadOnlyList<MemberAction> ActionsOn(GuildRole target, GuildRole by) => (by, target) switch
    {
        (GuildRole.Leader, GuildRole.ViceLeader) =>
            [MemberAction.PromoteToLeader, MemberAction.Demote, MemberAction.Kick],
        (GuildRole.Leader, GuildRole.Member) => [MemberAction.Promote, MemberAction.Kick],
        (GuildRole.ViceLeader, GuildRole.Member) => [MemberAction.Kick],
        _ => [],
    };

    /// <summary>
    /// PromoteToLeader becomes "promoteToLeader", so renaming an enum member changes what is sent.
    /// </summary>
    public static string NameOf(MemberAction action) => JsonNamingPolicy.CamelCase.ConvertName($"{action}");

    /// <summary>
    /// A stored 12 becomes 11 and a stored -3 becomes 0.
    /// </summary>
    public static int BannerOf(Snapshot stored) => Math.Clamp(stored.AsInt(), 0, BannerCount - 1);
}

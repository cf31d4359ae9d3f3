/*
 * Grants guild stones to a member once a day, guarded by a stored flag that Claim sets and
 * OnNewDay clears.
 */
namespace Ninefold.Game.Guilds;

/// <summary>Guild stones once a day, more of them in a larger guild.</summary>
public sealed class GuildSignIn(Player player, GuildMembership membership)
{
    public const int MembersPerStep = 5;

    private const int BaseStones = 300;
    private const int StonesPerStep = 100;

    private readonly Stored<bool> claimedToday = player.Record.Flag("guildlogin");

    public bool CanClaim => membership.IsMember && !claimedToday;

    public int MemberCount => membership.Guild?.Members.Count ?? 0;

    /// <summary>
    /// Integer division counts only full steps of five: 12 members give 300 + 2 * 100 = 500 stones.
    /// A count above the maximum gives 0.
    /// </summary>
    public static Reward RewardFor(int members) => new(
        Item.GuildStones,
        members > GuildRules.MaxMembers ? 0 : BaseStones + (members / MembersPerStep * StonesPerStep));

    public void Claim()
    {
        if (!CanClaim) return;
        player.GrantAndShow(RewardFor(MemberCount));
        claimedToday.Value = true;
    }

    public void OnNewDay()
    {
        if (claimedToday) claimedToday.Value = false;
    }
}

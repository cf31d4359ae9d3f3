namespace Ninefold.Game.Guilds;

/// <summary>What an officer can do to a member or an applicant. The names travel, with a small first letter.</summary>
public enum MemberAction
{
    Kick,
    Promote,
    PromoteToLeader,
    Demote,
    AcceptRequest,
    DeclineRequest,
}

namespace Ninefold.Game.Guilds;

/// <summary>The reasons with which the guild's server functions say no, and the reading of their answers.</summary>
public static class GuildRefusal
{
    public const string NotInGuild = "notInGuild";
    public const string GuildNotFound = "guildNotFound";
    public const string NotMember = "notMember";
    public const string NameTaken = "nameTaken";
    public const string NoDiamonds = "noDiamonds";
    public const string LeaderCannotLeave = "leaderCannotLeave";
    public const string NotAllowed = "notAllowed";
    public const string TooFast = "tooFast";

    extension(Snapshot answer)
    {
        public bool IsSuccess => answer["success"].AsBool();

        public string Reason => answer["reason"].AsText();

        public bool SaysNoGuild => answer.Reason is NotInGuild or GuildNotFound or NotMember;
    }
}

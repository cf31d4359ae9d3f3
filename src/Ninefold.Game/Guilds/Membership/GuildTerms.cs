namespace Ninefold.Game.Guilds;

/// <summary>What a guild says of itself, and whom it lets in.</summary>
public sealed record GuildTerms(string Description, GuildJoinType JoinType)
{
    internal static async Task<GuildTerms> Read(CloudClient cloud, string name)
    {
        var extra = await cloud.At("GUILD/infoextra").Child(name).Read();
        var joinType = (GuildJoinType)extra["joinType"].AsInt();
        return new GuildTerms(
            extra["description"].AsText(), Enum.IsDefined(joinType) ? joinType : GuildJoinType.Closed);
    }
}

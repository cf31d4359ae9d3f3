namespace Ninefold.Game.Guilds;

/// <summary>A guild at a glance. Its score is the sum of its members' levels.</summary>
public sealed record GuildSummary(string Name, int Banner, int MemberCount, long Power, long Score)
{
    public bool IsFull => MemberCount >= GuildRules.MaxMembers;

    internal static async Task<GuildSummary> Read(CloudClient cloud, string name)
    {
        var info = await cloud.At("GUILD/info").Child(name).Read();
        var powers = info["power"].Children;
        var power = long.CreateSaturating(powers.Sum(member => (decimal)member.AsLong()));
        return new GuildSummary(name, GuildRules.BannerOf(info["banner"]), powers.Count, power, info["score"].AsLong());
    }
}

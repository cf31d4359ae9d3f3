/*
 * Gathers a guild from three reads that are started together and then awaited as one, so a single
 * failing read fails the whole guild.
 */
namespace Ninefold.Game.Guilds;

/// <summary>All that is public of one guild.</summary>
public sealed record Guild(GuildSummary Summary, GuildTerms Terms, IReadOnlyList<GuildMember> Members)
{
    internal static async Task<Guild> Read(CloudClient cloud, string name)
    {
        var (summary, terms) = (GuildSummary.Read(cloud, name), GuildTerms.Read(cloud, name));
        var members = GuildMember.ReadAll(cloud, name);
        await Task.WhenAll(summary, terms, members);
        return new Guild(await summary, await terms, await members);
    }
}

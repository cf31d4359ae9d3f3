/*
 * Lets a player without a guild draw a random list, search by name, look closer at one guild and
 * then join it or apply to it. Draw, Search and Refresh all end in List, which fills Listed and
 * focuses the first entry. Summaries, terms and members are each cached by guild name, so looking
 * again at a guild need not read it again. A successful Join hands the name to GuildMembership,
 * while Apply only remembers it here.
 */
namespace Ninefold.Game.Guilds;

/// <summary>Finding a guild and getting into it, for a player who has none.</summary>
public sealed class GuildBrowser(Player player, GuildMembership membership)
{
    private const int ListSize = 10;
    private const float CacheSeconds = 1800;
    private const float RefreshSeconds = 60;

    private readonly TimedCache<GuildSummary> summaries = new(player, CacheSeconds);
    private readonly TimedCache<GuildTerms> terms = new(player, CacheSeconds);
    private readonly TimedCache<IReadOnlyList<GuildMember>> members = new(player, CacheSeconds);
    /// <summary>
    /// Filled only by Apply and held in memory, so it knows nothing of requests sent before this
    /// object was made.
    /// </summary>
    private readonly HashSet<string> appliedTo = [];
    private string[] lastDraw = [];
    private double nextRefresh;

    public IReadOnlyList<GuildSummary> Listed { get; private set; } = [];

    public (GuildSummary Summary, GuildTerms Terms)? Focused { get; private set; }

    public bool CanRefresh => player.Scheduler.Clock.RealTime >= nextRefresh;

    public bool HasAppliedTo(string name) => appliedTo.Contains(name);

    public Task Draw() => player.Requests.Run(async () =>
    {
        var names = await ReadNames();
        // Of 25 names a random 10 are listed; with 10 or fewer all are shown anyway, in the order
        // read.
        if (names.Length > ListSize) player.Random.Shuffle(names.AsSpan());
        // The draw is stored before the summaries are read, so a blank search can retry the same
        // names if that reading fails.
        await List(lastDraw = [.. names.Take(ListSize)]);
    });

    public async Task Refresh()
    {
        if (!CanRefresh) return;
        // Set before the draw is awaited, so a second call meanwhile is turned away; a failed draw
        // uses up the 60 seconds too.
        nextRefresh = player.Scheduler.Clock.RealTime + RefreshSeconds;
        await Draw();
    }

    /// <summary>A blank search brings back the last draw.</summary>
    public Task Search(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return lastDraw.Length == 0 ? Draw() : player.Requests.Run(() => List(lastDraw));
        return player.Requests.Run(async () => await List(
            (await ReadNames()).Where(name => name.Contains(text, StringComparison.OrdinalIgnoreCase)).Take(ListSize)));
    }

    public Task Choose(GuildSummary guild) => player.Requests.Run(() => Focus(guild));

    /// <summary>The focused guild with its members; null when they cannot be read.</summary>
    public async Task<Guild?> Inspect()
    {
        if (Focused is not var (summary, itsTerms)) return null;
        Guild? guild = null;
        // The variable is assigned only once the members have arrived, so a failed read leaves it
        // null.
        await player.Requests.Run(async () => guild = new Guild(
            summary, itsTerms, await members.Get(summary.Name, () => GuildMember.ReadAll(player.Cloud, summary.Name))));
        return guild;
    }

    public async Task<bool> Join(string name)
    {
        if (!GuildRules.IsNameSized(name)) return player.Notices.Refuse(Message.GuildNameEmpty);
        if (await player.AskGuild("joinGuild", new { name }) is null) return false;
        await membership.Enter(name);
        return true;
    }

    public async Task<bool> Apply(string name)
    {
        if (!GuildRules.IsNameSized(name)) return player.Notices.Refuse(Message.GuildNameEmpty);
        if (await player.AskGuild("requestGuild", new { name }, "Already Requests or Error") is null) return false;
        appliedTo.Add(name);
        return true;
    }

    private async Task<string[]> ReadNames() =>
        [.. (await player.Cloud.At("GUILD/names").Read()).Children.Select(guild => guild.Key)];

    private async Task List(IEnumerable<string> names)
    {
        Listed = await Task.WhenAll(
            names.Select(name => summaries.Get(name, () => GuildSummary.Read(player.Cloud, name))));
        // Cleared first, so that neither an empty list nor a failed read of the terms leaves a
        // guild from the former list in focus.
        Focused = null;
        if (Listed.Count > 0) await Focus(Listed[0]);
    }

    private async Task Focus(GuildSummary guild) =>
        Focused = (guild, await terms.Get(guild.Name, () => GuildTerms.Read(player.Cloud, guild.Name)));
}

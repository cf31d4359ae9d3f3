using Ninefold.Game.Guilds;

namespace Ninefold.Game.Raids;

/// <summary>The notes left by those who borrowed the player's hero, each worth some energy.</summary>
public sealed class RaidThanks(Player player)
{
    private const int EnergyPerNote = 5;
    private const float CacheSeconds = 30;

    private readonly TimedCache<Snapshot> cache = new(player, CacheSeconds);

    /// <summary>As last read, oldest first.</summary>
    public IReadOnlyList<ThankYouNote> Notes { get; private set; } = [];

    public Reward Worth => new(Item.Energy, EnergyPerNote * Notes.Count);

    private TreeRef Box => BoxOf(player, $"{player.Key}");

    public Task<bool> Refresh() => player.Requests.Run(Read);

    /// <summary>Takes only the notes that were shown; later ones wait for the next claim.</summary>
    public async Task<bool> Claim() => Notes.Count > 0 && await player.RunOnline(async () =>
    {
        var worth = Worth;
        await Box.Update(Notes.ToDictionary(note => note.Id, object? (_) => null));
        Notes = [];
        cache.Clear();
        player.Grant(worth);
        player.Notices.Toast($"+{worth.Amount}");
    });

    /// <summary>Marks the lender used today and thanks them in one write: the server takes a note only so.</summary>
    internal static void Send(Player borrower, string lender, TreeRef usage) => borrower.Requests.Send(
        borrower.Cloud.At("").Update(new Dictionary<string, object?>
        {
            [$"{usage}"] = true,
            [$"{BoxOf(borrower, lender).Push()}"] = new
            {
                name = borrower.Profile.Name,
                pic = borrower.Profile.Pictures.Chosen,
                timestamp = borrower.Clock.NowMilliseconds,
            },
        }));

    /// <summary>Fails with the cloud.</summary>
    internal async Task Read() => Notes =
    [
        .. (await cache.Get(nameof(Notes), Box.Read)).Children.Select(note =>
            new ThankYouNote(note.Key, note["name"].AsText("?"), PublicProfile.PictureOf(note["pic"]))),
    ];

    private static TreeRef BoxOf(Player player, string key) => player.Cloud.At("raid/helps").Child(key);
}

namespace Ninefold.Game.Pvp;

/// <summary>The player's standing in the arena: score, tries, win streak and the month's tally.</summary>
public sealed class Arena(Player player)
{
    public const int MostTries = 12;

    /// <summary>From this many wins in a row, a streak shows and earns extra points.</summary>
    public const int HotStreak = 3;

    /// <summary>Added by each new day, up to the most.</summary>
    public const int DailyTries = 4;

    public int Score => player.Standing.ArenaScore;

    public Stored<int> Tries { get; } = player.Record.Int("arena");

    public Stored<int> WinStreak { get; } = player.Record.Int("winstreak");

    public ArenaTally Tally { get; internal set; }

    internal TreeRef Board => player.Cloud.At($"newarena/data/{player.ServerGroup}");

    public void OnNewDay() => Tries.Value = Math.Min(MostTries, Tries + DailyTries);

    /// <summary>Reads the score and the tally, and puts a newcomer on the board; fails with the cloud.</summary>
    public Task Load() => player.Profile.IsNamed ? Task.WhenAll(LoadTally(), LoadScore()) : Task.CompletedTask;

    internal TreeRef TallyOf(PlayerKey key) =>
        player.Cloud.At($"arenadata/{player.Clock.Date.MonthKey}").Child($"{key}");

    internal void AdoptScore(int score)
    {
        player.Standing.ArenaScore = score;
        player.Reports.ProgressRace.Reach(ProgressRace.Arena, score);
    }

    private async Task LoadTally()
    {
        var node = await TallyOf(player.Key).Read();
        Tally = new ArenaTally(
            node["attackwins"].AsInt(),
            node["attackloses"].AsInt(),
            node["defencewins"].AsInt(),
            node["defenceloses"].AsInt());
    }

    private async Task LoadScore()
    {
        var joined = await Board.Child($"{player.Key}").Transact(row => row["value"].Exists
            ? Transaction.Abort
            : RowOf(player.Key, player.Profile.Name, player.Profile.Pictures.Chosen, score: 0));
        AdoptScore(joined.Snapshot["value"].AsInt());
    }

    internal static object RowOf(PlayerKey key, string name, int picture, int score) =>
        new { value = score, name, prof = picture, server = key.ServerName, uid = key.AccountId };
}

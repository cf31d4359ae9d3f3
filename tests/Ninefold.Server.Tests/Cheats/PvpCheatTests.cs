/*
 * Plays arena battles as multi-path updates from the attacker's client and checks that the server
 * takes them whole or not at all. The first test builds one valid battle and then sends copies
 * with a single part missing, changed or renamed, so that each refusal has one cause. The second
 * tries news lines against the name of the player who writes them. Both rely on Player, which
 * gives a new account its name and a starting score of 100.
 */
using Ninefold.Cloud;

namespace Ninefold.Server.Tests.Cheats;

/// <summary>What a battle gives another player comes only with that battle, and the news only from a real feat.</summary>
public sealed class PvpCheatTests : ServerFixture
{
    private const string Entry = "270310120000";

    protected override ServerOptions Options => GameOptions;

    [Fact]
    public async Task A_defenders_score_and_tally_move_only_with_a_battle_at_the_pace_of_battles()
    {
        var (attacker, defender) = (await Player("Ann"), await Player("Bob"));
        var (a, d) = (KeyOf(attacker), KeyOf(defender));
        // A battle that the attacker lost: a record for each side, and the defender's gains. The
        // score added, 15, matches the "+15" in the defender's record, which is why adding 14 is
        // refused below.
        var lost = new Dictionary<string, object?>
        {
            [$"arenalog/20273/g1/{a}/{Entry}"] = Record(role: 1, won: 0, change: "+5"),
            [$"arenalog/20273/g1/{d}/{Entry}"] = Record(role: 0, won: 1, change: "+15"),
            [$"newarena/data/g1/{d}/value"] = ServerValue.Add(15),
            [$"arenadata/20273/{d}/defencewins"] = ServerValue.Add(1),
        };

        Assert.False(await Writes(attacker, Without(lost, $"arenalog/20273/g1/{a}/{Entry}")));
        Assert.False(await Writes(attacker, Without(lost, $"arenalog/20273/g1/{d}/{Entry}")));
        Assert.False(await Writes(attacker, With(lost, $"newarena/data/g1/{d}/value", ServerValue.Add(14))));
        Assert.False(await Writes(attacker, With(lost, $"arenadata/20273/{d}/defencewins", ServerValue.Add(2))));
        // Renaming the key moves the defender's record, score and tally together to a player who
        // does not exist.
        Assert.False(await Writes(attacker, Renamed(lost, d, "nobodyserver1")));
        Assert.True(await Writes(attacker, lost));
        // The clock has not moved since the battle just taken, so a second one is refused although
        // its entry is new. Three seconds later one is accepted.
        Assert.False(await Writes(attacker, Renamed(lost, Entry, "270310120001")));
        Time.Advance(TimeSpan.FromSeconds(3));
        Assert.True(await Writes(attacker, Renamed(lost, Entry, "270310120003")));

        // Two battles were taken, so 100 + 15 + 15 = 130 and two wins; the refused updates left
        // nothing behind.
        Assert.Equal(130, (await Server.Get($"newarena/data/g1/{d}/value")).AsInt());
        Assert.Equal(2, (await Server.Get($"arenadata/20273/{d}/defencewins")).AsInt());
        foreach (var alone in (string[])[$"newarena/data/g1/{d}/value", $"arenadata/20273/{d}/defenceloses"])
            Assert.False(await IsAllowed(attacker.At(alone).Set(ServerValue.Add(1))));
    }

    /// <summary>
    /// Ann writes each line. Bob exists too, so the lines that name him fail although he is a real
    /// player.
    /// </summary>
    [Theory]
    [InlineData("arena", "Player Ann from Server 1 has achieved a win streak of 10 wins! Congratulations!", true)]
    [InlineData("arena", "Player Bob from Server 1 has achieved a win streak of 10 wins! Congratulations!", false)]
    [InlineData("arena", "Player Ann from Server 1 has achieved a win streak of 11 wins! Congratulations!", false)]
    [InlineData("sarenanew", "Player Bob from Server 1 is a banned cheat", false)]
    [InlineData("sarenanew", "Player Ann from Server 1 has defeated Bob from Server 1 and reached Rank 1", false)]
    public async Task Only_the_news_of_the_writers_own_feat_is_taken(string kind, string line, bool isAllowed)
    {
        var writer = await Player("Ann");
        await Player("Bob");

        Assert.Equal(isAllowed, await IsAllowed(writer.At($"sarena/news/g1/{kind}").Set(line)));
    }

    /// <summary>
    /// The result comes before the role in reses, the reverse of the parameter order.
    /// </summary>
    private static object Record(int role, int won, string change) => new
    {
        values = (string[])["Ann", "Bob", change, "-0", "1", "1", "100", "100"],
        reses = (int[])[won, role, 1, 1],
        time = ServerValue.Timestamp,
    };

    private static string KeyOf(CloudClient player) => $"{player.Accounts.AccountId}server1";

    private static Task<bool> Writes(CloudClient player, Dictionary<string, object?> battle) =>
        IsAllowed(player.At("").Update(battle));

    /// <summary>
    /// Like With and Renamed, this returns a new dictionary, so the battle it is given stays intact
    /// for the next case.
    /// </summary>
    private static Dictionary<string, object?> Without(Dictionary<string, object?> battle, string path) =>
        battle.Where(change => change.Key != path).ToDictionary();

    private static Dictionary<string, object?> With(Dictionary<string, object?> battle, string path, object value) =>
        new(battle) { [path] = value };

    /// <summary>
    /// Replaces the text wherever it occurs in a path but leaves the values alone. Renaming the
    /// entry therefore changes the two arenalog paths and not the score or tally.
    /// </summary>
    private static Dictionary<string, object?> Renamed(Dictionary<string, object?> battle, string from, string to) =>
        battle.ToDictionary(change => change.Key.Replace(from, to), change => change.Value);

    /// <summary>
    /// The name goes both into the public record and beside the arena score.
    /// </summary>
    private async Task<CloudClient> Player(string name)
    {
        var player = await NewPlayer();
        await player.At($"server1/playerdata/{player.Accounts.AccountId}/forshow/name").Set(name);
        await player.At($"newarena/data/g1/{KeyOf(player)}").Set(new { value = 100, name });
        return player;
    }
}

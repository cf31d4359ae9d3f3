using Ninefold.Cloud;
using Ninefold.Server.Access;
using Ninefold.Server.Plugins;
using Ninefold.Server.Trees;

namespace Ninefold.Server.Tests.Trees;

public sealed class TreeTests : ServerFixture
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public async Task Random_writes_reads_and_queries_agree_with_a_plain_model(int seed)
    {
        var random = new Random(seed);
        var model = new ModelTree();
        var player = await NewPlayer();
        var heard = Snapshot.Empty;
        using var listener = player.At("open/a").OrderByChild("value").Last(3).Listen(value => heard = value);
        List<(Snapshot Expected, Task<Snapshot> Actual)> reads = [];

        for (var step = 0; step < 600; step++)
        {
            Write();
            var path = Path(step % 50 == 0 ? 0 : random.Next(1, 3));
            reads.Add((model.Read(path), player.At(path).Read()));
            reads.Add(Select(path));
        }

        foreach (var (expected, actual) in reads)
        {
            Assert.Equal(expected.ToString(), (await actual).ToString());
        }

        await Eventually(() => heard.SameAs(model.Select("open/a", byValue: true, null, null, 3, fromEnd: true)));

        // The indexed names come up more often than the rest.
        string Key() => random.Next(3) == 0 ? random.GetItems(["a", "value"], 1)[0] : Pick(ModelTree.Keys);

        T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

        string Path(int depth) => depth == 0 ? "open" : $"{Path(depth - 1)}/{Key()}";

        object? Value(int depth) => random.Next(8) switch
        {
            0 => null,
            < 5 when depth > 0 => Enumerable.Range(0, random.Next(5)).Select(_ => Key()).Distinct()
                .ToDictionary(key => key, _ => Value(depth - 1)),
            _ => Pick(ModelTree.Values),
        };

        void Write()
        {
            var (path, value) = (Path(random.Next(40) == 0 ? 1 : random.Next(2, 5)), Value(2));
            if (value is Dictionary<string, object?> children && random.Next(2) == 0)
            {
                var changes = children.ToDictionary(child => $"{child.Key}/{Key()}", child => child.Value);
                changes.ToList().ForEach(change => model.Set($"{path}/{change.Key}", change.Value));
                _ = player.At(path).Update(changes);
                return;
            }

            model.Set(path, value);
            _ = player.At(path).Set(value);
        }

        (Snapshot, Task<Snapshot>) Select(string path)
        {
            var (byValue, fromEnd, limit) = (random.Next(3) > 0, random.Next(2) == 0, random.Next(1, 9));
            var bounds = byValue ? ModelTree.Values : ModelTree.Keys;
            int? start = random.Next(2) == 0 ? random.Next(bounds.Count) : null;
            int? end = random.Next(2) == 0 ? random.Next(bounds.Count) : null;
            var query = byValue ? player.At(path).OrderByChild("value") : player.At(path).OrderByKey();
            query = start is { } low ? query.StartAt(bounds[low]) : query;
            query = end is { } high ? query.EndAt(bounds[high]) : query;
            query = fromEnd ? query.Last(limit) : query.First(limit);
            return (model.Select(path, byValue, start, end, limit, fromEnd), query.Read());
        }
    }

    /// <summary>Stored files rely on these spellings, whatever builds them.</summary>
    [Theory]
    [InlineData("", "tree:", "tree:")]
    [InlineData("a/b c", "", "$a\u0001$b c\u0001")]
    [InlineData("0/12/-3", "tree:", "tree:#8000000000000000\u0001#800000000000000c\u0001#7ffffffffffffffd\u0001")]
    [InlineData("01/-0/99999999999999999999", "", "$01\u0001$-0\u0001$99999999999999999999\u0001")]
    [InlineData("-9223372036854775808/é", "", "#0000000000000000\u0001$é\u0001")]
    public void Paths_are_spelled_as_stored(string path, string prefix, string spelled) =>
        Assert.Equal(spelled, Sortable.Path(TreePath.Parse(path), prefix));

    [Fact]
    public async Task An_index_covers_the_rows_written_while_it_was_not_declared()
    {
        await Server.Set("open/a", new { old = new { value = 9 }, low = new { value = 1 } });
        await Restart(Options with { Features = [new Unindexed()] });
        await Server.Set("open/a/old", null);
        await Server.Set("open/a/new/value", 5);

        await Restart();

        var top = await (await NewPlayer()).At("open/a").OrderByChild("value").Last(2).Read();
        Assert.Equal(["low", "new"], top.Children.Select(row => row.Key));
    }

    [Fact]
    public async Task Pushed_rows_keep_their_order_and_get_the_servers_time()
    {
        var player = await NewPlayer();
        var numbers = Enumerable.Range(0, 100).ToList();

        await Task.WhenAll(
            numbers.Select(n => player.At("open/log").Push().Set(new { n, at = ServerValue.Timestamp })));
        await Server.Run(tree => numbers.Select(n => tree.Push("open/own", n)).ToList());

        var open = await Server.Get("open");
        Assert.Equal(numbers, open["log"].Children.Select(row => row["n"].AsInt()));
        Assert.Equal(numbers, open["own"].Children.Select(row => row.AsInt()));
        Assert.Equal(Time.GetUtcNow().ToUnixTimeMilliseconds(), open["log"].Children[0]["at"].AsLong());
    }

    [Fact]
    public async Task Racing_transactions_lose_no_update_and_only_one_claims_a_slot()
    {
        var players = new[] { await NewPlayer(), await NewPlayer(), await NewPlayer() };

        var counts = players.SelectMany(player => Enumerable.Range(0, 15)
            .Select(_ => player.At("open/count").Transact(count => count.AsInt() + 1)));
        await Task.WhenAll(counts);
        var claims = await Task.WhenAll(players.Select(player =>
            player.At("open/slot").Transact(slot => slot.Exists ? Transaction.Abort : player.Accounts.AccountId)));

        Assert.Equal(45, (await Server.Get("open/count")).AsInt());
        var winner = Assert.Single(claims, claim => claim.Committed);
        Assert.All(claims, claim => Assert.Equal(winner.Snapshot.AsText(), claim.Snapshot.AsText()));
    }

    [Fact]
    public async Task What_the_tree_cannot_hold_fails_its_own_task_and_changes_nothing()
    {
        var open = (await NewPlayer()).At("open");
        var longest = new string('x', TreeLimits.TextLength);
        Task[] requests =
        [
            open.Child("a/b").Set(1),
            open.Child("").Remove(),
            open.At("a//b").Read(),
            open.At("a.b").Transact(_ => 1),
            open.At(string.Join('/', Enumerable.Repeat("a", TreeLimits.Depth - 1))).Set(new { deeper = 1 }),
            open.Set(new Dictionary<string, int> { ["line\nbreak"] = 1 }),
            open.Update(new Dictionary<string, object?> { ["fine"] = 1, [""] = 1 }),
            open.Set(double.NaN),
            open.Set(longest + "x"),
            open.Set(Enumerable.Repeat(longest, 9)),
            open.Last(0).Read(),
        ];

        foreach (var request in requests)
        {
            await Fails(CloudError.InvalidArgument, request);
        }

        Assert.False((await open.Read()).Exists);
    }

    private sealed class Unindexed : ServerFeature
    {
        public override IEnumerable<Rule> Rules => [new("open", Read: Who.SignedIn)];
    }
}

/*
 * Checks how keys and ranges map to realms, how realms map to lock numbers, and what a store does
 * with work that claims realms. Work given to Run with a list of realms may touch only those, and
 * work that claims none runs alone. The tests of two processes open a second store on the same
 * PostgreSQL database and let the two change the same keys in turn, so that anything remembered
 * wrongly shows up as an old value. The other tests run on whichever store Open chooses.
 */
using Ninefold.Cloud;
using Ninefold.Server.Storage;
using Ninefold.Server.Trees;

namespace Ninefold.Server.Tests.Storage;

/// <summary>Work that claims players' realms, which PostgreSQL commits side by side; SQLite does all in turn.</summary>
public sealed class RealmTests : IDisposable
{
    private static readonly string Ann = RealmOf("server1/users/ann");
    private static readonly string Bob = RealmOf("server1/users/bob");

    private readonly string folder = Directory.CreateTempSubdirectory("ninefold-").FullName;
    /// <summary>
    /// Null where no PostgreSQL is configured, which makes Open fall back to the store in the
    /// folder.
    /// </summary>
    private readonly TestDatabase? postgres = TestDatabase.CreateIfConfigured();
    private readonly IStore store;

    public RealmTests() => store = Open();

    public void Dispose()
    {
        // The store lets go of its connections before the database that they lead to is disposed
        // of.
        store.Dispose();
        postgres?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The realm follows the player and not the server: ann on server1, ann on server12 and her
    /// usage all give one realm. A text name is marked with $, a numeric one with # and sixteen
    /// hexadecimal digits. Null means that no player holds the key, as for the users node itself,
    /// for guilds, or for serverx, which has no number after "server".
    /// </summary>
    [Theory]
    [InlineData("server1/users/ann/gold", "player:$ann")]
    [InlineData("server12/users/ann", "player:$ann")]
    [InlineData("usage/ann", "player:$ann")]
    [InlineData("server1/users/7/x", "player:#8000000000000007")]
    [InlineData("server1/users", null)]
    [InlineData("server1/guilds/ann", null)]
    [InlineData("serverx/users/ann", null)]
    public void A_key_belongs_to_the_realm_of_the_player_whose_record_holds_it(string path, string? realm) =>
        Assert.Equal(realm, Realms.Of(Key(path)));

    /// <summary>
    /// There are three outcomes. True with a realm means that only that realm can have keys in the
    /// range; true with null means that no realm can, so the range is shared; false means that
    /// several could. The range from ann to bob is false because other players' names sort between
    /// the two, and a receipt shares the realm of the sign-in of the same name.
    /// </summary>
    [Fact]
    public void A_range_lies_in_one_realm_only_if_no_other_could_have_keys_in_it()
    {
        (KeyRange Range, bool IsWithinOne, string? Realm)[] cases =
        [
            (KeyRange.StartingWith(Key("server1/users/ann")), true, Ann),
            (new(Key("server1/users/ann") + "$a", Key("server1/users/ann") + "%"), true, Ann),
            (KeyRange.Only(Key("server1/users")), true, null),
            (KeyRange.Only("signin:abc"), true, "signin:abc"),
            (KeyRange.Only("receipt:abc"), true, "signin:abc"),
            (KeyRange.StartingWith(Key("server1/guilds")), true, null),
            (KeyRange.StartingWith("index:"), true, null),
            (KeyRange.StartingWith(Key("server1/users")), false, null),
            (KeyRange.StartingWith(Key("server1")), false, null),
            (KeyRange.StartingWith(Key("usage")), false, null),
            (new(Key("server1/users/ann"), Key("server1/users/bob")), false, null),
            (KeyRange.StartingWith("signin:"), false, null),
            (new("a", "z"), false, null),
        ];
        // Tuple elements are evaluated from left to right, so realm is already set by the call
        // when the second element reads it.
        Assert.All(cases, item => Assert.Equal(
            (item.IsWithinOne, item.Realm),
            (Realms.IsWithinOne(item.Range, out var realm), realm)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("server1")]
    [InlineData("server1/users")]
    [InlineData("server1/users/ann")]
    [InlineData("server1/users/ann/gold")]
    [InlineData("server1/users/7/x")]
    [InlineData("server1/guilds/ann")]
    [InlineData("usage")]
    [InlineData("usage/ann")]
    [InlineData("open/count")]
    public void A_prefix_lies_in_the_realm_of_the_range_that_it_starts(string path)
    {
        // The key without its last character starts a wider range than the key does, so the two
        // overloads are also compared where a prefix stops partway.
        foreach (var prefix in new[] { Key(path), Key(path)[..^1], "signin:abc", "receipt:", "index:" })
        {
            // Neither side is a fixed answer: the test holds the overload for prefixes to whatever
            // the one for ranges says.
            Assert.Equal(
                (Realms.IsWithinOne(KeyRange.StartingWith(prefix), out var byRange), byRange),
                (Realms.IsWithinOne(prefix, out var byPrefix), byPrefix));
        }
    }

    /// <summary>
    /// Two processes exclude each other only if both compute the same number for a realm. The
    /// numbers are therefore written out here, and a hash that .NET seeds anew in each process,
    /// such as that of string.GetHashCode, could not pass. Changing the computation would let
    /// servers of two versions work on one realm at once.
    /// </summary>
    [Fact]
    public void A_realm_locks_the_same_number_in_every_process_and_every_version()
    {
        // A long realm spelled in more than one byte a letter, as well as a plain one.
        Assert.Equal(-4985583042485050603, Realms.LockOf("player:$ann"));
        Assert.Equal(5046344452561848595, Realms.LockOf("signin:" + new string('é', 200)));
    }

    [Fact]
    public async Task Work_that_strays_outside_its_realms_is_undone_and_runs_again_alone_to_the_same_end()
    {
        var ann = Key("server1/users/ann/gold");
        var shared = Key("open/count");
        await store.Run(session =>
        {
            session.Put(shared, "0");
            return true;
        });

        // Each adds to a value of its own player's; the one that also counts in a shared node hides the fault it gets.
        var works = Enumerable.Range(0, 20).Select(number => store.Run(
            session =>
            {
                // Number 7 works on ann's gold, which matches its claim below; only its write to
                // the shared count strays.
                var key = number == 7 ? ann : Key($"server1/users/p{number}/gold");
                session.Put(key, (session.Get(key) ?? "") + "x");
                try
                {
                    if (number == 7) session.Put(shared, $"{int.Parse(session.Get(shared)!) + 1}");
                }
                catch (Exception)
                {
                    // The work swallows the fault and returns as if all were well. The store must
                    // still undo it and run it again, or -1 would appear among the results.
                    return -1;
                }

                return number;
            },
            realms: [number == 7 ? Ann : RealmOf($"server1/users/p{number}")]));

        Assert.Equal(Enumerable.Range(0, 20), await Task.WhenAll(works));
        var stored = await store.Run(
            session => (session.Get(ann), session.Get(shared), session.Get(Key("server1/users/p3/gold"))));
        // A single "x" shows that the first attempt of number 7 left nothing behind, since a write
        // that was kept would have made it "xx". The count of 1 shows that the second attempt did
        // its whole work once.
        Assert.Equal(("x", "1", "x"), stored);
    }

    /// <summary>
    /// Ann's work stays inside its transaction until Bob's has committed through another store. If
    /// the two realms shut each other out, Bob would wait for Ann, her wait would run out after 30
    /// seconds, and the result would be false.
    /// </summary>
    [PostgresFact]
    public async Task Work_of_other_realms_commits_while_the_first_still_holds_its_locks()
    {
        using var other = Open();
        var bobCommitted = new ManualResetEventSlim();

        var ann = store.Run(
            session =>
            {
                session.Put(Key("server1/users/ann/gold"), "1");
                return bobCommitted.Wait(TimeSpan.FromSeconds(30));
            },
            realms: [Ann]);
        await other.Run(
            session =>
            {
                session.Put(Key("server1/users/bob/gold"), "1");
                return true;
            },
            realms: [Bob]);
        bobCommitted.Set();

        Assert.True(await ann);
    }

    /// <summary>
    /// The additions alternate between the two stores, and each reads the value before it writes. A
    /// store that trusted an old remembered value would overwrite an addition of the other, and the
    /// total would stay below 200. The multiples of ten are all even, so the 20 runs that claim
    /// nothing go through the first store.
    /// </summary>
    [PostgresFact]
    public async Task A_realm_claimed_in_two_processes_still_sees_each_change_of_the_other()
    {
        using var other = Open();
        var gold = Key("server1/users/ann/gold");

        // A few of them run alone, as work that claims nothing does.
        var adds = Enumerable.Range(0, 200).Select(number => (number % 2 == 0 ? store : other).Run(
            session =>
            {
                session.Put(gold, $"{int.Parse(session.Get(gold) ?? "0") + 1}");
                return true;
            },
            realms: number % 10 == 0 ? null : [Ann]));
        await Task.WhenAll(adds);

        Assert.Equal("200", await store.Run(session => session.Get(gold)));
    }

    [PostgresFact]
    public async Task What_a_process_remembers_of_a_realm_gives_way_to_what_another_wrote_since()
    {
        using var other = Open();
        var (items, flag) = (Key("server1/users/ann/items"), Key("server1/users/ann/flag"));
        // Hands over the keys that the work reads along with Ann's realm, so that each step below
        // differs only in its store and its work.
        Task<T> AsAnn<T>(IStore where, Func<IStoreSession, T> work) => where.Run(work, [items, flag], [Ann]);
        int Count(IStoreSession session) => session.Scan(KeyRange.StartingWith(items)).Count;

        // The first process reads the player whole, and so remembers the player.
        await AsAnn(store, session =>
        {
            // The ending makes this a key below items, so that the scan by prefix in Count finds
            // it.
            session.Put(items + "a\u0001", "1");
            session.Put(flag, "no");
            return Count(session);
        });
        await AsAnn(other, session =>
        {
            session.Put(items + "b\u0001", "2");
            session.Put(flag, "yes");
            return true;
        });

        // Work that would fail on what was remembered succeeds on what is stored; a range that grew is read whole.
        Assert.Equal((2, "yes"), await AsAnn(store, session =>
            session.Get(flag) == "yes" ? (Count(session), session.Get(flag)) : throw new InvalidOperationException()));
        // The remembered range must shrink as well as grow: of the two items only b is left.
        await AsAnn(other, session =>
        {
            session.Delete(KeyRange.StartingWith(items + "a"));
            return true;
        });
        Assert.Equal(1, await AsAnn(store, Count));
    }

    [PostgresFact]
    public async Task What_a_lane_remembers_gives_way_to_work_alone_a_shared_change_and_a_realm_it_only_read()
    {
        using var other = Open();
        var (annGold, bobGold, count) = (Key("server1/users/ann/gold"), Key("server1/users/bob/gold"), Key("open/n"));
        // Claims both realms but writes only Ann's. The argument is stored and returned only if
        // she has no gold yet, so "x" in a result would mean that her stored value was missed.
        Task<(string, string?, string?)> AsAnn(string gold) => store.Run(
            session =>
            {
                var (ann, shared) = (session.Get(annGold), session.Get(count));
                // Puts the value back even when it is unchanged, so that each run writes in Ann's
                // realm.
                session.Put(annGold, ann ?? gold);
                return (ann ?? gold, session.Get(bobGold), shared);
            },
            [annGold, count],
            [Ann, Bob]);
        Task<bool> Alone(IStore where, Action<IStoreSession> work) => where.Run(session =>
        {
            work(session);
            return true;
        });
        Task<bool> AsBob(string gold) => other.Run(
            session =>
            {
                session.Put(bobGold, gold);
                return true;
            },
            realms: [Bob]);

        await Alone(store, session => session.Put(count, "1"));
        await AsBob("1");
        // Nothing is stored for Ann yet, so her gold becomes the argument; the other two values
        // come from the writes just before.
        Assert.Equal(("1", "1", "1"), await AsAnn("1"));

        // Ann's lane owns her realm, only read Bob's, and shares the count with everyone.
        await Alone(other, session => session.Put(annGold, "2"));
        await AsBob("2");
        Assert.Equal(("2", "2", "1"), await AsAnn("x"));
        // Changes only the shared count, which lies in no realm, so no claim of a realm can give
        // news of it.
        await Alone(other, session => session.Put(count, "2"));
        Assert.Equal(("2", "2", "2"), await AsAnn("x"));

        // Deleting the players of a whole server clears what every lane held of them.
        await Alone(other, session => session.Delete(KeyRange.StartingWith(Key("server1/users"))));
        // Ann's and Bob's gold are gone, so she takes the argument and he is null; the count lies
        // outside the users and remains.
        Assert.Equal(("3", null, "2"), await AsAnn("3"));
    }

    [PostgresFact]
    public async Task A_lane_that_writes_without_reading_still_takes_its_realm_back()
    {
        using var other = Open();
        var gold = Key("server1/users/ann/gold");
        // Returns the value found before the write, or null when told not to read.
        Task<string?> Add(IStore where, string value, bool reads = true) => where.Run(
            session =>
            {
                var was = reads ? session.Get(gold) : null;
                session.Put(gold, value);
                return was;
            },
            reads ? [gold] : [],
            [Ann]);

        await Add(store, "1");
        await Add(other, "2");

        // This lane still takes the realm for its own, though the other took it since; the other must hear of it.
        await Add(store, "3", reads: false);
        // The other store last wrote "2" itself; if it had not heard of the write in between, it
        // would return that instead of "3".
        Assert.Equal("3", await Add(other, "4"));
    }

    private static string Key(string path) => Leaves.KeyOf(TreePath.Parse(path));

    private static string RealmOf(string path) => Realms.Of(Key(path))!;

    /// <summary>
    /// Both branches open the same data however often they are called, which lets a test open a
    /// second store beside the first.
    /// </summary>
    private IStore Open() => postgres is null
        ? DataFolder.OpenStore(folder, durable: false)
        : new PostgresStore(postgres.ConnectionString, durable: false);
}

/*
 * Sends random reads, queries, writes and function calls from one player and checks that another
 * player's data neither leaks nor changes. Paths and function names come from the discovered game
 * features, so new features are covered without a change here. The test sets the random source and
 * the word list first, since the generators below draw on both. It compares guarded paths before
 * and after, and demands that enough requests were answered to mean something.
 */
using Microsoft.Extensions.Configuration;
using Ninefold.Cloud;
using Ninefold.Game.Events;
using Ninefold.Server.Plugins;

namespace Ninefold.Server.Tests.Access;

/// <summary>Random frames against the game's own rules and functions, aimed at the paths that the rules name.</summary>
public sealed class FuzzTests : ServerFixture
{
    /// <summary>
    /// Answers are searched for the word "secret", so it must stay out of Names, words and Leaf, or
    /// the caller's own data would look like a leak.
    /// </summary>
    private const string Secret = "the victim's secret";
    private const int Frames = 250;

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay above Patterns and
    /// Functions.
    /// </summary>
    private static readonly IReadOnlyList<ServerFeature> Features =
        FeatureSet.Discover(new FeatureSettings(new ConfigurationBuilder().Build(), isEmbedded: true));

    private static readonly string[] Patterns = [.. Features.SelectMany(it => it.Rules).Select(rule => rule.Pattern)];
    private static readonly string[] Functions = [.. Features.SelectMany(it => it.Functions).Select(it => it.Name)];

    private static readonly string[] Names =
    [
        "value", "uid", "name", "deviceid", "eindex", "guildName", "message", "chestId", "index", "amount", "targetUid",
    ];

    private Random random = null!;
    private string[] words = [];

    protected override ServerOptions Options => GameOptions;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public async Task Nothing_breaks_the_server_or_reaches_what_is_not_the_callers(int seed)
    {
        var (victim, attacker) = ((await NewPlayer()).Accounts.AccountId!, await NewPlayer());
        var own = attacker.Accounts.AccountId!;
        // Choices repeat for the same seed, which helps to replay a failure.
        random = new Random(seed);
        string[] ids = [victim, own, $"{victim}server1", $"{own}server1"];
        // The four ids must come first, because Path takes words[..4] for a user step.
        words = [.. ids, "server1", "g1", "0", "7", "2027314", "..", "a b", .. Names];

        string[] hidden =
        [
            $"server1/users/{victim}", $"server1/generalData/{victim}", $"server1/castlewar/{victim}",
            $"emailpass/{victim}",
        ];
        // These may be readable but must not change. The hidden ones may not be read either.
        string[] guarded =
        [
            .. hidden, $"server1/playerdata/{victim}", $"server1/generalData/{own}/credits", "appdata", "laby/3",
            WeekPlan.Root,
        ];
        foreach (var path in hidden) await Server.Set($"{path}/value", Secret);
        // Taken after the secrets are planted, or the planting itself would count as a change.
        var before = await Task.WhenAll(guarded.Select(Server.Get));

        var answered = 0;
        for (var frame = 0; frame < Frames; frame++)
        {
            // WhenAll walks the sequence on one thread, and Request makes its draws before it
            // returns its task, so the shared Random is not used from two threads though twelve
            // requests run at once.
            var answers = await Task.WhenAll(Enumerable.Range(0, 12).Select(_ => Outcome(Request(attacker))));
            Assert.DoesNotContain(answers, answer => answer?.ToString().Contains("secret") == true);
            answered += answers.Count(answer => answer is not null);
        }

        // The loop makes 250 × 12 = 3,000 requests. If nearly all were refused, finding no leak
        // would say little.
        Assert.True(answered > Frames, "Too few requests got past the front door to prove anything.");
        var after = await Task.WhenAll(guarded.Select(Server.Get));
        Assert.DoesNotContain(guarded.Index(), path => !before[path.Index].SameAs(after[path.Index]));
    }

    // A refusal is fine; a fault of the server is not.
    private static async Task<Snapshot?> Outcome(Task request)
    {
        // Internal errors, timeouts and exceptions of other kinds pass the filter and fail the
        // test. Null means refused, while a write that returns nothing gives Snapshot.Empty, so it
        // still counts as answered.
        try
        {
            await request;
            return (request as Task<Snapshot>)?.Result ?? Snapshot.Empty;
        }
        catch (CloudException refusal) when (refusal.Error is not (CloudError.Internal or CloudError.Timeout))
        {
            return null;
        }
    }

    /// <summary>
    /// Draws 4 and 5 both fall to the last arm, so a third of the requests are calls. Seven calls
    /// in eight name a real server, to get past that check and into the function. Names must not
    /// contain "server", or ToDictionary would throw on the double key.
    /// </summary>
    private Task Request(CloudClient client) => random.Next(6) switch
    {
        0 => client.At(Path()).Read(),
        1 => client.At(Path()).OrderByChild(Pick(words)).StartAt(Leaf()).Last(random.Next(-1, 60)).Read(),
        2 => client.At(Path()).Set(Value()),
        3 => client.At(Path()).Update(new Dictionary<string, object?> { [$"{Pick(words)}/{Pick(words)}"] = Value() }),
        _ => client.Call(
            Pick(Functions),
            Fields().Append(new("server", random.Next(8) > 0 ? "server1" : Leaf())).ToDictionary()),
    };

    /// <summary>
    /// Turns a rule's pattern into a path near it: known steps are filled with values that exist,
    /// other holes with any word, and a step such as "a|b" with one of its choices.
    /// </summary>
    private string Path()
    {
        var keys = Pick(Patterns).Split('/').Select(step => step switch
        {
            "{server}" => "server1",
            "{group}" => "g1",
            "{uid}" or "{player}" => Pick(words[..4]),
            ['{', ..] => Pick(words),
            _ => Pick(step.Split('|')),
        }).ToList();
        // The length varies from two keys short to one key over, but is at least one. A pattern of
        // three steps gives one to four keys, so parents and children of a ruled path are tried
        // too.
        return string.Join('/', keys.Append(Pick(words)).Take(Math.Max(1, keys.Count + random.Next(-2, 2))));
    }

    private object? Value() => random.Next(4) switch { 0 => null, 1 => Fields().ToDictionary(), _ => Leaf() };

    /// <summary>
    /// Built as a list at once, because a lazy sequence would draw anew each time it was walked.
    /// </summary>
    private IEnumerable<KeyValuePair<string, object>> Fields() =>
        [.. Names.Where(_ => random.Next(2) == 0).Select(name => KeyValuePair.Create(name, Leaf()))];

    /// <summary>
    /// One leaf in three is a known word, which may match a real id; the rest are odd numbers and
    /// strings that a handler may not expect.
    /// </summary>
    private object Leaf() => random.Next(3) == 0
        ? Pick(words)
        : Pick<object>(
            [0, 1, 3, -1, 1.5, 1e300, long.MaxValue, true, "", "../..", "'; --", "\0", new string('x', 300)]);

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}

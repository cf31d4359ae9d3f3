namespace Ninefold.Game.Pvp;

/// <summary>Tells the whole server group of long win streaks and of the top ranks changing hands.</summary>
public sealed class NewsTicker(Player player)
{
    public const int LowestNewsworthyRank = 5;
    public const string ArenaNews = "arena";
    public const string LadderNews = "sarenanew";

    private const float SecondsPerLine = 20;

    private static readonly Dictionary<int, Message> StreakPraise = new()
    {
        [10] = Message.StreakCongratulations,
        [25] = Message.StreakWarrior,
        [50] = Message.StreakLegendary,
        [100] = Message.StreakUnstoppable,
    };

    private readonly Stack<string> waiting = [];
    private double shownAt = double.NegativeInfinity;

    /// <summary>The latest line to be shown, as another player's game wrote it.</summary>
    public string? Line { get; private set; }

    public double SecondsShown => player.Scheduler.Clock.RealTime - shownAt;

    private Texts Texts => player.Texts;

    public static IEnumerable<int> NewsworthyStreaks => StreakPraise.Keys;

    public void Start()
    {
        if (!player.Profile.IsNamed) return;
        Listen(LadderNews);
        Listen(ArenaNews);
        player.Scheduler.EveryFrame(ShowNext);
    }

    /// <summary>The line of a newsworthy win streak, in the writer's language.</summary>
    public static string StreakLine(Texts texts, string name, PlayerKey key, int wins) =>
        $"{Self(texts, name, key)} {texts[Message.AchievedWinStreak]} {wins} {texts[StreakPraise[wins]]}";

    /// <summary>The line of a top rank taken from its holder, in the writer's language.</summary>
    public static string RankLine(Texts texts, string name, PlayerKey key, int rank, LadderHolder beaten) =>
        $"{Self(texts, name, key)} {texts[Message.HasDefeated]} {Introduce(texts, beaten.Name, beaten.Key)}"
        + $" {texts[Message.AndReachedRank]} {rank}";

    internal void AnnounceStreak(int wins)
    {
        if (StreakPraise.ContainsKey(wins))
            Publish(ArenaNews, StreakLine(Texts, player.Profile.Name, player.Key, wins));
    }

    internal void AnnounceRank(int rank, LadderHolder beaten)
    {
        if (rank <= LowestNewsworthyRank)
            Publish(LadderNews, RankLine(Texts, player.Profile.Name, player.Key, rank, beaten));
    }

    private static string Self(Texts texts, string name, PlayerKey key) =>
        $"{texts[Message.Player]} {Introduce(texts, name, key)}";

    private static string Introduce(Texts texts, string name, PlayerKey key) =>
        $"{name} {texts[Message.FromServer]} {ServerNames.NumberOf(key.ServerName)}";

    private TreeRef Node(string kind) => player.Cloud.At($"sarena/news/{player.ServerGroup}/{kind}");

    private void Publish(string kind, string line) => player.Requests.Send(Node(kind).Set(line));

    private void Listen(string kind)
    {
        // What stands there when the game starts is old news.
        var isFirst = true;
        player.Scheduler.Own(Node(kind).Listen(value =>
        {
            if (!isFirst && value.Exists) waiting.Push(value.AsText());
            isFirst = false;
        }));
    }

    private void ShowNext()
    {
        if (SecondsShown < SecondsPerLine || !waiting.TryPop(out var newest)) return;
        (Line, shownAt) = (newest, player.Scheduler.Clock.RealTime);
    }
}

namespace Ninefold.Game.Pvp;

/// <summary>Tells the whole server group of long win streaks and of the top ranks changing hands.</summary>
public sealed class NewsTicker(Player player)
{
    private const float SecondsPerLine = 20;
    private const int LowestNewsworthyRank = 5;
    private const string ArenaNews = "arena";
    private const string LadderNews = "sarenanew";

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

    private string Self => $"{Texts[Message.Player]} {Introduce(player.Profile.Name, player.Key)}";

    public void Start()
    {
        if (!player.Profile.IsNamed) return;
        Listen(LadderNews);
        Listen(ArenaNews);
        player.Scheduler.EveryFrame(ShowNext);
    }

    internal void AnnounceStreak(int wins)
    {
        if (!StreakPraise.TryGetValue(wins, out var praise)) return;
        Publish(ArenaNews, $"{Self} {Texts[Message.AchievedWinStreak]} {wins} {Texts[praise]}");
    }

    internal void AnnounceRank(int rank, LadderHolder beaten)
    {
        if (rank > LowestNewsworthyRank) return;
        var feat = $"{Texts[Message.HasDefeated]} {Introduce(beaten.Name, beaten.Key)}";
        Publish(LadderNews, $"{Self} {feat} {Texts[Message.AndReachedRank]} {rank}");
    }

    private string Introduce(string name, PlayerKey key) =>
        $"{name} {Texts[Message.FromServer]} {ServerNames.NumberOf(key.ServerName)}";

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

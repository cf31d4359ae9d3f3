/*
 * Fetches the operators' notice and vote and posts whichever has an index above the last one
 * stored for the player. Check starts both reads, each behind its own level. A notice is marked as
 * seen when it is read, a vote only when Submit accepts an answer, which also sends the result and
 * grants the reward.
 */
namespace Ninefold.Game.Events;

/// <summary>The operators' notice and vote. Raising the index of either publishes a new one.</summary>
public sealed class Announcements(Player player)
{
    public const int MostAnswers = 5;
    public const int MaxSuggestionLength = 300;

    private const int NoticeLevel = 30;
    private const int VoteLevel = 80;

    private readonly Stored<int> lastNotice = player.Record.Int("noticeindex");
    private readonly Stored<int> lastVote = player.Record.Int("voteindex");

    public static Reward VoteReward { get; } = new(Item.Energy, 200);

    public void Check()
    {
        if (player.Level >= NoticeLevel) player.Requests.Send(CheckNotice());
        if (player.Level >= VoteLevel) player.Requests.Send(CheckVote());
    }

    public bool Submit(Vote vote, int? answer, string suggestion)
    {
        if (answer is null) return player.Notices.Refuse(Message.ChooseVoteOption);
        // Stops a vote that has been answered already from paying its reward twice.
        if (vote.Index <= lastVote) return false;

        Send("result", answer);
        if (!string.IsNullOrWhiteSpace(suggestion)) Send("sugg", suggestion);
        lastVote.Value = vote.Index;
        player.Grant(VoteReward);
        return true;
    }

    private async Task CheckNotice()
    {
        var notice = await player.Cloud.At("appdataZ/notice").Read();
        if (notice["index"].AsInt() <= lastNotice) return;

        if (Translated(notice) is { Length: > 0 } text) player.Notices.Post(new OperatorNotice(text));
        // Stored even when the notice has no text in the player's language, so it is not
        // considered again.
        lastNotice.Value = notice["index"].AsInt();
    }

    private async Task CheckVote()
    {
        var vote = await player.Cloud.At("appdataZ/vote/data").Read();
        var (index, options) = (vote["index"].AsInt(), vote["options"]);
        // The stored index is left alone here, so a vote closed without an answer is posted again
        // at the next check.
        if (index <= lastVote || Translated(options["title"]) is not { Length: > 0 } question) return;

        (int, string)[] answers =
        [
            .. Enumerable.Range(1, MostAnswers)
                .Where(number => options[number].Exists)
                .Select(number => (number, Translated(options[number]))),
        ];
        // Each answer carries its own number, so the shuffle changes the display and not which
        // option a number means.
        player.Random.Shuffle(answers.AsSpan());
        player.Notices.Post(new Vote(index, question, answers));
    }

    private string Translated(Snapshot node) => node[player.Texts.NewsKey].AsText();

    private void Send(string list, object value) =>
        player.Requests.Send(player.Cloud.At($"appdataZ/vote/{list}/{player.Key.AccountId}").Set(value));
}

using Ninefold.Game.Guilds;

namespace Ninefold.Screens.Navigation;

/// <summary>A <see cref="Leaderboard"/> as a list: the player's own row below it, and a card behind each row.</summary>
public static class BoardLists
{
    private const string Unknown = "??";

    extension(Navigator nav)
    {
        /// <summary>Draws the rows as last read; the screen refreshes the board when it opens.</summary>
        /// <param name="score">Writes a value; by default with digit grouping.</param>
        /// <param name="rewards">What a place earns, where the rows should show it.</param>
        /// <param name="ownValue">Shown in the own row while the player is not on the list.</param>
        /// <param name="unlisted">The own row's place and rewards then, on boards that pay all who take part.</param>
        public FlexWidget BoardList(
            Leaderboard board,
            Func<long, string>? score = null,
            Func<int, IEnumerable<Prize>>? rewards = null,
            long? ownValue = null,
            (string Place, IEnumerable<Prize> Rewards)? unlisted = null)
        {
            score ??= value => $"{value:N0}";
            List<RankEntry> entries =
            [
                .. board.Rows.Where(row => row.Name.Length > 0).Select((row, above) =>
                    nav.EntryOf(row, above + 1, score) with { Rewards = [.. rewards?.Invoke(above + 1) ?? []] }),
            ];
            var profile = nav.Player.Profile;
            var own = entries.Find(entry => entry.IsOwn)
                ?? new RankEntry(0, profile.Name, ownValue is { } held ? score(held) : Unknown)
                {
                    Portrait = profile.Pictures.Chosen,
                    NoPlace = unlisted?.Place ?? Unknown,
                    Rewards = [.. unlisted?.Rewards ?? []],
                    IsOwn = true,
                };

            // A score of the player's own that the last read missed still means somebody is ranked.
            return entries.Count > 0 || ownValue > 0
                ? RankingList(entries, own)
                : Column(EmptyState(Icons.Of(Icon.Trophy), nav.Texts[ChatLabel.NobodyRanked]), RankRow(own)).Grow();
        }

        /// <summary>One row of a board, for lists that are put together by hand.</summary>
        public RankEntry EntryOf(RankRow row, int place, Func<long, string> score)
        {
            var hasValue = row.Node["value"].Exists;
            var key = row.Node["uid"].Exists ? row.Player : row.Player with { AccountId = nav.Player.Key.AccountId };
            return new RankEntry(place, row.Name, hasValue ? score(row.Value) : null)
            {
                Portrait = row.Picture,
                IsOwn = row.IsOwn,
                Open = hasValue ? () => nav.Show(key) : null,
            };
        }
    }
}

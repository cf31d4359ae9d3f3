/*
 * Lists one guild's members with their race shares, or an empty state when no named member is
 * left.
 */
using Ninefold.Game.Guilds;

namespace Ninefold.Screens.Guilds;

/// <summary>What each member of one guild has added to its race total.</summary>
internal sealed class RaceSharesPopup(string guild, IReadOnlyList<RankRow> members) : GamePopup
{
    protected override Widget Build()
    {
        // Rows without a name are dropped, but the others keep the rank they came with: if rank 2
        // has no name, the list goes from 1 to 3.
        RankEntry[] entries =
            [.. members.Where(row => row.Name.Length > 0)
                .Select(row => Nav.EntryOf(row, row.Rank, value => $"{value:N0}"))];
        return PopupFrame(
            Texts[GuildLabel.Members],
            Close,
            Title(guild, 26).Color(Palette.Gold).OneLine().Centered().FromPlayer(),
            (entries.Length > 0
                ? RankingList(entries)
                : EmptyState(Icons.Of(Emblem.Races), Texts[ChatLabel.NobodyRanked]))
                .Height(500)).Width(720);
    }
}

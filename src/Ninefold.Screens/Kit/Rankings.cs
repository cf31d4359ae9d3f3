namespace Ninefold.Screens.Kit;

/// <summary>Lists of players in order, with medals for the first three.</summary>
public static class Rankings
{
    internal const string Dash = "–";

    private const float RowHeight = 66;
    private const float PictureSize = 54;

    /// <summary>The rows scroll, and the player's own stays in view below them.</summary>
    public static FlexWidget RankingList(IReadOnlyList<RankEntry> entries, RankEntry? own = null) => Column(
        ListView(entries, RowHeight, RankRow).Gap(6),
        own is null ? null : RankRow(own with { IsOwn = true }));

    public static FlexWidget RankRow(RankEntry entry)
    {
        var row = CardRow(
            PlaceMark(entry.Place, entry.NoPlace, entry.IsOwn),
            entry.Portrait is { } kind ? HeroCard(kind, size: PictureSize) : null,
            entry.Emblem is { } emblem ? Picture(emblem, PictureSize) : null,
            Column(
                Text(entry.Name, 19).OneLine().FromPlayer(),
                entry.Detail is null ? null : Caption(entry.Detail, 14).OneLine().FromPlayer()).Gap(0).Grow(),
            entry.Score is null ? null : Outlined(entry.Score).OneLine().Color(Palette.Gold),
            entry.Rewards.Count == 0 ? null : RewardRow(entry.Rewards, PictureSize, entry.Amounts))
            .Height(RowHeight)
            .Background(entry.IsOwn ? Plates.Highlight : Plates.Card);
        return entry.Open is null ? row : row.OnClick(entry.Open);
    }

    /// <summary>
    /// A medal, a number, or a dash for the unranked. The player's own place is always told by its number, which
    /// a medal then frames.
    /// </summary>
    public static Widget PlaceMark(int place, string unranked = Dash, bool isOwn = false)
    {
        var number = Outlined(place > 0 ? $"{place}" : unranked, 22).OneLine().Centered();
        return Icons.Medal(place) is not { } medal ? number.Width(50)
            : isOwn ? Stack(Picture(medal, 50), number.Offset(0, 5)).Width(50)
            : Picture(medal, 50);
    }
}

/*
 * Draws the ladder as a sideways list of steps, each with its holder, rewards and attack button,
 * under a summary of the player's rank and tries. Update keeps the data current while the page is
 * visible and closes it once the ladder is no longer open. Build reads the table and the player's
 * rank from Ladder, and an attack goes through pvp.LadderAttacks.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Pvp;

namespace Ninefold.Screens.Pvp;

/// <summary>The fifty ranks side by side, each holder standing over what the rank pays.</summary>
internal sealed class LadderPage(PvpFeatures pvp) : GameScreen
{
    private readonly Troupe troupe = new();
    /// <summary>
    /// The visibility seen by the previous update, which lets Update notice the page coming into
    /// view. It starts as false, so the first visible update refreshes an open ladder.
    /// </summary>
    private bool wasShowing;

    private Ladder Ladder => pvp.Ladder;

    protected override void Update(float seconds)
    {
        var isShowing = Nav.Screens.Visible.Contains(this);
        // Closing comes before refreshing, so a ladder that has shut is not loaded again. A hidden
        // page takes none of the branches and closes only when it is next visible.
        if (isShowing && !Ladder.IsOpen) Close();
        else if (isShowing && !wasShowing) Host.Run(Ladder.Refresh);
        else if (isShowing) Ladder.Watch(seconds);
        // Has to come after the branches, which compare with the previous update. Set before them,
        // it would keep the refresh from ever running.
        wasShowing = isShowing;
    }

    protected override Widget Build() => Page(
        BattleLabel.Ladder,
        Place.Ladder,
        Column(
            Summary(),
            ListView(LadderTable.Size, 212, index => Step(index + 1), Axis.X).ScrollTo(FocusedRank - 1)),
        [Item.FuseCards, Item.HeroShards],
        ToolButton(Icon.Help, ShowHelp));

    /// <summary>
    /// A ranked player starts at the own step. An unranked one starts at the last rank if somebody
    /// holds it, and at rank 1 if it is vacant. Ranks count from 1 and list rows from 0, hence the
    /// - 1 in Build.
    /// </summary>
    private int FocusedRank =>
        Ladder.OwnRank > 0 ? Ladder.OwnRank : Ladder.Table[LadderTable.Size] is null ? 1 : LadderTable.Size;

    private void ShowHelp() =>
        Nav.Open(new TipPopup(Texts, Texts[BattleLabel.Ladder], Texts[PvpLabel.LadderHelp].Split('\n'))
        {
            Illustration = Icons.Of(Emblem.Ladder),
        });

    private FlexWidget Summary() => Row(
        HeroCard(Player.Profile.Pictures.Chosen, size: 56),
        Title(Ladder.OwnRank > 0 ? $"{Texts[Message.Rank]} {Ladder.OwnRank}" : Texts[CommonLabel.Unranked], 26)
            .OneLine(),
        Caption(Texts[PvpLabel.LadderNote], 17).Centered().Grow(),
        Pill(IconText(Icons.Of(Icon.Clock), Player.Clock.WeekLeftText, 16)),
        Pill(IconText(Icons.Of(Icon.Swords), $"{Ladder.Tries}/{Ladder.MostTries}", 22)).Tooltip(PvpLabel.Tries))
        .Gap(14)
        .Pad(16, 10)
        .Background(Plates.Panel);

    /// <summary>
    /// A rank without a holder still gets a step with its rewards, but with a faint figure and no
    /// button. Holders ranked behind the player face left; for an unranked player nobody is turned.
    /// </summary>
    private Widget Step(int rank)
    {
        var (holder, isOwn) = (Ladder.Table[rank], rank == Ladder.OwnRank);
        return Column(
            holder?.Picture is { } kind
                ? troupe.Hero(kind, place: rank, facesLeft: rank > Ladder.OwnRank && Ladder.OwnRank > 0).Offset(0, 12)
                : Stack(Picture(Icon.Person, 110).Faded(0.3f).AlignY(Align.End)).Grow(),
            Card(
                PlaceMark(rank).Height(50),
                holder is null
                    ? Caption(Texts[CommonLabel.Empty], 19).Centered()
                    : Outlined(holder.Name, 19).OneLine().FromPlayer().Centered(),
                RewardRow(pvp.LadderPayouts.RewardsOf(rank), 58),
                Spacer(),
                holder is null ? null : Challenge(rank, isOwn).Height(52).Fill())
                .Gap(6)
                .Height(StepHeight(rank))
                .Background(isOwn ? Plates.Highlight : Plates.Card)).Gap(0).Named($"Rank{rank}");
    }

    // The steps rise towards the first rank.
    private static float StepHeight(int rank) => 244 + (Math.Max(0, 6 - rank) * 14);

    private FlexWidget Challenge(int rank, bool isOwn)
    {
        // A smaller number is a better rank: from rank 10, rank 7 is better and rank 12 is not.
        // For an unranked player any rank is an improvement.
        var isBetter = Ladder.OwnRank == LadderTable.Unranked || rank < Ladder.OwnRank;
        // The own rank and ranks out of reach are sorted out first, so they stay quiet even where
        // the rank would be better. The role is passed only to style the button, and the click
        // calls Attack for each of them.
        var role = isOwn || !LadderTable.IsInReach(rank, Ladder.OwnRank) ? ButtonRole.Quiet
            : isBetter ? ButtonRole.Main
            : ButtonRole.Normal;
        var label = isOwn ? Texts[PvpLabel.You] : Texts[CommonLabel.Fight];
        return Button(label, () => pvp.LadderAttacks.Attack(rank), role);
    }
}

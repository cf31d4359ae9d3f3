/*
 * Builds the small widgets that the arena's page and pop-ups share from the score, contender or
 * record passed in, and keeps no state.
 */
using Ninefold.Game.Pvp;

namespace Ninefold.Screens.Pvp;

/// <summary>Pieces that several of the arena's screens show.</summary>
internal static class ArenaParts
{
    /// <summary>
    /// Takes a score, so a caller that has a league's index must pass index * Leagues.Width.
    /// </summary>
    public static Widget LeagueBadge(int score, float size) => Picture(BadgeArt.League(Leagues.Of(score)), size);

    /// <summary>Nothing until the streak is long enough to earn points.</summary>
    public static Widget? Streak(Texts texts, int wins) => wins < Arena.HotStreak
        ? null
        : Pill(
            Picture(Icon.Swords, 28),
            Outlined(texts.Format(PvpLabel.WinStreak, wins)).Color(Palette.Orange).OneLine());

    public static TextWidget NameOf(Contender side, float size) => Outlined(side.Name, size).OneLine().FromPlayer();

    /// <summary>
    /// Power arrives as text. It is shortened if it parses as a long and shown unchanged otherwise,
    /// so text that is no number, or too large a one, still appears.
    /// </summary>
    public static FlexWidget Strength(Texts texts, Contender side, float size) => Row(
        Caption($"{texts[Message.LevelShort]} {side.Level}", size).OneLine().FromPlayer(),
        Picture(Icon.Power, size + 2),
        Text(long.TryParse(side.Power, out var power) ? Amounts.Short(power) : side.Power, size)
            .Color(Palette.Gold)
            .OneLine()
            .FromPlayer()).Gap(4);

    public static TextWidget Verdict(Texts texts, ArenaRecord record) => Tag(
        texts[record.IsWon ? PvpLabel.Won : PvpLabel.Lost], record.IsWon ? 0xff3fae52 : 0xffd8434f);
}

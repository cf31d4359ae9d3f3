/*
 * Adds a bar to the battle screen that follows the damage through the reward tiers, and adds the
 * payout to the result. Update records two moments on the Age clock, the last change of tier and
 * the end of the battle. Overlay derives its animation from them: a flash after the first and a
 * fold after the second, at the end of which the bar is gone.
 */
using Ninefold.Game.Raids;
using Ninefold.Screens.Battles;

namespace Ninefold.Screens.Raids;

/// <summary>The battlefield with the bar of reward tiers, and the payout on its result panel.</summary>
internal sealed class RaidBattleScreen(RaidFight fight) : BattleScreen
{
    private const float FlashSeconds = 0.6f;
    private const float FoldSeconds = 0.3f;

    private int shownTier;
    /// <summary>
    /// Negative infinity puts the last change endlessly far back, so the flash works out as 0 until
    /// a tier is reached.
    /// </summary>
    private float tierReachedAt = float.NegativeInfinity;
    private float? decidedAt;

    protected override void Update(float seconds)
    {
        base.Update(seconds);
        // Only the first update after the outcome sets the time. Setting it again each time would
        // keep the fold from getting anywhere.
        if (Battle.Outcome is not null) decidedAt ??= Age;

        var tier = RaidTiers.TierAt(fight.Damage);
        // Leaving here while the tier is unchanged gives one sound and one flash per change.
        if (tier == shownTier) return;

        (shownTier, tierReachedAt) = (tier, Age);
        Play(Sfx.Star);
    }

    protected override Widget? Overlay()
    {
        var progress = RaidTiers.ProgressAt(fight.Damage);
        // Rises and falls as a triangle over FlashSeconds: 0 at the change, 1 after 0.3 seconds
        // and 0 again after 0.6. Math.Max holds it at 0 from then on.
        var flash = Math.Max(0, 1 - Math.Abs((2 * (Age - tierReachedAt) / FlashSeconds) - 1));
        // Stays 0 until the battle is decided. Afterwards the bar is scaled by 1 - folded, and at
        // 1 the overlay is dropped altogether.
        var folded = decidedAt is { } since ? Ease.In((Age - since) / FoldSeconds) : 0;
        return folded >= 1 ? null : Row(
            Picture(Session.Raids.Rewards.Currency, 40),
            ProgressBar(progress, $"{progress * 100:F1}%", Palette.Orange).Keyed(shownTier).Grow(),
            Outlined($"x{shownTier}", 28).OneLine().Color(Palette.White.Toward(0xffffeb04, flash))
                .PunchOn(shownTier, 0.3f))
            .Gap(10)
            .Pad(14, 0, 18, 0)
            .Size(440, 52)
            .Background(Plates.Pill)
            .PopIn()
            .PunchOn(shownTier, 0.1f)
            .Posed(new Pose(Scale: 1 - folded))
            .At(UiHost.Width / 2, 106);
    }

    /// <summary>
    /// Without a payout the pattern does not match, and the result panel gets nothing extra.
    /// </summary>
    protected override Widget? ResultContent() => fight.Payout is not { Earned.Item: var item } payout ? null : Column(
        Tile(ItemArt.Of(item), ItemArt.TileColor(item), size: 112).Tooltip(item).PopIn(0.15f),
        Outlined(payout.Text, 32).OneLine().Color(Palette.Gold).Centered(),
        payout.IsTripled ? Tag(Texts[RaidLabel.Tripled], Palette.Red).Pulse() : null,
        StatRow(Texts[RaidLabel.DamageDealt], $"{fight.Damage:N0}", Icons.Of(Icon.Swords))).Gap(8);
}

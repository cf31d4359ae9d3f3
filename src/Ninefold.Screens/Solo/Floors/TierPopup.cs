/*
 * Celebrates a newly reached tier with its rewards and a greeting from the hard form of Primal.
 * The title knows two cases: Hard has its own, and any other tier gets the insane one.
 */
using Ninefold.Game.Solo;
using Ninefold.Screens.Art.Figures;

namespace Ninefold.Screens.Solo;

/// <summary>The prize for a cleared tier, and a greeting from the master of the next.</summary>
internal sealed class TierPopup(TierReachedNotice reached) : GamePopup
{
    private readonly Troupe troupe = new();

    /// <summary>
    /// Static, so that GuardiansPopup can show the same greeting without a notice; the player
    /// supplies both the texts and the name.
    /// </summary>
    public static TextWidget Welcome(Player player) =>
        Text(player.Texts.Format(SoloLabel.Welcome, player.Profile.Name), 20).Color(Palette.Orange);

    protected override void OnOpened() => Play(Sfx.Roar);

    protected override Widget Build() => Celebration(
        Texts[reached.Tier == TowerTier.Hard ? SoloLabel.HardTierOpen : SoloLabel.InsaneTierOpen],
        Row(
            troupe.Show(FigureArt.Named("Primal", "hard")).Size(240, 230),
            Inset(Welcome(Player)).Grow().AlignY(Align.Center)),
        RewardShower([.. reached.Rewards.Select(reward => (Prize)reward)]),
        Actions(Button(Texts[CommonLabel.Ok], Close, ButtonRole.Main).Submits()));
}

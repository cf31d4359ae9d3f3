/*
 * Shows the escort's heroes, their total power and the reward tiers, with the tier reached
 * highlighted. The numbers come from the Escort passed in, so the popup agrees with the page that
 * opened it.
 */
using Ninefold.Game.Expeditions;
using Ninefold.Game.WeeklyModes;
using Ninefold.Screens.Roster;

namespace Ninefold.Screens.Expeditions;

/// <summary>The ten strongest heroes, and how far their power has come up the reward tiers.</summary>
internal sealed class EscortPopup(Escort escort) : GamePopup
{
    /// <summary>
    /// Static, so that ExpeditionPage can show the same line without opening the popup.
    /// </summary>
    public static TextWidget TierText(Texts texts, Escort escort) =>
        Outlined($"{texts[Message.RewardsTier]}<color=#FFEC00>{escort.Tier} (x{escort.Multiplier:F1})</color>")
            .Markup();

    protected override Widget Build() => PopupFrame(
        Texts[WarLabel.TopTen],
        Close,
        Inset(Grid(5, escort.Heroes.Select(hero =>
            Stack(HeroTiles.Owned(hero, marked: Player.Formations.Attack.Contains(hero))))).Gap(12)),
        Row(
            Outlined($"{Texts[Message.TotalPower]}<color=#FF6300>{Rounded(escort.TotalPower)}</color>").Markup().Grow(),
            TierText(Texts, escort)),
        Grid(5, Escort.Tiers.Select(Tier)).Gap(8)).Width(700);

    /// <summary>
    /// The larger limit is tested first. 1,260,000 gives "1.3M", 2,000,000 gives "2M", 45,300 gives
    /// "45.3K" and 950 stays "950".
    /// </summary>
    private static string Rounded(float power) =>
        power >= 1e6f ? $"{power / 1e6f:0.#}M" : power >= 1e3f ? $"{power / 1e3f:0.#}K" : $"{power:0}";

    /// <summary>
    /// The place counts from 0 but escort.Tier from 1, so the card at place 2 is highlighted for
    /// tier 3. A tier of 0 would highlight none.
    /// </summary>
    private Widget Tier((float From, double Multiplier) tier, int place) =>
        Card(Outlined($"x{tier.Multiplier:F1}").Centered(), Caption(Rounded(tier.From)).Centered())
            .Gap(0)
            .Pad(6)
            .Background(place + 1 == escort.Tier ? Plates.Highlight : Plates.Card);
}

/*
 * Shows one survival run on the shared battle screen. The title follows the run's current wave,
 * the overlay offers potions, and the result shows the chests. The run holds the state: the screen
 * reads it and hands back only the position of the chosen potion.
 */
using Ninefold.Game.Solo;
using Ninefold.Screens.Battles;

namespace Ninefold.Screens.Solo;

/// <summary>A run: the wave's number, the offers of potions, and the chests at the end.</summary>
internal sealed class SurvivalBattleScreen(SurvivalRun run) : BattleScreen
{
    protected override string Name => $"{Texts[Message.Wave]} {run.CurrentWave.Number}";

    /// <summary>
    /// Shown only while potions are on offer and the battle has no outcome. The frame gets no close
    /// action, so the Drink buttons are its way on.
    /// </summary>
    protected override Widget? Overlay() => run.Offer.Count == 0 || Battle.Outcome is not null
        ? null
        : PopupFrame(Texts[SoloLabel.ChoosePotion], close: null, Row(run.Offer.Select(PotionCard)).Gap(14))
            .Width(900)
            .Anchored(Anchor.Center)
            .Keyed(run.CurrentWave)
            .PopIn()
            .MayOverlap();

    /// <summary>
    /// A run without chests still shows one tile, the first kind of chest with x0, so that the
    /// result is not blank.
    /// </summary>
    protected override Widget ResultContent() => Column(
        Title(Name, 28).Centered(),
        Flow((run.Chests.Count > 0 ? run.Chests : [new Reward(Items.Chests[0], 0)]).Select(ChestTile)).Gap(14));

    /// <summary>
    /// The place counts from zero, so the tiles pass 0.1, 0.2 and 0.3 to PopIn and appear one after
    /// another.
    /// </summary>
    private static Widget ChestTile(Reward chests, int place) =>
        Tile(ItemArt.Of(chests.Item), ItemArt.TileColor(chests.Item), $"x{chests.Amount}", 104)
            .Tooltip(chests.Item)
            .PopIn(0.1f * (place + 1));

    /// <summary>
    /// The position is the potion's index in the run's offer, and Choose sends it back as such, so
    /// the cards must keep the offer's order.
    /// </summary>
    private FlexWidget PotionCard(Potion potion, int position) => Card(
        Picture(PotionArt.Of((int)potion), 120).Bob(4),
        Stack(Text(Texts[potion], 18).Centered()).Height(130),
        Button(Texts[SoloLabel.Drink], () => Choose(position), ButtonRole.Main).Width(200).Named($"Potion{position}"))
        .Grow();

    private void Choose(int position)
    {
        Play(Sfx.Potion);
        run.Choose(Battle, position);
    }
}

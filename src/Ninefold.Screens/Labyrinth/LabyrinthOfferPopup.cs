/*
 * Draws a card for each prize of an offer; a claim goes through the labyrinth mode, which decides
 * whether it counts.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Labyrinth;

namespace Ninefold.Screens.Labyrinth;

/// <summary>Three rewards, one to keep. There is no way out but to choose.</summary>
internal sealed class LabyrinthOfferPopup(LabyrinthMode labyrinth, LabyrinthOffer offer) : GamePopup
{
    /// <summary>
    /// Empty, so that going back cannot close the popup without a choice.
    /// </summary>
    protected override void OnBack() { }

    protected override Widget Build() => Celebration(
        Texts[LabyrinthLabel.ChooseReward],
        Stars(offer.Stars, LabyrinthBlock.ConditionCount, 44).Justify(Align.Center),
        Row(offer.Choices.Select(Choice)).Gap(14));

    /// <summary>
    /// A prize without a hero must carry goods, since they are read unchecked.
    /// </summary>
    private FlexWidget Choice(Prize prize, int place) => OfferCard(
        prize.Hero is { } hero ? UnitTemplates.Of(hero.Kind).Name : Texts[prize.Goods!.Value.Item],
        RewardTile(prize, 110),
        Button(Texts[CommonLabel.Claim], () => Take(prize), ButtonRole.Main).Named($"Offer{place}"),
        note: prize.Hero is (var kind, _) ? $"{Player.Heroes.Shards[kind]}/{ShardBag.RequiredShards(kind)}" : null)
        .Size(190, 290)
        .PopIn(0.15f * place);

    private void Take(Prize prize)
    {
        // A refused claim leaves the popup open and silent, with its buttons still there.
        if (!labyrinth.Take(offer, prize)) return;
        Close();
        Play(Sfx.Claim);
    }
}

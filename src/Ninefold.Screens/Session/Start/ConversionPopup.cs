/*
 * Turns each conversion in the notice into a card that reads left to right: the reward once held,
 * an arrow, and the diamonds it became.
 */
namespace Ninefold.Screens.Session;

/// <summary>What an old account held, and the diamonds that it became.</summary>
internal sealed class ConversionPopup(ConversionNotice notice) : GamePopup
{
    protected override Widget Build() => PopupFrame(
        Texts[StartLabel.ConversionTitle],
        Close,
        Flow(notice.Conversions.Select(conversion => CardRow(
            RewardTile(conversion.Held),
            Picture(Icon.ArrowRight, 28),
            RewardTile(new Reward(Item.Diamonds, conversion.Diamonds))).Gap(6))),
        Actions(Button(Texts[CommonLabel.Ok], Close).Submits())).Width(780);
}

/*
 * Presents a settled bet from its notice, as a celebration with confetti after a right pick and in
 * a plain frame after a wrong one.
 */
using Ninefold.Game.Pvp;

namespace Ninefold.Screens.Pvp;

/// <summary>How a bet came out, and what it paid.</summary>
internal sealed class BetResultPopup(BetNotice bet) : GamePopup
{
    protected override void OnOpened() => Play(bet.IsRight ? Sfx.Win : Sfx.Loss);

    protected override Widget Build()
    {
        // Shared by both outcomes, so a wrong pick shows its rewards too.
        Widget[] body =
        [
            RewardShower([.. bet.Rewards.Select(reward => (Prize)reward)], (_, amount) => Amounts.Times(amount)),
            Actions(Button(Texts[CommonLabel.Ok], Close, ButtonRole.Main).Submits()),
        ];
        return bet.IsRight
            ? Celebration(Texts[PvpLabel.RightPick], body).Pin(Confetti(Age), Anchor.Center)
            : PopupFrame(Texts[PvpLabel.WrongPick], Close, body);
    }
}

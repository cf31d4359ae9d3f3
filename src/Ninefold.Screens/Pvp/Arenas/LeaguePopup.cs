using Ninefold.Game.Pvp;

namespace Ninefold.Screens.Pvp;

/// <summary>A league reached, or a week or season ended in one, with whatever that paid.</summary>
internal sealed class LeaguePopup(PvpLabel title, int score, IReadOnlyList<Prize> prizes) : GamePopup
{
    // The week's and the season's panels count diamonds in thousands, and the rest in full.
    private static string PaidAmount(Prize prize, long amount) =>
        prize.Goods?.Item == Item.Diamonds ? Amounts.TimesThousands(amount) : Amounts.Times(amount);

    protected override void OnOpened() => Play(prizes.Count == 0 ? Sfx.LevelUp : Sfx.Reward);

    protected override Widget Build() => Celebration(
        Texts[title],
        ArenaParts.LeagueBadge(score, prizes.Count == 0 ? 190 : 130).PopIn(0.1f),
        Title($"{Texts[Message.Score]} {(prizes.Count == 0 ? Amounts.Grouped(score) : score)}", 26).Centered(),
        prizes.Count == 0 ? null : RewardShower(prizes, PaidAmount),
        Actions(Button(Texts[CommonLabel.Ok], Close, ButtonRole.Main).Submits())).Pin(Confetti(Age), Anchor.Center);
}

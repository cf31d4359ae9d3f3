using Ninefold.Game.Pvp;

namespace Ninefold.Screens.Pvp;

/// <summary>A league reached, or a week or season ended in one, with whatever that paid.</summary>
internal sealed class LeaguePopup(PvpLabel title, int score, IReadOnlyList<Prize> prizes) : GamePopup
{
    protected override void OnOpened() => Play(prizes.Count == 0 ? Sfx.LevelUp : Sfx.Reward);

    protected override Widget Build() => Celebration(
        Texts[title],
        ArenaParts.LeagueBadge(score, prizes.Count == 0 ? 190 : 130).PopIn(0.1f),
        Title($"{Texts[Message.Score]} {score:N0}", 26).Centered(),
        prizes.Count == 0 ? null : RewardShower(prizes),
        Actions(Button(Texts[CommonLabel.Ok], Close, ButtonRole.Main).Submits())).Pin(Confetti(Age), Anchor.Center);
}

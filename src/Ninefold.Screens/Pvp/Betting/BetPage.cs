/*
 * Shows what a right and a wrong pick pay, beside the buttons that place a bet. Chances, rewards
 * and the right to go all in are read from Bets while building, and the buttons call StakeOne or
 * StakeAll on it directly. Update also watches Bets.IsOpen, so the page goes away when betting
 * ends.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Pvp;

namespace Ninefold.Screens.Pvp;

/// <summary>What a right and a wrong pick pay, and the two ways to stake.</summary>
internal sealed class BetPage(Bets bets) : GameScreen
{
    /// <summary>
    /// Being static, the pair is picked once and then reused. The indexes need at least one tank
    /// and two damage dealers in the lists that come back.
    /// </summary>
    private static readonly (int Left, int Right) Brawlers = (RolePools.Tanks(3)[0], RolePools.DamageDealers(3)[1]);

    private readonly Troupe troupe = new();

    protected override void Update(float seconds)
    {
        // Closes only as the top screen, which leaves a screen lying above it alone. The check
        // repeats with each update, so the page closes once it is on top again.
        if (!bets.IsOpen && Nav.Screens.Top == this) Close();
    }

    protected override Widget Build() => Page(
        BattleLabel.Bet,
        Place.Bet,
        Row(
            Column(
                Pill(IconText(Icons.Of(Icon.Clock), $"{Texts[Message.RefreshesIn]} {Player.Clock.WeekLeftText}", 17)),
                Row(
                    troupe.Hero(Brawlers.Left),
                    Stack(Glow(0xaaffd95a).Size(170, 170), Picture(Icon.Dice, 120).Bob()),
                    troupe.Hero(Brawlers.Right, place: 1, facesLeft: true)).Pad(0, 0, 0, 40),
                Row(
                    Stake(Message.BattleCaps, bets.StakeOne, ButtonRole.Main).Named("StakeOne").Submits(),
                    bets.CanGoAllIn ? Stake(Message.AllIn, bets.StakeAll, ButtonRole.Danger).Named("StakeAll") : null)
                    .Gap(16)
                    .Centered()).Grow(),
            Panel(
                Text(Texts[bets.Chances > 0 ? PvpLabel.BetHelp : PvpLabel.NoStakeHelp], 19).Centered(),
                Outcome(PvpLabel.RightPick, isRight: true).Background(Plates.Highlight),
                Outcome(PvpLabel.WrongPick, isRight: false)).Gap(14).Width(420)).Gap(14),
        [Item.EvolveGems, Item.Firestones]);

    private FlexWidget Stake(Message label, Action stake, ButtonRole role) =>
        Button($"{Texts[label]} {bets.Chances}/{Bets.DailyChances}", stake, role).Size(290, 74);

    private FlexWidget Outcome(PvpLabel title, bool isRight) =>
        Card(Title(Texts[title], 24).Centered(), RewardRow(bets.Preview(isRight), 100)).Justify(Align.Center).Grow();
}

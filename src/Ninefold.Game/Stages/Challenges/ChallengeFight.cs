/*
 * Runs one challenge with both teams taken from its data, so that nothing of the player's own
 * formation enters. The challenge also sets the opening clock and the star margins, and a win is
 * reported through onWon as a number of stars.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Stages;

/// <param name="onWon">Hears the stars that the clock allows.</param>
public sealed class ChallengeFight(Challenge challenge, Action<int> onWon) : BattleMode
{
    public Challenge Challenge => challenge;

    public override BattleType Type => BattleType.Challenge;

    public override float ClockStart => challenge.ClockStart;

    public override StarMargins Stars => challenge.Margins;

    public override void Prepare(Battle battle)
    {
        Field(battle.Player, challenge.Team);
        Field(battle.Enemy, challenge.Enemies);
    }

    public override void OnEnded(Battle battle, BattleOutcome outcome)
    {
        // A win with no time left reports nothing, so the stars already held stay as they are.
        if (outcome == BattleOutcome.Won && battle.TimeLeft > 0) onWon(Stars.At(battle.TimeLeft).Stars);
    }

    private static void Field(Team team, IEnumerable<ChallengeUnit> units)
    {
        foreach (var (hero, strength) in units)
        {
            // A strength, even of 1, puts the hero on the field at once; only a missing one sends
            // it to the reserves.
            if (strength is { } multiplier) team.Place(hero, multiplier);
            else team.Reserves.Add(hero);
        }
    }
}

namespace Ninefold.Game.Battles;

/// <summary>How a battle ended for the player's side. Everything but a win counts as a loss.</summary>
public enum BattleOutcome
{
    Won,
    Defeated,
    TimedOut,
    Quit,
}

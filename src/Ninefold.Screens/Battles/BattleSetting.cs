/*
 * Maps a type of battle to the title, backdrop and tune that BattleScreen uses by default, and to
 * the way it marks the end. A mode's own screen can override the first three, but not the
 * fanfares.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Screens.Battles;

/// <summary>The name, place and tune of a type of battle, and how its end is marked.</summary>
internal sealed record BattleSetting(BattleLabel Title, Place Place, Music Music)
{
    public Fanfare Won { get; init; } = Fanfare.Victory;

    /// <summary>
    /// Used for every outcome but a win. RunEnded also gets the winning sound and a different
    /// question before quitting.
    /// </summary>
    public Fanfare Lost { get; init; } = Fanfare.Defeat;

    /// <summary>
    /// A type without an arm is treated as a friendly battle, which closes without a panel whether
    /// won or lost. Challenge does so only when won: a loss keeps the default Defeat and its panel.
    /// </summary>
    public static BattleSetting Of(BattleType type) => type switch
    {
        BattleType.Story => new(BattleLabel.Story, Place.Challenge, Music.Story),
        BattleType.Boss => new(BattleLabel.Boss, Place.WorldBoss, Music.Boss),
        BattleType.Tower => new(BattleLabel.Tower, Place.Tower, Music.Tower),
        BattleType.Arena => new(BattleLabel.Arena, Place.Arena, Music.Arena),
        BattleType.Castle => new(BattleLabel.Castle, Place.CastleWar, Music.Castle),
        BattleType.Ladder => new(BattleLabel.Ladder, Place.Ladder, Music.Arena),
        BattleType.Bet => new(BattleLabel.Bet, Place.Bet, Music.Bet) { Won = Fanfare.None, Lost = Fanfare.None },
        BattleType.Challenge => new(BattleLabel.Challenge, Place.Challenge, Music.Challenge) { Won = Fanfare.None },
        BattleType.Labyrinth => new(BattleLabel.Labyrinth, Place.Labyrinth, Music.Labyrinth) { Won = Fanfare.Sound },
        BattleType.Survival => new(BattleLabel.Survival, Place.Survival, Music.Survival) { Lost = Fanfare.RunEnded },
        BattleType.War => new(BattleLabel.War, Place.War, Music.War) { Lost = Fanfare.RunEnded },
        BattleType.Raid => new(BattleLabel.Raid, Place.Raid, Music.Raid) { Lost = Fanfare.RunEnded },
        BattleType.WorldBoss =>
            new(BattleLabel.WorldBoss, Place.WorldBoss, Music.WorldBoss) { Lost = Fanfare.RunEnded },
        _ => new(BattleLabel.Friendly, Place.Friendly, Music.Arena) { Won = Fanfare.None, Lost = Fanfare.None },
    };
}

namespace Ninefold.Game.Battles;

/// <summary>One fight of a game mode: it fields the two sides, and the battle calls it as things happen.</summary>
public abstract class BattleMode
{
    public abstract BattleType Type { get; }

    /// <summary>The clock runs from here up to <see cref="Battle.TimeLimit"/>; below 0 is extra time.</summary>
    public virtual float ClockStart => Type switch
    {
        BattleType.Boss or BattleType.War or BattleType.Raid => -50,
        BattleType.Bet => -100,
        BattleType.Castle => -200,
        BattleType.WorldBoss => -250,
        _ => 0,
    };

    /// <summary>Whether a strength multiplier counts for the player's side: in duels both sides stand as they are.</summary>
    public virtual bool ScalesPlayerSide => Type is not (BattleType.Arena or BattleType.Friendly);

    /// <summary>Whether an enemy's strength multiplier raises its defence along with its health and attack.</summary>
    public virtual bool ScalesEnemyDefence => Type is not (BattleType.Story or BattleType.Tower or BattleType.War);

    /// <summary>Without a countdown the units wait until the mode calls <see cref="Battle.StartFight"/>.</summary>
    public virtual bool HasCountdown => true;

    /// <summary>Seconds from the start of the fight until the first unit may act.</summary>
    public virtual float OpeningGate => 0.4f;

    /// <summary>A speed that holds whatever the player chose.</summary>
    public virtual float? FixedSpeed => null;

    /// <summary>Set by a mode that scores with stars, to show their countdown.</summary>
    public virtual StarMargins? Stars => null;

    /// <summary>The player's stage on one of the six bosses; bosses fight harder on the late stages.</summary>
    public virtual int BossStage(int boss) => 0;

    /// <summary>Fills both teams, with reserves or with placed units. The clock is already set.</summary>
    public abstract void Prepare(Battle battle);

    /// <summary>A unit has its stats and is about to have its health filled.</summary>
    public virtual void OnPlacing(Unit unit) { }

    /// <summary>A unit stands in its slot and has not yet entered the fight.</summary>
    public virtual void OnPlaced(Unit unit) { }

    public virtual void OnReserveSpent(Team team, int index, int copiesLeft) { }

    /// <summary>A unit's death passives are about to run: it died, or spent a life that sets them off.</summary>
    public virtual void OnLifeLost(Unit unit) { }

    /// <summary>
    /// The enemy side is beaten and the battle paused. A mode that has another wave brings it, sees to
    /// <see cref="Battle.Resume"/> and answers true; otherwise the battle is won.
    /// </summary>
    public virtual bool BringNextWave(Battle battle) => false;

    /// <summary>Called exactly once, while the units still stand on the field.</summary>
    public virtual void OnEnded(Battle battle, BattleOutcome outcome) { }
}

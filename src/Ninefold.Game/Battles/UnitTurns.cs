/*
 * Takes a unit from setup through entry to its turns. OfferTurn counts down to the next attack
 * and, once the battle's shared TurnGate is open, hands over to BeginAttack, which picks a
 * replaced attack, a skill cast or a basic attack. Later steps are queued with After, so they run
 * when the unit's state may already have changed. The delays depend on each other: a walk must end
 * before the blow, and the blow before the after-attack scripts.
 */
using Ninefold.Game.Battles.Cues;

namespace Ninefold.Game.Battles;

/// <summary>How a unit enters the fight and what it does with a turn. Every timing is a plain delay.</summary>
public static class UnitTurns
{
    private const float TurnSeconds = 1.6f;
    private const float WalkSeconds = 0.35f;
    private const float CastWalkGate = 0.4f;
    private const float AfterAttackDelay = 0.4f;
    private const float BackdropLinger = 0.8f;
    private const float FollowThrough = 0.85f;

    /// <summary>Aims at the first opponent in line, or the last; with nobody to aim at, the old target stays.</summary>
    public static void ChooseTarget(this Unit unit)
    {
        var candidates = unit.Team.Opposing.Targetable;
        var chosen = unit.Script.TargetsRear ? candidates.LastOrDefault() : candidates.FirstOrDefault();
        if (chosen is not null) unit.Target = chosen;
    }

    public static void WalkToTarget(this Unit unit, bool jump = false)
    {
        if (unit.Target is { } target) unit.Battle.Emit(new ApproachCue(unit, target, jump));
    }

    /// <summary>Sends the unit home and lifts the skill backdrop.</summary>
    public static void EndAction(this Unit unit)
    {
        unit.Battle.Emit(new ReturnCue(unit));
        unit.Battle.HideSkillBackdrop();
    }

    public static void EndActionSoon(this Unit unit) => unit.After(FollowThrough, unit.EndAction);

    internal static void SetUpForBattle(this Unit unit)
    {
        unit.IsUntargetable = false;
        // Later boosts are fractions of the stats as they stand here, so any scaling must come
        // first.
        unit.SnapshotBaseStats();
        unit.Cleanse(unit.InnateImmunity);
        unit.Grant(unit.InnateImmunity);
    }

    internal static void EnterBattle(this Unit unit)
    {
        var script = unit.Script;
        script.OnEnter();
        // The lives are added after OnEnter but before the start scripts, which can therefore
        // already count on them.
        if (unit.Kind >= HeroKinds.FirstOf(HeroGrade.Reborn) && unit.Awakening >= 1) unit.ExtraLives++;
        unit.BonusLives += script.StartingLives;
        foreach (var other in unit.Battle.Units.Where(other => other.IsAlive)) other.Script.OnUnitEntered();

        if (unit.IsActiveSealed) unit.ShowBlocked();
        else script.OnStartActive();
        script.OnStart();
        if (!unit.IsPassiveSealed) script.OnStartPassive();
        // Released last, since OfferTurn passes over a held unit; a script that starts held must
        // lift this itself.
        if (!script.StartsHeld) unit.IsHeld = false;
    }

    internal static void OfferTurn(this Unit unit, float seconds)
    {
        if (!unit.IsAlive || unit.FreezeTime > 0 || unit.IsHeld) return;
        // Freezing or holding stops this countdown, but a stun or a closed gate does not, so a
        // stunned unit may be ready to strike as soon as it recovers.
        if (unit.AttackCountdown >= 0) unit.AttackCountdown -= seconds;

        var battle = unit.Battle;
        if (battle.TurnGate >= 0 || unit.StunTime > 0 || unit.AttackCountdown > 0) return;

        battle.HideSkillBackdrop();
        // The gate is below zero here, so the overshoot is carried over: -0.1 becomes 1.5.
        battle.TurnGate += TurnSeconds;
        unit.BeginAttack();
        // Set after the attack has begun, so it overwrites any countdown change made during
        // BeginAttack, while a changed interval counts at once.
        unit.AttackCountdown = unit.AttackInterval;
    }

    internal static void RunAfterAttack(this Unit unit)
    {
        unit.Script.AfterAttack();
        if (unit.IsActiveSealed) unit.ShowBlocked();
        else unit.Script.AfterAttackActive();
        if (!unit.IsPassiveSealed) unit.Script.AfterAttackPassive();
        unit.After(BackdropLinger, unit.Battle.HideSkillBackdrop);
    }

    private static void BeginAttack(this Unit unit)
    {
        unit.ChooseTarget();
        // The turn is still used up: the gate and the countdown are set by OfferTurn regardless.
        if (unit.Target is null) return;

        var script = unit.Script;
        if (script.ReplacesAttack)
        {
            unit.After(WalkSeconds, unit.HandOffAttack);
            if (script.WalksToAttack) unit.WalkToTarget();
        }
        else if (script.AlwaysCasts || unit.SkillCharges > 0)
        {
            // Falls due at 0.4 seconds, just after a walking caster's skill at 0.35.
            unit.After(AfterAttackDelay, unit.RunAfterAttack);
            if (!script.AlwaysCasts) unit.SkillCharges--;
            unit.BeginCast();
        }
        else
        {
            script.BasicAttack();
        }
    }

    private static void HandOffAttack(this Unit unit)
    {
        if (unit.Script.SpendsCharges && unit.SkillCharges > 0)
        {
            unit.SkillCharges--;
            unit.BeginCast();
        }
        else
        {
            unit.Script.Attack();
        }

        unit.After(AfterAttackDelay, unit.RunAfterAttack);
    }

    private static void BeginCast(this Unit unit)
    {
        if (unit.IsActiveSealed)
        {
            // The charge is already spent by now; the unit may have walked out, so it is sent
            // home.
            unit.EndAction();
            unit.ShowBlocked();
            return;
        }

        unit.Battle.ShowSkillBackdrop(unit);
        // Chosen again because a handed-off cast comes 0.35 seconds after the first choice, when
        // that target may no longer be targetable.
        unit.ChooseTarget();
        if (unit.Template.IsRanged || unit.Script.CastsInPlace)
        {
            unit.Script.CastSkill();
            return;
        }

        // Holds back other turns for the time the walk adds.
        unit.Battle.TurnGate += CastWalkGate;
        unit.After(WalkSeconds, unit.Script.CastSkill);
        unit.WalkToTarget();
    }
}

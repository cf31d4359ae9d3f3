using Ninefold.Game.Battles;
using Ninefold.Game.Battles.Cues;

namespace Ninefold.Game.Heroes;

/// <summary>The vocabulary of hero scripts. Each move does its work and shows its own effect, sound and text.</summary>
public abstract class HeroMoves(Unit unit) : UnitBehaviour(unit)
{
    private bool isOnceSpent;

    protected bool IsActiveFree => !Unit.IsActiveSealed;
    protected bool IsPassiveFree => !Unit.IsPassiveSealed;
    protected bool IsAwakened => Unit.Awakening >= 1;
    protected bool IsTwiceAwakened => Unit.Awakening >= 2;

    /// <summary>In slot order, with the unit itself while it lives.</summary>
    protected IEnumerable<Unit> LivingAllies => Unit.Team.Living;

    protected IEnumerable<Unit> LivingOpponents => Unit.Team.Opposing.Living;
    protected IEnumerable<Unit> TargetableOpponents => Unit.Team.Opposing.Targetable;
    protected Unit? RearmostOpponent => TargetableOpponents.LastOrDefault();
    protected Unit? WeakestAlly => LivingAllies.MinBy(ally => ally.HealthShare);

    /// <summary>The target, fallen or not.</summary>
    protected Unit? Target => Unit.Target;

    protected Unit? LivingTarget => Target is { IsAlive: true } target ? target : null;
    protected bool IsTargetDown => LivingTarget is null;

    protected bool HasArtifact(int artifact) => Unit.HasArtifact(artifact);

    /// <summary>True at the first call only, for a rule that fires once a battle.</summary>
    protected bool FirstTime() => !isOnceSpent && (isOnceSpent = true);

    /// <summary>Hits the target for a multiple of the unit's attack, and returns the damage dealt.</summary>
    protected float Strike(float multiplier, DamageKind kind = DamageKind.Skill, Effect? effect = null) =>
        Strike(Target, multiplier, kind, effect);

    protected float Strike(Unit? victim, float multiplier, DamageKind kind = DamageKind.Skill, Effect? effect = null) =>
        Hit(victim, Unit.Attack * multiplier, kind, effect);

    /// <summary>Hits for a plain amount. The effect defaults to the unit's own, from the unit table.</summary>
    protected float Hit(Unit? victim, float damage, DamageKind kind = DamageKind.Skill, Effect? effect = null)
    {
        if (victim is null) return 0;
        victim.ShowEffect(effect ?? Unit.Template.AttackEffect, Unit);
        return victim.TakeDamage(damage, kind, Unit);
    }

    /// <summary>Strikes every living opponent; <paramref name="then"/> follows each hit before the next.</summary>
    protected void StrikeAll(
        float multiplier, DamageKind kind = DamageKind.Skill, Effect? effect = null, Action<Unit>? then = null) =>
        StrikeEach(LivingOpponents, multiplier, kind, effect, then);

    protected void StrikeEach(
        IEnumerable<Unit> victims,
        float multiplier,
        DamageKind kind = DamageKind.Skill,
        Effect? effect = null,
        Action<Unit>? then = null)
    {
        foreach (var victim in victims)
        {
            Strike(victim, multiplier, kind, effect);
            then?.Invoke(victim);
        }
    }

    /// <summary>Plays one step of a combo and lands its blow on whoever is the target by then.</summary>
    protected void Perform(AttackStep step, DamageKind kind = DamageKind.Basic, Effect? effect = null)
    {
        Animate(step.Animation);
        After(step.HitDelay, () => Strike(step.Multiplier, kind, effect));
    }

    /// <summary>A step that is the whole attack: the unit goes home once it has recovered from it.</summary>
    protected void PerformAndEnd(AttackStep step, DamageKind kind = DamageKind.Basic)
    {
        Perform(step, kind);
        After(step.Recovery, EndActionSoon);
    }

    /// <summary>The usual single-target skill from start to end; <paramref name="then"/> follows the hit.</summary>
    protected void CastBlow(
        string animation,
        float multiplier,
        DamageKind kind = DamageKind.Skill,
        Effect? effect = null,
        Action<Unit>? then = null,
        float hitDelay = 0.3f,
        float endDelay = 1.1f)
    {
        Unit.ChooseTarget();
        Animate(animation);
        After(1.5f, Battle.HideSkillBackdrop);
        After(hitDelay, () => StrikeEach(Target is { } target ? [target] : [], multiplier, kind, effect, then));
        After(endDelay, EndAction);
    }

    /// <summary>Hits back at a living attacker, quietly, so that two such heroes cannot counter for ever.</summary>
    protected float Counter(Unit? attacker, float multiplier, Effect? effect = null) =>
        attacker is { IsAlive: true } ? Strike(attacker, multiplier, DamageKind.DirectQuiet, effect) : 0;

    protected void Reflect(Unit? attacker, float amount) => attacker?.TakeReflection(amount, Unit, dodgeChange: 1);

    /// <summary>Whether a hit of this kind would get past the unit's shield.</summary>
    protected bool ReachesHealth(DamageKind kind) => Unit.Shield <= 0 || kind.IsDirect();

    /// <summary>Lowers a hit so that at most <paramref name="cap"/> of it is left after defence.</summary>
    protected float CapPastDefence(float damage, float cap) => Math.Min(damage, cap + Unit.Defence);

    /// <summary>Does something to every living ally, showing an effect on each.</summary>
    protected void ForAllies(Action<Unit> change, Effect? effect = null) => ForEach(LivingAllies, change, effect);

    protected void ForOpponents(Action<Unit> change, Effect? effect = null) => ForEach(LivingOpponents, change, effect);

    /// <summary>Heals and says so; <c>unit.Heal</c> is the silent form.</summary>
    protected static void Heal(Unit ally, float amount)
    {
        ally.Heal(amount);
        ally.ShowEffect(Effect.Heal);
        ally.ShowText(TextMood.Gain, $"+{amount:##}");
    }

    /// <summary>Heals each ally by a share of its own maximum health.</summary>
    protected void HealAllies(float share) => ForAllies(ally => Heal(ally, share * ally.MaxHealth));

    /// <summary>Shields and says so; <c>unit.AddShield</c> is the silent form.</summary>
    protected static void GiveShield(Unit ally, float points)
    {
        ally.AddShield(points);
        ally.ShowEffect(Effect.Shield);
        ally.ShowText(TextMood.Gain, $"+{points:##} ", Message.Shield);
    }

    /// <summary>Grants seconds of evasion and says so.</summary>
    protected static void GiveEvasion(Unit ally, float seconds, Message word = Message.Invincible)
    {
        ally.AddEvasion(seconds);
        ally.ShowEffect(Effect.Buff);
        ally.ShowText(TextMood.Gain, $"+{seconds} ", word);
    }

    /// <summary>Raises or lowers stats by a fraction of their base, with a text such as "+10% attack".</summary>
    protected static void Boost(Unit who, Stats stats, float fraction, Message? word = null)
    {
        if (stats != Stats.Defence) who.BoostAttack(fraction);
        if (stats != Stats.Attack) who.BoostDefence(fraction);
        if (stats == Stats.All) who.BoostMaxHealth(fraction);

        who.ShowEffect(fraction < 0 ? Effect.Debuff : Effect.Buff);
        who.ShowText(fraction < 0 ? TextMood.Plain : TextMood.Gain, $"{fraction:+0%;-0%} ", word ?? stats switch
        {
            Stats.Attack => Message.Attack,
            Stats.Defence => Message.Defence,
            Stats.AttackAndDefence => Message.AttackAndDefence,
            _ => Message.AttackDefenceHealth,
        });
    }

    protected void Boost(Stats stats, float fraction, Message? word = null) => Boost(Unit, stats, fraction, word);

    protected void BoostAllies(Stats stats, float fraction) => ForAllies(ally => Boost(ally, stats, fraction));

    /// <summary>Boosts the allies' defence with a text that gives points instead of a percentage.</summary>
    protected void BoostAlliesDefence(float fraction) => ForAllies(
        ally =>
        {
            ally.BoostDefence(fraction);
            ally.ShowText(TextMood.Gain, $"+{ally.BaseDefence * fraction:##} ", Message.Defence);
        },
        Effect.Buff);

    /// <summary>Makes the next turn a skill cast and says so; <c>Unit.SkillCharges++</c> is the silent form.</summary>
    protected void ChargeSkill()
    {
        Unit.SkillCharges++;
        ShowText(TextMood.Gain, Message.SkillCharged);
    }

    /// <summary>Queues a hero for the unit's side, at the unit's level unless one is given.</summary>
    protected void QueueSummon(int kind, int? level = null) => Unit.Team.QueueSummon(kind, level ?? Unit.Level);

    /// <summary>Queues any one hero of a grade.</summary>
    protected void QueueSummon(HeroGrade grade) =>
        QueueSummon(HeroKinds.FirstOf(grade) + Battle.Random.Below(HeroKinds.PerGrade));

    /// <summary>Keeps everybody waiting while a long action plays out.</summary>
    protected void HoldTurns(float seconds) => Battle.TurnGate += seconds;

    protected void ChooseTarget() => Unit.ChooseTarget();

    protected void JumpToTarget() => Unit.WalkToTarget(jump: true);

    protected void EndAction() => Unit.EndAction();

    /// <summary>Ends the action 0.85 s from now.</summary>
    protected void EndActionSoon() => Unit.EndActionSoon();

    protected void Animate(string animation) => Unit.Animate(animation);

    /// <summary>Plays a long action at a pace of its own, and returns to the usual one afterwards.</summary>
    protected void AnimateAtSpeed(string animation, float speed, float seconds)
    {
        Animate(animation);
        Unit.Look.AnimationSpeed = speed;
        Unit.After(seconds, () => Unit.Look.AnimationSpeed = UnitLook.NormalAnimationSpeed);
    }

    protected void ShowEffect(Effect effect) => Unit.ShowEffect(effect);

    protected void ShowEffectOverOpponents(Effect effect) =>
        Battle.Emit(new AreaEffectCue(effect, Unit.Team.Opposing.Side));

    protected void ShowEffectOverAllies(Effect effect) => Battle.Emit(new AreaEffectCue(effect, Unit.Side));

    protected void PlaySound(Effect effect) => Battle.Emit(new SoundCue(effect));

    protected void ShowText(TextMood mood, Message message) => Unit.ShowText(mood, message);

    protected void ShowText(TextMood mood, string prefix, Message? message = null) =>
        Unit.ShowText(mood, prefix, message);

    /// <summary>Says that a seal stopped one of the script's own actions.</summary>
    protected void ShowSealed() => ShowText(TextMood.Plain, Message.SkillSealed);

    private static void ForEach(IEnumerable<Unit> units, Action<Unit> change, Effect? effect)
    {
        foreach (var unit in units)
        {
            if (effect is { } shown) unit.ShowEffect(shown);
            change(unit);
        }
    }
}

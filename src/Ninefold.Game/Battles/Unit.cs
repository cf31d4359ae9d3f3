using Ninefold.Game.Heroes;

namespace Ninefold.Game.Battles;

/// <summary>
/// One combatant's state. Writing a property bypasses every clamp and immunity; the rules that respect them are in
/// <see cref="UnitStats"/>, <see cref="UnitStatuses"/>, <see cref="DamageIntake"/> and <see cref="UnitDeath"/>.
/// </summary>
public sealed class Unit
{
    internal Unit(Team team, UnitTemplate template, int artifact, int awakening)
    {
        Team = team;
        Battle = team.Battle;
        Template = template;
        Artifact = artifact;
        Awakening = awakening;
        Health = MaxHealth = template.Health;
        Attack = template.Attack;
        Defence = template.Defence;
        AttackCountdown = AttackInterval = template.AttackInterval;
        InnateImmunity = template.Immunity;
        Script = HeroScripts.Create(this);
        Refuses |= Script.Refuses;
    }

    public Battle Battle { get; }
    public Team Team { get; }
    public UnitTemplate Template { get; }
    public HeroScript Script { get; }
    public UnitLook Look { get; } = new();
    public Side Side => Team.Side;
    public int Kind => Template.Kind;
    public string Name => Template.Name;
    public bool IsBoss => Template.IsBoss;
    public int Artifact { get; }
    public int Awakening { get; }
    public int Slot { get; internal set; }

    /// <summary>0 for a unit that was placed without a level.</summary>
    public int Level { get; set; }

    public double Health { get; set; }
    public float MaxHealth { get; set; }
    public float Attack { get; set; }
    public float Defence { get; set; }

    /// <summary>Boosts are fractions of the three base values, which are taken as the unit enters the fight.</summary>
    public float BaseHealth { get; set; }

    public float BaseAttack { get; set; }
    public float BaseDefence { get; set; }

    /// <summary>Seconds between two attacks, counted only while the turn gate is open.</summary>
    public float AttackInterval { get; set; }

    public float AttackCountdown { get; set; }
    public int SkillCharges { get; set; }

    /// <summary>Spent first; each one brings the unit back at full health.</summary>
    public int ExtraLives { get; set; }

    /// <summary>Spent by the unit's own revive rule.</summary>
    public int BonusLives { get; set; }

    public float Shield { get; set; }
    public float DodgeCharges { get; set; }
    public float EvasionTime { get; set; }
    public float StunImmunityTime { get; set; }
    public float DamageToHealTime { get; set; }
    public float StunTime { get; set; }
    public float FreezeTime { get; set; }
    public float BurnTime { get; set; }
    public float DoomTime { get; set; }
    public float ActiveSealTime { get; set; }
    public float PassiveSealTime { get; set; }

    /// <summary>Takes hold, and clears those statuses, as the unit enters the fight.</summary>
    public InnateImmunity InnateImmunity { get; set; }

    /// <summary>The immunities in force, innate or granted.</summary>
    public InnateImmunity Immunity { get; set; }

    public Refusal Refuses { get; set; }

    /// <summary>A held unit takes no turns, and its script's countdowns stand still.</summary>
    public bool IsHeld { get; set; } = true;

    public bool IsUntargetable { get; set; } = true;
    public bool IsMarked { get; set; }
    public bool HasDied { get; internal set; }
    public bool IsRemoved { get; internal set; }

    /// <summary>The opponent last chosen. It may have fallen since; once removed, it reads as none.</summary>
    public Unit? Target
    {
        get => field is { IsRemoved: false } ? field : null;
        set;
    }

    public bool IsAlive => Health > 0;
    public bool CanBeTargeted => IsAlive && !IsUntargetable;
    public bool IsActiveSealed => ActiveSealTime > 0;
    public bool IsPassiveSealed => PassiveSealTime > 0;
    public bool IsEvading => DodgeCharges > 0 || EvasionTime > 0;
    public bool IsPaused => IsHeld || Battle.IsPaused;
    public double HealthShare => Health / MaxHealth;

    /// <summary>The add-ons it carries, in the order they were attached.</summary>
    public IReadOnlyList<UnitEffect> Effects => AttachedEffects;

    // Replaced, never changed, so that an add-on can come or go while the others run.
    internal UnitEffect[] AttachedEffects { get; set; } = [];
    internal bool IsDying { get; set; }
    internal bool IsHandlingDeath { get; set; }
    internal bool IsHandlingHit { get; set; }
    internal int RemovalStep { get; set; } = int.MaxValue;

    public bool HasArtifact(int artifact) => Artifact == artifact;

    public T Attach<T>(T effect) where T : UnitEffect
    {
        AttachedEffects = [.. AttachedEffects, effect];
        return effect;
    }

    /// <summary>A delayed call that outlives the unit's death, but not its removal.</summary>
    public void After(float seconds, Action action) => Battle.After(seconds, () =>
    {
        if (!IsRemoved) action();
    });

    internal void Spawn()
    {
        Script.SpawnOnce();
        foreach (var effect in AttachedEffects) effect.SpawnOnce();
    }

    internal void TickScripts(float seconds)
    {
        if (Script.IsRunning) Script.Tick(seconds);
        foreach (var effect in AttachedEffects)
        {
            if (effect.IsRunning) effect.Tick(seconds);
        }
    }
}

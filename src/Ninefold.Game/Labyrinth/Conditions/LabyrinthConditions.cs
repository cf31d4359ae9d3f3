/*
 * Maps condition numbers to their effects in three ranges: 0 to 3 cost time, 4 to 39 and 79 weaken
 * a hero, and 40 to 78 strengthen an enemy. A number outside a method's own range matches no case
 * and does nothing there. Some effects change the unit once, while others attach an add-on that
 * keeps working: Pulse for what repeats each second, HitReactions for what answers a hit.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Labyrinth;

/// <summary>What each of the 80 conditions does. Their numbers are those of the cloud and of their texts.</summary>
public static class LabyrinthConditions
{
    public const int Count = 80;

    public static bool Exists(int condition) => condition is >= 0 and < Count;

    /// <summary>
    /// Rises by ten from 20: condition 0 costs 20 seconds and condition 3 costs 50.
    /// </summary>
    public static int SecondsLostTo(int condition) => condition <= 3 ? 20 + (10 * condition) : 0;

    public static void Weaken(Unit hero, int condition, IReadOnlyList<Reserve> team)
    {
        switch (condition)
        {
            // The offset from the first number of the range picks the strength: 6 - 4 = 2 gives
            // 0.7.
            case >= 4 and <= 7: hero.ScaleAllStats(Step(condition - 4, 0.9f, 0.8f, 0.7f, 0.6f)); break;
            case 8 or 9: hero.AddStun(Step(condition - 8, 15, 25)); break;
            case 10 or 11: hero.AddFreeze(Step(condition - 10, 10, 18)); break;
            case >= 12 and <= 14: hero.SealBoth(Step(condition - 12, 8, 14, 20)); break;
            // Conditions 15, 16 and 17 point at places 0, 1 and 2 of the team, so the team needs a
            // member at that place. A hero who is not that member matches no case and is left
            // alone.
            case >= 15 and <= 17 when IsMember(hero, team[condition - 15]): hero.Kill(); break;
            case 18 or 19: hero.ApplyDoom(Step(condition - 18, 20, 30)); break;
            case >= 20 and <= 22: hero.AddBurn(Step(condition - 20, 10, 15, 20)); break;
            // The number itself gives the strength: 23 takes 1% of maximum health each second, and
            // 24 takes 2%.
            case 23 or 24: EverySecond(hero, () => Bleed(hero, 0.01f * (condition - 22))); break;
            case 25 or 26: EverySecond(hero, () => hero.BoostDefence(-0.01f * (condition - 24))); break;
            case 27 or 28: EverySecond(hero, () => hero.BoostAttack(-0.01f * (condition - 26))); break;
            // A longer interval means slower attacks, so the sign is positive here, unlike the two
            // cases above.
            case 29 or 30: EverySecond(hero, () => hero.AddAttackInterval(0.01f * (condition - 28))); break;
            case 31 or 32: hero.BoostAttackInterval(condition - 30); break;
            case 33: hero.Refuses |= Refusal.Healing; break;
            case 34: hero.Refuses |= Refusal.Revives; break;
            case 35: hero.Refuses |= Refusal.Shields; break;
            case 36: hero.Refuses |= Refusal.Evasion; break;
            case 37: hero.Defence = 0; break;
            case 38: hero.Attack = 0; break;
            case 39: hero.ScaleAllStats(0.5f); break;
            case 79: hero.Attach(new Defenceless(hero)); break;
        }
    }

    public static void Strengthen(Unit enemy, int condition)
    {
        switch (condition)
        {
            case 40 or 41: enemy.ScaleAllStats(Step(condition - 40, 1.5f, 2)); break;
            // Adds to the unit's one HitReactions, so 42 and 43 together reflect 0.3 + 0.5 = 0.8
            // of each hit.
            case >= 42 and <= 44: HitReactions.Of(enemy).Reflection += Step(condition - 42, 0.3f, 0.5f, 1); break;
            case 45 or 46: enemy.BoostAttackInterval(-Step(condition - 45, 0.3f, 0.5f)); break;
            case >= 47 and <= 49: enemy.ScaleStats(health: Step(condition - 47, 1.5f, 2, 3)); break;
            case >= 50 and <= 52: enemy.ScaleStats(attack: Step(condition - 50, 1.5f, 2, 3)); break;
            case >= 53 and <= 55: enemy.ScaleStats(defence: Step(condition - 53, 1.5f, 2, 3)); break;
            // 56 gives one extra life and 57 gives two.
            case 56 or 57: enemy.ExtraLives += condition - 55; break;
            case >= 58 and <= 61: HitReactions.Of(enemy).DodgePercent += Step(condition - 58, 10, 20, 30, 50); break;
            case 62: EverySecond(enemy, () => enemy.Heal(0.01f * enemy.MaxHealth)); break;
            case 63: enemy.AttackCountdown = 0; break;
            case 64: enemy.InnateImmunity |= InnateImmunity.Seal; break;
            case 65: enemy.InnateImmunity |= InnateImmunity.Stun | InnateImmunity.Freeze; break;
            case 66: enemy.InnateImmunity |= InnateImmunity.Burn | InnateImmunity.Doom; break;
            case 67: enemy.InnateImmunity |= InnateImmunity.All; break;
            case 68: enemy.AddShield(enemy.MaxHealth); break;
            case 69: enemy.AddEvasion(20); break;
            case 70: enemy.AddDodgeCharges(5); break;
            case 71: enemy.AddDamageToHeal(12); break;
            // With an interval of 3 seconds the countdown is set to 1.5, whereas condition 63 sets
            // it to zero.
            case 72: enemy.AttackCountdown = enemy.AttackInterval / 2; break;
            case 73: enemy.Attach(new OpeningWard(enemy)); break;
            case 74: EverySecond(enemy, () => enemy.BoostAttack(0.01f)); break;
            case 75: EverySecond(enemy, () => enemy.BoostDefence(0.01f)); break;
            case 76: HitReactions.Of(enemy).Regenerates = true; break;
            case 77: HitReactions.Of(enemy).Enrages = true; break;
            case 78: HitReactions.Of(enemy).Hurries = true; break;
        }
    }

    // Neighbouring conditions are one effect in rising strength.
    private static float Step(int step, params ReadOnlySpan<float> strengths) => strengths[step];

    /// <summary>
    /// Compares kind and level, not identity, because the team holds reserves and not the units in
    /// battle.
    /// </summary>
    private static bool IsMember(Unit unit, Reserve member) => unit.Kind == member.Kind && unit.Level == member.Level;

    /// <summary>
    /// Pulse starts with no time remaining and skips its step while the unit is dead.
    /// </summary>
    private static void EverySecond(Unit unit, Action step) => unit.Attach(new Pulse(unit, step));

    private static void Bleed(Unit unit, float share) =>
        unit.TakeDamage(share * unit.MaxHealth, DamageKind.DirectQuiet);
}

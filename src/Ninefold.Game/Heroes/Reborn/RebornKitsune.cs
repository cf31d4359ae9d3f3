/*
 * Keeps each spell as a row holding an attack step, a curse and an optional blessing, and walks
 * through the rows in order. Attack takes the next row, applies both effects, and only then
 * performs the step.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Reborn;

/// <summary>Ten tails, ten spells: each curses the target, unless it is a boss, and blesses her.</summary>
internal sealed class RebornKitsune(Unit unit) : HeroScript(unit)
{
    /// <summary>
    /// The row order is the casting order, and the last row has no blessing.
    /// </summary>
    private readonly Spell[] spells =
    [
        new(new("Attack A", 0.4f), victim => victim.SealActive(5), self => self.ClearDebuffs()),
        new(new("Attack B", 0.6f), victim => victim.SealPassive(5), self => self.AddShield(1)),
        new(new("Attack C", 1), victim => victim.AddStun(7), self => self.AddDamageToHeal(4)),
        new(new("Attack D", 1.1f), victim => victim.AddFreeze(4), self => self.BoostDefence(0.1f)),
        new(new("Attack E", 1.3f), victim => victim.BoostDefence(-0.2f), self => self.BoostAttack(0.1f)),
        new(new("Attack F", 1.5f), victim => victim.BoostAttack(-0.2f), self => self.AddDodgeCharges(2)),
        new(new("Attack G", 1.7f), victim => victim.SealBoth(4), self => self.AddEvasion(6)),
        new(new("Attack H", 2, 0.5f), victim => victim.AddBurn(10), self => self.Heal(0.4f * self.MaxHealth)),
        new(new("Attack I", 2.2f, 0.4f), victim => victim.ClearBuffs(), self => self.ClearDebuffs()),
        new(new("Attack J", 2.5f, 1), victim => victim.MaxHealth *= unit.HasArtifact(1) ? 0.65f : 0.5f, null),
    ];

    private int spellsCast;

    public override void Attack()
    {
        // The count only grows and the remainder picks the row: counts 0 and 10 both give Attack
        // A, and 9 gives Attack J.
        var (step, curse, blessing) = spells[spellsCast++ % spells.Length];
        ChooseTarget();
        // Without a target, or against a boss, the curse is skipped but the blessing still comes.
        if (Target is { IsBoss: false } victim) curse(victim);
        blessing?.Invoke(Unit);
        // The copy leaves the table untouched, so the bonus never builds up: Attack J goes from
        // 2.5 to 3 each time.
        Perform(HasArtifact(0) ? step with { Multiplier = 1.2f * step.Multiplier } : step, DamageKind.DirectQuiet);
    }

    private sealed record Spell(AttackStep Step, Action<Unit> Curse, Action<Unit>? Blessing);
}

/*
 * Both his own attack and his answer to a hit go through StrikeAll, but only the answer heals him
 * and depends on his passive being free.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.UltraExotic;

/// <summary>Curses every opponent with each attack, and again, healing himself, with each hit he takes.</summary>
internal sealed class CultistWarlock(Unit unit) : HeroScript(unit)
{
    public override void Attack()
    {
        EndActionSoon();
        Animate("Attack A");
        StrikeAll(HasArtifact(0) ? 1.35f : 1.2f, DamageKind.DirectQuiet);
    }

    public override void OnHitActive(Unit? attacker, float damage)
    {
        // Damage without an attacker gets no answer, and no notice of a seal either.
        if (attacker is null) return;
        if (!IsPassiveFree) ShowSealed();
        else if (Unit.IsAlive) Retaliate();
    }

    public override void OnHitPassive(Unit? attacker, float damage)
    {
        if (IsTwiceAwakened && Unit.IsAlive) Unit.BoostDefence(0.04f);
    }

    private void Retaliate()
    {
        if (IsAwakened) Unit.FillAttackBar(0.05f);
        var healing = Unit.MaxHealth * (HasArtifact(0) ? 0.08f : 0.05f);
        Unit.Heal(healing);
        // The format rounds to whole points: 1240 maximum health at 5% shows +62.
        ShowText(TextMood.Gain, $"+{healing:##} ", Message.Heal);
        StrikeAll(1.2f, DamageKind.DirectQuiet);
    }
}

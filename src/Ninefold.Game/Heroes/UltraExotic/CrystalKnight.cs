/*
 * Attack picks the animation and Land, 0.2 seconds later, the damage, both from one flag that says
 * whose turn it is, sword or shield. Each revival raises the base stats for good and then rebuilds
 * health from them. Awakenings only add boosts at the start.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.UltraExotic;

/// <summary>Strikes with sword and shield by turns, and grows back stronger five times.</summary>
internal sealed class CrystalKnight(Unit unit) : HeroScript(unit)
{
    private bool isShieldNext;

    public override int StartingLives => 5;

    public override void OnStartActive()
    {
        if (!IsAwakened) return;
        Unit.BoostMaxHealth(0.15f);
        ShowText(TextMood.Gain, "+15% ", Message.MaxHealth);
    }

    public override void OnStartPassive()
    {
        if (!IsTwiceAwakened) return;
        Unit.BoostBaseDefence(0.2f);
        Unit.BoostDefence(0.2f);
    }

    public override void Attack()
    {
        Animate(isShieldNext ? "Attack B" : "Attack A");
        After(0.2f, Land);
        After(1, EndAction);
    }

    public override void OnRevived(Unit? killer)
    {
        var growth = HasArtifact(1) ? 1.2f : 1.1f;
        Unit.BaseDefence *= growth;
        Unit.BaseAttack *= growth;
        Unit.BaseHealth *= growth;
        // Maximum health is reset to the grown base, so a base of 1000 returns as about 1100, or
        // 1200 with artifact 1.
        Unit.Health = Unit.MaxHealth = Unit.BaseHealth;

        Unit.RunDeathPassives(killer);
        Unit.AddShield(1);
        Unit.BoostAttackAndDefence(0.5f);
    }

    private void Land()
    {
        if (Target is null) return;
        var damage = isShieldNext ? 6 * Unit.Defence : 4 * Unit.Attack;
        // The turn passes only once damage is chosen; without a target the same weapon stays next.
        isShieldNext = !isShieldNext;
        Hit(Target, HasArtifact(0) ? 1.25f * damage : damage, DamageKind.Basic);
    }
}

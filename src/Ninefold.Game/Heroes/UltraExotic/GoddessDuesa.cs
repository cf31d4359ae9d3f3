/*
 * Attack sets the whole timetable at once: Unleash after 8 seconds and her death after 13. Unleash
 * runs one Exchange immediately and schedules the rest, each of which shelters the allies before
 * it hits the opponents.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.UltraExotic;

/// <summary>Gathers a storm for 8 seconds, looses it eight times over, and gives her life for it.</summary>
internal sealed class GoddessDuesa(Unit unit) : HeroScript(unit)
{
    private const float DuelSeconds = 13;

    private static readonly string[] Gestures = ["Attack A", "Attack B", "Attack C"];

    public override void OnEnter()
    {
        if (HasArtifact(0)) Unit.AddAttackInterval(-3);
    }

    public override void OnStartPassive()
    {
        if (IsTwiceAwakened) Unit.AddShield(1);
    }

    public override void Attack()
    {
        HoldTurns(DuelSeconds);
        Animate("Attack B");
        ShowEffect(Effect.Lightning);
        Unit.Look.Aura = Effect.Lightning;
        After(8, Unleash);
        // The last exchange comes at 8 + 2.8 = 10.8 seconds, or 11.6 with artifact 1, so all of
        // them precede her death.
        After(DuelSeconds, () => Unit.Kill());
    }

    public override float FilterDamagePassive(float damage, DamageKind kind) =>
        IsAwakened && ReachesHealth(kind) ? Math.Min(damage, 0.3f * Unit.MaxHealth) + Unit.Defence : damage;

    private static void Shelter(Unit ally)
    {
        ally.AddDodgeCharges(1);
        ally.ShowText(TextMood.Gain, "+1 attack ", Message.Invincible);
    }

    private void Unleash()
    {
        Unit.Look.Aura = null;
        Exchange();
        // These seven and the immediate one make eight exchanges; artifact 1 adds two more.
        After([0.4f, 0.8f, 1.2f, 1.6f, 2, 2.4f, 2.8f], Exchange);
        if (!HasArtifact(1)) return;

        After([3.2f, 3.6f], Exchange);
        HoldTurns(2);
    }

    private void Exchange()
    {
        Animate(Battle.Random.Pick(Gestures));
        ForAllies(Shelter);
        // Attack and defence are read at each exchange, so boosts gained during the storm count.
        ForOpponents(victim => Hit(victim, 1.5f * (Unit.Attack + Unit.Defence), effect: Effect.Lightning));
    }
}

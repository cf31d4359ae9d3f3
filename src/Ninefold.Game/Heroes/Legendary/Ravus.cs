/*
 * Freezing hangs on four separate hooks with no state of its own, and the length depends on the
 * hook: 4 at an awakened start, 5 on contact, 15 on death.
 */
using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Legendary;

/// <summary>Freezes whoever it touches and whoever touches it, and everybody as it falls.</summary>
internal sealed class Ravus(Unit unit) : HeroScript(unit)
{
    public override void OnStartActive()
    {
        if (!IsAwakened) return;
        // Choosing comes first because Target is read straight after, and it may still be null.
        ChooseTarget();
        Target?.AddFreeze(4);
    }

    public override void AfterAttackPassive() => Target?.AddFreeze(5);

    public override void OnHitActive(Unit? attacker, float damage) => attacker?.AddFreeze(5);

    public override void OnDeathActive(Unit? killer) => ForOpponents(
        victim =>
        {
            victim.AddFreeze(15);
            victim.ShowText(TextMood.Plain, "+15 ", Message.SecondsFreeze);
        },
        Effect.Ice);
}

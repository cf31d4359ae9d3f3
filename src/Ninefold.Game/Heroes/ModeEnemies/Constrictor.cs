using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.ModeEnemies;

/// <summary>Bites both ends of the line, twice as hard once it has marked them, and turns healing into venom.</summary>
internal sealed class Constrictor(Unit unit) : HeroScript(unit)
{
    private readonly Countdown release = new(unit, period: 20);
    private float storedHealing;

    private bool IsAtHome => Battle.Mode.Type == BattleType.Labyrinth;

    public override void Tick(float seconds)
    {
        if (release.Elapses(seconds) && storedHealing > 0) Release();
    }

    public override void Attack()
    {
        JumpToTarget();
        Animate("Attack A");
        After(0.2f, Bite);
        EndActionSoon();
    }

    public override void OnOpponentHealed(float amount)
    {
        if (IsAtHome) storedHealing += amount;
    }

    public override void OnAllyDied()
    {
        if (!IsAtHome) return;
        Unit.Heal(Unit.MaxHealth);
        Unit.BoostAttackAndDefence(0.5f);
        ShowEffect(Effect.Buff);
        ShowText(TextMood.Gain, Message.AttackAndDefence);
    }

    private void Bite()
    {
        if (Target is null) return;

        // A mark found at the back doubles the bite at the front too.
        var multiplier = 1;
        foreach (var victim in new[] { RearmostOpponent, Target }.OfType<Unit>())
        {
            if (victim.IsMarked) multiplier = 2;
            victim.IsMarked = true;
            Strike(victim, multiplier, DamageKind.Basic);
        }
    }

    private void Release()
    {
        Animate("Attack B");
        ShowEffectOverOpponents(Effect.Poison);
        ForOpponents(victim => Hit(victim, storedHealing, DamageKind.Direct));
        storedHealing = 0;
    }
}

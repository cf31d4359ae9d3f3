/*
 * Carries out the potion chosen during a survival run, once per call to Apply. EffectOf turns the
 * potion into a delegate, built from small helpers that act on a team, move the clock or play a
 * sound, and Apply invokes it at once. Helpers joined with + run from left to right, so a potion
 * with several parts needs no method of its own. The wave is consulted only for the execution,
 * which spares bosses.
 */
using Ninefold.Game.Battles;
using Ninefold.Game.Battles.Cues;

namespace Ninefold.Game.Solo;

/// <summary>What each potion does to the units on the field, or to the clock.</summary>
internal sealed class PotionEffects(Battle battle, Wave wave)
{
    private const float ExecutionBlow = 100;

    public void Apply(Potion potion) => EffectOf(potion)();

    /// <summary>
    /// Building the delegate changes nothing; the work happens when it is invoked. SurvivalRun
    /// draws its offers from all the values of Potion, so a new value needs an arm here, or
    /// choosing it throws. Tonic calls back into this method to add the whole of Vigour after its
    /// own heal, and so follows any change made to Vigour.
    /// </summary>
    private Action EffectOf(Potion potion) => potion switch
    {
        Potion.Vigour => Allies(unit => unit.BoostAttackAndDefence(0.1f), Effect.Buff, Effect.Earth),
        Potion.Ironskin => Allies(unit => unit.BoostDefence(0.25f), Effect.Earth),
        Potion.Healing => Heal(unit => 0.4f * unit.MaxHealth),
        Potion.Dodge => Allies(unit => unit.AddDodgeCharges(1), Effect.Holy),
        Potion.Haste => Allies(unit => unit.FillAttackBar(1)) + Whoosh,
        Potion.Delay => Enemies(unit => unit.FillAttackBar(-0.5f)) + Whoosh,
        Potion.Acid => Enemies(unit => unit.BoostDefence(-0.6f), Effect.Debuff),
        Potion.Wither => Enemies(unit => unit.MaxHealth *= 0.9f, Effect.Debuff),
        Potion.Blaze => Enemies(unit => unit.AddBurn(10), Effect.Fire),
        Potion.Absorption => Allies(unit => unit.AddDamageToHeal(4), Effect.Nature),
        Potion.Ember => Enemies(unit => unit.AddBurn(8), Effect.Fire),
        Potion.Slowness => Enemies(unit => unit.BoostAttackInterval(0.15f)) + Whoosh,
        Potion.FullHealing => Heal(unit => unit.MaxHealth),
        Potion.Frailty => Enemies(unit => unit.BoostAttackAndDefence(-0.25f), Effect.Debuff),
        Potion.Weakness => Enemies(unit => unit.BoostAttack(-0.4f), Effect.Debuff),
        Potion.SomeTime => AddTime(20),
        Potion.MoreTime => AddTime(30),
        Potion.MuchTime => AddTime(40),
        Potion.ActiveSeal => Enemies(unit => unit.SealActive(10), Effect.Arcane),
        Potion.PassiveSeal => Enemies(unit => unit.SealPassive(10), Effect.Arcane),
        Potion.DoubleSeal => Seal(battle.Enemy, 5),
        Potion.Turtle => Allies(unit => Trade(unit, attack: -0.15f, defence: 0.4f), Effect.Earth),
        Potion.Berserk => Allies(unit => Trade(unit, attack: 0.4f, defence: -0.15f), Effect.Buff),
        Potion.Rest => AddTime(-10) + Heal(unit => unit.MaxHealth),
        Potion.Sloth => Enemies(unit => unit.BoostAttackInterval(0.25f)) + Whoosh,
        Potion.Frost => Enemies(unit => unit.AddFreeze(5), Effect.Ice),
        Potion.DizzySeal => Seal(battle.Enemy, 20) + Allies(unit => unit.AddStun(8), Effect.Stun),
        Potion.Might => Allies(unit => unit.BoostAttack(0.25f), Effect.Buff),
        Potion.Execution => ExecuteLastEnemy,
        Potion.Evasion => Allies(unit => unit.AddEvasion(10), Effect.Holy),
        Potion.HealByAttack => Heal(unit => unit.Attack),
        Potion.HealByDefence => Heal(unit => 2.5f * unit.Defence),
        Potion.HealByBoth => Heal(unit => (0.8f * unit.Attack) + (0.8f * unit.Defence)),
        Potion.Stun => Enemies(unit => unit.AddStun(10), Effect.Stun),
        Potion.SharedSeal => Seal(battle.Enemy, 20) + Seal(battle.Player, 5),
        Potion.Tonic => Allies(unit => unit.Heal(0.2f * unit.MaxHealth)) + EffectOf(Potion.Vigour),
        Potion.Doom => Enemies(unit => unit.ApplyDoom(30), Effect.Shadow),
        Potion.Barrier => Allies(unit => unit.AddShield(unit.MaxHealth + 0.5f), Effect.Shield),

        // The truce only lengthens the wait after the choice, which is the run's affair.
        Potion.Truce or Potion.Water => Nothing,
        _ => throw new ArgumentOutOfRangeException(nameof(potion)),
    };

    /// <summary>
    /// Gives potions without an effect here a real delegate, so that Apply can invoke the result
    /// without a null check.
    /// </summary>
    private static void Nothing()
    {
    }

    private static void Trade(Unit unit, float attack, float defence)
    {
        unit.BoostAttack(attack);
        unit.BoostDefence(defence);
    }

    private Action Allies(Action<Unit> change, params Effect[] effects) => On(battle.Player, change, effects);

    private Action Enemies(Action<Unit> change, params Effect[] effects) => On(battle.Enemy, change, effects);

    /// <summary>
    /// The amount is worked out for each unit from its own stats as it is healed: under HealByBoth,
    /// 100 attack and 50 defence heal 80 + 40 = 120.
    /// </summary>
    private Action Heal(Func<Unit, float> amount) => Allies(unit => unit.Heal(amount(unit)), Effect.Heal);

    private Action Seal(Team team, float seconds) => On(team, unit => unit.SealBoth(seconds), Effect.Arcane);

    /// <summary>
    /// Time is gained by turning the clock back: AddTime(20) takes a clock at 50 to 30, while the
    /// -10 of Rest takes it to 60. Nothing here stops it from going below zero.
    /// </summary>
    private Action AddTime(float seconds) => () => battle.Clock -= seconds;

    /// <summary>
    /// Living is read when the delegate runs, not when it is built, so the second part of a joined
    /// potion sees the field as the first has left it. Each unit is changed before its effects are
    /// shown.
    /// </summary>
    private Action On(Team team, Action<Unit> change, params Effect[] effects) => () =>
    {
        foreach (var unit in team.Living)
        {
            change(unit);
            foreach (var effect in effects) unit.ShowEffect(effect);
        }

        // With nobody to show it on, it is still heard.
        if (team.Living.Any()) return;
        foreach (var effect in effects) battle.Emit(new SoundCue(effect));
    };

    /// <summary>
    /// One sound for the whole team, joined to potions that name no effects of their own, and heard
    /// even when nobody is there to be changed.
    /// </summary>
    private void Whoosh() => battle.Emit(new SoundCue(Effect.Wind));

    private void ExecuteLastEnemy()
    {
        // On a boss wave the potion is used up with no blow and no sound.
        if (wave.IsBossWave) return;
        // Only the last slot counts: if it is empty or its unit has fallen, no other enemy is
        // struck instead.
        if (battle.Enemy[Team.Size - 1] is not { IsAlive: true } victim)
        {
            battle.Emit(new SoundCue(Effect.Explosion));
            return;
        }

        victim.ShowEffect(Effect.Explosion);
        // Extra lives go first, so that none is left to outlast the blow. With health then set to
        // 1, a blow of 100 suffices however strong the victim was, and the death still comes
        // through TakeDamage.
        victim.ClearLives();
        victim.Health = 1;
        victim.TakeDamage(ExecutionBlow, DamageKind.Direct);
    }
}

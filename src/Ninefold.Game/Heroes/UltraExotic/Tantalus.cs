using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.UltraExotic;

/// <summary>Weakens whoever he strikes. He comes back once, throwing his shield to stun every opponent.</summary>
internal sealed class Tantalus(Unit unit) : HeroScript(unit)
{
    private const float Bracket = 0.3f;

    private int bracketsPassed;

    public override int StartingLives => 1;
    public override bool CanRevive => IsActiveFree;

    public override void OnEnter()
    {
        if (HasArtifact(0)) Unit.Grant(InnateImmunity.All);
    }

    public override void OnStartPassive()
    {
        if (IsTwiceAwakened) Unit.AddShield(1);
    }

    public override void AfterAttackPassive()
    {
        LivingTarget?.BoostDefence(-0.5f);
        LivingTarget?.BoostAttack(-0.2f);
    }

    public override void OnHitActive(Unit? attacker, float damage)
    {
        // Overkill is not health lost: one huge hit must not buy minutes of evasion for the second life.
        var brackets = (int)((1 - (float)Math.Max(Unit.HealthShare, 0)) / Bracket);
        if (!IsAwakened || brackets <= bracketsPassed) return;
        Unit.AddEvasion(6 * (brackets - bracketsPassed));
        bracketsPassed = brackets;
    }

    public override void OnRevived(Unit? killer)
    {
        HoldTurns(0.2f);
        Unit.Look.AttackAnimation = "Attack thrust";
        After(0.5f, () =>
        {
            Animate("Shield Throw");
            ForOpponents(Disarm, Effect.Stun);
            ForAllies(ally => GiveShield(ally, Unit.Attack));
        });
    }

    private void Disarm(Unit victim)
    {
        victim.Shield = 0;
        victim.SkillCharges = 0;
        victim.AddStun(25);
        if (HasArtifact(1)) victim.SealBoth(2);
    }
}

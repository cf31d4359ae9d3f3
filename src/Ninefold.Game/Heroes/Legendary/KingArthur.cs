using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes.Legendary;

/// <summary>Strikes harder for each of the player's heroes standing, and rises once for a last, furious blow.</summary>
internal sealed class KingArthur(Unit unit) : HeroScript(unit)
{
    public override int StartingLives => 1;
    public override double? ReviveHealth => 1;

    public override void OnStartActive()
    {
        if (IsAwakened) GiveShield(Unit, 0.3f * Unit.Defence);
    }

    public override void Attack()
    {
        Animate("Attack C");
        After(0.2f, () =>
        {
            Strike(1 + Battle.Player.Living.Count());
            EndActionSoon();
        });
    }

    public override void OnRevived(Unit? killer)
    {
        Unit.SkillCharges++;
        Unit.AttackCountdown = 0;
        Unit.BoostAttack(5);
    }
}

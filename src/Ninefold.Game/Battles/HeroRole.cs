namespace Ninefold.Game.Battles;

/// <summary>What a hero is for. The number is the row of the role's name in the texts.</summary>
public enum HeroRole
{
    Attack,
    AttackSummoner,
    AttackSupport,
    AttackTank,
    Debuffer,
    DebufferAttack,
    DebufferSupport,
    DebufferSummoner,
    DebufferTank,
    Death,
    Fighter,
    FighterSupport,
    Summoner,
    SummonerTank,
    Support,
    SupportAssassin,
    Tank,
    TankAttack,
    Assassin,
}

namespace Ninefold.Game.Heroes;

/// <summary>The stats that one boost changes together.</summary>
public enum Stats
{
    Attack,
    Defence,
    AttackAndDefence,

    /// <summary>Attack, defence and maximum health.</summary>
    All,
}

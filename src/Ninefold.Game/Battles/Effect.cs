namespace Ninefold.Game.Battles;

/// <summary>The look and sound of a blow, a spell or an aura.</summary>
public enum Effect
{
    Slash,
    Pierce,
    Blunt,
    Fire,
    Ice,
    Lightning,
    Holy,
    Shadow,
    Poison,
    Water,
    Wind,
    Earth,
    Nature,
    Arcane,
    Blood,
    Explosion,
    Heal,
    Shield,
    Buff,
    Debuff,
    Stun,
    Summon,
    Revive,
    Death,
}

namespace Ninefold.Game.Battles;

/// <summary>The mood of a floating text.</summary>
public enum TextMood
{
    /// <summary>Damage, a blocked skill, a curse.</summary>
    Plain,

    /// <summary>A heal, a boost, a shield, a charge.</summary>
    Gain,
    Evaded,
    Ice,
}

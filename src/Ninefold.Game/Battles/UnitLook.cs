namespace Ninefold.Game.Battles;

/// <summary>The lasting parts of how a unit is drawn. No rule reads them.</summary>
public sealed class UnitLook
{
    public const float NormalAnimationSpeed = 1.5f;

    public string AttackAnimation { get; set; } = "Attack";
    public string IdleAnimation { get; set; } = "Idle";
    public float AnimationSpeed { get; set; } = NormalAnimationSpeed;

    /// <summary>Plays around the unit until it is cleared.</summary>
    public Effect? Aura { get; set; }

    /// <summary>Names a second body, such as "dragon", for a unit that has transformed.</summary>
    public string? Form { get; set; }

    public float Scale { get; set; } = 1;

    /// <summary>Small lights that circle the unit, for something it has stored up.</summary>
    public int Orbs { get; set; }

    public int Glow { get; set; }
    public bool StandsInMiddle { get; set; }
}

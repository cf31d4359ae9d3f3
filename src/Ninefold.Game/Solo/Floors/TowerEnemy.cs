using Ninefold.Game.Battles;

namespace Ninefold.Game.Solo;

/// <summary>One unit of a floor: a hero at a level, or a guardian with stats of its own.</summary>
public sealed record TowerEnemy(UnitTemplate Template)
{
    public TowerEnemy(Reserve hero) : this(UnitTemplates.Of(hero.Kind)) => Hero = hero;

    /// <summary>None for a guardian.</summary>
    public Reserve? Hero { get; }

    /// <summary>A guardian without one stands in the middle.</summary>
    public int? Slot { get; init; }

    public float Strength { get; init; } = 1;

    public (float Health, float Attack, float Defence) Scale { get; init; } = (1, 1, 1);

    public int Dodges { get; init; }

    public int Lives { get; init; }

    public bool IsImmune { get; init; }

    internal void Join(Team team)
    {
        if ((Hero is null ? team.PlaceBoss(Template, slot: Slot) : team.Place(Hero, Strength)) is not { } unit) return;

        unit.ScaleStats(Scale.Health, Scale.Attack, Scale.Defence);
        unit.AddDodgeCharges(Dodges);
        unit.ExtraLives += Lives;
        if (IsImmune) unit.Grant(InnateImmunity.All);
    }
}

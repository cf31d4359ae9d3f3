using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes;

/// <summary>A hero whose active skill charges by itself every so many seconds.</summary>
public abstract class AutoCaster(Unit unit, float period) : HeroScript(unit)
{
    protected AutoCast AutoCast { get; } = new(unit, period);

    public override void Tick(float seconds) => AutoCast.Tick(seconds);
}

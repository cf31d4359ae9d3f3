using Ninefold.Game.Battles;

namespace Ninefold.Game.Heroes;

/// <summary>Anything that rides on a unit and acts over time: its script, or an add-on.</summary>
public abstract class UnitBehaviour(Unit unit)
{
    private int cancellations;
    private bool hasSpawned;

    protected Unit Unit { get; } = unit;

    protected Battle Battle => Unit.Battle;

    /// <summary>The unit is held, or the battle is waiting. Most timers stand still meanwhile.</summary>
    protected bool IsPaused => Unit.IsPaused;

    internal bool IsRunning { get; private protected set; }

    /// <summary>
    /// The step after creation. For a starting unit that is long before its base stats are final; for a reserve or a
    /// summon it comes after the start hooks.
    /// </summary>
    public virtual void OnSpawn() { }

    /// <summary>Every step until the unit is removed: before the start, in pauses and after its death too.</summary>
    public virtual void Tick(float seconds) { }

    internal void SpawnOnce()
    {
        if (hasSpawned) return;
        hasSpawned = IsRunning = true;
        OnSpawn();
    }

    protected void After(float seconds, Action action)
    {
        var generation = cancellations;
        Unit.After(seconds, () =>
        {
            if (generation == cancellations) action();
        });
    }

    /// <summary>The same call after each of several delays, all counted from now.</summary>
    protected void After(ReadOnlySpan<float> delays, Action action)
    {
        foreach (var seconds in delays) After(seconds, action);
    }

    protected void Every(float first, float period, Action action) => After(first, () =>
    {
        Every(period, period, action);
        action();
    });

    /// <summary>Drops every delayed and repeated call that this behaviour has made.</summary>
    protected void CancelScheduled() => cancellations++;

    private protected void Stop()
    {
        CancelScheduled();
        (hasSpawned, IsRunning) = (true, false);
    }
}

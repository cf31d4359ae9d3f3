namespace Ninefold.Game.Solo;

/// <summary>The switch that lets a victory start the next fight. It is not stored.</summary>
public sealed class AutoContinue(Player player)
{
    private const float Delay = 1;

    public bool IsOn { get; set; }

    /// <summary>Leaves a moment to see the spoils, and to switch off.</summary>
    internal void With(Action nextFight)
    {
        if (!IsOn) return;
        player.Scheduler.After(Delay, () =>
        {
            if (!IsOn) return;
            player.LevelUps.CheckSilently();
            nextFight();
        });
    }
}

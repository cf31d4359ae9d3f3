namespace Ninefold.Game.Events;

/// <summary>The mini race that keeps the best value reached in one mode.</summary>
public sealed class ProgressMiniRace : MiniRace
{
    public ProgressMiniRace(Player player) : base(player, MiniRaceCalendar.Progress) =>
        player.Reports.ProgressRace.Reached += (subject, value) => Report((int)subject, value);

    public override string NameOf(int subject) => Player.Texts.ProgressRaceName(subject);

    protected override long Scored(long value) => value;
}

namespace Ninefold.Game.Events;

/// <summary>The mini race that adds up what is spent of one resource.</summary>
public sealed class SpendingMiniRace : MiniRace
{
    public SpendingMiniRace(Player player) : base(player, MiniRaceCalendar.Spending) =>
        player.Reports.SpendingRace.Added += (subject, amount) => Report((int)subject, amount);

    public override string NameOf(int subject) => Player.Texts.SpendingRaceName(subject);

    protected override long Scored(long value) => Score + value;

    // Spending is frequent, so only the first write carries the name.
    protected override void Publish(int before) => Board.Publish(Score, withName: before == 0);
}

namespace Ninefold.Game.Raids;

/// <summary>What one raid has earned, and whether luck has tripled it.</summary>
public sealed record RaidPayout(Reward Earned, bool IsTripled)
{
    public Reward Paid => IsTripled ? Earned with { Amount = Earned.Amount * 3 } : Earned;

    public string Text => IsTripled ? $"{Earned.Amount:N0} x3" : $"{Earned.Amount:N0}";
}

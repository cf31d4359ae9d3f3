namespace Ninefold.Game.Stages;

/// <summary>Four hours of idle income at once: three times a day for free, and then for tickets.</summary>
public sealed class QuickIdle(Player player, IdleIncome income)
{
    public const int FreeClaimsPerDay = 3;

    private const int Minutes = 240;

    private readonly Stored<int> freeClaims = player.Record.Int("adsch");

    public int FreeClaimsLeft => freeClaims;

    public long Tickets => player.Inventory[Item.QuickIdleTickets];

    public bool CanClaim => FreeClaimsLeft > 0 || Tickets > 0;

    public bool Claim()
    {
        if (!CanClaim) return false;
        if (FreeClaimsLeft > 0) freeClaims.Value--;
        else player.Inventory.Add(Item.QuickIdleTickets, -1);

        player.Reports.Tutorial.Add(TutorialGoal.ClaimQuickIdle);
        income.AddBonusMinutes(Minutes);
        return true;
    }

    public void OnNewDay() => freeClaims.Value = FreeClaimsPerDay;
}

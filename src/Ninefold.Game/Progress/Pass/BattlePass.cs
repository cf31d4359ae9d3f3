/*
 * Turns tokens into reached tiers and holds the two tracks that pay for them. The token count
 * lives in the inventory, each track stores how far it has been claimed, and the season's picks
 * are cached here under their month. ReadPicks must succeed before PassTrack.Claim or BuyPremium
 * gives anything; until then Picks shows the built-in ones. ResetMonth clears the stored progress.
 */
namespace Ninefold.Game.Progress;

/// <summary>The month's reward track: missions pay tokens, and every hundred opens a tier.</summary>
public sealed class BattlePass
{
    public const int Tiers = 50;
    public const int TokensPerTier = 100;
    public const int MaxTokens = Tiers * TokensPerTier;

    private readonly Player player;
    private readonly Glows glows;
    private readonly Stored<bool> hasPremium;
    /// <summary>
    /// Stale as soon as the month's key changes, so the cache needs no clearing.
    /// </summary>
    private (string Month, SeasonPicks Picks)? read;

    public BattlePass(Player player, Glows glows)
    {
        (this.player, this.glows) = (player, glows);
        hasPremium = player.Record.Flag("boughtbp");
        // The tracks receive a pass that is still being built, so their constructors must not read
        // from it.
        Free = new PassTrack(player, this, isPremium: false);
        Premium = new PassTrack(player, this, isPremium: true);
    }

    public static Reward PremiumPrice { get; } = new(Item.UnderworldTickets, 100);

    public static Reward TierPrice { get; } = new(Item.UnderworldTickets, 10);

    public PassTrack Free { get; }

    public PassTrack Premium { get; }

    public bool HasPremium => hasPremium;

    public int Tokens => (int)player.Inventory[Item.BattlePassTokens];

    public int TiersReached => Tokens / TokensPerTier;

    /// <summary>0 to 2, by level: it decides which of the season's heroes the tracks pay.</summary>
    public int Bracket => player.Level switch { < 150 => 0, < 300 => 1, _ => 2 };

    public bool HasClaim => Free.IsNextReached || (HasPremium && Premium.IsNextReached);

    /// <summary>Nothing of the season is given out before its picks have been read.</summary>
    public bool HasPicks => read?.Month == player.Clock.Date.MonthKey;

    public SeasonPicks Picks => HasPicks ? read!.Value.Picks : SeasonPicks.BuiltIn(player.Clock.Date.Month);

    public async Task<bool> ReadPicks() => HasPicks || await player.Requests.Run(async () =>
    {
        // Taken once before the wait, so the picks are filed under the month they were read for
        // even if a new one begins meanwhile.
        var date = player.Clock.Date;
        var node = await player.Cloud.At($"battlepass/{date.Month}").Read();
        read = (date.MonthKey, SeasonPicks.Read(node, SeasonPicks.BuiltIn(date.Month)));
    });

    /// <summary>Tokens beyond the last tier become points for the pass's shop.</summary>
    public void AddTokens(int amount)
    {
        // At 4,950 tokens, a gain of 150 keeps 50 and turns 100 into points.
        var kept = Math.Min(amount, MaxTokens - Tokens);
        player.Grant(new Reward(Item.BattlePassTokens, kept), new Reward(Item.BattlePassPoints, amount - kept));
    }

    public bool BuyTier()
    {
        if (Tokens >= MaxTokens) return player.Notices.Refuse(Message.NotEnoughTickets);
        if (!player.Inventory.TrySpend(TierPrice)) return false;
        AddTokens(TokensPerTier);
        return true;
    }

    public bool BuyPremium()
    {
        // TrySpend comes last because it takes the tickets; the earlier tests must refuse first.
        if (HasPremium || !HasPicks || !player.Inventory.TrySpend(PremiumPrice)) return false;
        hasPremium.Value = true;
        player.Profile.Backgrounds.Unlock(Picks.Background);
        foreach (var castle in Picks.Castles) player.Profile.Castles.Unlock(castle);
        foreach (var picture in Picks.Pictures) player.Profile.Pictures.Unlock(picture);
        foreach (var glow in Picks.Glows) glows.Add(glow);
        return true;
    }

    public void ResetMonth()
    {
        hasPremium.Value = false;
        // Takes away exactly what is held, leaving zero; the shop points stay.
        player.Inventory.AddUnreported(Item.BattlePassTokens, -Tokens);
        Premium.Reset();
        Free.Reset();
    }
}

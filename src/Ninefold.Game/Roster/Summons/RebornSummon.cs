namespace Ninefold.Game.Roster;

/// <summary>
/// Offers one Reborn hero to keep or reroll. The first is free, and after five paid ones the player picks the next.
/// </summary>
public sealed class RebornSummon(Player player)
{
    public const int PaidPerFreePick = 5;

    private const int NoOffer = -1;

    private readonly Stored<int> paidSummons = player.Record.Int("freereborn");
    private readonly Stored<bool> firstFreeDone = player.Record.Flag("firstfreedone");

    // The offer is stored, so that closing the game does not lose what was paid for.
    private readonly Stored<int> offer = player.Record.Int("rebornoffer", NoOffer);
    private readonly Stored<bool> isOfferPaid = player.Record.Flag("rebornpaid");

    public static Reward Price { get; } = new(Item.HeroShards, 20_000);

    public static Reward RerollPrice { get; } = new(Item.HeroShards, 1000);

    public static IReadOnlyList<int> Kinds { get; } = [.. HeroKinds.Of(HeroGrade.Reborn)];

    /// <summary>The kind that waits to be kept.</summary>
    public int? Offer => offer.Value == NoOffer ? null : offer.Value;

    public bool IsFirstFree => !firstFreeDone;

    public int UntilFreePick => Math.Max(0, PaidPerFreePick - paidSummons);

    public bool CanReroll => Offer is not null && isOfferPaid;

    /// <summary>Whether a summon or a pick may begin; a full roster is announced.</summary>
    public bool RequireRoom() => player.Level >= Unlocks.RebornSummon && HasRoom() && Offer is null;

    public bool SummonFirstFree()
    {
        if (!RequireRoom() || !IsFirstFree) return false;
        firstFreeDone.Value = true;
        return MakeOffer(player.Random.Pick(Kinds), isPaid: false);
    }

    public bool Summon()
    {
        if (!RequireRoom() || UntilFreePick == 0 || !player.Inventory.TrySpend(Price)) return false;
        paidSummons.Value++;
        return MakeOffer(player.Random.Pick(Kinds), isPaid: true);
    }

    public bool Pick(int kind)
    {
        if (!RequireRoom() || UntilFreePick > 0 || !Kinds.Contains(kind)) return false;
        paidSummons.Value = 0;
        return MakeOffer(kind, isPaid: false);
    }

    public bool Reroll() =>
        CanReroll && player.Inventory.TrySpend(RerollPrice) && MakeOffer(player.Random.Pick(Kinds), isPaid: true);

    public Draw? Keep()
    {
        if (Offer is not { } kind || !HasRoom()) return null;
        offer.Value = NoOffer;
        return new Draw(kind).GiveTo(player.Heroes, HeroSource.Summon);
    }

    private bool HasRoom() => player.Heroes.HasFreeSlot || player.Notices.Refuse(Message.RosterFull);

    private bool MakeOffer(int kind, bool isPaid)
    {
        (offer.Value, isOfferPaid.Value) = (kind, isPaid);
        return true;
    }
}

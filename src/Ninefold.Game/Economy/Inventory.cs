/*
 * Holds a balance for each item, loaded from the player's record. An ordinary spend goes through
 * TrySpend, Require and Add: the price is tested, a shortage is told to the player, the balance is
 * lowered and the amount is passed to the reports that count it. AddUnreported skips the reports,
 * and AddUnsaved skips both the reports and the write. Credits and fire orbs are filled from the
 * server's answer, and changes to them stay in memory.
 */
namespace Ninefold.Game.Economy;

/// <summary>The player's balances. Nothing here clamps: whoever spends tests the balance first.</summary>
public sealed class Inventory
{
    public const int StartingDiamonds = 300;

    /// <summary>
    /// Indexed by the item's enum number, so the Item values must run from 0 without gaps.
    /// </summary>
    private readonly Stored<long>[] balances;
    private readonly Reports reports;
    private readonly Notices notices;

    public Inventory(PlayerRecord record, Reports reports, Notices notices)
    {
        this.reports = reports;
        this.notices = notices;
        // Loads each item at once, so a new Item without an entry in ItemKeys throws here, unless
        // Load treats it separately.
        balances = [.. Enum.GetValues<Item>().Select(item => Load(record, item))];
    }

    public long this[Item item] => Balance(item);

    /// <summary>
    /// An exact match is enough: a balance of 200 covers a price of 200 and is left at 0.
    /// </summary>
    public bool Has(Reward price) => this[price.Item] >= price.Amount;

    /// <summary>Changes a balance, writes it, and reports what was spent to whoever counts that.</summary>
    public void Add(Item item, long amount)
    {
        AddUnreported(item, amount);
        // Only a decrease counts as spending, and its sign is turned: adding -200 diamonds reports
        // 200.
        if (amount < 0) ReportSpent(item, -amount);
    }

    public void AddUnreported(Item item, long amount) => Balance(item).Value += amount;

    /// <summary>For a change that the server has stored already, or that <see cref="Save"/> will write later.</summary>
    public void AddUnsaved(Item item, long amount) => Balance(item).SetUnsaved(this[item] + amount);

    public void Save(Item item) => Balance(item).Save();

    /// <summary>Tests the balance, and tells the player when it falls short.</summary>
    public bool Require(Reward price) => Has(price) || notices.Refuse(ShortageOf(price.Item));

    /// <summary>Takes the price, or tells the player what is missing.</summary>
    public bool TrySpend(Reward price)
    {
        if (!Require(price)) return false;
        // The price is known to be covered here, which is what keeps the balance from going below
        // zero.
        Add(price.Item, -price.Amount);
        return true;
    }

    private Stored<long> Balance(Item item) => balances[(int)item];

    /// <summary>
    /// Sends a positive amount to each counter that follows the item. Items without a case, such as
    /// Firestones and Emeralds, are counted nowhere.
    /// </summary>
    internal void ReportSpent(Item item, long spent)
    {
        switch (item)
        {
            case Item.Diamonds:
                reports.Madness.Add(MadnessCounter.DiamondsSpent, spent);
                break;
            case Item.UnderworldTickets:
                reports.TournamentActions.Add(TournamentAction.TicketsSpent, spent);
                break;
            // One spend of hero shards feeds four separate counters, so a change here touches the
            // guild race, the spending race, madness and mastery together.
            case Item.HeroShards:
                reports.GuildRace.Add(GuildRaceKind.HeroShardsSpent, spent);
                reports.SpendingRace.Add(SpendingRace.HeroShards, spent);
                reports.Madness.Add(MadnessCounter.HeroShardsSpent, spent);
                reports.Mastery.Add(MasteryEvent.HeroShardsSpent, spent);
                break;
            case Item.FuseCards:
                reports.SpendingRace.Add(SpendingRace.FuseCards, spent);
                reports.GuildRace.Add(GuildRaceKind.FuseCardsSpent, spent);
                break;
            case Item.Energy:
                reports.GuildRace.Add(GuildRaceKind.EnergySpent, spent);
                reports.Madness.Add(MadnessCounter.EnergySpent, spent);
                break;
            // Families are lists and not constants, so they need a guard. AncientScroll is not in
            // Items.Scrolls and therefore does not count as a scroll here.
            case var _ when Items.Scrolls.Contains(item):
                reports.SpendingRace.Add(SpendingRace.Scrolls, spent);
                reports.Mastery.Add(MasteryEvent.ScrollsSpent, spent);
                break;
            case var _ when Items.Chests.Contains(item):
                reports.SpendingRace.Add(SpendingRace.Chests, spent);
                break;
            case var _ when Items.WildPieces.Contains(item):
                reports.SpendingRace.Add(SpendingRace.WildPieces, spent);
                break;
        }
    }

    /// <summary>
    /// Credits and fire orbs must be caught before the last arm, because ItemKeys.Of throws for
    /// them. Diamonds alone get an initial value above zero.
    /// </summary>
    private static Stored<long> Load(PlayerRecord record, Item item) => item switch
    {
        Item.Credits => HeldByServer(record, "credits"),
        Item.FireOrbs => HeldByServer(record, "fireOrbs"),
        _ => record.Long(ItemKeys.Of(item), item == Item.Diamonds ? StartingDiamonds : 0),
    };

    // The game only mirrors these; it has no right to write them.
    private static Stored<long> HeldByServer(PlayerRecord record, string name) =>
        new(record.Answer["generalData"][name].AsLong(), _ => { });

    /// <summary>
    /// Items without a message of their own, such as scrolls, chests and credits, fall to the
    /// general one, and the three exchange keys share one.
    /// </summary>
    private static Message ShortageOf(Item item) => item switch
    {
        Item.Diamonds => Message.NotEnoughDiamonds,
        Item.Firestones => Message.NotEnoughFirestones,
        Item.EvolveGems => Message.NotEnoughEvolveGems,
        Item.HeroShards => Message.NotEnoughHeroShards,
        Item.UnderworldTickets => Message.NotEnoughTickets,
        Item.Energy => Message.NotEnoughEnergy,
        Item.RaidGems => Message.NotEnoughRaidGems,
        Item.FuseCards => Message.NotEnoughFuseCards,
        Item.AwakenOrbs => Message.NotEnoughAwakenOrbs,
        Item.BattlePassPoints => Message.NotEnoughPassPoints,
        Item.GuildStones => Message.NotEnoughGuildStones,
        Item.FireOrbs => Message.NotEnoughFireOrbs,
        Item.Emeralds => Message.NotEnoughEmeralds,
        Item.RouletteKeys => Message.NotEnoughRouletteKeys,
        Item.BronzeKeys or Item.SilverKeys or Item.GoldKeys => Message.NotEnoughKeys,
        _ => Message.NotEnoughItems,
    };
}

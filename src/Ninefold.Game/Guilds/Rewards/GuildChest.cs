namespace Ninefold.Game.Guilds;

/// <summary>A gift that one member's deed gave to all. The server decides what is inside when it is opened.</summary>
/// <param name="Deed">The value of the pack bought, or the labyrinth's stars in hundreds.</param>
public sealed record GuildChest(string Id, string Giver, int Tier, GuildChestSource Source, int Deed)
{
    /// <summary>What a chest can hold, by the number that the server sends.</summary>
    public static IReadOnlyList<Item> Contents { get; } =
        [Item.Diamonds, Item.HeroShards, Item.Energy, Item.FuseCards, Item.UnderworldTickets, Item.AncientScroll];

    public bool IsClaimed { get; private set; }

    public Reward? Found { get; private set; }

    public string Story(Texts texts) => Source switch
    {
        GuildChestSource.Pack => $"{Giver}{texts[Message.BoughtPack]}{Deed}{texts[Message.HereIsYourChest]}",
        GuildChestSource.Labyrinth => $"{Giver}{texts[Message.ReachedLabyrinth]}{Deed * LabyrinthChests.StarsEach}"
            + $"{texts[Message.Stars]}{texts[Message.HereIsYourChest]}",
        _ => Giver,
    };

    internal static GuildChest Of(Snapshot listed)
    {
        var chest = new GuildChest(
            listed["chestId"].AsText(),
            listed["buyerName"].AsText(),
            listed["tier"].AsInt(),
            (GuildChestSource)listed["sourceType"].AsInt(),
            listed["packIndex"].AsInt(-1));
        if (listed["claimed"].AsBool()) chest.Open(listed);
        return chest;
    }

    internal void Open(Snapshot claim)
    {
        var kind = claim["rewardKey"].AsInt(-1);
        IsClaimed = true;
        Found = kind >= 0 && kind < Contents.Count ? new Reward(Contents[kind], claim["rewardAmount"].AsLong()) : null;
    }
}

public enum GuildChestSource
{
    Pack,
    Labyrinth,
}
